using static Kiln.Color;
using static Kiln.MeshBuilder;
using static TuvIsland.Content.Palette;

namespace TuvIsland.Content;

/// <summary>What grows on a crop tile, and the tile. A crop is the top of a follower who is still in the ground.</summary>
static class CropShapes
{
    /// <summary>How high the soil of a crop tile stands over the grass, on its flat top.</summary>
    public const float SoilHeight = 0.2f;

    /// <summary>The side of the soil's flat top.</summary>
    public const float SoilWidth = 2.16f;

    static readonly Color Mound = Hex(0x8A5834), Bulb = Hex(0xF2DDB2), Furrow = Hex(0xC08A54), Clod = Hex(0x7E4E2E);
    static readonly Paint Earth = Paint.Gradient(Hex(0x8E5C36), Palette.Soil, 0.05f, 0.2f);

    public static void Cactus(MeshBuilder mesh)
    {
        Root(mesh);
        using (mesh.At(new(0, 0.34f, 0), default, 1.65f)) mesh.Cactus();
    }

    public static void Flower(MeshBuilder mesh)
    {
        var top = new Vector3(0, 1.2f, -0.05f);
        Root(mesh);
        mesh.Rod(new(0, 0.3f, 0), top, 0.08f, 0.06f, HerbDark, segments: 5);
        mesh.BothSides(() => mesh.Leaf(new(0, 0.45f, 0), new(10, 0, 66), 0.85f, 0.2f, Plants.Greenery));
        using (mesh.At(top, new(18, 0, 0), 1.18f)) mesh.Bloom();
    }

    public static void Herb(MeshBuilder mesh)
    {
        Root(mesh);
        using (mesh.At(new(0, 0.3f, 0), new(-8, 0, 0), 1.6f)) mesh.Herb();
    }

    public static void Soil(MeshBuilder mesh)
    {
        const int Segments = 16;
        (float Radius, float Y)[] rings = [(1.24f, 0), (SoilWidth / 2, SoilHeight - 0.03f), (0, SoilHeight)];
        mesh.Skin(rings.Length, Segments, (ring, segment) =>
        {
            Vector3 direction = Round((float)segment / Segments, 1);
            float squaring = MathF.Pow(MathF.Pow(MathF.Abs(direction.X), 5) + MathF.Pow(MathF.Abs(direction.Z), 5), -0.2f);
            return (direction * squaring * rings[ring].Radius) with { Y = rings[ring].Y };
        }, Earth);

        for (int row = -1; row <= 1; row++)
            mesh.Tube([new(-0.88f, 0.12f, row * 0.62f), new(0, 0.17f, row * 0.66f), new(0.88f, 0.12f, row * 0.62f)], 0.15f, 0.15f,
                Furrow, segments: 4);
        Sprout(mesh);

        using Scope _ = mesh.Styled(facet: 1);
        mesh.Icosphere(new(0.7f, 0.22f, 0.9f), new(0.11f), Clod, detail: 0);
        mesh.Icosphere(new(-0.8f, 0.22f, -0.32f), new(0.1f), Clod, detail: 0);
    }

    /// <summary>What a harvested tile shows while it grows back; any of the crops hides it.</summary>
    static void Sprout(MeshBuilder mesh) =>
        mesh.BothSides(() => mesh.Leaf(new(0, 0.2f, 0), new(-20, 0, 48), 0.52f, 0.14f, Plants.Greenery));

    static void Root(MeshBuilder mesh)
    {
        using Scope plain = mesh.Styled(outline: 0);
        mesh.Ellipsoid(new(0, 0.26f, 0), new(0.36f, 0.24f, 0.36f), Bulb, default, 8, 4);
        using (mesh.Styled(facet: 0.6f)) mesh.Lathe([(0.78f, 0.12f), (0.55f, 0.32f), (0, 0.36f)], Mound);
    }
}
