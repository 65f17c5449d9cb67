namespace Kiln;

/// <summary>An upright rectangle, given by its lowest corner and its size.</summary>
public readonly record struct Rect(float X, float Y, float Width, float Height)
{
    public Rect(Vector2 min, Vector2 size) : this(min.X, min.Y, size.X, size.Y) { }

    public float XMax => X + Width;
    public float YMax => Y + Height;
    public Vector2 Min => new(X, Y);
    public Vector2 Max => new(XMax, YMax);
    public Vector2 Size => new(Width, Height);
    public Vector2 Center => Min + Size / 2;

    public static Rect FromCorners(Vector2 min, Vector2 max) => new(min, max - min);

    public bool Contains(Vector2 point) => point.X >= X && point.X < XMax && point.Y >= Y && point.Y < YMax;

    public bool Overlaps(Rect other) => other.XMax > X && other.X < XMax && other.YMax > Y && other.Y < YMax;

    /// <summary>What both rectangles cover; it has no size when they are apart.</summary>
    public Rect Intersect(Rect other)
    {
        Vector2 min = Vector2.Max(Min, other.Min);
        return FromCorners(min, Vector2.Max(min, Vector2.Min(Max, other.Max)));
    }

    public Rect Expanded(float margin) => new(X - margin, Y - margin, Width + 2 * margin, Height + 2 * margin);
}
