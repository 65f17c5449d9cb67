namespace Kiln;

/// <summary>Our left-handed frame on top of the class library's vectors: x right, y up, z away from the camera.</summary>
public static class Vectors
{
    const float NoLength = 1e-5f;

    extension(Vector3 vector)
    {
        public static Vector3 Right => Vector3.UnitX;
        public static Vector3 Left => -Vector3.UnitX;
        public static Vector3 Up => Vector3.UnitY;
        public static Vector3 Down => -Vector3.UnitY;
        public static Vector3 Forward => Vector3.UnitZ;
        public static Vector3 Back => -Vector3.UnitZ;

        /// <summary>The direction at length 1, or zero where there is no direction.</summary>
        public Vector3 Normalized => vector.Length() is var length and > NoLength ? vector / length : Vector3.Zero;

        public bool AllFinite => float.IsFinite(vector.X) && float.IsFinite(vector.Y) && float.IsFinite(vector.Z);

        /// <summary>The same vector without its height.</summary>
        public Vector3 Flat => vector with { Y = 0 };

        public Vector2 XY => new(vector.X, vector.Y);
        public Vector2 XZ => new(vector.X, vector.Z);

        public Vector3 ClampLength(float maxLength) =>
            vector.LengthSquared() > maxLength * maxLength ? vector.Normalized * maxLength : vector;

        /// <summary>Unlike <see cref="Vector3.Lerp(Vector3, Vector3, float)"/>, holds t between 0 and 1.</summary>
        public static Vector3 LerpClamped(Vector3 a, Vector3 b, float t) => Vector3.Lerp(a, b, Maths.Clamp01(t));

        public static Vector3 MoveTowards(Vector3 from, Vector3 to, float maxStep) => from + (to - from).ClampLength(maxStep);

        /// <summary>The unsigned angle between two directions, in degrees.</summary>
        public static float Angle(Vector3 a, Vector3 b) =>
            MathF.Atan2(Vector3.Cross(a, b).Length(), Vector3.Dot(a, b)) * Maths.RadToDeg;

        /// <inheritdoc cref="Maths.SmoothDamp"/>
        public static Vector3 SmoothDamp(
            Vector3 current, Vector3 target, ref Vector3 velocity, float smoothTime, float deltaTime) =>
            new(Maths.SmoothDamp(current.X, target.X, ref velocity.X, smoothTime, deltaTime),
                Maths.SmoothDamp(current.Y, target.Y, ref velocity.Y, smoothTime, deltaTime),
                Maths.SmoothDamp(current.Z, target.Z, ref velocity.Z, smoothTime, deltaTime));
    }

    extension(Vector2 vector)
    {
        /// <summary>The direction at length 1, or zero where there is no direction.</summary>
        public Vector2 Normalized => vector.Length() is var length and > NoLength ? vector / length : Vector2.Zero;

        public bool AllFinite => float.IsFinite(vector.X) && float.IsFinite(vector.Y);

        /// <summary>Reads the vector as a place on the ground plan and lifts it to a height.</summary>
        public Vector3 AtHeight(float height) => new(vector.X, height, vector.Y);
    }
}
