namespace Kiln;

/// <summary>Shows something in the world while it is enabled.</summary>
public abstract class Renderer : Component
{
    [SceneSet] public Material? Material { get; set; }

    /// <summary>This renderer's own colour, which multiplies its vertices' as far as their <see cref="Finish.Tint"/> says.</summary>
    [SceneSet] public Color Color { get; set; } = Color.White;
}

/// <summary>Shows one mesh.</summary>
public sealed class MeshRenderer : Renderer
{
    [SceneSet] public Mesh? Mesh { get; set; }
}
