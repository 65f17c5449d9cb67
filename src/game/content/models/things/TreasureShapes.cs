/*
 * Builds the coin, orb, gem, star, padlock, trophy and crystal, mostly by turning a profile around
 * the y axis. Coin and Star are then tipped over so that they face along z, and the others stay
 * upright. Coin and Orb let the caller choose the number of segments, and so the cost of the mesh.
 * Where a lathe has banded paint, the bands go with the stretches between its profile points, so
 * the two lists must change together.
 */
using static Kiln.Color;
using static Kiln.MeshBuilder;
using static TuvIsland.Content.Palette;

namespace TuvIsland.Content;

/// <summary>Rewards and the things that stand for them.</summary>
static class TreasureShapes
{
    static readonly Color GoldLight = Hex(0xFFE04A), GoldDark = Hex(0xDB8A0C), GoldEdge = Hex(0xF0A010), Glint = Hex(0xFFF08A);
    static readonly Color Shackle = Hex(0xC4D0E6), Keyhole = Hex(0x6B3A14);
    static readonly Color GemDark = Hex(0xD8289C), GemMiddle = Hex(0xFF58B8), GemLight = Hex(0xFFB0E0);
    static readonly Paint Gold = Paint.Gradient(Hex(0xF5A31A), Hex(0xFFD740), -0.7f, 0.5f);

    public static void Coin(MeshBuilder mesh, int segments)
    {
        using Scope style = mesh.Styled(gloss: 1, unlit: 0.5f, facet: 0.8f);
        (float, float)[] profile =
        [
            (0, -0.06f), (0.33f, -0.06f), (0.38f, -0.1f), (0.5f, -0.07f),
            (0.5f, 0.07f), (0.38f, 0.1f), (0.33f, 0.06f), (0, 0.06f),
        ];
        // The seven colours read the same from either end, as does the profile, so both faces of
        // the coin look alike.
        Paint rimmed = Paint.Bands(Palette.Coin, GoldDark, GoldLight, GoldEdge, GoldLight, GoldDark, Palette.Coin);
        using (mesh.At(default, new(90, 0, 0))) mesh.Lathe(profile, rimmed, segments);
        // With 4 segments and 2 bands the ellipsoid is an eight-sided diamond. It reaches past the
        // faces, which are only 0.06 from the middle, so one shape shows on both sides.
        using (mesh.Styled(outline: 0)) mesh.Ellipsoid(default, new(0.18f, 0.24f, 0.18f), Glint, new(0, 45, 0), 4, 2);
    }

    public static void Orb(MeshBuilder mesh, int segments)
    {
        using Scope _ = mesh.Styled(gloss: 1, unlit: 0.55f);
        // The bands follow the segments to keep the facets even: 8 segments give 5 bands, and an
        // odd 7 gives 4, as the division drops the half.
        mesh.Ball(default, 0.35f, Paint.Gradient(Hex(0x1450F0), Hex(0x5CB8FF), -0.6f, 1), segments, bands: segments / 2 + 1);
    }

    public static void Gem(MeshBuilder mesh)
    {
        using Scope _ = mesh.Styled(gloss: 1, unlit: 0.3f, facet: 1);
        mesh.Lathe([(0, -0.48f), (0.52f, 0.14f), (0.32f, 0.4f), (0, 0.4f)],
            Paint.Bands(Paint.Stripes(GemDark, GemMiddle), Paint.Stripes(GemMiddle, GemLight), GemLight));
    }

    public static void Star(MeshBuilder mesh)
    {
        using Scope style = mesh.Styled(gloss: 1, unlit: 0.55f, facet: 1), place = mesh.At(default, new(-90, 180, 0));
        // Ten segments with deep ribs make the star's five points, since the ribs draw in every
        // other one.
        mesh.Lathe(
            [(0, -0.25f), (1, 0), (0.8f, 0.2f), (0, 0.26f)], Paint.Bands(GoldEdge, Hex(0xFFAE1A), Hex(0xFFD83A)), 10, ribs: 0.4f);
    }

