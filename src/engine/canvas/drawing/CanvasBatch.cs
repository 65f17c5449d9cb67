using System.Runtime.InteropServices;

namespace Kiln;

/// <summary>What a quad of the interface shows.</summary>
public enum QuadKind { Box, Glyph, Sprite }

/// <summary>Quads of one kind and texture, which one draw call shows.</summary>
public sealed class CanvasBatch
{
    public const int VerticesPerQuad = Corners.Count;

    readonly List<CanvasVertex> _vertices = [];
    readonly List<Rect> _claimed = [];

    public QuadKind Kind { get; private set; }

    /// <summary>What the sprites show; boxes need no texture, and glyphs come from the <see cref="GlyphAtlas"/>.</summary>
    public Texture? Texture { get; private set; }

    /// <summary>Four for each quad, clockwise from its lower left.</summary>
    public ReadOnlySpan<CanvasVertex> Vertices => CollectionsMarshal.AsSpan(_vertices);

    internal void Reset(QuadKind kind, Texture? texture)
    {
        (Kind, Texture) = (kind, texture);
        _vertices.Clear();
        _claimed.Clear();
    }

    internal void Add(in CanvasVertex vertex) => _vertices.Add(vertex);

    /// <summary>Notes some screen pixels that the batch draws on.</summary>
    internal void Claim(Rect area) => _claimed.Add(area);

    internal bool Overlaps(Rect area)
    {
        for (int i = _claimed.Count - 1; i >= 0; i--)
        {
            if (_claimed[i].Overlaps(area)) return true;
        }

        return false;
    }
}
