using Rlgl = Raylib_cs.Rlgl;

namespace TuvIsland.Desktop;

/// <summary>A texture of the world on the GPU, which follows the changes that are applied to its pixels.</summary>
sealed unsafe class GpuTexture : IDisposable
{
    public const Raylib_cs.PixelFormat Format = Raylib_cs.PixelFormat.UncompressedR8G8B8A8;

    readonly uint _id;
    int? _revision;

    public GpuTexture(Texture texture) => _id = Allocate(texture.Width, texture.Height, texture.Repeats);

    /// <summary>Makes an empty, smoothly filtered texture.</summary>
    public static uint Allocate(int width, int height, bool repeats, Raylib_cs.PixelFormat format = Format)
    {
        uint id = Rlgl.LoadTexture(null, width, height, format, mipmapCount: 1);
        Rlgl.TextureParameters(id, Rlgl.TEXTURE_MIN_FILTER, Rlgl.TEXTURE_FILTER_LINEAR);
        Rlgl.TextureParameters(id, Rlgl.TEXTURE_MAG_FILTER, Rlgl.TEXTURE_FILTER_LINEAR);
        if (!repeats) Clamp(id);
        return id;
    }

    public static void Clamp(uint id)
    {
        Rlgl.TextureParameters(id, Rlgl.TEXTURE_WRAP_S, Rlgl.TEXTURE_WRAP_CLAMP);
        Rlgl.TextureParameters(id, Rlgl.TEXTURE_WRAP_T, Rlgl.TEXTURE_WRAP_CLAMP);
    }

    /// <summary>The texture's id, once it holds the latest pixels.</summary>
    public uint Refreshed(Texture texture)
    {
        if (_revision == texture.Revision) return _id;

        _revision = texture.Revision;
        fixed (byte* pixels = texture.Pixels) Rlgl.UpdateTexture(_id, 0, 0, texture.Width, texture.Height, Format, pixels);
        return _id;
    }

    public void Dispose() => Rlgl.UnloadTexture(_id);
}
