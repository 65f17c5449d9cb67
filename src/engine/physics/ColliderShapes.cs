namespace Kiln;

/// <summary>A box that turns and scales with its object.</summary>
public sealed class BoxCollider : Collider
{
    [SceneSet]
    public Vector3 Size { get; set => Reshape(ref field, value, value.AllFinite); } = Vector3.One;

    private protected override Volume Shape(Vector3 center, Quaternion rotation, Vector3 scale) =>
        new(center, rotation, Vector3.Abs(Size) * scale / 2, 0);
}

/// <summary>A ball that grows with the largest scale of its object.</summary>
public sealed class SphereCollider : Collider
{
    [SceneSet]
    public float Radius { get; set => Reshape(ref field, MathF.Abs(value), float.IsFinite(value)); } = 0.5f;

    private protected override Volume Shape(Vector3 center, Quaternion rotation, Vector3 scale) =>
        new(center, rotation, Vector3.Zero, Radius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z)));
}

/// <summary>A capsule along its object's up axis.</summary>
public class CapsuleCollider : Collider
{
    [SceneSet]
    public float Radius { get; set => Reshape(ref field, MathF.Abs(value), float.IsFinite(value)); } = 0.5f;

    /// <summary>From tip to tip.</summary>
    [SceneSet]
    public float Height { get; set => Reshape(ref field, value, float.IsFinite(value)); } = 2;

    private protected override Volume Shape(Vector3 center, Quaternion rotation, Vector3 scale)
    {
        float radius = Radius * MathF.Max(scale.X, scale.Z);
        return new Volume(center, rotation, Vector3.Up * MathF.Max(0, Height * scale.Y / 2 - radius), radius);
    }
}
