using System.Runtime.InteropServices;

namespace Kiln;

/// <summary>
/// A text broken into lines, with a place for each character. It can be set again and again without making garbage.
/// </summary>
public sealed class TextLayout
{
    // Both as shares of the line's height. The little extra room keeps the letters of a bold, outlined text apart.
    const float SpriteAdvance = 1;
    const float Tracking = 0.016f;

    readonly List<TextItem> _items = [];
    readonly List<(int Start, int End, float Width)> _lines = [];
    readonly TextMarkup _markup = new();

    public TextFormat Format { get; private set; }

    /// <summary>The width of the widest line, and the height of them all.</summary>
    public Vector2 Size { get; private set; }

    public ReadOnlySpan<TextItem> Items => CollectionsMarshal.AsSpan(_items);

    public void Set(ReadOnlySpan<char> text, TextFormat format)
    {
        Format = format;
        _items.Clear();
        _lines.Clear();
        _markup.Read(text, format, _items);

        Span<TextItem> items = CollectionsMarshal.AsSpan(_items);
        foreach (ref TextItem item in items)
        {
            float advance = item.Glyph?.Advance ?? SpriteAdvance;
            item.Advance = advance == 0 ? 0 : (advance + Tracking) * format.Size;
        }

        float widest = 0;
        for (int start = 0; start < items.Length; start = _lines[^1].End)
        {
            _lines.Add(BreakLine(items, start));
            widest = MathF.Max(widest, _lines[^1].Width);
        }

        float height = format.Size * (1 + (_lines.Count - 1) * format.LineSpacing);
        Size = _lines.Count == 0 ? Vector2.Zero : new Vector2(widest, height);
        Place(items);
    }

    /// <summary>The room that an item takes on its line, in a text whose lower left corner lies at an origin.</summary>
    public Rect CellOf(in TextItem item, Vector2 origin = default) =>
        new(origin + item.Position - new Vector2(0, Format.Font.Descent * Format.Size), new Vector2(item.Advance, Format.Size));

    /// <summary>The id of the link at a point, counted from the text's lower left corner.</summary>
    public string? LinkAt(Vector2 point)
    {
        foreach (ref readonly TextItem item in Items)
        {
            if (item.Link is not null && CellOf(item).Contains(point)) return item.Link;
        }

        return null;
    }

    // A line breaks after its last space or hyphen that fits, and inside a word only if that is longer than the whole line.
    (int Start, int End, float Width) BreakLine(ReadOnlySpan<TextItem> items, int start)
    {
        (int, int, float)? lastChance = null;
        float pen = 0, inked = 0;
        for (int i = start; i < items.Length; i++)
        {
            int character = items[i].CodePoint;
            if (character == '\n') return (start, i + 1, pen);
            if (character != ' ' && i > start && pen + items[i].Advance > Format.WrapWidth)
                return lastChance ?? (start, i, inked);

            pen += items[i].Advance;
            if (character != ' ') inked = pen;
            if (character == ' ' || (character == '-' && i > start && items[i - 1].CodePoint != ' '))
                lastChance = (start, i + 1, inked);
        }

        return (start, items.Length, pen);
    }

    void Place(Span<TextItem> items)
    {
        float baseline = Size.Y - Format.Size * (1 - Format.Font.Descent);
        foreach ((int start, int end, float width) in _lines)
        {
            float pen = (Size.X - width) * Format.Alignment.Fraction.X;
            foreach (ref TextItem item in items[start..end])
            {
                item.Position = new Vector2(pen, baseline);
                pen += item.Advance;
            }

            baseline -= Format.Size * Format.LineSpacing;
        }
    }
}
