using Raylib_cs;

namespace TuvIsland.Desktop;

/// <summary>A depth texture, with or without a colour texture, that is drawn into at whatever size is wanted.</summary>
/// <param name="hasColor">Whether there is a colour texture.</param>
/// <param name="depthBits">The precision of the depth texture, 16, 24 or 32 bits; or none, and the driver chooses.</param>
sealed class RenderTarget(bool hasColor, int? depthBits = null) : IDisposable
{
    uint _framebuffer;
    (int Width, int Height) _size;

    public uint ColorTexture { get; private set; }

    public uint DepthTexture { get; private set; }

    /// <summary>Has what follows drawn into the window.</summary>
    public static void BindWindow()
    {
        Rlgl.DisableFramebuffer();
        Rlgl.Viewport(0, 0, Raylib.GetRenderWidth(), Raylib.GetRenderHeight());
    }

    /// <summary>Has what follows drawn into this target.</summary>
    public void Bind((int Width, int Height) size)
    {
        if (size != _size) Resize(size);
        Rlgl.EnableFramebuffer(_framebuffer);
        Rlgl.Viewport(0, 0, size.Width, size.Height);
    }

    public void Dispose()
    {
        if (_framebuffer == 0) return;

        // The framebuffer takes its depth texture with it.
        Rlgl.UnloadFramebuffer(_framebuffer);
        Rlgl.UnloadTexture(ColorTexture);
        (_framebuffer, ColorTexture, DepthTexture, _size) = (0, 0, 0, default);
    }

    void Resize((int Width, int Height) size)
    {
        Dispose();
        _size = size;
        _framebuffer = Rlgl.LoadFramebuffer();
        DepthTexture = Rlgl.LoadTextureDepth(size.Width, size.Height, useRenderBuffer: false);
        if (depthBits is { } bits) GraphicsDriver.SetDepthBits(DepthTexture, size, bits);
        GpuTexture.Clamp(DepthTexture);
        Attach(DepthTexture, FramebufferAttachType.Depth);
        if (!hasColor) return;

        ColorTexture = GpuTexture.Allocate(size.Width, size.Height, repeats: false);
        Attach(ColorTexture, FramebufferAttachType.ColorChannel0);
    }

    void Attach(uint texture, FramebufferAttachType role) =>
        Rlgl.FramebufferAttach(_framebuffer, texture, role, FramebufferAttachTextureType.Texture2D, mipLevel: 0);
}
