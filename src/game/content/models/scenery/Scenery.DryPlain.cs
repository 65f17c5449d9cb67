/*
 * Draws the plants, rock and bones of a dry landscape into a mesh that the caller supplies. Each
 * method opens a Varied scope first, which sets the size, turn and facets for the seed, and then
 * builds its shape inside it. Where a Random comes out of that scope, it also drives the details,
 * so the order of the draws is part of the look: an extra draw changes what comes after it for the
 * same seed.
 */
using static Kiln.Color;
using static Kiln.MeshBuilder;
using static TuvIsland.Content.Palette;

namespace TuvIsland.Content;

public static partial class Scenery
{
    static readonly Paint SaguaroSkin = Paint.Gradient(Hex(0x2E8C58), Hex(0x78C468), 0, 3.8f);
    static readonly Paint DryLeaves = Paint.Gradient(Hex(0x5E8C34), Hex(0xB8CC50), -0.5f, 0.9f);
    static readonly Color Sandstone = Hex(0xD8744A), SandstoneDark = Hex(0xB85A3E);
    static readonly Color SandstoneLight = Hex(0xF0A06C), Bone = Hex(0xFFF6E4);

    /// <summary>About 4 tall, with its arms spread towards the camera.</summary>
    public static void Saguaro(this MeshBuilder mesh, int seed)
    {
        using Scope _ = mesh.Varied(seed, out Random chance, facet: 0.7f, sizeSpread: 0.18f, yawSpread: 35);
        mesh.Lathe([(0.5f, 0), (0.6f, 1.2f), (0.58f, 3.2f), (0.4f, 3.7f), (0, 3.88f)], SaguaroSkin, 12, ribs: 0.18f);
        mesh.BothSides(() =>
        {
            // The values are drawn inside the action, so each run of it gets an arm of its own
            // height. The top is measured from the elbow and rises by about 1.25, well beyond the
            // bend at 0.35, so the arm doesn't fold back on itself.
            float y = chance.Around(1.55f, 0.45f), top = y + chance.Around(1.25f, 0.25f);
            mesh.Tube(
                [new(0.3f, y, 0), new(0.95f, y, 0), new(1.25f, y + 0.35f, 0), new(1.28f, top, 0)], 0.31f, 0.33f, SaguaroSkin);
        });
        // One seed in two gets a flower. It starts at 3.75, under the cactus's top at 3.88, so it
        // looks rooted.
        if (chance.Next(2) == 0) mesh.Lathe([(0, 3.75f), (0.4f, 4.08f), (0, 4)], FlowerDark, 10, ribs: 0.45f);
    }

    /// <summary>About 4.6 tall and 5 across.</summary>
    public static void FlatTopTree(this MeshBuilder mesh, int seed)
    {
        using Scope _ = mesh.Varied(seed, out Random chance, LeafFacet);
        var fork = new Vector3(0.15f, 1.6f, 0);
        mesh.Rod(default, fork, 0.42f, 0.27f, Bark);
        for (int i = 0; i < 3; i++)
        {
            // The crowns stand a third of a turn apart; 3f matters, as whole division would put
            // them all at 0. The first is the wide one near the middle at a fixed height, and only
            // the two outer ones draw theirs.
            Vector3 crown = Round(i / 3f, i == 0 ? 0.6f : 1.45f, i == 0 ? 4.15f : chance.Around(3.4f, 0.25f));
            float radius = i == 0 ? 2 : 1.4f;
            // The limb's middle point is held at 2.4, below the straight line to the crown, so the
            // limbs spread first and then climb.
            mesh.Tube([fork, Vector3.Lerp(fork, crown, 0.6f) with { Y = 2.4f }, crown], 0.23f, 0.13f, Bark, segments: 5);
            mesh.Icosphere(crown, new(radius, 0.55f, radius), DryLeaves, 1, chance, lumpiness: 0.09f);
        }
    }

    /// <summary>A small layered butte, about 2.8 across and 2 tall.</summary>
    public static void RedRock(this MeshBuilder mesh, int seed)
    {
        const int Sides = 7;
        using Scope _ = mesh.Varied(seed, out Random chance, facet: 1, sizeSpread: 0.2f);
        (float Radius, float Y)[] strata =
            [(1.35f, 0), (1.15f, 0.6f), (1, 0.72f), (1.02f, 1.25f), (0.85f, 1.4f), (0.8f, 1.85f), (0, 1.95f)];
        // There is one bulge for each side, used by all the rings, so the layers line up as a
        // single worn block. The values are collected into an array because a lazy query would
        // draw new ones at each reading.
        float[] bulges = [.. Enumerable.Range(0, Sides).Select(side => chance.Around(1, 0.2f))];
        float height = chance.Around(1, 0.25f);
        // Seven rings make six bands, one for each colour listed. The last ring has radius 0,
        // which closes the top.
        mesh.Skin(strata.Length, Sides, (ring, side) => Round((float)side / Sides, strata[ring].Radius * bulges[side],
            strata[ring].Y * height),
            Paint.Bands(SandstoneDark, SandstoneLight, Sandstone, SandstoneLight, Sandstone, SandstoneLight));
        mesh.Icosphere(new(1.4f, 0.15f, 0.5f), new(0.55f, 0.45f, 0.5f), Sandstone, 0, chance, lumpiness: 0.15f);
    }

    /// <summary>Bleached ribs and a horned skull, about 3 long.</summary>
    public static void Bones(this MeshBuilder mesh, int seed)
    {
        using Scope varied = mesh.Varied(seed, out _, facet: 0.4f, yawSpread: 50), turned = mesh.At(default, new(0, 150, 0));
        mesh.Rod(new(0, 0.08f, -1.6f), new(0, 0.08f, 0.3f), 0.07f, 0.11f, Bone, segments: 4);
        mesh.Rod(new(0, 0.32f, 0.75f), new(0, 0.16f, 1.4f), 0.38f, 0.2f, Bone);
        mesh.BothSides(() =>
        {
            // The ribs step back by 0.45 along the spine and shrink to 1, 0.85 and 0.7 of full
            // size.
            for (int rib = 0; rib < 3; rib++)
            {
                using Scope place = mesh.At(new(0, 0.05f, -0.45f * rib), default, 1 - 0.15f * rib);
                mesh.Tube([default, new(0.55f, 0.15f, 0), new(0.72f, 0.6f, 0), new(0.42f, 1, 0)], 0.1f, 0.05f, Bone, segments: 4);
            }

            mesh.Tube(
                [new(0.25f, 0.45f, 0.72f), new(0.7f, 0.52f, 0.7f), new(0.85f, 0.9f, 0.8f)], 0.13f, 0.02f, WoodLight, segments: 4);
            mesh.Lens(new(0.17f, 0.54f, 0.98f), new(0.1f, 0.12f, 0.019f), Ink, new(-55, 50, 0), segments: 6);
        });
    }
}
