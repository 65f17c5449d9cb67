/*
 * Builds the meshes of an egg, a fang and a horn by adding surfaces to the builder that the caller
 * hands in. The three methods don't call one another and share only the gloss. Each opens a style
 * scope that ends with the method, so its look doesn't carry over to what the caller adds next.
 */
using static Kiln.Color;
using static Kiln.MeshBuilder;
using static TuvIsland.Content.Palette;

namespace TuvIsland.Content;

/// <summary>What animals drop. Each stands on the origin and is about 1.1 tall.</summary>
static class ItemShapes
{
    const float Gloss = 0.9f;

    static readonly Paint Shell = Paint.Gradient(Hex(0xFFD9A8), Hex(0xFFF6E2), 0, 0.7f);
    static readonly Paint Ivory = Paint.Bands(Hex(0xE6D2AE), Hex(0xE6D2AE), Hex(0xE8503C), White);
    static readonly Paint Amber = Paint.Gradient(Hex(0xF09420), Hex(0xFFDC80), 0, 1);
    static readonly Color HornRoot = Hex(0x8A5A3A), HornRing = Hex(0xC8701E);

    public static void Egg(MeshBuilder mesh)
    {
        using Scope _ = mesh.Styled(gloss: Gloss, unlit: 0.2f);
        mesh.Lathe([(0, 0), (0.22f, 0.05f), (0.37f, 0.2f), (0.42f, 0.42f), (0.37f, 0.68f), (0.25f, 0.9f), (0.12f, 1), (0, 1.03f)],
            Shell, 12);

        (float Y, float Radius, float Pitch)[] rows = [(0.3f, 0.385f, 12), (0.54f, 0.39f, -11), (0.78f, 0.31f, -28)];
        for (int i = 0; i < 15; i++)
        {
            // The fifteen spots take the three rows in turn, five to a row. A row's radius lies
            // just inside the shell (0.385 at height 0.3, where the profile is about 0.393 wide)
            // and its pitch follows the wall's slope there, so a change to the profile needs new
            // rows.
            var (y, radius, pitch) = rows[i % rows.Length];
            float yaw = i * Golden.Angle + 10, size = i % 2 == 0 ? 0.065f : 0.045f;
            mesh.Lens(Round(yaw / 360, radius, y), new(size, size, 0.02f), Wood, new(pitch, yaw, 0), segments: 6);
        }
    }

    public static void Fang(MeshBuilder mesh)
    {
        Vector3[] path =
        [
            new(0.15f, 1.07f, 0), new(0.07f, 0.95f, 0), new(0.03f, 0.86f, 0), new(-0.07f, 0.66f, 0), new(-0.1f, 0.42f, 0),
            new(-0.02f, 0.2f, 0), new(0.18f, 0, 0),
        ];
        float[] radii = [0.26f, 0.3f, 0.3f, 0.27f, 0.2f, 0.12f, 0.012f];
        using Scope style = mesh.Styled(gloss: Gloss, unlit: 0.2f);
        using Scope flattened = mesh.At(default, default, new Vector3(1, 1, 0.8f));
        // The share along the tube picks a radius without blending: 0.5 * 6 gives index 3, so
        // 0.27. Keep one radius for each path point.
        mesh.Tube(path, share => radii[Maths.RoundToInt(share * (radii.Length - 1))], Ivory, segments: 8);
    }

    public static void Horn(MeshBuilder mesh)
    {
        using Scope _ = mesh.Styled(gloss: Gloss, unlit: 0.1f);
        Vector3[] path = Spline(8, new(-0.1f, 0.15f, 0), new(-0.1f, 0.47f, 0), new(0.08f, 0.84f, 0), new(0.46f, 1.1f, 0));
        mesh.Tube(path, 0.36f, 0.025f, Paint.Bands(HornRoot, HornRoot, Amber, HornRing, Amber), segments: 8);
    }
}
