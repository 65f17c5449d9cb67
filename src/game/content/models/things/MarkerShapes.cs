using static Kiln.Color;
using static Kiln.MeshBuilder;
using static TuvIsland.Content.Palette;

namespace TuvIsland.Content;

/// <summary>Signs that show the player where to look.</summary>
static class MarkerShapes
{
    static readonly Color Yellow = Hex(0xFFD82E), Orange = Hex(0xFF9A1E);

    static readonly Vector2[] ArrowOutline =
        [new(0, 1.1f), new(1, -0.08f), new(0.42f, -0.08f), new(0.42f, -1), new(-0.42f, -1), new(-0.42f, -0.08f), new(-1, -0.08f)];

    public static void GroundArrow(MeshBuilder mesh)
    {
        using Scope place = mesh.At(new(0, 0.35f, 4), new(-90, 180, 0), 1.05f), style = mesh.Styled(unlit: 0.75f, facet: 1);
        Paint paint = Paint.Bands(Orange, Orange, Orange, White, Paint.Gradient(Orange, Yellow, -1.2f, 0.3f));
        mesh.Slab(ArrowOutline, thickness: 0.3f, paint, bevel: 0.11f);
    }

    public static void Marker(MeshBuilder mesh)
    {
        using Scope style = mesh.Styled(gloss: 1, unlit: 0.5f, facet: 0.4f);
        mesh.Lathe([(0, 0), (1, 1.3f), (0.92f, 1.42f), (0.42f, 1.42f), (0.42f, 2.5f), (0.34f, 2.6f), (0, 2.6f)],
            Paint.Bands(Paint.Gradient(Orange, Yellow, 0, 1.3f), White, Yellow, Paint.Gradient(Orange, Yellow, 1.2f, 2.2f), White, Yellow), 12);
    }

    public static void LeaderRing(MeshBuilder mesh)
    {
        const float Radius = 1.55f, Y = 0.05f, FillRadius = Radius - 0.16f;
        var glow = new Paint(spot => White with { A = Maths.Lerp(0.04f, 0.3f, spot.Position.XZ.Length() / FillRadius) });
        using Scope _ = mesh.Styled(unlit: 1, outline: 0);
        mesh.Lathe([(Radius + 0.18f, Y), (Radius + 0.04f, Y), (FillRadius, Y), (0, Y)],
            Paint.Bands(White, White, glow).WithTint(spot => spot.Band == 1 ? 1 : 0), segments: 36);
    }
}
