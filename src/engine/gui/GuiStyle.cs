namespace Kiln;

/// <summary>The look of one kind of control of the <see cref="Gui"/>. Lengths are pixels.</summary>
public sealed record GuiStyle
{
    // As a multiple of the font size.
    const float LineHeight = 1.2f;

    public Font Font { get; set; } = Font.Default;

    public int FontSize { get; set; } = 16;

    public Color TextColor { get; set; } = Color.White;

    /// <summary>The colour of the letters' outline; they have none while this is clear.</summary>
    public Color OutlineColor { get; set; }

    public Alignment Alignment { get; set; } = Alignment.TopLeft;

    public bool Wraps { get; set; }

    /// <summary>Draws a text smaller when it would not fit its rectangle, or a word its line.</summary>
    public bool ShrinksToFit { get; set; }

    /// <summary>Whether colour tags are followed; if not, they are shown as they are written.</summary>
    public bool ReadsTags { get; set; } = true;

    public Padding Padding { get; set; }

    public BoxStyle? Background { get; set; }

    /// <summary>The background under the pointer, if it is another.</summary>
    public BoxStyle? HoverBackground { get; set; }

    /// <summary>The background while the control is pressed or typed into, if it is another.</summary>
    public BoxStyle? ActiveBackground { get; set; }

    /// <summary>The width that the control always has, unless this is 0.</summary>
    public float FixedWidth { get; set; }

    /// <summary>The height that the control always has, unless this is 0.</summary>
    public float FixedHeight { get; set; }

    internal float LineSize => FontSize * LineHeight;

    /// <summary>The room that a text needs when none of its lines is broken.</summary>
    public Vector2 SizeOf(string? text) => Measure(text, float.PositiveInfinity);

    /// <summary>The height that a text needs at a width.</summary>
    public float HeightOf(string? text, float width) => Measure(text, width).Y;

    internal TextFormat FormatAt(float width) => new(Font, LineSize)
    {
        Alignment = Alignment, ReadsTags = ReadsTags, WrapWidth = Wraps && width > 0 ? width : float.PositiveInfinity,
    };

    Vector2 Measure(string? text, float width)
    {
        TextLayout ruler = GuiState.Current.Ruler;
        ruler.Set(text, FormatAt(width - Padding.Size.X));
        return new Vector2(ruler.Size.X, MathF.Max(ruler.Size.Y, LineSize)) + Padding.Size;
    }
}
