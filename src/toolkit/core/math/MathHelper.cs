namespace VelmorEngine;

/// <summary>Small numeric and vector functions. Degenerate input gives the infinities and NaNs of the formula.</summary>
public static partial class MathHelper
{
    public const float TAU = MathF.Tau;

    static readonly ExponentInfo[] _exponents =
    [
        new(1, 1), new(1e1f, 1e-1f), new(1e2f, 1e-2f), new(1e3f, 1e-3f), new(1e4f, 1e-4f),
        new(1e5f, 1e-5f), new(1e6f, 1e-6f), new(1e7f, 1e-7f), new(1e8f, 1e-8f), new(1e9f, 1e-9f),
    ];

    /// <summary>Rounds to between 0 and 9 places, with halves away from zero.</summary>
    public static float RoundToPrecision(float n, int decimalPlaces)
    {
        ExponentInfo power = _exponents[decimalPlaces];
        return power._rec * MathF.Truncate(n * power._exp + Maths.Sign(n) * 0.5f);
    }

    /// <summary>Rounds to between 0 and 15 places, with halves to the even neighbour.</summary>
    public static double RoundToPrecision(double n, int decimalPlaces) => Math.Round(n, decimalPlaces);

    public static Vector3 RoundVector3ToPrecision(Vector3 v, int decimalPlaces) =>
        new(RoundToPrecision(v.X, decimalPlaces), RoundToPrecision(v.Y, decimalPlaces), RoundToPrecision(v.Z, decimalPlaces));

    public static bool ApproxEquals(float a, float b, float tolerance) => MathF.Abs(a - b) <= tolerance;

    public static bool ApproxEquals(Vector2 a, Vector2 b, float tolerance) => Vector2.Distance(a, b) <= tolerance;

    public static bool ApproxEquals(Vector3 a, Vector3 b, float tolerance) => Vector3.Distance(a, b) <= tolerance;

    public static float Square(float n) => n * n;

    public static bool IsInOpenRange(float val, float min, float max) => min < val && val < max;

    public static bool IsInClosedRange(float val, float min, float max) => min <= val && val <= max;

    public static bool IsBetween01(float val) => IsInOpenRange(val, 0, 1);

    public static bool SameSideOfZero(float a, float b) => (a, b) is ( < 0, < 0) or ( > 0, > 0);

    public static bool OppositeSidesOfZero(float a, float b) => SameSideOfZero(a, -b);

    public static float Wrap(float val, float closedMin, float openMax)
    {
        float range = openMax - closedMin;
        float wrapped = (val - closedMin) % range + closedMin;
        if (wrapped < closedMin) wrapped += range;

        // A value a hair below the minimum rounds up to the maximum, which is outside the range.
        return wrapped == openMax ? closedMin : wrapped;
    }

    /// <summary>An empty range leaves the value as it is.</summary>
    public static int Wrap(int val, int closedMin, int openMax)
    {
        int range = openMax - closedMin;
        if (range == 0) return val;

        int offset = (val - closedMin) % range;
        return closedMin + (offset < 0 ? offset + range : offset);
    }

    public static float Wrap01(float val) => Wrap(val, 0f, 1f);

    /// <summary>Wraps each angle into the degrees from -180 up to 180.</summary>
    public static Vector3 WrapAngles(Vector3 angles) =>
        new(Wrap(angles.X, -180f, 180f), Wrap(angles.Y, -180f, 180f), Wrap(angles.Z, -180f, 180f));

    /// <summary>The height at x of the line through two points, also beyond them.</summary>
    public static float Lerp(float x1, float y1, float x2, float y2, float x) => (y2 - y1) / (x2 - x1) * (x - x1) + y1;

    public static double Lerp(double x1, double y1, double x2, double y2, double x) => (y2 - y1) / (x2 - x1) * (x - x1) + y1;

    public static Vector2 LerpVector2(float x1, Vector2 y1, float x2, Vector2 y2, float x) =>
        y1 + (y2 - y1) / (x2 - x1) * (x - x1);

    public static Vector3 LerpVector3(float x1, Vector3 y1, float x2, Vector3 y2, float x) =>
        y1 + (y2 - y1) / (x2 - x1) * (x - x1);

    /// <summary>
    /// The real roots of ax² + bx + c. False, with both roots 0, when there are none or the equation is linear.
    /// </summary>
    public static bool SolveQuadratic(float a, float b, float c, out float r1, out float r2)
    {
        float root = MathF.Sqrt(b * b - 4 * a * c);
        bool isSolved = a != 0 && root >= 0;
        (r1, r2) = isSolved ? ((-b - root) / (2 * a), (root - b) / (2 * a)) : (0, 0);
        return isSolved;
    }

    /// <summary>Logs an error for a value that is NaN or infinite.</summary>
    public static void CheckNan(float num, string message = "")
    {
        if (!float.IsFinite(num)) Log.Error("NaN: " + message);
    }

    public static void CheckNan(Vector2 vec, string message = "") => CheckNan(new Vector3(vec, 0), message);

    public static void CheckNan(Vector3 vec, string message = "")
    {
        if (vec.AllFinite) return;
        CheckNan(vec.X, "vec.x: " + message);
        CheckNan(vec.Y, "vec.y: " + message);
        CheckNan(vec.Z, "vec.z: " + message);
    }

    readonly struct ExponentInfo(float exp, float rec)
    {
        public readonly float _exp = exp;
        public readonly float _rec = rec;
    }
}
