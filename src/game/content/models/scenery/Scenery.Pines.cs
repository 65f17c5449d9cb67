/*
 * Builds conifers, alone or in groups, from stacked cones of foliage. Pine and YoungPine open a
 * Varied scope for size and heading, add a stem, then raise the origin and hand the same generator
 * to Boughs for the crown. Copse and Thicket place those trees under shifted seeds. The order of
 * draws fixes a tree's look, so a draw added early changes what comes after it.
 */
using static Kiln.Color;
using static Kiln.MeshBuilder;

namespace TuvIsland.Content;

public static partial class Scenery
{
    static readonly Needles Evergreen = new(Hex(0x12705A), Hex(0x3CB878)), Spruce = new(Hex(0x125E5C), Hex(0x309C80));
    static readonly Needles FreshGrowth = new(Hex(0x1E8450), Hex(0x62C85C)), Larch = new(Hex(0xD87828), Hex(0xFFCC48));

    /// <summary>About 5.5 tall.</summary>
    public static void Pine(this MeshBuilder mesh, int seed)
    {
        using Scope _ = mesh.Varied(seed, out Random chance, LeafFacet, sizeSpread: 0.14f);
        mesh.Trunk();
        using Scope crown = mesh.At(Vector3.Up * 1.3f);
        mesh.Boughs(chance, chance.Pick(Evergreen, Evergreen, Spruce), tiers: 4, radius: 1.7f, height: 4.6f, points: 7);
    }

    /// <summary>A pine with two young ones at its foot.</summary>
    public static void Copse(this MeshBuilder mesh, int seed)
    {
        using (mesh.At(new Vector3(0, 0, 0.35f))) mesh.Pine(seed);
        using (mesh.At(new(-1.15f, 0, -0.6f), default, 1.35f)) mesh.YoungPine(seed + 100);
        using (mesh.At(new Vector3(1.1f, 0, -0.8f))) mesh.YoungPine(seed + 200);
    }

    /// <summary>Three young pines close together, about 3.2 tall, for where a grown one would hide too much.</summary>
    public static void Thicket(this MeshBuilder mesh, int seed)
    {
        float turn = Seeded(seed).NextSingle();
        for (int i = 0; i < 3; i++)
        {
            // Thirds of a turn keep the three evenly apart from a random start, at scales 1.6,
            // 1.35 and 1.1.
            using (mesh.At(Round(turn + i / 3f, 0.85f), default, 1.6f - 0.25f * i)) mesh.YoungPine(seed + 100 * i);
        }
    }

    /// <summary>About 2 tall.</summary>
    public static void YoungPine(this MeshBuilder mesh, int seed)
    {
        using Scope _ = mesh.Varied(seed, out Random chance, LeafFacet, sizeSpread: 0.18f);
        mesh.Lathe([(0.17f, 0), (0.11f, 0.6f)], Bark, segments: 4);
        using Scope crown = mesh.At(Vector3.Up * 0.4f);
        Needles needles = chance.Next(9) == 0 ? Larch : chance.Pick(FreshGrowth, Evergreen);
        mesh.Boughs(chance, needles, tiers: 3, radius: 0.72f, height: 1.7f, points: 5);
    }

    /// <summary>Each tier is pale at its rim and dark under the next, so that they stand apart when seen from above.</summary>
    static void Boughs(this MeshBuilder mesh, Random chance, Needles needles, int tiers, float radius, float height, int points)
    {
        // The top tier starts at (tiers - 1) * rise and is 1.6 rises tall, so the crown ends
        // exactly at height: four tiers in 4.6 give a rise of 1.
        float rise = height / (tiers + 0.6f), tall = 1.6f * rise;
        for (int tier = 0; tier < tiers; tier++)
        {
            float reach = radius * (1 - (float)tier / (tiers + 0.5f));
            // Needs at least two tiers, as one would divide zero by zero. The blend runs from 0.7
            // at the bottom to 1 at the top.
            Color rim = Lerp(needles.Dark, needles.Light, 0.7f + 0.3f * tier / (tiers - 1));
            Color heart = tier == tiers - 1 ? needles.Light : needles.Dark.Shaded(0.6f);
            // Half a point's angle more per tier sets the points of one over the gaps of the last.
            var turn = new Vector3(chance.Around(0, 3), tier * 180f / points, chance.Around(0, 3));
            using Scope _ = mesh.At(Vector3.Up * tier * rise, turn);
            mesh.Lathe([(reach, 0), (0, tall)], Paint.Gradient(rim, heart, 0, tall), 2 * points, ribs: 0.2f);
        }
    }

    readonly record struct Needles(Color Dark, Color Light);
}
