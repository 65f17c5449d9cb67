using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Kiln;

/// <summary>A collider's shape in the world: a box with rounded edges. A ball's box is a point, and a capsule's a line.</summary>
readonly record struct Volume(Vector3 Center, Quaternion Rotation, Vector3 HalfCore, float Rounding) : ISupportMappable
{
    public Bounds Bounds
    {
        get
        {
            Vector3 core = new Bounds(default, 2 * HalfCore).Transformed(Matrix4x4.CreateFromQuaternion(Rotation)).Size;
            return new Bounds(Center, core + new Vector3(2 * Rounding));
        }
    }

    /// <summary>The measure across its thinnest side.</summary>
    public float Thickness => 2 * (MathF.Min(HalfCore.X, MathF.Min(HalfCore.Y, HalfCore.Z)) + Rounding);

    /// <summary>
    /// The distance between two surfaces, negative when they overlap, and the direction that takes this one away.
    /// </summary>
    public float GapTo(in Volume other, out Vector3 away)
    {
        if (GapBetweenCores(other, out JVector normal) is { } distance)
        {
            away = -(Vector3)normal;
            return distance - Rounding - other.Rounding;
        }

        bool isKnown = NarrowPhase.Collision(this, other, Rotation, other.Rotation, Center, other.Center,
            out _, out _, out normal, out float depth) && float.IsFinite(depth) && ((Vector3)normal).AllFinite;
        away = isKnown ? -(Vector3)normal : Vector3.Up;
        return isKnown ? -depth : -Rounding - other.Rounding;
    }

    /// <summary>Whether the gap is at most a reach. It spares the costly search for the depth of an overlap.</summary>
    public bool IsWithin(float reach, in Volume other) =>
        (GapBetweenCores(other, out _) ?? 0) - Rounding - other.Rounding <= reach;

    /// <summary>Whether a ray enters the volume. One that starts inside does not.</summary>
    public bool IsEnteredBy(Ray ray, out float distance, out Vector3 normal)
    {
        // The search is most exact from close by.
        float skipped = MathF.Max(0, Vector3.Dot(Center - ray.Origin, ray.Direction) - HalfCore.Length() - Rounding - 1);
        bool isHit = NarrowPhase.RayCast(
            this, Rotation, Center, ray.PointAt(skipped), ray.Direction, out distance, out JVector outward);
        isHit &= distance > 0;
        distance += skipped;
        normal = outward;
        return isHit;
    }

    public void SupportMap(in JVector direction, out JVector result)
    {
        Vector3 towards = direction;
        Vector3 corner = Vector3.CopySign(HalfCore, towards);
        result = Rounding > 0 && towards.Length() is > 0 and var length ? corner + towards * (Rounding / length) : corner;
    }

    public void GetCenter(out JVector point) => point = JVector.Zero;

    /// <summary>Between the bare cores the search ends exactly, where on round surfaces it only comes close.</summary>
    /// <returns>Null when the cores touch.</returns>
    float? GapBetweenCores(in Volume other, out JVector normal)
    {
        bool areApart = NarrowPhase.Distance(this with { Rounding = 0 }, other with { Rounding = 0 },
            Rotation, other.Rotation, Center, other.Center, out _, out _, out normal, out float distance);
        return areApart && distance > 1e-3f ? distance : null;
    }
}
