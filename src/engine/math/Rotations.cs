namespace Kiln;

/// <summary>
/// Rotations in degrees. Euler angles turn about z, then x, then y; a positive yaw turns forward towards right.
/// </summary>
public static class Rotations
{
    const float NoLengthSquared = 1e-12f;

    extension(Quaternion rotation)
    {
        public static Quaternion Euler(float pitch, float yaw, float roll) =>
            Quaternion.CreateFromYawPitchRoll(yaw * Maths.DegToRad, pitch * Maths.DegToRad, roll * Maths.DegToRad);

        public static Quaternion Euler(Vector3 angles) => Euler(angles.X, angles.Y, angles.Z);

        public static Quaternion AngleAxis(float degrees, Vector3 axis) =>
            axis.Normalized is var unit && unit != Vector3.Zero
                ? Quaternion.CreateFromAxisAngle(unit, degrees * Maths.DegToRad)
                : Quaternion.Identity;

        /// <summary>The rotation that faces a direction; none for a zero direction.</summary>
        public static Quaternion LookRotation(Vector3 forward, Vector3? up = null) => Quaternion.Identity.Facing(forward, up);

        /// <summary>The shortest rotation that turns one direction into another.</summary>
        public static Quaternion FromTo(Vector3 from, Vector3 to)
        {
            Vector3 axis = Vector3.Cross(from.Normalized, to.Normalized);
            return AngleAxis(Vector3.Angle(from, to), axis.Normalized != Vector3.Zero ? axis : AnyPerpendicular(from));
        }

        /// <summary>The angle between two rotations, in degrees.</summary>
        public static float Angle(Quaternion a, Quaternion b) =>
            2 * MathF.Acos(MathF.Min(1, MathF.Abs(Quaternion.Dot(a, b)))) * Maths.RadToDeg;

        public static Quaternion RotateTowards(Quaternion from, Quaternion to, float maxDegrees)
        {
            float angle = Rotations.Angle(from, to);
            return angle <= maxDegrees ? to : Quaternion.Slerp(from, to, maxDegrees / angle);
        }

        public static Quaternion LerpClamped(Quaternion a, Quaternion b, float t) => Quaternion.Lerp(a, b, Maths.Clamp01(t));

        public static Quaternion SlerpClamped(Quaternion a, Quaternion b, float t) => Quaternion.Slerp(a, b, Maths.Clamp01(t));

        public static Vector3 operator *(Quaternion turn, Vector3 vector) => Vector3.Transform(vector, turn);

        /// <summary>Pitch, yaw and roll, each from 0 up to 360.</summary>
        public Vector3 EulerAngles
        {
            get
            {
                Vector3 forward = rotation * Vector3.Forward, right = rotation * Vector3.Right, up = rotation * Vector3.Up;
                float level = forward.XZ.Length();
                bool vertical = level < 1e-4f;
                float pitch = MathF.Atan2(-forward.Y, level);
                float yaw = vertical ? MathF.Atan2(-right.Z, right.X) : MathF.Atan2(forward.X, forward.Z);
                float roll = vertical ? 0 : MathF.Atan2(right.Y, up.Y);
                return new Vector3(WholeTurn(pitch), WholeTurn(yaw), WholeTurn(roll));
            }
        }

        /// <summary>The rotation that faces a direction. A zero direction faces nowhere, and keeps this rotation.</summary>
        public Quaternion Facing(Vector3 forward, Vector3? up = null)
        {
            if (!forward.AllFinite || forward.LengthSquared() < NoLengthSquared) return rotation;

            Vector3 z = Vector3.Normalize(forward);
            Vector3 x = Vector3.Cross(up ?? Vector3.Up, z);
            x = x.LengthSquared() < NoLengthSquared ? AnyPerpendicular(z) : Vector3.Normalize(x);
            Vector3 y = Vector3.Cross(z, x);
            var axes = new Matrix4x4(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1);
            return Quaternion.Normalize(Quaternion.CreateFromRotationMatrix(axes));
        }
    }

    static Vector3 AnyPerpendicular(Vector3 direction)
    {
        Vector3 unit = direction.Normalized;
        Vector3 hint = MathF.Abs(unit.X) < 0.9f ? Vector3.Right : Vector3.Up;
        return (hint - unit * Vector3.Dot(hint, unit)).Normalized;
    }

    // Rounding noise just below zero must read as 0, not as 360.
    static float WholeTurn(float radians) =>
        radians < -1e-6f ? radians * Maths.RadToDeg + 360 : MathF.Max(0, radians * Maths.RadToDeg);
}
