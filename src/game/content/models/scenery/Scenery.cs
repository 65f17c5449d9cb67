/*
 * Builds stones, dead wood, fences and beach finds, and holds the random helpers that the other
 * props rely on. A prop usually calls Varied first, which makes the generator from the seed, turns
 * and scales the builder, and sets the facet. The prop then draws from that generator for its own
 * shape and colours. The returned scope has to last until the prop is finished, so callers keep it
 * in a using.
 */
using static Kiln.Color;
using static Kiln.MeshBuilder;
using static TuvIsland.Content.Palette;

namespace TuvIsland.Content;

/// <summary>
/// Props to add to a chunk's one mesh, each at the builder's origin: <c>using (mesh.At(place)) mesh.Pine(seed);</c>.
/// A seed always gives the same size, heading and lumps.
/// </summary>
public static partial class Scenery
{
    static readonly Paint Granite = Paint.Gradient(RockDark, RockLight, -0.2f, 0.9f);
    static readonly Paint Bark = Paint.Gradient(Hex(0x7E4A2A), Hex(0xA86A3A), 0, 1.5f);
    static readonly Color Heartwood = Hex(0xF0C890), Coral = Hex(0xFF8466);

    /// <summary>About 2.5 across.</summary>
    public static void Rock(this MeshBuilder mesh, int seed)
    {
        using Scope _ = mesh.Varied(seed, out Random chance, facet: 1);
        mesh.Icosphere(new(0, 0.25f, 0), new(1, 0.8f, 0.85f), Granite, 1, chance, lumpiness: 0.13f);
        mesh.Icosphere(new(0.95f, 0.12f, 0.4f), new(0.5f, 0.45f, 0.5f), Granite, 0, chance, lumpiness: 0.14f);
    }

    public static void Pebble(this MeshBuilder mesh, int seed, Color color)
    {
        using Scope _ = mesh.Varied(seed, out Random chance, facet: 0.6f, sizeSpread: 0.3f);
        // Centred on the origin, so the lower half is below the ground.
        mesh.Icosphere(default, new(0.26f, 0.1f, 0.2f), color, 0, chance);
    }

    public static void Stump(this MeshBuilder mesh, int seed)
    {
        using Scope _ = mesh.Varied(seed, out Random chance, facet: 0.7f);
        float top = chance.Around(0.75f, 0.12f);
        // The last four points share one height and form the flat cut face: a rim of bark from
        // 0.58 to 0.47, then heartwood with a lighter ring between 0.27 and 0.2.
        mesh.Lathe([(0.85f, 0), (0.62f, 0.25f), (0.58f, top), (0.47f, top), (0.27f, top), (0.2f, top), (0, top)],
            Paint.Bands(Bark, Bark, Bark, Heartwood, WoodLight, Heartwood), segments: 7);
    }

    /// <summary>A fallen trunk, about 3 long.</summary>
    public static void FallenLog(this MeshBuilder mesh, int seed)
    {
        using Scope varied = mesh.Varied(seed, out Random chance, facet: 0.7f);
        // The branch and the leafy lump are given in upright coordinates, so they must come before
        // the lying scope, which lasts to the end of the method.
        mesh.Rod(new(0.3f, 0.6f, 0), new(0.6f, 1.15f, 0.2f), 0.17f, 0.13f, Paint.Bands(Bark, Bark, Heartwood), segments: 5);
        mesh.Icosphere(new(-0.5f, 0.72f, 0), new(0.55f, 0.2f, 0.36f), FoliageLight, 0, chance);

        using Scope lying = mesh.At(new(1.4f, 0.4f, 0), new(0, 0, 90));
        // Built standing, then tipped by 90 degrees about z, so its length of 2.8 runs from x 1.4
        // to -1.4.
        mesh.Lathe([(0, 0), (0.36f, 0), (0.46f, 0), (0.42f, 2.8f), (0.33f, 2.8f), (0, 2.8f)],
            Paint.Bands(Heartwood, WoodDark, WoodDark, WoodDark, Heartwood), segments: 7);
    }

    /// <summary>A fence between two points of the ground.</summary>
    public static void Fence(this MeshBuilder mesh, Vector3 from, Vector3 to, int seed) =>
        FarmShapes.Fence(mesh, from, to, Seeded(seed));

    public static void Starfish(this MeshBuilder mesh, int seed)
    {
        using Scope varied = mesh.Varied(seed, out _, facet: 0.4f, sizeSpread: 0.25f);
        mesh.Lathe([(0.55f, 0), (0.4f, 0.1f), (0, 0.18f)], Paint.Gradient(Coral, Hex(0xFFB08A), 0.05f, 0.2f), 10, ribs: 0.6f);
    }

    public static void Shell(this MeshBuilder mesh, int seed)
    {
        using Scope varied = mesh.Varied(seed, out Random chance, facet: 0.7f, sizeSpread: 0.2f);
        Paint ridges = Paint.Stripes(White, chance.Pick(BlossomLight, Hex(0xFFD8B0), Hex(0xC8E4FF)));
        const int Segments = 12;
        // Ring 0 is the rim on the ground, ring 1 lies 40% of the way to the hinge and is lifted
        // to 0.15, and ring 2 puts each point on the hinge. Segments must stay even for the long
        // and short ribs to alternate all the way round.
        mesh.Skin(3, Segments, (ring, segment) =>
        {
            Vector3 hinge = new(0, 0.08f, -0.28f), rim = Round((float)segment / Segments, segment % 2 == 0 ? 0.36f : 0.33f);
            return ring == 0 ? rim : ring == 1 ? Vector3.Lerp(rim, hinge, 0.4f) with { Y = 0.15f } : hinge;
        }, ridges);
    }

    /// <summary>A value that lies within a spread of a middle.</summary>
    internal static float Around(this Random chance, float middle, float spread) =>
        middle + spread * (2 * chance.NextSingle() - 1);

    /// <summary>
    /// Each entry is equally likely, so repeating one raises its odds. An empty list throws, since
    /// Next(0) returns 0 and there is no such entry.
    /// </summary>
    static T Pick<T>(this Random chance, params ReadOnlySpan<T> choices) => choices[chance.Next(choices.Length)];

    // Generators with neighbouring seeds begin alike, so the seed is scrambled first.
    static Random Seeded(int seed) => new((int)(BitOperations.Crc32C(0x9E3779B9, (uint)seed) >> 1));

    /// <summary>
    /// Uses two draws, yaw and then size, before the caller gets the generator. Two calls with one
    /// seed therefore turn the same way, in proportion to their spreads, which keeps the grass and
    /// petals of Spikes together.
    /// </summary>
    static Scope Varied(
        this MeshBuilder mesh, int seed, out Random chance, float facet, float sizeSpread = 0.12f, float yawSpread = 180)
    {
        chance = Seeded(seed);
        Scope scope = mesh.At(default, new(0, chance.Around(0, yawSpread), 0), chance.Around(1, sizeSpread));
        mesh.Facet = facet;
        return scope;
    }
}