    public static void Padlock(MeshBuilder mesh)
    {
        using Scope style = mesh.Styled(gloss: 1, unlit: 0.15f);
        // The nine points run from a quarter turn before the top to a quarter turn after it: i = 0
        // gives (-0.55, 1.78), i = 4 gives (0, 2.33) and i = 8 gives (0.55, 1.78). The arch thus
        // joins the straight legs, whose ends at 1.2 are hidden in the body, 1.44 high.
        IEnumerable<Vector3> arch = Enumerable.Range(0, 9).Select(i => new Vector3(0, 1.78f, 0) + 0.55f * Clock(i / 16f - 0.25f));
        mesh.Tube([new(-0.55f, 1.2f, 0), .. arch, new(0.55f, 1.2f, 0)], 0.18f, 0.18f, Shackle, segments: 8);
        mesh.Box(new(0, 0.72f, 0), new(1.9f, 1.44f, 0.8f), Gold, bevel: 0.24f);

        using Scope flat = mesh.Styled(gloss: 0, unlit: 1);
        foreach (float yaw in (float[])[0, 180])
        {
            using Scope side = mesh.At(default, new(0, yaw, 0));
            // The body's faces are 0.4 from the middle, so 0.405 keeps the keyhole from sinking
            // into the gold. The loop's half turn repeats it on the back.
            mesh.Lens(new(0, 0.88f, 0.405f), new(0.22f, 0.22f, 0.02f), Keyhole, segments: 14);
            mesh.Lens(new(0, 0.56f, 0.405f), new(0.12f, 0.3f, 0.02f), Keyhole);
        }
    }

    /// <summary>A cup with two handles, 1.5 tall.</summary>
    public static void Trophy(MeshBuilder mesh)
    {
        mesh.Box(new(0, 0.13f, 0), new(0.8f, 0.26f, 0.8f), WoodDark);
        using Scope _ = mesh.Styled(gloss: 1, unlit: 0.2f);
        // The profile climbs the outside to the rim at 1.5, then turns inwards and drops to 1 at
        // the axis, which hollows the cup. The last two colours are thus the rim and the inside.
        mesh.Lathe(
            [(0.32f, 0.26f), (0.1f, 0.42f), (0.1f, 0.6f), (0.4f, 0.82f), (0.52f, 1.15f), (0.56f, 1.5f), (0.47f, 1.5f), (0, 1)],
            Paint.Bands(GoldEdge, GoldEdge, Palette.Coin, Palette.Coin, Palette.Coin, GoldLight, GoldDark), segments: 12);
        // Both ends of the handle lie within the cup's wall, so no gap shows at the joints.
        mesh.BothSides(() => mesh.Tube(
            Spline(6, new(0.48f, 1.32f, 0), new(0.82f, 1.32f, 0), new(0.76f, 0.98f, 0), new(0.36f, 0.84f, 0)), 0.07f, 0.06f,
            GoldEdge, 5));
    }

    /// <summary>A cluster of glowing crystals in a ring of stones, 3.4 tall.</summary>
    public static void Crystal(MeshBuilder mesh)
    {
        (Vector3 Foot, Vector3 Turn, float Scale)[] shards =
        [
            (default, new(0, 10, 4), 1), (new(0.5f, 0, 0.2f), new(30, 70, 0), 0.66f),
            (new(-0.5f, 0, 0.1f), new(28, -80, 0), 0.74f),
            (new(0, 0, 0.55f), new(38, -8, 0), 0.46f), (new(0.1f, 0, -0.5f), new(32, 170, 0), 0.58f),
        ];
        // The fixed seed gives the same stones on every build. One generator serves the whole
        // ring, so each stone still gets its own shape.
        var chance = new Random(1);
        using Scope faceted = mesh.Styled(facet: 1);
        for (int i = 0; i < 7; i++) mesh.Icosphere(Round(i / 7f, 0.95f, 0.15f), new(0.55f, 0.4f, 0.55f), RockDark, 0, chance);

        using Scope glowing = mesh.Styled(gloss: 1, unlit: 0.35f);
        foreach (var (foot, turn, scale) in shards)
        {
            using Scope _ = mesh.At(foot, turn, scale);
            // The gradient is laid over the unscaled heights, so the small shards run through the
            // same colours as the tall one. The faceting opened for the stones is still in force
            // here.
            mesh.Lathe([(0.4f, 0), (0.66f, 2.5f), (0, 3.4f)], Paint.Gradient(Hex(0x7A4CF0), Hex(0x9CF4FF), 0.3f, 3), segments: 6);
        }
    }

    /// <summary>The direction in the x-y plane at a share of a full turn, from the top towards +x.</summary>
    static Vector3 Clock(float turns) => new(Round(turns, 1).XZ, 0);
}
