namespace Kiln;

/// <summary>How an <see cref="Outline"/> marks its object.</summary>
public enum OutlineMode
{
    /// <summary>A rim round what can be seen of it.</summary>
    OutlineVisible,

    /// <summary>Its whole shape, through whatever stands in front.</summary>
    Silhouette,
}

/// <summary>Highlights the renderers on and below its object while it is enabled.</summary>
public sealed class Outline : Component
{
    const float Width = 0.13f;

    readonly List<Renderer> _renderers = [];

    [SceneSet] public OutlineMode Mode { get; set; }

    [SceneSet] public Color Color { get; set; } = Color.White;

    static Material Rim =>
        field ??= new Material { Name = "Highlight", Shader = Shader.Require("Highlight"), OutlineWidth = Width };

    static Material Silhouette => field ??= new Material
    {
        Name = "Silhouette",
        Shader = Rim.Shader,
        Blend = Blend.Transparent,
        IgnoresDepth = true,
        Order = short.MaxValue,
    };

    internal void Submit(DrawList list)
    {
        Material material = Mode == OutlineMode.Silhouette ? Silhouette : Rim;
        var request = new DrawRequest(material, Color, Color.Clear, list, null) { IsHighlight = true };
        SceneObject.CollectInChildren(_renderers);
        foreach (Renderer renderer in _renderers)
        {
            // A ground disc or a glow is no part of the object's shape.
            if (renderer.IsVisible && renderer.Material is null or { Blend: Blend.Opaque }) renderer.Submit(request);
        }

        _renderers.Clear();
    }

    protected override void OnEnabled() => Engine.Service<RenderWorld>().Highlights.Add(this);

    protected override void OnDisabled() => Engine.Service<RenderWorld>().Highlights.Remove(this);
}
