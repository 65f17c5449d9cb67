namespace Kiln;

/// <summary>Shakes the camera across its view when fired.</summary>
public sealed class ImpulseSource : Component
{
    float _firedAt = float.NegativeInfinity;

    /// <summary>How far the first swing moves the camera, in world units.</summary>
    [SceneSet] public float Strength { get; set; } = 0.4f;

    [SceneSet] public float Seconds { get; set; } = 0.35f;

    [SceneSet] public float SwingsPerSecond { get; set; } = 13;

    Vector3 Shake
    {
        get
        {
            float age = Time.Now - _firedAt;
            if (age >= Seconds) return Vector3.Zero;

            // The sideways swing is weaker and out of time with the upright one, so the shake is no straight line.
            float angle = age * SwingsPerSecond * MathF.Tau;
            float left = 1 - age / Seconds;
            return new Vector3(0.5f * MathF.Sin(0.7f * angle), -MathF.Sin(angle), 0) * (Strength * left * left);
        }
    }

    public void Fire() => _firedAt = Time.Now;

    internal static Vector3 TotalShake()
    {
        Vector3 total = Vector3.Zero;
        IReadOnlyList<ImpulseSource> sources = Find.All<ImpulseSource>();
        for (int i = 0; i < sources.Count; i++) total += sources[i].Shake;
        return total;
    }
}
