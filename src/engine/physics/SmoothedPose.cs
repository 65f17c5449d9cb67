namespace Kiln;

/// <summary>
/// Shows a transform that moves in physics steps between its last two poses, and puts the true one back for the next step.
/// A position or rotation that someone else has written is taken as it is.
/// </summary>
sealed class SmoothedPose(Transform transform)
{
    Pose _previous = new(transform), _true = new(transform), _shown;
    bool _isShowing;

    public void BeginStep()
    {
        Restore();
        _previous = _true = new Pose(transform);
    }

    public void Restore()
    {
        TakeOutsideWrites();
        if (_isShowing) _true.ApplyTo(transform);
        _isShowing = false;
    }

    /// <summary>Notes that physics has moved the transform, by a step that is to be smoothed or else at once.</summary>
    public void NoteMove(bool isSmoothed = true)
    {
        _true = new Pose(transform);
        if (!isSmoothed) _previous = _true;
    }

    public void Show(float blend)
    {
        TakeOutsideWrites();
        new Pose(
            _previous.Position + (_true.Position - _previous.Position) * blend,
            _previous.Rotation == _true.Rotation ? _true.Rotation : Quaternion.Slerp(_previous.Rotation, _true.Rotation, blend))
            .ApplyTo(transform);
        _shown = new Pose(transform);
        _isShowing = true;
    }

    void TakeOutsideWrites()
    {
        Pose expected = _isShowing ? _shown : _true, found = new(transform);
        if (found.Position != expected.Position) _previous.Position = _true.Position = found.Position;
        if (found.Rotation == expected.Rotation) return;

        // A turn made during a step belongs to that step's motion.
        _true.Rotation = found.Rotation;
        if (_isShowing) _previous.Rotation = found.Rotation;
    }

    record struct Pose(Vector3 Position, Quaternion Rotation)
    {
        public Pose(Transform source) : this(source.LocalPosition, source.LocalRotation) { }

        public readonly void ApplyTo(Transform target) => (target.LocalPosition, target.LocalRotation) = (Position, Rotation);
    }
}
