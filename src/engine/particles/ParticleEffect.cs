using System.Buffers;

namespace Kiln;

/// <summary>
/// Emits, moves and shows particles. They start at the object's place and grow with its scale, but stay upright however it
/// is turned, and are left behind when it moves.
/// </summary>
public sealed partial class ParticleEffect : PhasedComponent
{
    Particle[] _particles = [];
    int _count;

    [SceneSet] public ParticleSettings? Settings { get; set; }

    /// <summary>Multiplies the colour of the particles that appear from now on.</summary>
    [SceneSet] public Color StartColor { get; set; } = Color.White;

    [SceneSet] public bool PlaysWhenEnabled { get; set; } = true;

    /// <summary>Whether the object is destroyed once this effect and those of its children have played out.</summary>
    [SceneSet] public bool RemovesObject { get; set; }

    public bool IsEmitting { get; private set; }

    public bool IsAlive => IsEmitting || _count > 0;

    /// <summary>The particles themselves, to be read and changed within the frame.</summary>
    public Span<Particle> LiveParticles => _particles.AsSpan(0, _count);

    private protected override FramePhase Phase => FramePhase.Prepare;

    /// <summary>Starts the emitters from their beginning. Live particles go on.</summary>
    public void Play() => (IsEmitting, _played, _travelled, _lastOrigin) = (true, null, 0, null);

    /// <summary>Emits no more, and lets the live particles live out their time.</summary>
    public void Stop() => IsEmitting = false;

    protected override void OnEnabled()
    {
        base.OnEnabled();
        if (PlaysWhenEnabled) Play();
    }

    protected override void OnDisabled()
    {
        Stop();
        _count = 0;
        SwapBuffer([]);
    }

    private protected override void Step()
    {
        if (IsAlive)
        {
            Stage stage = Get<ParticleGraphic>() is { } graphic ? Stage.OnCanvas(graphic.Rect) : Stage.InWorld(Transform);
            Advance(Time.Delta, stage.Scale);
            if (IsEmitting) Emit(Time.Delta, stage);
            Show(stage.View);
        }

        if (RemovesObject && _played is not null && !IsAliveWithin(Transform)) SceneObject.Destroy();
    }

    static bool IsAliveWithin(Transform root)
    {
        bool isAlive = root.Get<ParticleEffect>() is { IsAlive: true };
        for (int i = 0; !isAlive && i < root.Children.Count; i++) isAlive = IsAliveWithin(root.Children[i]);
        return isAlive;
    }

    void Advance(float seconds, float scale)
    {
        int kept = 0;
        foreach (ref Particle particle in LiveParticles)
        {
            particle.Advance(seconds, scale);
            if (particle.RemainingLifetime > 0) _particles[kept++] = particle;
        }

        _count = kept;
    }

    void Show(Quaternion view)
    {
        foreach (ref readonly Particle particle in LiveParticles)
        {
            if (particle.Emitter is { Mesh: { } mesh, Material: var material })
                Draw.Mesh(mesh, particle.Placement(view), material, particle.ShownColor);
        }
    }

    void Add(in Particle particle)
    {
        const int SmallestBuffer = 32;
        if (_count == _particles.Length) SwapBuffer(ArrayPool<Particle>.Shared.Rent(Math.Max(SmallestBuffer, 2 * _count)));
        _particles[_count++] = particle;
    }

    void SwapBuffer(Particle[] buffer)
    {
        LiveParticles.CopyTo(buffer);
        if (_particles.Length > 0) ArrayPool<Particle>.Shared.Return(_particles);
        _particles = buffer;
    }

    /// <summary>The space in which the particles move during one frame.</summary>
    readonly record struct Stage(Vector3 Origin, float Scale, Vector3 OffsetUnit, Quaternion View)
    {
        public static Stage InWorld(Transform effect) => new(
            effect.Position, effect.WorldScale.X, effect.WorldScale, Camera.Main?.Transform.Rotation ?? Quaternion.Identity);

        public static Stage OnCanvas(Rect rect) =>
            new(new Vector3(rect.Center, 0), 1, new Vector3(rect.Size, 0), Quaternion.Identity);
    }
}
