namespace Kiln;

/// <summary>The look of a rounded box, which stays sharp at any size. Lengths are in the canvas's units.</summary>
/// <param name="Top">The colour at the top of the face.</param>
/// <param name="Bottom">The colour at the bottom of the face.</param>
/// <param name="Radius">The radius of the corners; <see cref="Pill"/> makes the ends half circles.</param>
public readonly record struct BoxStyle(Color Top, Color Bottom, float Radius = 0)
{
    public const float Pill = float.MaxValue;

    public BoxStyle(Color color, float radius = 0) : this(color, color, radius) { }

    /// <summary>The width of the border, which lies inside the rectangle.</summary>
    public float BorderWidth { get; init; }

    public Color BorderColor { get; init; }

    /// <summary>The height of the strip that shows under the face, as if the box had a thickness.</summary>
    public float LipHeight { get; init; }

    public Color LipColor { get; init; }

    /// <summary>How white the strip of light along the top of the face is, from 0 to 1.</summary>
    public float Gloss { get; init; }

    /// <summary>How far the edge is blurred to either side, for a glow.</summary>
    public float Softness { get; init; }

    /// <summary>The colour of the shadow under the box; it has none while this is clear.</summary>
    public Color ShadowColor { get; init; }

    public float ShadowDrop { get; init; } = 4;

    public float ShadowSoftness { get; init; } = 3;
}
