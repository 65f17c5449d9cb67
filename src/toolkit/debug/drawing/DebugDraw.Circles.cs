/*
 * Draws circles and cylinders out of straight lines. CountSegments turns the radius and arc length
 * into a number of pieces, Ring computes the points between them, and DrawLine joins neighbouring
 * points.
 */
namespace VelmorEngine;

// An arc length is the longest that one straight piece of a circle may be.
public static partial class DebugDraw
{
    /// <summary>
    /// A lower limit, so that a long arc length still leaves a closed outline instead of a single
    /// line or point.
    /// </summary>
    const int MIN_CIRCLE_SEGMENTS = 4;

    /// <summary>A circle in the XY plane.</summary>
    public static void DrawCircle(
        Vector3 centre, float radius, float arcLength, Color colour, Func<Vector3, Vector3>? transformPointFn = null) =>
        DrawRing(new Ring(centre, radius, Vector3.Right, Vector3.Up, transformPointFn), arcLength, colour);

    public static void DrawCircleXZ(
        Vector3 centre, float radius, float arcLength, Color colour, Func<Vector3, Vector3>? transformPointFn = null) =>
        DrawRing(new Ring(centre, radius, Vector3.Forward, Vector3.Right, transformPointFn), arcLength, colour);

    public static void DrawCylinder(
        Vector3 centre, float radius, float height, float arcLength, Color colour,
        Func<Vector3, Vector3>? transformPointFn = null)
    {
        using Shape shape = _OnBegin();
        var bottom = new Ring(centre + Vector3.Down * height / 2, radius, Vector3.Forward, Vector3.Right, transformPointFn);
        Ring top = bottom with { Centre = centre + Vector3.Up * height / 2 };
        // Both rings use one count, so points with the same index lie above each other and the
        // third line stands upright.
        for (int i = 0, count = CountSegments(radius, arcLength, nameof(DrawCylinder)); i < count; i++)
        {
            DrawLine(bottom.PointAt(i, count), bottom.PointAt(i + 1, count), colour);
            DrawLine(top.PointAt(i, count), top.PointAt(i + 1, count), colour);
            DrawLine(bottom.PointAt(i, count), top.PointAt(i, count), colour);
        }
    }

    /// <summary>
    /// DrawLine opens a scope of its own. Without the outer scope here, the first piece would end
    /// the override of the line function and the rest would use the default.
    /// </summary>
    static void DrawRing(Ring ring, float arcLength, Color colour)
    {
        using Shape shape = _OnBegin();
        for (int i = 0, count = CountSegments(ring.Radius, arcLength, nameof(DrawCircle)); i < count; i++)
            DrawLine(ring.PointAt(i, count), ring.PointAt(i + 1, count), colour);
    }

    /// <summary>
    /// A radius of 1 with an arc length of 0.5 gives 12.57, rounded up to 13 pieces; an arc length
    /// of 10 gives 1, raised to 4. An arc length that is not positive logs a warning and gives 0,
    /// so the callers' loops draw nothing.
    /// </summary>
    static int CountSegments(float radius, float arcLength, string shape) =>
        IsPositive(arcLength, shape, "arc length")
            ? Math.Max(Maths.CeilToInt(radius * MathF.Tau / arcLength), MIN_CIRCLE_SEGMENTS)
            : 0;

    /// <summary>A circle that starts on one axis and turns towards another.</summary>
    readonly record struct Ring(
        Vector3 Centre, float Radius, Vector3 From, Vector3 Towards, Func<Vector3, Vector3>? TransformPoint)
    {
        /// <summary>
        /// Segment numbers run from 0 to the count itself, where the angle is a full turn and the
        /// ring closes.
        /// </summary>
        public Vector3 PointAt(int segment, int segmentCount) => PointAt(MathF.Tau * segment / segmentCount);

        public Vector3 PointAt(float angle) =>
            Placed(Centre + (From * MathF.Cos(angle) + Towards * MathF.Sin(angle)) * Radius, TransformPoint);
    }
}
