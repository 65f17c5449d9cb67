using PixelFormat = Raylib_cs.PixelFormat;
using Rlgl = Raylib_cs.Rlgl;

namespace TuvIsland.Desktop;

/// <summary>The glyph atlas on the GPU.</summary>
sealed unsafe class GlyphTexture : IDisposable
{
    const PixelFormat Format = PixelFormat.UncompressedGrayscale;

    readonly uint _id = Rlgl.LoadTexture(null, GlyphAtlas.Width, GlyphAtlas.Height, Format, mipmapCount: 1);
    int _revision;

    public GlyphTexture()
    {
        Rlgl.TextureParameters(_id, Rlgl.TEXTURE_MIN_FILTER, Rlgl.TEXTURE_FILTER_LINEAR);
        Rlgl.TextureParameters(_id, Rlgl.TEXTURE_MAG_FILTER, Rlgl.TEXTURE_FILTER_LINEAR);
    }

    /// <summary>The texture's id, once it holds every glyph baked so far.</summary>
    public uint Refreshed(GlyphAtlas atlas)
    {
        if (_revision == atlas.Revision) return _id;

        _revision = atlas.Revision;
        fixed (byte* texels = atlas.Texels) Rlgl.UpdateTexture(_id, 0, 0, GlyphAtlas.Width, atlas.UsedRows, Format, texels);
        return _id;
    }

    public void Dispose() => Rlgl.UnloadTexture(_id);
}
