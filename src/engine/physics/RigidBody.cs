namespace Kiln;

/// <summary>Lets forces and collisions move an object.</summary>
public sealed class RigidBody : Component
{
    [SceneSet]
    public float Mass { get; set; } = 1;

    [SceneSet]
    public bool IsKinematic { get; set; }

    [SceneSet]
    public bool UsesGravity { get; set; } = true;

    [SceneSet]
    public float Drag { get; set; }

    public Vector3 Velocity { get; set; }

    public Vector3 AngularVelocity { get; set; }

    public bool IsSleeping => Velocity == Vector3.Zero;

    public void AddForce(Vector3 force) => AddImpulse(force * Time.PhysicsStep);

    public void AddImpulse(Vector3 impulse) => Velocity += impulse / Mass;

    public void AddTorqueImpulse(Vector3 impulse) => AngularVelocity += impulse / Mass;
}
