namespace Kiln;

/// <summary>A shape that rays hit and other shapes meet.</summary>
public abstract class Collider : Component
{
    /// <summary>A trigger stops nothing; it only reports who is inside.</summary>
    [SceneSet]
    public bool IsTrigger { get; set; }

    [SceneSet]
    public Vector3 Center { get; set; }

    public Bounds Bounds => new Bounds(Center, LocalSize).Transformed(Transform.LocalToWorld);

    private protected abstract Vector3 LocalSize { get; }
}

/// <summary>A box that turns and scales with its object.</summary>
public sealed class BoxCollider : Collider
{
    [SceneSet]
    public Vector3 Size { get; set; } = Vector3.One;

    private protected override Vector3 LocalSize => Size;
}

/// <summary>A ball that grows with the largest scale of its object.</summary>
public sealed class SphereCollider : Collider
{
    [SceneSet]
    public float Radius { get; set; } = 0.5f;

    private protected override Vector3 LocalSize => new(2 * Radius);
}

/// <summary>A capsule along its object's up axis.</summary>
public class CapsuleCollider : Collider
{
    [SceneSet]
    public float Radius { get; set; } = 0.5f;

    [SceneSet]
    public float Height { get; set; } = 2;

    private protected override Vector3 LocalSize => new(2 * Radius, Height, 2 * Radius);
}

/// <summary>An upright capsule that is moved by code and slides along what is in its way.</summary>
public sealed class CharacterController : CapsuleCollider
{
    public bool IsGrounded { get; private set; }

    public Vector3 Velocity { get; private set; }

    public void Move(Vector3 motion)
    {
        Transform.Position += motion;
        Velocity = motion / Time.PhysicsStep;
    }
}
