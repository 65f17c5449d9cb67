namespace VelmorEngine;

public static partial class MathHelper
{
    /// <summary>The signed angle in degrees from one vector to another about a normal.</summary>
    public static float GetAngle(Vector3 v1, Vector3 v2, Vector3 normal) =>
        MathF.Atan2(Vector3.Dot(normal, Vector3.Cross(v1, v2)), Vector3.Dot(v1, v2)) * Maths.RadToDeg;

    /// <summary>
    /// The turn in radians from one vector to another. Parallel and opposite vectors give 0 about the right axis.
    /// </summary>
    public static float GetAxisAndAngle(Vector3 fromVecA, Vector3 toVecB, out Vector3 axis)
    {
        float lengths = MathF.Sqrt(fromVecA.LengthSquared() * toVecB.LengthSquared());
        Vector3 cross = Vector3.Cross(fromVecA, toVecB) / lengths;
        float sine = cross.Length();
        axis = sine == 0 ? Vector3.Right : cross / sine;
        return sine == 0 ? 0 : MathF.Atan2(sine, Vector3.Dot(fromVecA, toVecB) / lengths);
    }

    /// <summary>The part of a vector along an axis of length 1.</summary>
    public static Vector3 ProjectVector3(Vector3 v, Vector3 axis) => Vector3.Dot(v, axis) * axis;

    public static Vector2 ProjectVector2(Vector2 v, Vector2 axis) => Vector2.Dot(v, axis) * axis;

    /// <summary>A vector without its part along an axis of length 1.</summary>
    public static Vector3 ClipVector3(Vector3 v, Vector3 axis) => v - ProjectVector3(v, axis);

    public static Vector2 ClipVector2(Vector2 v, Vector2 axis) => v - ProjectVector2(v, axis);

    /// <summary>Turns a vector about an axis of length 1, by an angle in radians.</summary>
    public static Vector3 RotateVector3(Vector3 v, Vector3 axis, float angle)
    {
        (float sin, float cos) = MathF.SinCos(angle);
        return v * cos + ProjectVector3(v, axis) * (1 - cos) - Vector3.Cross(v, axis) * sin;
    }

    /// <summary>Turns a vector anticlockwise by an angle in radians.</summary>
    public static Vector2 RotateVector2(Vector2 v, float angle) => v * MathF.Cos(angle) + Vector2Perp(v) * MathF.Sin(angle);

    /// <summary>The half-sizes of the upright box round a box that is turned by an angle in radians.</summary>
    public static Vector2 RotateExtents2(Vector2 e, float angle) =>
        e * MathF.Abs(MathF.Cos(angle)) + new Vector2(e.Y, e.X) * MathF.Abs(MathF.Sin(angle));

    public static float Vector2Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;

    public static Vector2 Vector2Perp(Vector2 a) => new(-a.Y, a.X);

    /// <summary>Some perpendicular of length 1; zero for zero.</summary>
    public static Vector3 GeneratePerpVector3(Vector3 a)
    {
        Vector3 size = Vector3.Abs(a);
        Vector3 reference = size.X > size.Y
            ? size.X > size.Z ? Vector3.Forward : Vector3.Up
            : size.Y > size.Z ? Vector3.Right : Vector3.Up;
        return Vector3.Cross(reference, a).Normalized;
    }

    /// <summary>a × (b × c).</summary>
    public static Vector3 TripleProduct(Vector3 a, Vector3 b, Vector3 c) => b * Vector3.Dot(a, c) - c * Vector3.Dot(a, b);

    /// <summary>The steepest way up on ground with a normal of length 1; zero on flat ground.</summary>
    public static Vector3 GetUphillVector(Vector3 groundNormal) => ClipVector3(Vector3.Up, groundNormal).Normalized;

    /// <summary>A point of the unit circle in the xy plane.</summary>
    public static Vector3 RandomOnUnitCircle()
    {
        // The angle is up to 360 radians, not degrees: some 57 turns, which spread the points nearly as evenly as one would.
        (float sin, float cos) = MathF.SinCos(360 * Chance.Value);
        return new Vector3(sin, cos, 0);
    }
}
