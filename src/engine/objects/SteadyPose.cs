namespace Kiln;

/// <summary>
/// A transform's pose as ground, walls and paths take it. A pulse of scale is only for the eye: the pose is held while the
/// scale changes, and a new scale counts once it has lasted.
/// </summary>
sealed class SteadyPose(Transform transform)
{
    // Longer than any frame, so that a slow frame in mid-pulse does not pass for the end of it.
    const float SettlingTime = Time.LongestFrame + 0.05f;

    int _version = -1;
    Vector3 _latestScale;
    double _scaledAt;

    public Matrix4x4 LocalToWorld { get; private set; }

    public Quaternion Rotation { get; private set; }

    public Vector3 Scale { get; private set; }

    /// <summary>Catches up with the transform, and says whether that changed the pose.</summary>
    public bool Refresh(bool followsPulses = false)
    {
        if (transform.Version == _version) return false;

        Vector3 scale = Vector3.Abs(transform.WorldScale);
        double now = Engine.Current.Time.Now;
        if (scale != _latestScale) (_latestScale, _scaledAt) = (scale, now);
        if (!followsPulses && _version >= 0 && scale != Scale && now - _scaledAt < SettlingTime) return false;

        bool hasChanged = transform.LocalToWorld != LocalToWorld;
        (_version, LocalToWorld, Rotation, Scale) = (transform.Version, transform.LocalToWorld, transform.Rotation, scale);
        return hasChanged;
    }

    public Vector3 TransformPoint(Vector3 localPoint) => Vector3.Transform(localPoint, LocalToWorld);
}
