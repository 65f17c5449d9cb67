namespace Kiln;

/// <summary>A rounded, turned rectangle on the ground plan; without a size it is a circle.</summary>
readonly record struct Footprint(Vector2 Center, Vector2 Right, Vector2 HalfSize, float Rounding)
{
    public float Reach => HalfSize.Length() + Rounding;

    /// <summary>The distance from its edge, negative inside.</summary>
    public float DistanceTo(Vector2 point)
    {
        Vector2 offset = point - Center;
        Vector2 beyond = Vector2.Abs(new Vector2(Vector2.Dot(offset, Right), Vector2.Cross(Right, offset))) - HalfSize;
        return Vector2.Max(beyond, Vector2.Zero).Length() + MathF.Min(MathF.Max(beyond.X, beyond.Y), 0) - Rounding;
    }
}
