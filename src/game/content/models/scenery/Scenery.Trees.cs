/*
 * Builds the broadleaf trees and the berry bush from lumpy balls of leaves. The public trees
 * differ only in the paint they pass to LeafyTree, which sets a crown on Trunk. The pines share
 * Trunk and LeafFacet, so a change to either reaches them too.
 */
using static Kiln.Color;
using static Kiln.MeshBuilder;
using static TuvIsland.Content.Palette;

namespace TuvIsland.Content;

public static partial class Scenery
{
    const float LeafFacet = 0.7f;

    static readonly Paint Leaves = Paint.Gradient(FoliageDark, FoliageLight, -0.6f, 1);
    static readonly Paint Blossom = Paint.Gradient(BlossomDark, BlossomLight, -0.6f, 1);
    static readonly Paint AutumnLeaves = Paint.Gradient(Hex(0xE8802A), Hex(0xFFD04A), -0.6f, 1);
    static readonly Paint Shrub = Paint.Gradient(Hex(0x1E8050), Hex(0x52B858), -0.3f, 1);

    /// <summary>About 5.3 tall, like the other trees.</summary>
    public static void RoundTree(this MeshBuilder mesh, int seed) => mesh.LeafyTree(seed, Leaves);

    public static void BlossomTree(this MeshBuilder mesh, int seed) => mesh.LeafyTree(seed, Blossom);

    public static void AutumnTree(this MeshBuilder mesh, int seed) => mesh.LeafyTree(seed, AutumnLeaves);

    /// <summary>About 3 across, with berries of one colour.</summary>
    public static void Bush(this MeshBuilder mesh, int seed)
    {
        using Scope _ = mesh.Varied(seed, out Random chance, LeafFacet);
        mesh.Icosphere(new(0, 0.5f, 0), new(0.9f, 0.85f, 0.9f), Shrub, 1, chance, lumpiness: 0.07f);
        mesh.Icosphere(new(0.9f, 0.3f, 0.25f), new(0.62f, 0.58f, 0.62f), Shrub, 1, chance, lumpiness: 0.07f);
        mesh.Icosphere(new(-0.85f, 0.25f, 0.2f), new(0.6f, 0.55f, 0.6f), Shrub, 0, chance, lumpiness: 0.07f);

        Color berry = chance.Pick(Hex(0xFFD84A), Hex(0xFF6470), Cream);
        // Berries come last because this drops the facet that the leaves above were built with.
        mesh.Facet = 0;
        // Even berries sit 0.45 out and 1.24 up, odd ones 0.72 out and 1.0 up. Both lie on the
        // first ball: 0.5 + 0.85 * sqrt(1 - (0.45 / 0.9)²) is about 1.24. Resize that ball and
        // these must follow.
        for (int i = 0; i < 5; i++) mesh.Ball(Round(i / 5f, 0.45f + i % 2 * 0.27f, 1.24f - i % 2 * 0.24f), 0.14f, berry, 4, 3);
    }

    static void LeafyTree(this MeshBuilder mesh, int seed, Paint leaves)
    {
        using Scope _ = mesh.Varied(seed, out Random chance, LeafFacet);
        mesh.Trunk();
        // The ball's underside is at 2.1 or lower, so the trunk, which ends at 2.3, stays tucked
        // into it.
        mesh.Icosphere(new(0, chance.Around(3.5f, 0.2f), 0), new(1.8f, 1.6f, 1.8f), leaves, 1, chance, lumpiness: 0.06f);
        for (int i = 0; i < 3; i++)
        {
            Vector3 center = Round(chance.Around(i / 3f, 0.04f), 1.2f, chance.Around(2.7f, 0.2f));
            mesh.Icosphere(center, new(1.2f, 1, 1.2f), leaves, 1, chance, lumpiness: 0.07f);
        }
    }

    static void Trunk(this MeshBuilder mesh) => mesh.Lathe([(0.62f, 0), (0.38f, 0.4f), (0.3f, 2.3f)], Bark, segments: 6);
}
