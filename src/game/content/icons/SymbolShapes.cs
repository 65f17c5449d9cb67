/*
 * Adds the shapes of the symbol icons to a mesh builder that the caller supplies. The hand and the
 * tick are put together from Stick's rounded rods, the heart is a skin computed point by point,
 * and the windmill and the chunk of land combine ready-made pieces. Tilts, offsets and styles are
 * set through scopes, so they end with their block or method.
 */
using static Kiln.Color;
using static Kiln.MeshBuilder;
using static TuvIsland.Content.Palette;

namespace TuvIsland.Content;

/// <summary>Shapes that are only ever seen as icons. They are seen from +z, so +x is on the viewer's left.</summary>
static class SymbolShapes
{
    const int Sides = 14;

    public static void Hand(MeshBuilder mesh)
    {
        using Scope tilt = mesh.At(default, new(0, 0, -22));
        mesh.Ellipsoid(new(-0.2f, 0, 0), new(0.72f, 0.68f, 0.3f), White, default, 20, 12);
        Stick(mesh, new(0.27f, 0.2f, 0.05f), new(0.27f, 1.42f, 0.05f), 0.22f, White);
        Stick(mesh, new(0.25f, -0.25f, 0.1f), new(0.78f, 0.22f, 0.1f), 0.2f, White);
        for (int i = 0; i < 3; i++)
        {
            // The folded fingers stand at x = -0.11, -0.42 and -0.73, each 0.1 shorter than the
            // last. The ink strokes fall in the gaps before them, at 0.06, -0.25 and -0.56, and at
            // z = 0.34 they clear the fingers' front at 0.29.
            float x = -0.11f - 0.31f * i, top = 0.68f - 0.1f * i;
            Stick(mesh, new(x, 0.15f, 0.1f), new(x, top, 0.1f), 0.19f, White);
            mesh.Stroke([new(x + 0.17f, top + 0.08f, 0.34f), new(x + 0.17f, top - 0.26f, 0.34f)], 0.03f, Ink);
        }

        Stick(mesh, new(-0.6f, -0.72f, 0.35f), new(0.18f, -0.72f, 0.35f), 0.21f, Palette.Player);
    }

    public static void Tick(MeshBuilder mesh)
    {
        Paint green = Paint.Gradient(Accept, Hex(0x8CE850), -0.3f, 1.4f);
        // Both rods end at the origin with the same radius, so their round ends merge into the
        // corner.
        Stick(mesh, new(0.55f, 0.55f, 0), default, 0.25f, green);
        Stick(mesh, default, new(-0.95f, 1.15f, 0), 0.25f, green);
    }

    public static void Exclamation(MeshBuilder mesh)
    {
        using Scope _ = mesh.Styled(gloss: 1, unlit: 0.4f);
        // The profile starts and ends at radius 0, which closes the shape. Its foot at 0.75 leaves
        // a gap of 0.2 above the ball, whose top is at 0.55.
        mesh.Lathe([(0, 0.75f), (0.14f, 0.8f), (0.2f, 0.92f), (0.38f, 1.95f), (0.33f, 2.14f), (0.2f, 2.26f), (0, 2.3f)],
            Paint.Gradient(Hex(0xFFA01E), Hex(0xFFE04A), 0.6f, 2.2f), Sides);
        mesh.Ball(new(0, 0.25f, 0), 0.3f, Palette.Coin, Sides, 10);
    }

    public static void Heart(MeshBuilder mesh)
    {
        const int Rings = 9, Segments = 40;
        using Scope _ = mesh.Styled(gloss: 1, unlit: 0.3f);
        mesh.Skin(Rings, Segments, (ring, segment) =>
        {
            // Girth goes from 0 at the first ring to 1 at the middle one and back to 0, so the
            // skin closes to a point at the back and at the front.
            var (girth, depth) = float.SinCosPi((float)ring / (Rings - 1));
            var (sin, cos) = float.SinCosPi(-2f * segment / Segments);
            // The absolute sine lifts both lobes alike: y is 0.8 in the notch, about 0.96 an
            // eighth of a turn to either side, and -0.8 at the tip.
            float y = 0.8f * cos + 0.7f * MathF.Abs(sin) * (1 - 0.3f * MathF.Abs(sin));
            return new Vector3(sin * girth * (0.9f + 0.25f * cos), y * girth, -0.4f * depth);
        }, Paint.Gradient(Health, Hex(0xFF7080)));
    }

    public static void Windmill(MeshBuilder mesh)
    {
        mesh.Append(Meshes.Windmill);
        using (mesh.At(Meshes.WindmillHub)) mesh.Append(Meshes.WindmillSails);
    }

    public static void Chunk(MeshBuilder mesh)
    {
        mesh.Box(new(0, -1.3f, 0), new(6.7f, 2, 6.7f), Cliff, bevel: 0.5f);
        mesh.Box(new(0, -0.4f, 0), new(7.2f, 0.9f, 7.2f), Paint.Gradient(GrassLip, GrassLight, -0.3f, 0.45f), bevel: 0.35f);
        using (mesh.At(new Vector3(0.9f, 0, -0.6f))) mesh.RoundTree(seed: 1);
        using (mesh.At(new(-1.9f, 0, 1), default, 0.8f)) mesh.Rock(seed: 1);
    }

    /// <summary>A rod with fully rounded ends.</summary>
    static void Stick(MeshBuilder mesh, Vector3 from, Vector3 to, float radius, Paint paint)
    {
        const int RingsPerEnd = 6;
        Quaternion turn = Quaternion.FromTo(Vector3.Up, to - from);
        mesh.Skin(2 * RingsPerEnd, Sides, (ring, side) =>
        {
            bool isAtStart = ring < RingsPerEnd;
            // Rings 5 and 6 both come to 5/10, the full girth at height 0, but one lies at the
            // start and the other at the end; the straight part spans them. Rings 0 and 11 are the
            // poles, a radius beyond the two points.
            var (girth, height) = float.SinCosPi((isAtStart ? ring : ring - 1) / (2f * RingsPerEnd - 2));
            return (isAtStart ? from : to) + turn * Round((float)side / Sides, girth, -height) * radius;
        }, paint);
    }
}
