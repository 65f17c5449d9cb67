using System.Collections.Concurrent;
using System.Globalization;
using System.Text;

namespace Kiln;

/// <summary>One character's shape in a font. Its advance is a share of the line's height.</summary>
public sealed class Glyph
{
    /// <summary>The index of the box that stands for a character that the font lacks.</summary>
    internal const int Placeholder = -1;

    /// <summary>The index of a glyph that shows nothing.</summary>
    internal const int Blank = -2;

    internal Glyph(Font font, int index, float advance) => (Font, Index, Advance) = (font, index, advance);

    public float Advance { get; }

    public bool IsPlaceholder => Index == Placeholder;

    internal Font Font { get; }

    internal int Index { get; }
}

/// <summary>A TrueType typeface. Its measures are shares of a line's height, which runs from descender to ascender.</summary>
public sealed class Font : Asset
{
    internal const float PlaceholderAdvance = 0.5f;

    const int SpacesPerTab = 4;

    readonly ConcurrentDictionary<int, Glyph> _glyphs = [];

    /// <exception cref="InvalidDataException">The bytes are not a font with TrueType outlines.</exception>
    public Font(string name, byte[] trueType)
    {
        Name = name;
        File = new TrueTypeFile(trueType);
        SizeInBytes = trueType.Length;
    }

    /// <summary>The font that comes with the engine.</summary>
    public static Font Default { get; } = LoadBundled("Fredoka-Bold");

    /// <summary>The engine's font for columns: all of its characters are equally wide.</summary>
    public static Font Monospaced => field ??= LoadBundled("DejaVuSansMono");

    public override long SizeInBytes { get; }

    /// <summary>How far a line reaches below its baseline.</summary>
    public float Descent => File.Descent;

    internal TrueTypeFile File { get; }

    public Glyph this[int codePoint] => _glyphs.GetOrAdd(codePoint, static (codePoint, font) => font.Look(codePoint), this);

    static Font LoadBundled(string name)
    {
        using Stream stream = typeof(Font).Assembly.GetManifestResourceStream($"{name}.ttf")!;
        var bytes = new byte[stream.Length];
        stream.ReadExactly(bytes);
        return new Font(name, bytes);
    }

    /// <summary>What stands in for the separators and the minus sign of other scripts.</summary>
    static char? LookAlikeOf(int codePoint) => codePoint switch
    {
        '\u066B' => '.',
        '\u060C' or '\u066C' or '\u2E41' => ',',
        '\u2212' => '-',
        _ => null,
    };

    // Other cultures' numbers come with odd spaces, separators and direction marks, which few fonts hold.
    Glyph Look(int codePoint)
    {
        float space = File.AdvanceOf(File.IndexOf(' '));
        if (codePoint == '\t') return new Glyph(this, Glyph.Blank, space * SpacesPerTab);

        return (Rune.IsValid(codePoint) ? Rune.GetUnicodeCategory(new Rune(codePoint)) : UnicodeCategory.Surrogate) switch
        {
            UnicodeCategory.SpaceSeparator => new Glyph(this, Glyph.Blank, space),
            UnicodeCategory.Format or UnicodeCategory.Control => new Glyph(this, Glyph.Blank, 0),
            _ when File.IndexOf(codePoint) is > 0 and var index => new Glyph(this, index, File.AdvanceOf(index)),
            _ when LookAlikeOf(codePoint) is { } lookAlike => this[lookAlike],
            _ => new Glyph(this, Glyph.Placeholder, PlaceholderAdvance),
        };
    }
}
