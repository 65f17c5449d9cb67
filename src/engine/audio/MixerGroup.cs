namespace Kiln;

/// <summary>One volume control of an <see cref="AudioMixer"/>, over the sources and the groups that play into it.</summary>
public sealed class MixerGroup : Asset
{
    /// <summary>At this level and below, a group is not merely quiet but silent.</summary>
    public const float SilentDecibels = -80;

    internal MixerGroup(MixerGroup? parent) => Parent = parent;

    public MixerGroup? Parent { get; }

    public float Decibels { get; set; }

    /// <summary>The factor by which this group and all above it scale a sound.</summary>
    public float Gain => Decibels > SilentDecibels ? MathF.Pow(10, Decibels / 20) * (Parent?.Gain ?? 1) : 0;
}
