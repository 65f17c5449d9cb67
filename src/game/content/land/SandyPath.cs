namespace TuvIsland.Content;

/// <summary>A strip of sand in the grass, along a smooth curve.</summary>
public sealed class SandyPath : LandFeature
{
    const int StepsPerPoint = 5;
    const float PeteringSteps = 10;

    Vector3[] _curve = [];

    /// <summary>
    /// What the curve passes through, on the ground plan in the object's own space. A single point makes a disc.
    /// </summary>
    [SceneSet] public Vector2[] Points { get; set; } = [Vector2.Zero];

    [SceneSet] public float HalfWidth { get; set; } = 1.05f;

    /// <summary>Whether it narrows to nothing over its last stretch, like a trail that is lost in the grass.</summary>
    [SceneSet] public bool PetersOut { get; set; }

    /// <summary>The distance from a point to the path's edge, which is negative on the sand.</summary>
    internal float DistanceTo(Vector2 point)
    {
        float nearest = float.MaxValue;
        for (int i = 0; i < _curve.Length; i++)
        {
            Vector2 start = _curve[Math.Max(i - 1, 0)].XZ, step = _curve[i].XZ - start;
            float along = Maths.InverseLerp(0, step.LengthSquared(), Vector2.Dot(point - start, step));
            float share = PetersOut ? MathF.Min((_curve.Length - i - along) / PeteringSteps, 1) : 1;
            nearest = MathF.Min(nearest, Vector2.Distance(point, start + step * along) - HalfWidth * share);
        }

        return nearest;
    }

    private protected override Bounds Measure()
    {
        Vector3[] through = Array.ConvertAll(Points, ToWorld);
        _curve = through.Length > 2 ? MeshBuilder.Spline(through.Length * StepsPerPoint, through) : through;

        var margin = new Vector3(HalfWidth + LandMap.NearRange);
        return Bounds.FromCorners(_curve.Aggregate(Vector3.Min) - margin, _curve.Aggregate(Vector3.Max) + margin);
    }
}
