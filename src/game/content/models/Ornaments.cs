/*
 * Shapes each ornament in the space of a follower's model, at the height of its head, then wraps
 * it in a scene object. The meshes are made once and shared, while each call of Cactus, Flower or
 * Herb builds a new object. OnHead adds the follower's lean and keeps the renderer's colour off
 * the shape; Template adds the PartRider that moves it with the body.
 */
using static Kiln.Color;
using static Kiln.MeshBuilder;
using static TuvIsland.Content.Palette;

namespace TuvIsland.Content;

/// <summary>Templates of what followers wear on their heads, one for each crop.</summary>
public static class Ornaments
{
    /// <summary>
    /// One colour for each stretch between the five points of the pot's profile: wall, two for the
    /// rim, and the flat top.
    /// </summary>
    static readonly Paint Terracotta = Paint.Bands(Hex(0xE8703A), Hex(0xFFA060), Hex(0xFFA060), Hex(0x6B4226));
    static readonly Color Ribbon = Hex(0xFFD040);

    /// <summary>A potted cactus. Like the other two, it stands where it does on <see cref="Models.Tuv"/>.</summary>
    public static Mesh CactusMesh => field ??= OnHead("Cactus ornament", mesh =>
    {
        using Scope tilt = mesh.At(new(0, 1.4f, -0.04f), new(6, 0, -7));
        mesh.Lathe([(0.29f, 0), (0.35f, 0.18f), (0.42f, 0.19f), (0.41f, 0.33f), (0, 0.33f)], Terracotta);
        using (mesh.At(new(0, 0.29f, 0), default, 0.92f)) mesh.Cactus();
    });

    public static Mesh FlowerMesh => field ??= OnHead("Flower ornament", mesh =>
    {
        using (mesh.At(new(-0.05f, 1.56f, -0.04f), new(20, 0, 9), 1.02f)) mesh.Bloom();
        // Outside the bloom's scope, so that the bloom's turn and scale leave it alone.
        mesh.Leaf(new(0, 1.5f, -0.25f), new(-12, 0, -24), 0.95f, 0.17f, Plants.Greenery);
    });

    public static Mesh HerbMesh => field ??= OnHead("Herb ornament", mesh =>
    {
        using Scope tilt = mesh.At(new(0, 1.44f, -0.03f), new(8, 0, 6));
        mesh.Lathe([(0.22f, 0), (0.27f, 0.11f), (0.2f, 0.22f), (0, 0.22f)], Ribbon);
        using (mesh.At(new(0, 0.04f, 0), default, 1.08f)) mesh.Herb();
    });

    public static SceneObject Cactus() => Template(CactusMesh);

    public static SceneObject Flower() => Template(FlowerMesh);

    public static SceneObject Herb() => Template(HerbMesh);

    static Mesh OnHead(string name, Action<MeshBuilder> shape) => Make(name, mesh =>
    {
        using Scope lean = mesh.At(TuvModel.Lean), untinted = mesh.Styled(tint: 0);
        shape(mesh);
    });

    /// <summary>The shape inside undoes the height and the scale that a follower gives its ornament.</summary>
    static SceneObject Template(Mesh mesh)
    {
        var ornament = new SceneObject(mesh.Name);
        // Under a parent at height H with scale S, H + S * (-H / S) is 0, which puts the shape's
        // origin at the follower's feet.
        SceneObject shape = ornament.AddChild("Shape", Vector3.Down * TuvMinAI.ORNAMENT_HEIGHT / TuvMinAI.ORNAMENT_SCALE);
        shape.Transform.LocalScale = new Vector3(1 / TuvMinAI.ORNAMENT_SCALE);
        shape.Add(new MeshRenderer { Mesh = mesh, Material = Materials.Character });
        // Rides on the body, its default part, and switches itself off on the first frame if no
        // model is found above it.
        shape.Add(new PartRider { TakesScale = true });
        return ornament;
    }
}
