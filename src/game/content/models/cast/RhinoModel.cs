/*
 * Builds the rhino with the body as the root part, which carries the head, the tail and two pairs
 * of legs. Build gives joints in model space, and the methods draw at matching positions: the head
 * through HeadPlace, the legs through an offset that repeats the joint's z. Style scopes are
 * opened after the shapes that should keep the model's own finish, so the order of drawing
 * matters.
 */
using static Kiln.Color;
using static Kiln.MeshBuilder;
using static TuvIsland.Content.Palette;

namespace TuvIsland.Content;

/// <summary>A lilac-grey rhino in three plates of armour, with a golden horn.</summary>
static class RhinoModel
{
    static readonly Matrix4x4 HeadPlace = Placement(new(0, 1.65f, 1.5f), new(-3, 0, 0));
    static readonly Color Plate = Hex(0x9290B2), PlateEdge = Hex(0x655884), Face = Hex(0xBAB8CE), Snout = Hex(0xCCCADC);
    static readonly Color Brow = Hex(0x4E4368);
    static readonly Paint Hide = Paint.Gradient(Hex(0x9A98B4), Hex(0xC4C2D6), -0.6f, 0.8f);
    static readonly Paint Horn = Paint.Gradient(Hex(0xF2B24E), Hex(0xFFF6DC), 0.2f, 1.2f);
    static readonly Paint Ear = Paint.Gradient(Rhino, Hex(0xF0B4C4), 0, 0.8f);
    /// <summary>
    /// Listed from front to back. Radius is the half width of a plate, because the profile drawn in
    /// Body is widest at 1.
    /// </summary>
    static readonly (float Z, float Radius)[] Plates = [(0.35f, 1.27f), (-0.5f, 1.3f), (-1.35f, 1.14f)];

    public static Model Build()
    {
        var model = new ModelBuilder("Rhino") { Facet = 0.6f };
        Body(model.Part(Rig.Body, new(0, 1.4f, -0.5f)));
        Head(model.Part(Rig.Head, new(0, 1.7f, 0.95f), Rig.Body));
        model.Eyes(Rig.Head, HeadPlace, Placement(new(0.56f, 0.34f, 0.57f), new(-24, 46, 0), 0.22f),
            eye => eye.AngryEye(White, Brow), sink: 0.1f);

        MeshBuilder tail = model.Part(Rig.Tail, new(0, 1.9f, -2.3f), Rig.Body);
        tail.Tube([new(0, 1.9f, -2.25f), new(0, 1.78f, -2.62f), new(0, 1.4f, -2.76f)], 0.11f, 0.08f, Plate, segments: 4);
        tail.Ellipsoid(new(0, 1.22f, -2.79f), new(0.18f, 0.3f, 0.18f), Brow, default, 5, 3);

        // The z given to Leg repeats the z of the joint; if only one of them changes, the leg
        // swings about a point outside itself.
        model.Pair(Rig.LeftLeg, Rig.RightLeg, new(0.74f, 1.25f, 0.55f), Rig.Body, mesh => Leg(mesh, z: 0.55f));
        model.Pair(Rig.LeftHindLeg, Rig.RightHindLeg, new(0.74f, 1.25f, -1.5f), Rig.Body, mesh => Leg(mesh, z: -1.5f));
        return model.Build();
    }

    static void Body(MeshBuilder mesh)
    {
        mesh.Ellipsoid(new(0, 1.65f, -0.5f), new(1.22f, 1.12f, 1.9f), Hide, default, 10, 6);
        foreach (var (z, radius) in Plates)
        {
            using Scope _ = mesh.At(new(0, 1.84f, z), new(90, 0, 0), new Vector3(radius, 1, radius * 0.88f));
            // The quarter turn lays the lathe's axis along the body, so the scale's x sets the
            // width and its z the height. The middle plate is thus 1.3 to each side but only 1.144
            // up and down, while its thickness stays unscaled. The second band alone takes the
            // edge colour.
            mesh.Lathe(
                [(0, -0.36f), (0.92f, -0.38f), (1, -0.28f), (0.94f, 0.3f), (0, 0.4f)], Paint.Bands(Plate, PlateEdge, Plate), 10);
        }
    }

    static void Head(MeshBuilder mesh)
    {
        using Scope place = mesh.At(HeadPlace);
        mesh.Ellipsoid(default, new(0.88f, 0.82f, 0.9f), Face, default, 10, 6);
        mesh.Ellipsoid(new(0, -0.22f, 0.78f), new(0.7f, 0.56f, 0.7f), Snout);
        mesh.BothSides(() =>
        {
            mesh.Leaf(new(0.5f, 0.55f, -0.2f), new(0, 0, -32), 0.8f, 0.24f, Ear);
            mesh.Lens(new(0.3f, -0.16f, 1.37f), new(0.085f, 0.115f, 0.03f), Brow, new(0, 28, 0), segments: 6);
        });

        using Scope polished = mesh.Styled(gloss: 0.6f, facet: 0);
        // The polish lasts to the end of the method, so anything drawn below this point becomes
        // glossy and smooth too.
        mesh.Tube(Spline(5, new(0, 0.15f, 1), new(0, 0.8f, 1.3f), new(0, 1.55f, 1.2f)), 0.37f, 0.02f, Horn, segments: 8);
        mesh.Cone(new(0, 0.6f, 0.42f), new(0, 1.2f, 0.5f), 0.2f, Horn);
    }

    static void Leg(MeshBuilder mesh, float z)
    {
        using Scope place = mesh.At(new Vector3(0.74f, 0, z));
        // The profile rises to 1.5, above the hip joint at 1.25, which keeps the top of the leg
        // buried in the body as it swings.
        mesh.Lathe([(0, 0), (0.46f, 0), (0.4f, 0.45f), (0.5f, 1.2f), (0, 1.5f)], Rhino, segments: 7);

        using Scope plain = mesh.Styled(outline: 0);
        // Round takes a share of a full turn, so the toes sit at -36, 0 and 36 degrees on a circle
        // of radius 0.4.
        for (int toe = -1; toe <= 1; toe++)
            mesh.Ellipsoid(Round(toe * 0.1f, 0.4f, 0.13f), new(0.13f, 0.14f, 0.12f), Cream, default, 5, 3);
    }
}
