using PixelFormat = Raylib_cs.PixelFormat;
using Rlgl = Raylib_cs.Rlgl;

namespace TuvIsland.Desktop;

/// <summary>The glyph atlas on the GPU.</summary>
sealed unsafe class GlyphTexture : IDisposable
{
    const PixelFormat Format = PixelFormat.UncompressedGrayscale;

    readonly uint _id = GpuTexture.Allocate(GlyphAtlas.Width, GlyphAtlas.Height, repeats: true, Format);
    int _revision;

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
