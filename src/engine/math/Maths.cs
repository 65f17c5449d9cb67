namespace Kiln;

/// <summary>The scalar operations of everyday game code. Angles are in degrees.</summary>
public static class Maths
{
    public const float DegToRad = MathF.PI / 180;
    public const float RadToDeg = 180 / MathF.PI;

    public static float Clamp01(float value) => value < 0 ? 0 : value > 1 ? 1 : value;

    /// <summary>Blends from a to b, with t held between 0 and 1.</summary>
    public static float Lerp(float a, float b, float t) => LerpUnclamped(a, b, Clamp01(t));

    public static float LerpUnclamped(float a, float b, float t) => a + (b - a) * t;

    /// <summary>Where a value lies between a and b, from 0 to 1.</summary>
    public static float InverseLerp(float a, float b, float value) => a == b ? 0 : Clamp01((value - a) / (b - a));

    /// <summary>Rises from 0 at one edge to 1 at the other, level at both.</summary>
    public static float SmoothStep(float edge0, float edge1, float value)
    {
        float t = InverseLerp(edge0, edge1, value);
        return t * t * (3 - 2 * t);
    }

    /// <summary>The sign of a value, where 0 counts as positive.</summary>
    public static float Sign(float value) => value >= 0 ? 1 : -1;

    public static int RoundToInt(float value) => (int)MathF.Round(value, MidpointRounding.ToEven);

    public static int FloorToInt(float value) => (int)MathF.Floor(value);

    public static int CeilToInt(float value) => (int)MathF.Ceiling(value);

    public static bool Approximately(float a, float b) =>
        MathF.Abs(a - b) < MathF.Max(1e-6f * MathF.Max(MathF.Abs(a), MathF.Abs(b)), 8 * float.Epsilon);

    /// <summary>Wraps a value into the range from 0 to a length, negative values included.</summary>
    public static float Repeat(float value, float length) => value - MathF.Floor(value / length) * length;

    /// <summary>The shortest signed turn from one heading to another, above -180 and up to 180.</summary>
    public static float DeltaAngle(float from, float to)
    {
        float turn = Repeat(to - from, 360);
        return turn > 180 ? turn - 360 : turn;
    }

    public static float MoveTowards(float from, float to, float maxStep) =>
        MathF.Abs(to - from) <= maxStep ? to : from + Sign(to - from) * maxStep;

    public static float MoveTowardsAngle(float from, float to, float maxStep)
    {
        float turn = DeltaAngle(from, to);
        return MathF.Abs(turn) < maxStep ? to : from + Sign(turn) * maxStep;
    }

    /// <summary>One step of a critically damped spring, which nears its target in about <paramref name="smoothTime"/>.</summary>
    public static float SmoothDamp(float current, float target, ref float velocity, float smoothTime, float deltaTime)
    {
        float stiffness = 2 / MathF.Max(smoothTime, 1e-4f);
        float decay = MathF.Exp(-stiffness * deltaTime);
        float offset = current - target;
        float drift = (velocity + stiffness * offset) * deltaTime;
        velocity = (velocity - stiffness * drift) * decay;
        return target + (offset + drift) * decay;
    }
}
