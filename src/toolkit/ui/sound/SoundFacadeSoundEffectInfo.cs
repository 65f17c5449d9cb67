namespace VelmorEngine;

/// <summary>One group of the effect table: alternative clips, and how they are played.</summary>
[SceneSet]
public class SoundFacadeSoundEffectInfo
{
    public string soundGroupName = null!;
    public AudioClip[]? audioClips;
    public MixerGroup? mixer;

    /// <summary>When the pool is full, a sound takes the emitter of one with a lower priority.</summary>
    public int poolPriority;

    public float volume = 1;
    public float pitch = 1;
    public float pan;

    /// <summary>From 0, not positional, to 1, fully positional.</summary>
    public float space;

    public float reverbZoneMix = 1;
    public float dopplerLevel;
    public AudioRolloff rolloffMode;
    public float minDistance = 1;
    public float spread;
    public float maxDistance = 500;

    public AudioClip? GetClip() => audioClips is { Length: > 0 } clips ? clips[Chance.Range(0, clips.Length)] : null;

    internal void ApplyTo(AudioSource source)
    {
        source.Volume = volume;
        source.Pan = pan;
        source.SpatialBlend = space;
        source.DopplerLevel = dopplerLevel;
        source.Spread = spread;
        source.ReverbZoneMix = reverbZoneMix;
        source.Rolloff = rolloffMode;
        source.MinDistance = minDistance;
        source.MaxDistance = maxDistance;
        source.Pitch = pitch;
    }
}
