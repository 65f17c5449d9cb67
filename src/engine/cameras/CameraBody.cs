namespace Kiln;

/// <summary>The way in which a virtual camera keeps up with its follow target.</summary>
public abstract class CameraBody : Component
{
    // The scene's objects find their places during their first frames, which the player should not see as a pan.
    const int SnappingFrames = 3;

    Transform? _followed;
    int _framesFollowed;
    Vector3 _point;
    Vector3 _velocity;

    /// <summary>About how many seconds the camera trails its target; 0 for none.</summary>
    [SceneSet] public float Damping { get; set; }

    internal void Step(VirtualCamera camera)
    {
        if (!camera.Follow.Exists()) return;
        if (camera.Follow != _followed) (_followed, _framesFollowed, _velocity) = (camera.Follow, 0, Vector3.Zero);

        bool snaps = _framesFollowed < SnappingFrames;
        if (snaps) _framesFollowed++;
        _point = snaps || Damping <= 0
            ? _followed.Position
            : Vector3.SmoothDamp(_point, _followed.Position, ref _velocity, Damping, Time.Delta);
        Transform.Position = PositionFor(_point, camera);
    }

    protected override void OnEnabled() => _followed = null;

    private protected abstract Vector3 PositionFor(Vector3 target, VirtualCamera camera);
}

/// <summary>Keeps the camera at an offset from its target, which turns with the target's heading.</summary>
public sealed class FollowOffsetBody : CameraBody
{
    const float NearestBehind = 0.01f;

    [SceneSet] public Vector3 FollowOffset { get; set; } = new(0, 0, -10);

    /// <summary>The offset in use. It is never zero, since a camera inside its target could not look at it.</summary>
    public Vector3 EffectiveOffset => FollowOffset == Vector3.Zero ? Vector3.Back * NearestBehind : FollowOffset;

    private protected override Vector3 PositionFor(Vector3 target, VirtualCamera camera) =>
        target + Quaternion.LookRotation(camera.Follow!.Forward.Flat) * EffectiveOffset;
}
