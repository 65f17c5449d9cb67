/*
 * Builds flowers, fallen leaves, dry-land plants and water lilies. The three spiked flowers choose
 * two colours and leave the shape to Spikes, which sets its petals over a tuft from Blades; Aloe
 * is a Rosette with a pointed outline. The rest open a Varied scope and place their pieces in a
 * loop.
 */
using static Kiln.Color;
using static Kiln.MeshBuilder;
using static TuvIsland.Content.Palette;

namespace TuvIsland.Content;

public static partial class Scenery
{
    static readonly Color[] FallenLeafColors = [Hex(0xF09A3C), Hex(0xFFCC48), Hex(0xE87434)];
    static readonly Paint AloeLeaf = new(spot => Lerp(Hex(0x4C8C50), Hex(0xB4D890), spot.Position.Z));
    static readonly Paint Sage = Paint.Gradient(Hex(0x6C9448), Hex(0xB4CC70), -0.3f, 1);

    /// <summary>Spikes of blue or lilac. For <see cref="Materials.GroundCover"/>, like the other flowers.</summary>
    public static void Lupins(this MeshBuilder mesh, int seed) =>
        mesh.Spikes(seed, Seeded(seed).Pick(Hex(0x6C78F0), Hex(0xA070F0)), Hex(0xE0DCFF));

    public static void Firespikes(this MeshBuilder mesh, int seed) => mesh.Spikes(seed, Hex(0xF0503C), Hex(0xFFC048));

    /// <summary>
    /// The colour comes from a generator of its own, so picking it doesn't shift the draws inside
    /// Spikes.
    /// </summary>
    public static void Foxgloves(this MeshBuilder mesh, int seed) =>
        mesh.Spikes(seed, Seeded(seed).Pick(BlossomDark, Hex(0xFFC02E)), Cream);

    public static void FallenLeaves(this MeshBuilder mesh, int seed)
    {
        const int Count = 6;
        using Scope _ = mesh.Varied(seed, out Random chance, facet: 0);
        for (float i = 0; i < Count; i++)
        {
            using Scope place = mesh.At(Round(i / Count, chance.Around(0.65f, 0.4f), 0.04f), new(0, chance.Around(0, 180), 0));
            // Naming Color makes the array the list of choices, rather than one choice that is
            // itself an array.
            mesh.Patch(
                chance.Pick<Color>(FallenLeafColors), new(0, 0, -0.24f), new(-0.14f, 0, 0), new(0, 0, 0.24f), new(0.14f, 0, 0));
        }
    }

    /// <summary>A low star of pointed leaves.</summary>
    public static void Aloe(this MeshBuilder mesh, int seed) =>
        mesh.Rosette(seed, 7, AloeLeaf, AloeLeaf, [default, new(-0.17f, 0, 0.4f), new(0, 0, 1.1f), new(0.17f, 0, 0.4f)]);

    /// <summary>A knee-high shrub of the dry plain.</summary>
    public static void Sagebrush(this MeshBuilder mesh, int seed)
    {
        using Scope _ = mesh.Varied(seed, out Random chance, LeafFacet, sizeSpread: 0.2f);
        // The balls shrink from 0.62 to 0.52 and 0.42, and all reach below the ground from their
        // centre at 0.2.
        for (int i = 0; i < 3; i++)
            mesh.Icosphere(Round(i / 3f, 0.42f, 0.2f), new(0.62f - 0.1f * i), Sage, 0, chance, lumpiness: 0.1f);
    }

    /// <summary>Three pads that float, one with a bloom.</summary>
    public static void WaterLilies(this MeshBuilder mesh, int seed)
    {
        using Scope _ = mesh.Varied(seed, out Random chance, facet: 0);
        for (int pad = 0; pad < 3; pad++)
        {
            using Scope place = mesh.At(Round(pad / 3f, 0.8f, 0.03f), new(0, chance.Around(0, 180), 0), 0.7f - 0.13f * pad);
            // The rim's ten points stop at 0.891 of a turn, so joining back to the centre leaves a
            // notch of about 39 degrees.
            mesh.Patch(pad == 1 ? GrassDark : GrassLip, [default, .. Enumerable.Range(0, 10).Select(i => Round(i * 0.099f, 1))]);
            // Only the first and largest pad carries the bloom.
            if (pad > 0) continue;
            mesh.Lathe([(0.2f, 0), (0.7f, 0.4f), (0, 0.2f)], Paint.Gradient(FlowerDark, White, -0.1f, 0.5f), 12, ribs: 0.45f);
            mesh.Ball(Vector3.Up * 0.3f, 0.18f, DaisyEye, 5, 3);
        }
    }

    static void Spikes(this MeshBuilder mesh, int seed, Color low, Color high)
    {
        // The grass goes in first, so it is drawn behind the petals, and before Varied opens, as
        // Blades applies its own turn and size. The petals begin at 0.35, where the blades hide
        // the missing stalks.
        mesh.Blades(seed, Grass, count: 4, height: 0.6f, halfWidth: 0.1f);
        using Scope _ = mesh.Varied(seed, out Random chance, facet: 0, yawSpread: 15);
        for (int side = -1; side <= 1; side++)
        {
            float size = chance.Around(side == 0 ? 1 : 0.8f, 0.1f);
            using Scope place = mesh.At(new(side * 0.16f, 0, 0), new(22, 0, -side * 20), size);
            // The outline ends at 1.2, short of 1.3, so the tip never quite reaches the high
            // colour.
            mesh.Patch(Paint.Gradient(low, high, 0.5f, 1.3f), new(0, 0.35f, 0), new(-0.15f, 0.5f, 0), new(-0.11f, 0.9f, 0),
                new(0, 1.2f, 0), new(0.11f, 0.9f, 0), new(0.15f, 0.5f, 0));
        }
    }
}
