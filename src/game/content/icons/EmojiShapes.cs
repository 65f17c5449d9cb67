/*
 * Models the emoji faces as a ball of radius 1 with eyes, brows and mouths laid in front of it.
 * Each expression passes its features as a callback to Face, which sets the flattening and the
 * style, adds the ball and then runs the callback. Line and Spot turn flat x and y positions into
 * strokes and discs at a common depth.
 */
using static Kiln.Color;
using static Kiln.MeshBuilder;
using static TuvIsland.Content.Palette;

namespace TuvIsland.Content;

/// <summary>Round faces for speech bubbles. Their features float in front of the ball, which an icon cannot show.</summary>
static class EmojiShapes
{
    const float Front = 1.02f, LineRadius = 0.075f;

    static readonly Paint Yellow = Paint.Gradient(Hex(0xFFB424), Hex(0xFFE65C)), Flushed = Paint.Gradient(Hex(0xFF9A3C), Decline);
    static readonly Color Mouth = Hex(0x6A2040), Pink = Hex(0xFF7A86), Tear = Hex(0x5CC4FF);

    public static void Happy(MeshBuilder mesh) => Face(mesh, Yellow, () =>
    {
        mesh.BothSides(() => Line(mesh, new(0.17f, 0.2f), new(0.36f, 0.42f), new(0.55f, 0.2f)));
        using (mesh.At(new Vector3(0, -0.28f, Front)))
        {
            // The steps run from 0.25 to 0.75 of a turn, which makes half a circle of radius 0.54.
            // With both offsets its straight edge lies at y = -0.12 and its lowest point at -0.66,
            // so the pink spot, which ends at -0.64, stays inside.
            IEnumerable<Vector2> grin =
                Enumerable.Range(0, 13).Select(i => Round(0.25f + i / 24f, 0.54f).XZ + new Vector2(0, 0.16f));
            mesh.Slab([.. grin], 0.01f, Mouth);
        }

        Spot(mesh, new(0, -0.5f), new(0.26f, 0.14f), Pink, layer: 1);
    });

    public static void Sad(MeshBuilder mesh) => Face(mesh, Yellow, () =>
    {
        mesh.BothSides(() =>
        {
            Spot(mesh, new(0.34f, 0.1f), new(0.13f, 0.18f), Ink);
            Line(mesh, new(0.2f, 0.53f), new(0.38f, 0.42f), new(0.58f, 0.37f));
        });
        Line(mesh, new(-0.33f, -0.54f), new(0, -0.35f), new(0.33f, -0.54f));
        Spot(mesh, new(-0.57f, -0.26f), new(0.14f, 0.21f), Tear);
    });

    public static void Curious(MeshBuilder mesh) => Face(mesh, Yellow, () =>
    {
        // The eyes are not made with BothSides, because that would mirror the pupils' shift of
        // -0.07 too, and they would no longer look the same way.
        foreach (float x in (float[])[-0.35f, 0.35f])
        {
            Spot(mesh, new(x, 0.1f), new(0.26f, 0.29f), White);
            Spot(mesh, new(x - 0.07f, 0.15f), new(0.14f, 0.17f), Ink, layer: 1);
        }

        Line(mesh, new(-0.55f, 0.55f), new(-0.36f, 0.68f), new(-0.16f, 0.64f));
        Line(mesh, new(0.17f, 0.47f), new(0.36f, 0.5f), new(0.56f, 0.48f));
        Spot(mesh, new(-0.06f, -0.5f), new(0.16f, 0.18f), Mouth);
    });

    public static void Angry(MeshBuilder mesh) => Face(mesh, Flushed, () =>
    {
        mesh.BothSides(() =>
        {
            Spot(mesh, new(0.35f, 0.02f), new(0.13f, 0.17f), Ink);
            Line(mesh, new(0.14f, 0.18f), new(0.36f, 0.29f), new(0.6f, 0.42f));
        });
        Line(mesh, new(-0.3f, -0.55f), new(0, -0.42f), new(0.3f, -0.55f));
    });

    static void Face(MeshBuilder mesh, Paint skin, Action features)
    {
        // Pressed flat, the features lie too close to the ball to be outlined.
        using Scope flat = mesh.At(default, default, new Vector3(1, 1, 0.2f)), unlit = mesh.Styled(unlit: 1);
        mesh.Ball(default, 1, skin, 36, 18);
        // The features must run before this method returns, since both scopes end there and later
        // shapes would be neither flattened nor unlit.
        features();
    }

    static void Line(MeshBuilder mesh, Vector2 from, Vector2 through, Vector2 to) =>
        mesh.Tube(Spline(9, new(from, Front), new(through, Front), new(to, Front)), LineRadius, LineRadius, Ink, segments: 4);

    /// <summary>
    /// A higher layer keeps overlapping spots apart: 0.05 a layer, which Face presses to 0.01.
    /// </summary>
    static void Spot(MeshBuilder mesh, Vector2 center, Vector2 radii, Color color, int layer = 0) =>
        mesh.Lens(new(center, Front + 0.05f * layer), new(radii, 0.01f), color, segments: 18);
}
