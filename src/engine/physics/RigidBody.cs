namespace Kiln;

/// <summary>
/// Lets forces and collisions move an object, in the shape of the first solid collider on or below it. Once it touches
/// something it is quick to come to rest. What is not a number is refused.
/// </summary>
public sealed partial class RigidBody : Component
{
    const float TopSpeed = 100;

    // Any faster, and a tumbling thing is only a blur.
    const float TopSpin = 12;

    Vector3 _force, _lastForce, _torqueImpulse;

    [SceneSet]
    public float Mass { get; set => field = float.IsNormal(value) && value > 0 ? value : field; } = 1;

    /// <summary>A kinematic body is moved by its transform alone.</summary>
    [SceneSet]
    public bool IsKinematic
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            RefreshMembership();
        }
    }

    [SceneSet]
    public bool UsesGravity { get; set; } = true;

    /// <summary>The share of its speed that it loses in a second, roughly.</summary>
    [SceneSet]
    public float Drag { get; set => field = value >= 0 ? value : field; }

    public Vector3 Velocity { get; set => field = Limited(value, TopSpeed, field); }

    /// <summary>In radians a second, about the world's axes.</summary>
    public Vector3 AngularVelocity { get; set => field = Limited(value, TopSpin, field); }

    public bool IsSleeping => _stillTime >= TimeToFallAsleep;

    /// <summary>
    /// Pushes during the next step. The same force as in the last step is a weight, and wakes no sleeping body.
    /// </summary>
    public void AddForce(Vector3 force)
    {
        if (force.AllFinite && !IsKinematic) _force += force;
    }

    public void AddImpulse(Vector3 impulse)
    {
        if (!IsKinematic) Velocity += impulse / Mass;
    }

    public void AddTorqueImpulse(Vector3 impulse)
    {
        if (impulse.AllFinite && !IsKinematic) _torqueImpulse += impulse;
    }

    protected override void OnEnabled() => RefreshMembership();

    protected override void OnDisabled() => RefreshMembership();

    static Vector3 Limited(Vector3 value, float limit, Vector3 fallback) => value.AllFinite ? value.ClampLength(limit) : fallback;
}
