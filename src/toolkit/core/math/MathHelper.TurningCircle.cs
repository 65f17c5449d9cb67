/*
 * Links the turn towards a destination with the speed that grip allows on it. Position and
 * rotation give a radius, a centre and an arc length, while grip and gravity convert between
 * radius and speed; the last GetMaxSpeed combines the two. An infinite radius stands for a
 * straight course, and its users have to handle it.
 */
namespace VelmorEngine;

// The turning circle of a steered mover, which stands at an origin, faces forward and has a destination to reach.
public static partial class MathHelper
{
    const float STRAIGHT_RADIUS = 10000;
    const float MIN_TURN_SPEED = 1;

    /// <summary>Infinite when the destination lies straight ahead.</summary>
    public static float GetCircleRadius(Vector3 originPosition, Quaternion originRotation, Vector3 destinationPosition)
    {
        Vector3 way = destinationPosition - originPosition;
        (float sin, float cos) = MathF.SinCos(Vector3.Angle(originRotation * Vector3.Forward, way) * Maths.DegToRad);
        return MathF.Abs(way.Length() * cos / sin);
    }

    /// <summary>
    /// The inverse of GetMaxSpeed: speed 20 with grip 1 and gravity 10 gives radius 40, and that
    /// radius gives 20 again.
    /// </summary>
    public static float GetCircleRadius(float maxSpeed, float grip, float gravity) =>
        MathF.Abs(Square(maxSpeed) / (grip * gravity));

    public static Vector3 GetCircleCenter(Vector3 originPosition, Quaternion originRotation, Vector3 destinationPosition)
    {
        float turn =
            GetAngle(originRotation * Vector3.Forward, destinationPosition - originPosition, originRotation * Vector3.Up);
        float radius = GetCircleRadius(originPosition, originRotation, destinationPosition);
        return originPosition + originRotation * Vector3.Left * (Maths.Sign(turn) * radius);
    }

    public static float GetArcDistance(Vector3 originPosition, Quaternion originRotation, Vector3 destinationPosition)
    {
        float radius = GetCircleRadius(originPosition, originRotation, destinationPosition);
        // This has to precede the centre, which an infinite radius would fill with infinities and
        // NaNs.
        if (!float.IsFinite(radius)) return float.PositiveInfinity;

        Vector3 center = GetCircleCenter(originPosition, originRotation, destinationPosition);
        return radius * Vector3.Angle(originPosition - center, destinationPosition - center) * Maths.DegToRad;
    }

    /// <summary>
    /// STRAIGHT_RADIUS replaces only a radius that is not finite; a larger finite one is used as it
    /// is.
    /// </summary>
    public static float GetMaxSpeed(float radius, float grip, float gravity) =>
        MathF.Sqrt(MathF.Abs((float.IsFinite(radius) ? radius : STRAIGHT_RADIUS) * grip * gravity));

    /// <summary>The speed at which the mover both holds the turn and can still brake for the destination.</summary>
    public static float GetMaxSpeed(
        Vector3 originPosition, Quaternion originRotation, Vector3 destinationPosition,
        float destinationSpeed, float grip, float deceleration, float gravity)
    {
        float cornering = GetMaxSpeed(GetCircleRadius(originPosition, originRotation, destinationPosition), grip, gravity);
        float braking = GetArcDistance(originPosition, originRotation, destinationPosition) * deceleration + destinationSpeed;
        // The floor is applied last, so it overrides both limits. MinNumber and MaxNumber pass
        // over a NaN when the other operand is a number.
        return float.MaxNumber(MIN_TURN_SPEED, float.MinNumber(cornering, braking));
    }
}
