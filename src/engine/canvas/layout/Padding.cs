namespace Kiln;

/// <summary>The space kept free inside each side of a rectangle.</summary>
public readonly record struct Padding(float Left, float Right, float Top, float Bottom)
{
    public Padding(float all) : this(all, all, all, all) { }

    public Vector2 Size => new(Left + Right, Top + Bottom);

    public Rect Inside(Rect rect) => new(rect.Min + new Vector2(Left, Bottom), rect.Size - Size);
}
