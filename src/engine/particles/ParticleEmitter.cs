namespace Kiln;

/// <summary>The limits between which each particle draws a value. A single number converts to one.</summary>
public readonly record struct Interval(float Min, float Max)
{
    public static implicit operator Interval(float value) => new(value, value);

    public static implicit operator Interval((float Min, float Max) limits) => new(limits.Min, limits.Max);

    public float At(float share) => float.Lerp(Min, Max, share);
}

/// <summary>How an emitter fans its particles out. Those of one burst are spread evenly.</summary>
public enum ParticleSpread
{
    /// <summary>All round the up axis, at <see cref="ParticleEmitter.Angle"/> above the horizon.</summary>
    AroundUp,

    /// <summary>In the plane of the picture, at <see cref="ParticleEmitter.Angle"/> anticlockwise from the right.</summary>
    AcrossView,
}

/// <summary>How a particle's mesh is turned. A flat mesh is made lying level, with its tip towards +z.</summary>
public enum ParticleFacing
{
    /// <summary>Towards the camera, spinning in the picture.</summary>
    Billboard,

    /// <summary>Towards the camera, with its tip along its way.</summary>
    Streak,

    /// <summary>Lying level, spinning about the up axis.</summary>
    Flat,

    /// <summary>Spinning about an axis of its own.</summary>
    Tumbling,
}

/// <summary>One kind of particle in an effect: when and where it appears, how it moves and what it looks like.</summary>
public sealed record ParticleEmitter
{
    public float Delay { get; init; }

    /// <summary>How many appear at once when the delay is over.</summary>
    public int Burst { get; init; }

    /// <summary>How many appear in a second, during <see cref="Duration"/>.</summary>
    public float Rate { get; init; }

    /// <summary>How many appear along each unit that the effect is moved, during <see cref="Duration"/>.</summary>
    public float RateOverDistance { get; init; }

    /// <summary>How long the emitter goes on after its delay; infinity for until the effect is stopped.</summary>
    public float Duration { get; init; }

    public Interval Lifetime { get; init; } = 1;

    public Vector3 Offset { get; init; }

    /// <summary>Whether the offset counts from the ground under the effect, which is at height 0.</summary>
    public bool StartsOnGround { get; init; }

    /// <summary>The size of the box in which the particles start.</summary>
    public Vector3 Area { get; init; }

    /// <summary>How far along its direction a particle starts.</summary>
    public Interval Radius { get; init; }

    public ParticleSpread Spread { get; init; }

    /// <summary>In degrees; see <see cref="ParticleSpread"/>.</summary>
    public Interval Angle { get; init; }

    public Interval Speed { get; init; }

    /// <summary>The pull downwards; a negative one lifts.</summary>
    public float Gravity { get; init; }

    /// <summary>How fast the speed dies away. Without gravity, a particle gets as far as its speed divided by this.</summary>
    public float Drag { get; init; }

    /// <summary>The share of its speed with which a particle comes back from the ground; none lets it pass through.</summary>
    public float? Bounce { get; init; }

    /// <summary>The turn at the start, in degrees.</summary>
    public Interval Turn { get; init; } = (0, 360);

    /// <summary>Degrees in a second, either way round.</summary>
    public Interval Spin { get; init; }

    public Mesh? Mesh { get; init; }

    public Material? Material { get; init; }

    /// <summary>What a <see cref="ParticleGraphic"/> draws in place of a mesh; the size is half its width.</summary>
    public BoxStyle? Box { get; init; }

    public ParticleFacing Facing { get; init; }

    /// <summary>How far the particle is drawn towards the camera, so that what it belongs to does not hide it.</summary>
    public float Nearer { get; init; }

    public Interval Size { get; init; } = 1;

    /// <summary>A factor on the size along each of the mesh's axes.</summary>
    public Vector3 Proportions { get; init; } = Vector3.One;

    /// <summary>A factor on the size, over the life from 0 to 1.</summary>
    public Curve? SizeOverLife { get; init; }

    /// <summary>The colours that the particles take in turn.</summary>
    public Color[] Colors { get; init; } = [Color.White];

    /// <summary>Whether the effect's <see cref="ParticleEffect.StartColor"/> multiplies the colours.</summary>
    public bool TakesStartColor { get; init; } = true;

    /// <summary>A factor on the colour that is reached at the end of the life.</summary>
    public Color EndTint { get; init; } = Color.White;

    /// <summary>A factor on the alpha, over the life from 0 to 1.</summary>
    public Curve? AlphaOverLife { get; init; }
}

/// <summary>What an effect is made of. All copies of the effect share it.</summary>
public sealed class ParticleSettings(params ParticleEmitter[] emitters) : Asset
{
    /// <summary>No more appear while this many are alive.</summary>
    public int MostParticles { get; init; } = 512;

    internal ParticleEmitter[] Emitters { get; } = emitters;

    /// <summary>How long after the start the last particle appears.</summary>
    internal float Duration { get; } = emitters.Select(emitter => emitter.Delay + emitter.Duration).DefaultIfEmpty().Max();
}
