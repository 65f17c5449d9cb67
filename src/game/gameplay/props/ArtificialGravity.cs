namespace TuvIsland;

/// <summary>Pulls a rigid body down harder than the world does, so that it falls briskly.</summary>
public class ArtificialGravity : Component
{
    [SceneSet] public float _gravityMultiplier;

    RigidBody? rb;

    protected override void OnFirstFrame() => rb = Get<RigidBody>();

    protected override void PhysicsTick() => rb?.AddForce(Vector3.Down * rb.Mass * _gravityMultiplier);
}
