/*
 * Builds a barrel, a crate, a fence and a signpost from wooden parts. All but the fence stand at
 * the builder's origin and look the same each time. Fence works between two points and takes its
 * generator from the caller, drawing three values per post, so the number of draws depends on its
 * length.
 */
using static Kiln.Color;
using static Kiln.MeshBuilder;
using static TuvIsland.Content.Palette;

namespace TuvIsland.Content;

/// <summary>Wooden odds and ends.</summary>
static class FarmShapes
{
    static readonly Color Hoop = Hex(0x6A6480), StaveShade = Hex(0xB87A40), Rail = Hex(0xF0D9B0);
    /// <summary>
    /// The range is measured from the middle of a post 1.25 tall, so -0.6 is close to its foot.
    /// </summary>
    static readonly Paint Post = Paint.Gradient(Hex(0xE2C398), Hex(0xFFF1D6), -0.6f, 0.4f);

    public static void Barrel(MeshBuilder mesh)
    {
        Paint staves = Paint.Stripes(Wood, StaveShade);
        using Scope _ = mesh.Styled(facet: 0.6f);
        // The profile turns inwards at 1.22 and drops to 1.16, which sinks the lid below the lip.
        mesh.Lathe([(0.46f, 0), (0.55f, 0.25f), (0.58f, 0.38f), (0.58f, 0.85f), (0.55f, 0.98f), (0.47f, 1.22f), (0.4f, 1.16f),
            (0, 1.16f)],
            Paint.Bands(staves, Hoop, staves, Hoop, staves, staves, WoodLight), segments: 10);
    }

    public static void Crate(MeshBuilder mesh)
    {
        mesh.Box(new(0, 0.52f, 0), new(1.05f, 1.04f, 1.05f), Wood, bevel: 0);
        mesh.Box(new(0, 0.1f, 0), new(1.17f, 0.2f, 1.17f), WoodLight, bevel: 0.04f);
        mesh.Box(new(0, 0.92f, 0), new(1.17f, 0.2f, 1.17f), WoodLight, bevel: 0.04f);
        // Each brace runs right through the crate and shows on two opposite faces, 0.04 proud of
        // them but behind the frames.
        mesh.Box(new(0, 0.51f, 0), new(1.1f, 0.17f, 1.13f), WoodLight, new(0, 0, 38), bevel: 0);
        mesh.Box(new(0, 0.51f, 0), new(1.13f, 0.17f, 1.1f), WoodLight, new(38, 0, 0), bevel: 0);
    }

    public static void Fence(MeshBuilder mesh, Vector3 from, Vector3 to, Random chance)
    {
        const float PostSpacing = 1.9f;
        Vector3 run = to - from;
        // Rounds to whole gaps and stretches them to fit: a run of 10 gets five gaps of 2 and six
        // posts. The minimum of one avoids dividing by zero when both ends meet.
        int gaps = Math.Max(1, Maths.RoundToInt(run.Length() / PostSpacing));
        for (int i = 0; i <= gaps; i++)
        {
            var askew = new Vector3(chance.Around(0, 3), chance.Around(0, 8), chance.Around(0, 3));
            mesh.Box(from + run * i / gaps + Vector3.Up * 0.6f, new(0.34f, 1.25f, 0.34f), Post, askew, bevel: 0.09f);
        }

        // Rails are built along z and turned by yaw alone, so they stay level at the height of the
        // run's middle.
        var heading = new Vector3(0, MathF.Atan2(run.X, run.Z) * Maths.RadToDeg, 0);
        foreach (float y in (float[])[0.45f, 0.92f])
            mesh.Box(from + run / 2 + Vector3.Up * y, new(0.13f, 0.2f, run.Length()), Rail, heading, bevel: 0);
    }

    public static void Signpost(MeshBuilder mesh)
    {
        Vector2[] board = [new(0.65f, 0.28f), new(1, 0), new(0.65f, -0.28f), new(-0.8f, -0.28f), new(-0.8f, 0.28f)];
        mesh.Box(new(0, 1.25f, 0), new(0.26f, 2.5f, 0.26f), WoodDark);
        Board(new(0.1f, 2, 0.18f), new(-10, 0, 6), WoodLight);
        using (mesh.Mirrored()) Board(new(0.1f, 1.28f, 0.18f), new(-10, 0, 4), Wood);

        void Board(Vector3 center, Vector3 turn, Color color)
        {
            using Scope place = mesh.At(center, turn), style = mesh.Styled(facet: 1, outline: 0);
            mesh.Slab(board, 0.14f, color, bevel: 0.03f);
            mesh.Box(new(0, 0, 0.07f), new(1, 0.09f, 0.02f), WoodDark, bevel: 0);
        }
    }
}
