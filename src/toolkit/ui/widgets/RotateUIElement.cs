namespace VelmorEngine;

/// <summary>Spins its object about its own z axis.</summary>
public sealed class RotateUIElement : Component
{
    /// <summary>Turns a second.</summary>
    [SceneSet] public float speed = 1;

    protected override void PhysicsTick() => Transform.LocalRotation *= Quaternion.Euler(0, 0, 360 * speed * Time.PhysicsStep);
}
