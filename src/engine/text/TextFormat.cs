namespace Kiln;

/// <summary>How a text is laid out. Its size is the height of a line.</summary>
public readonly record struct TextFormat(Font Font, float Size)
{
    /// <summary>How the lines stand to each other; only left, centre and right matter.</summary>
    public Alignment Alignment { get; init; } = Alignment.Left;

    public float WrapWidth { get; init; } = float.PositiveInfinity;

    public float LineSpacing { get; init; } = 1;

    public bool ReadsTags { get; init; } = true;
}
