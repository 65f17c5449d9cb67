/*
 * Combines, inverts and takes apart frames given as a position and a rotation, and carries planes
 * between spaces. Rotations multiply with the parent on the left; a plane is moved by transforming
 * one of its points and its normal, from which PlaneThrough rebuilds it.
 */
namespace VelmorEngine;

public static partial class MathHelper
{
    const float MIN_AXIS_LENGTH = 0.0001f;

    /// <summary>Frame B, which is given within frame A, as seen from A's parent.</summary>
    public static void CombineTransforms(
        Vector3 posA, Quaternion rotA, Vector3 posB, Quaternion rotB, out Vector3 posR, out Quaternion rotR) =>
        (posR, rotR) = (posA + rotA * posB, rotA * rotB);

    /// <summary>
    /// Undoing rot * p + pos gives invRot * p - invRot * pos, so the position has to be turned by
    /// the inverse rotation and not just negated.
    /// </summary>
    public static void InvertTransform(Vector3 pos, Quaternion rot, out Vector3 invPos, out Quaternion invRot)
    {
        invRot = Quaternion.Inverse(rot);
        invPos = invRot * -pos;
    }

    /// <summary>
    /// The turn, in the space of the first rotation, for which from * result equals to.
    /// </summary>
    public static Quaternion GetRelativeQuaternion(Quaternion from, Quaternion to) => Quaternion.Inverse(from) * to;

    public static void GetAxesFromQuaternion(Quaternion quat, out Vector3 rightOut, out Vector3 upOut, out Vector3 forwardOut)
    {
        var axes = Matrix4x4.CreateFromQuaternion(quat);
        (rightOut, upOut, forwardOut) = (axes.X.AsVector3(), axes.Y.AsVector3(), axes.Z.AsVector3());
    }

    /// <summary>A rotation too small to have an axis answers with the right axis.</summary>
    public static void QuaternionToAxisAngleRad(Quaternion q, out Vector3 axis, out float angle)
    {
        // Rounding can push W just past 1, where the square root and Acos would give NaN.
        if (MathF.Abs(q.W) > 1) q = Quaternion.Normalize(q);
        float sine = MathF.Sqrt(1 - q.W * q.W);
        // W is the cosine of half the angle, so a W of 0.5 gives 2π/3.
        angle = 2 * MathF.Acos(q.W);
        axis = sine > MIN_AXIS_LENGTH ? new Vector3(q.X, q.Y, q.Z) / sine : Vector3.Right;
    }

    /// <summary>Without a transform, the plane stays as it is.</summary>
    public static Plane TransformPlane(Transform? tm, Plane plane) =>
        tm.Exists() ? PlaneThrough(tm.TransformPoint(-plane.Normal * plane.D), tm.TransformDirection(plane.Normal)) : plane;

    /// <inheritdoc cref="TransformPlane"/>
    public static Plane InverseTransformPlane(Transform? tm, Plane plane) => tm.Exists()
        ? PlaneThrough(tm.InverseTransformPoint(-plane.Normal * plane.D), tm.InverseTransformDirection(plane.Normal))
        : plane;

    /// <summary>
    /// Points on a plane satisfy normal · p + D = 0, hence the minus sign.
    /// </summary>
    static Plane PlaneThrough(Vector3 point, Vector3 normal) => new(normal.Normalized, -Vector3.Dot(normal, point));
}
