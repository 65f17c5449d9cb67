/*
 * Keeps one GPU copy for each sprite texture and one for the glyph atlas. Both Of methods compare
 * the source's revision with the one last uploaded, and upload only when they differ. Each request
 * for a sprite also stamps its copy with the current frame, which ReleaseUnused reads to find idle
 * ones. The glyph copy is created with the object, so a graphics context must exist by then, and
 * it lives until Dispose.
 */
using Raylib_cs;

namespace TuvIsland.Desktop;

/// <summary>The GPU's copies of the glyph atlas and of the sprites' textures, brought up to date when they are asked for.</summary>
sealed unsafe class CanvasTextures : IDisposable
{
    /// <summary>
    /// This is both the time between sweeps and the idle limit, so a copy goes after 3601 to 7200
    /// idle frames: one last used at frame 100 survives the sweep at 3600 and goes at 7200.
    /// </summary>
    const int FramesBetweenSweeps = 3600;

    readonly Dictionary<Texture, (Texture2D Copy, int Revision, int LastFrame)> _sprites = [];
    readonly Texture2D _glyphs = Create(null, GlyphAtlas.Width, GlyphAtlas.Height, PixelFormat.UncompressedGrayscale);
    int _glyphRevision;

    public uint Of(GlyphAtlas atlas)
    {
        // The stored revision starts at 0, so an atlas that is still at 0 causes no upload.
        if (atlas.Revision == _glyphRevision) return _glyphs.Id;

        _glyphRevision = atlas.Revision;
        fixed (byte* texels = atlas.Texels) Rlgl.UpdateTexture(_glyphs.Id, 0, 0, GlyphAtlas.Width, atlas.UsedRows, _glyphs.Format, texels);
        return _glyphs.Id;
    }

    public uint Of(Texture texture)
    {
        bool isKnown = _sprites.TryGetValue(texture, out var known);
        if (!isKnown || known.Revision != texture.Revision)
        {
            // A changed texture gets a new copy and so perhaps a new id, which is why callers
            // should ask again and not keep one.
            if (isKnown) Raylib.UnloadTexture(known.Copy);
            known.Copy = Upload(texture);
        }

        _sprites[texture] = (known.Copy, texture.Revision, Time.FrameCount);
        return known.Copy.Id;
    }

    /// <summary>Now and then frees the copies that have not been drawn for long.</summary>
    public void ReleaseUnused()
    {
        if (Time.FrameCount % FramesBetweenSweeps != 0) return;
        foreach (var (texture, (copy, _, lastFrame)) in _sprites)
        {
            // Removing entries from a Dictionary during its enumeration is allowed in modern .NET;
            // adding them is not.
            if (Time.FrameCount - lastFrame > FramesBetweenSweeps && _sprites.Remove(texture)) Raylib.UnloadTexture(copy);
        }
    }

    public void Dispose()
    {
        foreach (var (copy, _, _) in _sprites.Values) Raylib.UnloadTexture(copy);
        Raylib.UnloadTexture(_glyphs);
    }

    // With premultiplied alpha the colour of clear pixels cannot seep into the edges of the smaller levels.
    static Texture2D Upload(Texture texture)
    {
        byte[] pixels = [.. texture.Pixels];
        for (int i = 0; i < pixels.Length; i += 4)
        {
            // Adding 127 rounds to the nearest value: colour 150 at alpha 100 gives 15127 / 255 =
            // 59, where plain division gives 58.
            for (int channel = i; channel < i + 3; channel++) pixels[channel] = (byte)((pixels[channel] * pixels[i + 3] + 127) / 255);
        }

        Texture2D copy = Create(pixels, texture.Width, texture.Height, PixelFormat.UncompressedR8G8B8A8);
        Raylib.GenTextureMipmaps(ref copy);
        if (copy.Mipmaps > 1) Raylib.SetTextureFilter(copy, TextureFilter.Trilinear);
        return copy;
    }

    static Texture2D Create(byte[]? pixels, int width, int height, PixelFormat format)
    {
        var texture = new Texture2D { Width = width, Height = height, Format = format, Mipmaps = 1 };
        // Pinning a null array yields a null pointer, which reserves the texture's storage without
        // filling it.
        fixed (byte* data = pixels) texture.Id = Rlgl.LoadTexture(data, width, height, format, 1);
        Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
        Raylib.SetTextureWrap(texture, TextureWrap.Clamp);
        return texture;
    }
}
