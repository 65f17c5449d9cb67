namespace Kiln;

/// <summary>The corners of a rectangle, clockwise from the lower left.</summary>
static class Corners
{
    public const int Count = 4;

    public static Vector2 Of(Rect rect, int index) => new(index < 2 ? rect.X : rect.XMax, index is 0 or 3 ? rect.Y : rect.YMax);
}
