namespace Kiln;

/// <summary>Shows something in the world while it is enabled.</summary>
public abstract class Renderer : Component
{
    public const string TintName = "_ColorTint";
    public const string GlimmerName = "_DoesGlimmer";

    (int Version, Bounds Local, Bounds World) _measured;

    [SceneSet] public Material? Material { get; set; }

    /// <summary>
    /// This renderer's own colour, which multiplies its vertices' as far as their <see cref="Finish.Tint"/> says.
    /// </summary>
    [SceneSet] public Color Color { get; set; } = Color.White;

    /// <summary>The strength of a band of light that keeps sweeping over the surface, from 0 to 1.</summary>
    [SceneSet] public float Glimmer { get; set; }

    /// <summary>The colour of the <see cref="Glimmer"/>.</summary>
    [SceneSet] public Color GlimmerTint { get; set; } = Color.White;

    /// <summary>The box in the world round what is shown, at rest.</summary>
    public Bounds Bounds
    {
        get
        {
            (int version, Bounds local) = (Transform.Version, LocalBounds);
            if (version != _measured.Version || local != _measured.Local)
                _measured = (version, local, local.Transformed(Transform.LocalToWorld));
            return _measured.World;
        }
    }

    /// <summary>Whether the renderer is running and inside the view that the main camera had in the last picture.</summary>
    public bool IsVisible => IsRunning && Engine.Service<RenderWorld>().View is { } view && view.Frustum.Touches(Bounds);

    /// <summary>The box outside which nothing of this renderer is ever drawn.</summary>
    internal virtual Bounds Reach => Bounds;

    /// <summary>Where the renderer stands in the <see cref="RenderWorld"/>'s list while it runs.</summary>
    internal int Slot { get; set; }

    private protected abstract Bounds LocalBounds { get; }

    /// <summary>Sets one of this renderer's own values by its name: <see cref="GlimmerName"/> is the only float.</summary>
    public void SetFloat(string name, float value) => Glimmer = name == GlimmerName ? value : throw NoSuchValue(name);

    public float GetFloat(string name) => name == GlimmerName ? Glimmer : throw NoSuchValue(name);

    /// <summary>Sets one of this renderer's own values by its name: <see cref="TintName"/> is the only vector.</summary>
    public void SetVector(string name, Vector4 value) =>
        GlimmerTint = name == TintName ? Color.FromVector(value) : throw NoSuchValue(name);

    public Vector4 GetVector(string name) => name == TintName ? GlimmerTint.ToVector() : throw NoSuchValue(name);

    /// <summary>Adds each mesh that the renderer shows to a request.</summary>
    internal abstract void Submit(in DrawRequest request);

    protected override void OnEnabled() => Engine.Service<RenderWorld>().Add(this);

    protected override void OnDisabled() => Engine.Service<RenderWorld>().Remove(this);

    static ArgumentException NoSuchValue(string name) => new($"A renderer has no such value of its own: \"{name}\".");
}
