namespace VelmorEngine;

// Extents are half-sizes, and a transformed box is answered with the upright box round it.
public static partial class MathHelper
{
    public static float ExtentInDirection(Vector2 extents, Vector2 direction) => Vector2.Sum(Vector2.Abs(extents * direction));

    public static float ExtentInDirection(Vector3 extents, Vector3 direction) => Vector3.Sum(Vector3.Abs(extents * direction));

    /// <summary>The corner of a turned box that lies furthest along a direction, as signs in the box's own space.</summary>
    public static Vector3 GetBoxMaxCorner(Quaternion boxRot, Vector3 direction)
    {
        Vector3 local = new Rotation3d(boxRot).InverseRotateVector(direction);
        return new Vector3(Maths.Sign(local.X), Maths.Sign(local.Y), Maths.Sign(local.Z));
    }

    public static Vector3 TransformExtents(Matrix4x4 m, Vector3 extents) => m.TransformExtents(extents);

    public static Vector3 TransformExtents(Transform tm, Vector3 extents) => TransformExtents(tm.LocalToWorld, extents);

    public static Vector3 TransformExtents(SimpleTransform tm, Vector3 extents) =>
        Vector3.Abs(tm.right * extents.X) + Vector3.Abs(tm.up * extents.Y) + Vector3.Abs(tm.forward * extents.Z);

    /// <summary>Exact only for a transform without scale.</summary>
    public static Vector3 InverseTransformExtents(Transform tm, Vector3 extents) =>
        TransformExtents(Matrix4x4.Transpose(tm.LocalToWorld), extents);

    public static Vector3 InverseTransformExtents(SimpleTransform tm, Vector3 extents) =>
        new(ExtentInDirection(extents, tm.right), ExtentInDirection(extents, tm.up), ExtentInDirection(extents, tm.forward));

    public static Bounds TransformBounds(Matrix4x4 m, Bounds box) => box.Transformed(m);

    public static Bounds TransformBounds(Transform tm, Bounds box) => box.Transformed(tm.LocalToWorld);

    public static Bounds TransformBounds(SimpleTransform tm, Bounds box) =>
        new(tm.TransformPoint(box.Center), TransformExtents(tm, box.Size));

    /// <inheritdoc cref="InverseTransformExtents(Transform, Vector3)"/>
    public static Bounds InverseTransformBounds(Transform tm, Bounds box) =>
        new(tm.InverseTransformPoint(box.Center), InverseTransformExtents(tm, box.Size));

    public static Bounds InverseTransformBounds(SimpleTransform tm, Bounds box) =>
        new(tm.InverseTransformPoint(box.Center), InverseTransformExtents(tm, box.Size));
}
