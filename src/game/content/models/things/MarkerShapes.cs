/*
 * Builds two arrows and a flat ring that serve as signs. Both arrows come from Arrow, which
 * thickens one upright outline; GroundArrow and Marker place it through the scope that they open
 * before the call. LeaderRing stands apart and draws a disc with a see-through fill.
 */
using static Kiln.Color;
using static Kiln.MeshBuilder;

namespace TuvIsland.Content;

/// <summary>Signs that show the player where to look.</summary>
static class MarkerShapes
{
    static readonly Color Yellow = Hex(0xFFD82E), Orange = Hex(0xFF9A1E);

    static readonly Vector2[] ArrowOutline =
        [new(0, 1.1f), new(1, -0.08f), new(0.42f, -0.08f), new(0.42f, -1), new(-0.42f, -1), new(-0.42f, -0.08f), new(-1, -0.08f)];

    public static void GroundArrow(MeshBuilder mesh)
    {
        // The turn lays the arrow down with its front face up and its tip towards +z.
        using (mesh.At(new(0, 0.35f, 4), new(-90, 180, 0), 1.05f)) Arrow(mesh, thickness: 0.3f);
    }

    public static void Marker(MeshBuilder mesh)
    {
        // It is drawn out in length, because the camera sees it from above.
        const float Stretch = 1.6f;
        using Scope _ = mesh.At(Vector3.Up * ArrowOutline[0].Y * Stretch, new(180, 0, 0), new Vector3(1.15f, Stretch, 1));
        // The outline's first point must stay the tip: the arrow is lifted by 1.1 * 1.6 = 1.76 and
        // hangs upside down by as much, so the tip touches the origin.
        Arrow(mesh, thickness: 0.35f);
    }

    public static void LeaderRing(MeshBuilder mesh)
    {
        const float Radius = 1.55f, Y = 0.05f, FillRadius = Radius - 0.16f;
        // The fill's alpha grows from 0.04 in the middle to 0.3 at its edge, 1.39 out.
        var glow = new Paint(spot => White with { A = Maths.Lerp(0.04f, 0.3f, spot.Position.XZ.Length() / FillRadius) });
        using Scope _ = mesh.Styled(unlit: 1, outline: 0);
        mesh.Lathe([(Radius + 0.18f, Y), (Radius + 0.04f, Y), (FillRadius, Y), (0, Y)],
            Paint.Bands(White, White, glow).WithTint(spot => spot.Band == 1 ? 1 : 0), segments: 36);
    }

    static void Arrow(MeshBuilder mesh, float thickness)
    {
        using Scope _ = mesh.Styled(unlit: 0.75f, facet: 1);
        Paint face = Paint.Gradient(Orange, Yellow, -1.2f, 0.3f);
        mesh.Slab(ArrowOutline, thickness, Paint.Bands(face, White, Orange, White, face), bevel: 0.11f);
    }
}
