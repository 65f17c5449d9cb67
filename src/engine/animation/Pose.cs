namespace Kiln;

/// <summary>Moves a model's parts from their rest for one moment of a state, at a phase t from 0 to 1.</summary>
public delegate void PoseFunction(Pose pose, float t);

/// <summary>
/// A model being posed: <c>pose["Body"].Lift(0.2f).Squash(0.1f)</c>. Moves add up, and start from the rest each frame.
/// </summary>
public readonly ref struct Pose
{
    readonly Animator _animator;
    readonly Model _model;
    readonly Span<PartPose> _parts;
    readonly float _weight;

    internal Pose(Animator animator, Model model, Span<PartPose> parts, float weight = 1)
    {
        (_animator, _model, _weight) = (animator, model, weight);
        _parts = parts;
    }

    /// <summary>A clock that runs on through all states and differs from figure to figure, for breathing and blinking.</summary>
    public float Seconds => _animator.Seconds;

    /// <summary>A number from 0 to 1 that differs from figure to figure and never changes.</summary>
    public float Quirk => _animator.PhaseOffset;

    /// <summary>A part by its name; one that the model lacks is an error.</summary>
    public PartMover this[string partName] => new(ref _parts[_model.IndexOf(partName)], _weight);

    public bool Has(string partName) => _model.Find(partName) >= 0;

    /// <inheritdoc cref="Animator.GetSmoothed(string)"/>
    public float Smoothed(string parameter) => _animator.GetSmoothed(parameter);

    /// <summary>The same pose, on which every move counts only in part. This is how a gait is blended with standing.</summary>
    public Pose Weighted(float weight) => new(_animator, _model, _parts, _weight * weight);

    /// <summary>Swings between -1 and 1 by the figure's own clock.</summary>
    public float Sway(float secondsPerSwing) => MathF.Sin(Seconds / secondsPerSwing * MathF.Tau);
}

/// <summary>Moves one part about its pivot. Angles are in degrees.</summary>
public readonly ref struct PartMover
{
    const float Flattest = 0.05f;

    readonly ref PartPose _part;
    readonly float _weight;

    internal PartMover(ref PartPose part, float weight)
    {
        _part = ref part;
        _weight = weight;
    }

    public PartMover Move(Vector3 offset)
    {
        _part.Offset += offset * _weight;
        return this;
    }

    public PartMover Move(float x, float y, float z) => Move(new Vector3(x, y, z));

    public PartMover Lift(float height) => Move(0, height, 0);

    /// <summary>Tips the top forward, and so swings a hanging leg back.</summary>
    public PartMover Pitch(float degrees) => Turn(Vector3.Right, degrees);

    /// <summary>Turns the front to the right.</summary>
    public PartMover Yaw(float degrees) => Turn(Vector3.Up, degrees);

    /// <summary>Tips the top to the left (towards -x).</summary>
    public PartMover Roll(float degrees) => Turn(Vector3.Forward, degrees);

    public PartMover Scale(Vector3 factors)
    {
        _part.Scale *= Vector3.Lerp(Vector3.One, factors, _weight);
        return this;
    }

    public PartMover Scale(float factor) => Scale(new Vector3(factor));

    /// <summary>Takes a share off the height and keeps the volume; a negative share stretches.</summary>
    public PartMover Squash(float share)
    {
        float height = MathF.Max(Flattest, 1 - share);
        float girth = 1 / MathF.Sqrt(height);
        return Scale(new Vector3(girth, height, girth));
    }

    PartMover Turn(Vector3 axis, float degrees)
    {
        _part.Rotation = Quaternion.CreateFromAxisAngle(axis, degrees * _weight * Maths.DegToRad) * _part.Rotation;
        return this;
    }
}
