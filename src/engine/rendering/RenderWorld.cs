using System.Runtime.InteropServices;

namespace Kiln;

/// <summary>
/// Knows every running renderer and decides what a picture holds. The host draws what <see cref="Gather"/> leaves here.
/// </summary>
public sealed class RenderWorld
{
    readonly List<Renderer> _renderers = [];
    readonly List<Matrix4x4> _partsToWorld = [];
    readonly List<(Mesh Mesh, Matrix4x4 ToWorld, Material Material, Color Color)> _oneFrameMeshes = [];

    public RenderWorld()
    {
        Engine.Current.Schedule(FramePhase.Prepare, () => View = Camera.Main is { IsRunning: true } camera ? new(camera) : null);
        Engine.Current.Schedule(FramePhase.AfterDrawing, _oneFrameMeshes.Clear);
    }

    /// <summary>Raised before each picture that is really drawn: the place for work that only the eye needs.</summary>
    public event Action? Gathering;

    /// <summary>The main camera's view; there is none without a camera.</summary>
    public RenderView? View { get; private set; }

    public SunView Sun { get; } = new();

    /// <summary>What the camera sees.</summary>
    public DrawList Seen { get; } = new();

    /// <summary>What may cast a shadow into the view.</summary>
    public DrawList Casting { get; } = new();

    /// <summary>Where each part of each model in the two lists stands.</summary>
    public ReadOnlySpan<Matrix4x4> PartsToWorld => CollectionsMarshal.AsSpan(_partsToWorld);

    /// <summary>The draw calls that the host made for the last picture of the world, over all passes.</summary>
    public int DrawCalls { get; set; }

    internal List<Outline> Highlights { get; } = [];

    /// <summary>Fills the lists for this frame. Only a host that draws calls it, so a headless run pays nothing.</summary>
    public void Gather()
    {
        Gathering?.Invoke();
        _partsToWorld.Clear();
        if (View is { } view) Gather(view.Camera, view.Frustum, Quality.Current.HasShadows);
        Seen.Arrange();
        Casting.Arrange();
    }

    internal void Add(Renderer renderer)
    {
        renderer.Slot = _renderers.Count;
        _renderers.Add(renderer);
    }

    internal void Remove(Renderer renderer)
    {
        Renderer last = _renderers[^1];
        (_renderers[renderer.Slot], last.Slot) = (last, renderer.Slot);
        _renderers.RemoveAt(_renderers.Count - 1);
    }

    /// <summary>Makes room in <see cref="PartsToWorld"/> for the parts of one model.</summary>
    internal Span<Matrix4x4> AddParts(int count, out int first)
    {
        first = _partsToWorld.Count;
        CollectionsMarshal.SetCount(_partsToWorld, first + count);
        return CollectionsMarshal.AsSpan(_partsToWorld)[first..];
    }

    internal void AddForOneFrame(Mesh mesh, in Matrix4x4 toWorld, Material material, Color color) =>
        _oneFrameMeshes.Add((mesh, toWorld, material, color));

    void Gather(Camera camera, in Frustum view, bool hasShadows)
    {
        if (hasShadows) Sun.Cover(camera);
        Frustum sun = Sun.Frustum;

        foreach (Renderer renderer in _renderers)
        {
            Material material = renderer.Material ?? Material.Default;
            Bounds reach = renderer.Reach;
            DrawList? seen = view.Touches(reach) ? Seen : null;
            bool casts = hasShadows && material.CastsShadow && sun.Touches(reach) && view.Touches(SunView.WithShadow(reach));
            DrawList? casting = casts ? Casting : null;
            if (seen is null && casting is null) continue;

            Color glimmer = renderer.GlimmerTint with { A = renderer.Glimmer };
            renderer.Submit(new DrawRequest(material, renderer.Color, glimmer, seen, casting));
        }

        foreach ((Mesh mesh, Matrix4x4 toWorld, Material material, Color color) in _oneFrameMeshes)
        {
            if (!view.Touches(mesh.Bounds.Transformed(toWorld))) continue;
            DrawList? casting = hasShadows && material.CastsShadow ? Casting : null;
            new DrawRequest(material, color, Color.Clear, Seen, casting).Add(mesh, toWorld);
        }

        foreach (Outline highlight in Highlights) highlight.Submit(Seen);
    }
}
