namespace TuvIsland.Content;

/// <summary>The materials of the land and the sea, which read this run's <see cref="LandMap"/>.</summary>
sealed class LandMaterials
{
    const int TileTexels = 384;

    // The widths in the world of the two tiles of noise.
    const float GrassTileSpan = 80;
    const float SeaTileSpan = 56;

    // Drawn after what stands on them, their shaders run only for the pixels that are left.
    const short GroundOrder = 100;
    const short SeaOrder = 101;

    public LandMaterials()
    {
        Ground.SetColor("meadowDark", Palette.GrassDark);
        Ground.SetColor("meadowLight", Palette.GrassLight);
        Ground.SetColor("woodDark", Palette.WoodGrassDark);
        Ground.SetColor("woodLight", Palette.WoodGrassLight);
        Ground.SetColor("plainDark", Palette.DryGrassDark);
        Ground.SetColor("plainLight", Palette.DryGrassLight);
        Ground.SetFloat("tileScale", 1 / GrassTileSpan);

        Sea.SetColor("shallow", Palette.SeaShallow);
        Sea.SetColor("middle", Palette.Sea);
        Sea.SetColor("deep", Palette.SeaDeep);
        Sea.SetFloat("tileScale", 1 / SeaTileSpan);
        Sea.SetFloat("seaRange", LandMap.SeaRange);

        foreach (Material material in (Material[])[Ground, Sea])
        {
            material.SetColor("sand", Palette.Sand);
            material.SetColor("wetSand", Palette.WetSand);
            material.SetFloat("mapScale", 1 / LandMap.Span);
            material.SetFloat("nearRange", LandMap.NearRange);
        }

        Engine.Service<RenderWorld>().Gathering += AddTextures;
    }

    public Material Ground { get; } =
        new() { Name = "Ground", Shader = Shader.Require("Ground"), CastsShadow = false, Order = GroundOrder };

    public Material Sea { get; } = new() { Name = "Sea", Shader = Shader.Require("Sea"), CastsShadow = false, Order = SeaOrder };

    /// <summary>Red: broad shades. Green: patches. Blue: the fraying of paths.</summary>
    static Texture GrassTile => field ??= Tile("Grass noise", uv => new Color(
        Wave(uv, 6, seed: 1), 0.78f * Wave(uv, 14, seed: 2) + 0.22f * Wave(uv, 52, seed: 3), Wave(uv, 56, seed: 4)));

    /// <summary>Red: the swell. Green: cell lines. Blue: where foam and lines break up.</summary>
    static Texture SeaTile => field ??= Tile("Sea noise", uv => new Color(
        Wave(uv, 20, seed: 5),
        Noise.Cells(uv * 22 + 0.55f * new Vector2(Wave(uv, 28, seed: 6), Wave(uv, 28, seed: 7)), period: 22),
        Wave(uv, 16, seed: 8)));

    static float Wave(Vector2 uv, int count, int seed) => Noise.At(uv * count, seed, period: count);

    static Texture Tile(string name, Func<Vector2, Color> colorAt)
    {
        var tile = new Texture(TileTexels, TileTexels) { Name = name, Repeats = true };
        Parallel.For(0, TileTexels, y =>
        {
            for (int x = 0; x < TileTexels; x++) tile[x, y] = colorAt(new Vector2(x, y) / TileTexels);
        });
        return tile;
    }

    // Not before the first picture, so that a run without a window never paints them.
    void AddTextures()
    {
        Engine.Service<RenderWorld>().Gathering -= AddTextures;
        var map = Engine.Service<LandMap>();
        Ground.SetTexture("map", map.Ground);
        Ground.SetTexture("tile", GrassTile);
        Sea.SetTexture("map", map.Water);
        Sea.SetTexture("tile", SeaTile);
    }
}
