namespace Kiln;

/// <summary>A way of drawing, shared by the renderers that use it. Their own colours do not keep them from being batched.</summary>
public sealed class Material : Asset
{
    /// <summary>The thickness of the darkened hull round the mesh, in world units; 0 for none.</summary>
    public float OutlineWidth { get; init; }

    public bool CastsShadow { get; init; } = true;
}
