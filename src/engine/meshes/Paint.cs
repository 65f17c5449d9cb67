namespace Kiln;

/// <summary>A corner of a face that is being painted.</summary>
/// <param name="Position">Where it lies in the shape's own space. A round shape is painted as a ball of radius 1.</param>
/// <param name="Band">The number of the face's row, counted from the start of the profile or path.</param>
/// <param name="Segment">The number of the face's column, counted round the shape.</param>
public readonly record struct PaintSpot(Vector3 Position, int Band, int Segment);

/// <summary>How a shape is coloured. A plain colour converts to one.</summary>
public readonly struct Paint(Func<PaintSpot, Color> colorAt, Func<PaintSpot, float>? tintAt = null)
{
    public static implicit operator Paint(Color color) => new(_ => color);

    /// <summary>Blends from one colour at one height to another at another.</summary>
    public static Paint Gradient(Color low, Color high, float lowY = -1, float highY = 1) =>
        new(spot => Color.Lerp(low, high, Maths.InverseLerp(lowY, highY, spot.Position.Y)));

    /// <summary>One paint for each band in turn; the last goes on to the end.</summary>
    public static Paint Bands(params Paint[] bands) => new(spot => bands[Math.Min(spot.Band, bands.Length - 1)].At(spot));

    /// <summary>Paints that take turns round the shape.</summary>
    public static Paint Stripes(params Paint[] stripes) => new(spot => stripes[spot.Segment % stripes.Length].At(spot));

    /// <summary>The same colours with a <see cref="Finish.Tint"/> of their own, which may differ across the shape.</summary>
    public Paint WithTint(Func<PaintSpot, float> tint) => new(colorAt, tint);

    public Color At(PaintSpot spot) => colorAt(spot);

    internal Finish FinishAt(PaintSpot spot, Finish finish) => tintAt is null ? finish : finish with { Tint = tintAt(spot) };
}
