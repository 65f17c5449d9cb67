using Rlgl = Raylib_cs.Rlgl;

namespace TuvIsland.Desktop;

/// <summary>
/// A sprite's texture on the GPU, with its smaller levels, which follows the changes that are applied to its pixels.
/// </summary>
sealed unsafe class SpriteTexture(Texture texture) : IDisposable
{
    readonly uint _id = GpuTexture.Allocate(texture.Width, texture.Height, repeats: false);
    int? _revision;

    /// <summary>The texture's id, once it holds the latest pixels.</summary>
    public uint Refreshed(Texture latest)
    {
        if (_revision == latest.Revision) return _id;
        _revision = latest.Revision;

        int levels;
        fixed (byte* pixels = Premultiplied(latest))
            Rlgl.UpdateTexture(_id, 0, 0, latest.Width, latest.Height, GpuTexture.Format, pixels);
        Rlgl.GenTextureMipmaps(_id, latest.Width, latest.Height, GpuTexture.Format, &levels);
        Rlgl.TextureParameters(_id, Rlgl.TEXTURE_MIN_FILTER, Rlgl.TEXTURE_FILTER_MIP_LINEAR);
        return _id;
    }

    public void Dispose() => Rlgl.UnloadTexture(_id);

    // This way the colour of clear pixels cannot seep into the edges of the smaller levels.
    static byte[] Premultiplied(Texture straight)
    {
        byte[] pixels = [.. straight.Pixels];
        for (int alpha = 3; alpha < pixels.Length; alpha += 4)
        {
            for (int i = alpha - 3; i < alpha; i++) pixels[i] = (byte)((pixels[i] * pixels[alpha] + 127) / 255);
        }

        return pixels;
    }
}
