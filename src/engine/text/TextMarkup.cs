/*
 * Turns a text into the items that TextLayout then measures and places. Read walks the text from
 * the front: at an opening bracket Follow tries to obey the tag, and whatever it refuses is read
 * as plain characters. Tags mostly change the open colours and the link, which are copied into
 * each item made after them. Read clears both first, so one instance can serve text after text.
 */
using System.Globalization;
using System.Text;

namespace Kiln;

/// <summary>
/// Reads a text's characters and its tags: <c>&lt;color=red&gt;</c>, <c>&lt;color=#RRGGBB&gt;</c> or
/// <c>&lt;#RRGGBBAA&gt;</c> up to <c>&lt;/color&gt;</c>, <c>&lt;link="id"&gt;</c> up to <c>&lt;/link&gt;</c>,
/// <c>&lt;sprite index=0 tint=0&gt;</c> and <c>&lt;br&gt;</c>. Anything else in angle brackets is text.
/// </summary>
sealed class TextMarkup
{
    const StringComparison AnyCase = StringComparison.OrdinalIgnoreCase;

    static readonly (string Name, Color Color)[] NamedColors =
    [
        ("white", Color.White), ("black", Color.Black), ("grey", Color.Grey), ("red", Color.Red), ("green", Color.Green),
        ("blue", Color.Blue), ("yellow", Color.Yellow), ("cyan", Color.Cyan), ("magenta", Color.Magenta),
        ("orange", Color.Hex(0xFF8000)), ("purple", Color.Hex(0xA020F0)),
    ];

    /// <summary>
    /// Colours nest, so a closing tag brings back the one around it; a link is simply replaced by
    /// the next.
    /// </summary>
    readonly Stack<Color> _colors = [];
    string? _link;

    Color? TagColor => _colors.TryPeek(out Color color) ? color : null;

    public void Read(ReadOnlySpan<char> text, TextFormat format, List<TextItem> items)
    {
        _colors.Clear();
        _link = null;
        for (int length; !text.IsEmpty; text = text[length..])
        {
            // Without a closing bracket this is 0, and the bracket is a character. For "<br>" it
            // is 4, and Follow gets "br".
            length = format.ReadsTags && text[0] == '<' ? text.IndexOf('>') + 1 : 0;
            if (length > 0 && Follow(text[1..(length - 1)], format.Font, items)) continue;

            // A refused tag gives up only its first bracket, so a real tag further on is still
            // found. A surrogate pair becomes one item, and a broken one still moves the text on.
            Rune.DecodeFromUtf16(text, out Rune character, out length);
            items.Add(Character(character.Value, format.Font));
        }
    }

    static Color? ParseColor(ReadOnlySpan<char> text)
    {
        if (text is ['#', .. { Length: 6 or 8 } digits]
            && uint.TryParse(digits, NumberStyles.AllowHexSpecifier, null, out uint value))
        {
            // Eight digits end in the alpha: FF000080 is red with 128 / 255.
            return digits.Length == 6 ? Color.Hex(value) : Color.Hex(value >> 8, (value & 0xFF) / 255f);
        }

        foreach ((string name, Color color) in NamedColors)
        {
            if (text.Equals(name, AnyCase)) return color;
        }

        return null;
    }

    /// <summary>
    /// Without an equals sign the search gives -1, so the slice starts at 0 and "#FF8000" comes
    /// through whole.
    /// </summary>
    static ReadOnlySpan<char> ValueOf(ReadOnlySpan<char> tag) => tag[(tag.IndexOf('=') + 1)..].Trim("\"' ");

    static int? NumberOf(ReadOnlySpan<char> tag, string attribute)
    {
        foreach (Range word in tag.Split(' '))
        {
            if (tag[word].StartsWith(attribute, AnyCase) && int.TryParse(ValueOf(tag[word]), out int number)) return number;
        }

        return null;
    }

    TextItem Character(int codePoint, Font font) =>
        new() { CodePoint = codePoint, Glyph = font[codePoint], Color = TagColor, Link = _link };

    /// <summary>
    /// An untinted sprite is white rather than null, since null would take on the text's colour in
    /// ColorIn.
    /// </summary>
    TextItem InlineSprite(int index, bool isTinted) =>
        new() { SpriteIndex = index, Color = isTinted ? TagColor : Color.White, Link = _link };

    bool Follow(ReadOnlySpan<char> tag, Font font, List<TextItem> items)
    {
        // An unknown colour matches no later branch either, so its tag is shown as text and opens
        // nothing.
        if ((tag is ['#', ..] || tag.StartsWith("color=", AnyCase)) && ParseColor(ValueOf(tag)) is { } color) _colors.Push(color);
        else if (tag.Equals("/color", AnyCase)) _colors.TryPop(out _);
        else if (tag.StartsWith("link=", AnyCase)) _link = ValueOf(tag).ToString();
        else if (tag.Equals("/link", AnyCase)) _link = null;
        else if (tag.Equals("br", AnyCase)) items.Add(Character('\n', font));
        else if (tag.StartsWith("sprite", AnyCase) && (NumberOf(tag, "index=") ?? NumberOf(tag, "sprite=")) is { } index)
            items.Add(InlineSprite(index, isTinted: NumberOf(tag, "tint=") == 1));
        else return false;
        return true;
    }
}
