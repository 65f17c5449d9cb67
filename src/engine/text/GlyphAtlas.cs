using System.Runtime.InteropServices;

namespace Kiln;

/// <summary>Where a glyph lies in the atlas, and how many texels its lower left corner lies from the pen.</summary>
public readonly record struct BakedGlyph(Rect Texels, Vector2 Offset);

/// <summary>The distance fields of the glyphs of every font, each baked when it is first drawn.</summary>
public sealed class GlyphAtlas
{
    public const int Width = 2048;
    public const int Height = 1024;
    public const int TexelsPerLine = 64;

    /// <summary>How many texels the field reaches to either side of an outline.</summary>
    public const int Spread = 14;

    /// <summary>The widest outline in texels, which leaves room for its smoothed edge.</summary>
    public const int MostThickening = Spread - 3;

    readonly Dictionary<(Font Font, int Index), BakedGlyph> _baked = [];
    int _shelfX, _shelfY;

    /// <summary>One byte a texel, the bottom row first.</summary>
    public byte[] Texels { get; } = new byte[Width * Height];

    /// <summary>How many rows, from the first, hold glyphs.</summary>
    public int UsedRows { get; private set; }

    /// <summary>Rises with every glyph that is baked, which tells the host to upload the texels again.</summary>
    public int Revision { get; private set; }

    public BakedGlyph this[Glyph glyph]
    {
        get
        {
            if (glyph.Index == Glyph.Blank) return default;
            if (_baked.TryGetValue((glyph.Font, glyph.Index), out BakedGlyph known)) return known;
            return _baked[(glyph.Font, glyph.Index)] =
                Bake(glyph.IsPlaceholder ? PlaceholderOutline() : glyph.Font.File.OutlineOf(glyph.Index, TexelsPerLine));
        }
    }

    static List<OutlineEdge> PlaceholderOutline()
    {
        const float Stroke = 0.06f * TexelsPerLine, CapitalHeight = 0.58f * TexelsPerLine;
        var outer = new Rect(Stroke, 0, Font.PlaceholderAdvance * TexelsPerLine - 2 * Stroke, CapitalHeight);
        Rect inner = outer.Expanded(-Stroke);
        return [.. Enumerable.Range(0, Corners.Count).SelectMany(i => new[] { Side(outer, i, i + 1), Side(inner, i + 1, i) })];

        static OutlineEdge Side(Rect rect, int from, int to) =>
            new(Corners.Of(rect, from % Corners.Count), Corners.Of(rect, to % Corners.Count));
    }

    BakedGlyph Bake(List<OutlineEdge> edges)
    {
        if (edges.Count == 0) return default;

        Vector2 min = Vector2.Round(edges.Select(edge => edge.From).Aggregate(Vector2.Min)) - new Vector2(Spread);
        Vector2 max = Vector2.Round(edges.Select(edge => edge.From).Aggregate(Vector2.Max)) + new Vector2(Spread);
        int width = (int)(max.X - min.X), height = (int)(max.Y - min.Y);
        if (width > Width || height > Height) return default;

        (int x, int y) = Reserve(width, height);
        DistanceField.Bake(CollectionsMarshal.AsSpan(edges), min, width, height, Spread, Texels.AsSpan(y * Width + x), Width);
        Revision++;
        return new BakedGlyph(new Rect(x, y, width, height), min);
    }

    (int X, int Y) Reserve(int width, int height)
    {
        if (_shelfX + width > Width) (_shelfX, _shelfY) = (0, UsedRows);
        if (_shelfY + height > Height)
        {
            // A full atlas starts again, and what is still shown is baked anew as it is drawn.
            _baked.Clear();
            (_shelfX, _shelfY, UsedRows) = (0, 0, 0);
        }

        UsedRows = Math.Max(UsedRows, _shelfY + height);
        _shelfX += width;
        return (_shelfX - width, _shelfY);
    }
}
