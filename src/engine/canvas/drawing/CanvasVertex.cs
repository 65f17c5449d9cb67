using System.Runtime.InteropServices;

namespace Kiln;

/// <summary>One corner of a quad of the interface, laid out as the GPU takes it. Colours are bytes, red first, with straight alpha.</summary>
[StructLayout(LayoutKind.Sequential)]
public struct CanvasVertex
{
    /// <summary>The <see cref="Source"/> of a box.</summary>
    public const int BoxSource = -2;

    /// <summary>The <see cref="Source"/> of a glyph.</summary>
    public const int GlyphSource = -1;

    /// <summary>The pixel times the depth, and the depth; on the screen the depth is 1.</summary>
    public Vector3 Position;

    /// <summary>In a box, the offset from its centre; in a glyph, the atlas's texel; in a sprite, the texture coordinate.</summary>
    public Vector2 Point;

    /// <summary>The pixels outside which nothing is drawn: left, bottom, right and top.</summary>
    public Vector4 Clip;

    public Vector2 HalfSize;
    public float Radius;

    /// <summary>The width of a box's border, or the texels by which a glyph is thickened.</summary>
    public float Border;

    /// <summary>What the quad shows: a box, a glyph, or from 0 up one of its batch's textures.</summary>
    public float Source;

    public float Lip;
    public float Gloss;
    public float Softness;

    public uint TopColor;
    public uint BottomColor;
    public uint BorderColor;
    public uint LipColor;

    public readonly Vector2 Pixel => Position.XY / Position.Z;
}

/// <summary>A run of quads that one draw call shows, and the run of the list's textures that they count through.</summary>
public record struct CanvasBatch(int FirstQuad, int QuadCount, int FirstTexture, int TextureCount)
{
    public const int MaxTextures = 7;
    public const int MaxQuads = 4096;
}
