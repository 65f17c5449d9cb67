/*
 * Adds its mesh to a request at its transform's place; with none, it adds nothing and has default
 * bounds.
 */
namespace Kiln;

/// <summary>Shows one mesh.</summary>
public sealed class MeshRenderer : Renderer
{
    [SceneSet] public Mesh? Mesh { get; set; }

    private protected override Bounds LocalBounds => Mesh?.Bounds ?? default;

    internal override void Submit(in DrawRequest request)
    {
        if (Mesh is not null) request.Add(Mesh, Transform.LocalToWorld);
    }
}
