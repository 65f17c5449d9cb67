namespace Kiln;

/// <summary>One character or inline sprite of a laid-out text.</summary>
public record struct TextItem
{
    public int CodePoint { get; init; }

    /// <summary>Null for a sprite.</summary>
    public Glyph? Glyph { get; init; }

    public int SpriteIndex { get; init; }

    /// <summary>The colour that a tag gave it.</summary>
    public Color? Color { get; init; }

    public string? Link { get; init; }

    /// <summary>The pen on the baseline, from the text's lower left corner.</summary>
    public Vector2 Position { get; internal set; }

    public float Advance { get; internal set; }

    /// <summary>The item's colour in a text of some colour, with which it always fades.</summary>
    public readonly Color ColorIn(Color text) => Color is { } own ? own with { A = own.A * text.A } : text;
}
