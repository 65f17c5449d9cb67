using Rlgl = Raylib_cs.Rlgl;

namespace TuvIsland.Desktop;

static unsafe partial class GraphicsDriver
{
    enum TextureTarget { Flat = 0x0DE1 }

    enum PixelLayout { Depth = 0x1902 }

    enum ValueType { UnsignedShort = 0x1403, UnsignedInt = 0x1405 }

    enum DepthFormat { Bits16 = 0x81A5, Bits24 = 0x81A6, Bits32 = 0x81A7 }

    static delegate* unmanaged<TextureTarget, int, DepthFormat, int, int, int, PixelLayout, ValueType, void*, void> _specifyImage;

    /// <summary>
    /// Gives a depth texture a set precision in place of the driver's choice, which may be the widest. A software rasteriser
    /// fills and reads a narrower one in less time and memory.
    /// </summary>
    public static void SetDepthBits(uint texture, (int Width, int Height) size, int bits)
    {
        if (_specifyImage is null)
        {
            _specifyImage = (delegate* unmanaged<
                TextureTarget, int, DepthFormat, int, int, int, PixelLayout, ValueType, void*, void>)
                Export(Library, "glTexImage2D");
            if (_specifyImage is null) return;
        }

        DepthFormat format = bits switch { 16 => DepthFormat.Bits16, 24 => DepthFormat.Bits24, _ => DepthFormat.Bits32 };
        ValueType type = bits == 16 ? ValueType.UnsignedShort : ValueType.UnsignedInt;
        Rlgl.EnableTexture(texture);
        _specifyImage(TextureTarget.Flat, 0, format, size.Width, size.Height, 0, PixelLayout.Depth, type, null);
        Rlgl.DisableTexture();
    }
}
