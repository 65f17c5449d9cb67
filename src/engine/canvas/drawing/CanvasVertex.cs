using System.Runtime.InteropServices;

namespace Kiln;

/// <summary>
/// One corner of a quad of the interface, laid out as the GPU takes it. Colours are bytes, red first, with straight alpha.
/// </summary>
[StructLayout(LayoutKind.Sequential)]
public struct CanvasVertex
{
    /// <summary>The pixel times the depth, and the depth; on the screen the depth is 1.</summary>
    public Vector3 Position;

    /// <summary>
    /// In a box, the offset from its centre; in a glyph, the atlas's texel; in a sprite, the texture coordinate.
    /// </summary>
    public Vector2 Point;

    /// <summary>The pixels outside which nothing is drawn: left, bottom, right and top.</summary>
    public Vector4 Clip;

    public Vector2 HalfSize;
    public float Radius;

    /// <summary>The width of a box's border, or the texels by which a glyph is thickened.</summary>
    public float Border;

    public float Lip;
    public float Gloss;
    public float Softness;

    public uint TopColor;
    public uint BottomColor;
    public uint BorderColor;
    public uint LipColor;

    public readonly Vector2 Pixel => Position.XY / Position.Z;
}
