/*
 * Adds geometry helpers to transforms, vectors, rectangles and boxes. The transform methods build
 * on one another: a direction is only rotated, a vector is scaled and then rotated, and a point is
 * also moved by the local position. They use the local values of a single level, so a point from
 * deeper down has to be carried up parent by parent.
 */
namespace VelmorEngine;

public static partial class Extensions
{
    /// <summary>
    /// Each combination of signs occurs once, and neighbouring entries differ in one axis, so the
    /// list walks along the edges of the box.
    /// </summary>
    static readonly Vector3[] _cornerSigns =
    [
        new(1, 1, 1), new(-1, 1, 1), new(-1, -1, 1), new(1, -1, 1), new(1, -1, -1),
        new(1, 1, -1), new(-1, 1, -1), new(-1, -1, -1),
    ];

    /// <summary>Takes a point from the transform's own space to its parent's.</summary>
    public static Vector3 LocalTransformPoint(this Transform t, Vector3 p) => t.LocalPosition + t.LocalTransformVector(p);

    /// <summary>
    /// The scale applies along the transform's own axes, so it must come before the rotation. With
    /// scale (2, 1, 1) and a quarter turn about Z, (1, 0, 0) comes out 2 long; scaling afterwards
    /// would leave it 1 long.
    /// </summary>
    public static Vector3 LocalTransformVector(this Transform t, Vector3 v) => t.LocalTransformDirection(t.LocalScale * v);

    public static Vector3 LocalTransformDirection(this Transform t, Vector3 d) => t.LocalRotation * d;

    /// <summary>Whether one component stands further along another's forward direction than an offset.</summary>
    public static bool IsInfrontOf(this Component targ, Component other, float distanceOffset = 0) =>
        Vector3.Dot(other.Transform.Forward, targ.Transform.Position - other.Transform.Position) > distanceOffset;

    public static Vector2 Divide(this Vector2 targ, Vector2 other) => targ / other;

    public static Vector2 Multiply(this Vector2 targ, Vector2 other) => targ * other;

    /// <summary>
    /// Skips the square root, so compare it with a squared distance: (3, 9, 4) gives 25, where
    /// MagnitudeXZ gives 5.
    /// </summary>
    public static float SqrMagnitudeXZ(this Vector3 targ) => targ.XZ.LengthSquared();

    public static float MagnitudeXZ(this Vector3 targ) => targ.XZ.Length();

    /// <inheritdoc cref="MathHelper.WrapAngles"/>
    public static Vector3 WrapAngles(this Vector3 v) => MathHelper.WrapAngles(v);

    public static Rect Translate(this Rect target, float x, float y) => target.Translate(new Vector2(x, y));

    /// <summary>
    /// Only the minimum corner moves; the size is passed on as it is.
    /// </summary>
    public static Rect Translate(this Rect target, Vector2 offset) => new(target.Min + offset, target.Size);

    /// <summary>The smallest rectangle that holds both.</summary>
    public static Rect Combine(this Rect thisRect, Rect otherRect) =>
        Rect.FromCorners(Vector2.Min(thisRect.Min, otherRect.Min), Vector2.Max(thisRect.Max, otherRect.Max));

    public static void ForEachCorner(this Bounds bounds, Action<Vector3> action)
    {
        // Extents are half sizes: centre (5, 5, 5), extents (1, 2, 3) and signs (1, -1, 1) give
        // (6, 3, 8). The calls finish before this returns, which WorldToScreenBounds relies on to
        // gather its box in a captured local.
        foreach (Vector3 signs in _cornerSigns) action(bounds.Center + signs * bounds.Extents);
    }

    /// <summary>The extents of the upright box round a transformed one.</summary>
    public static Vector3 TransformExtents(this Matrix4x4 m, Vector3 extents) =>
        m.TransformBounds(new Bounds(Vector3.Zero, 2 * Vector3.Abs(extents))).Extents;

    public static Bounds TransformBounds(this Matrix4x4 m, Bounds bounds) => bounds.Transformed(m);
}
