namespace TuvIsland;

/// <summary>Moves its object in an upright circle round the place where it started.</summary>
public class RotateAroundCenterOrigin : Component
{
    /// <summary>In radians a second.</summary>
    [SceneSet] public float RotateSpeed = 5;
    [SceneSet] public float Radius = 0.1875f;

    Vector3 _centre;
    float _angle;

    protected override void OnFirstFrame() => _centre = Transform.Position;

    protected override void Tick()
    {
        _angle += RotateSpeed * Time.Delta;
        Transform.Position = _centre + new Vector3(MathF.Sin(_angle), MathF.Cos(_angle), 0) * Radius;
    }
}
