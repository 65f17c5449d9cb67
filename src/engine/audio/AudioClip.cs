namespace Kiln;

/// <summary>How a clip's samples are kept.</summary>
public enum AudioLoadType { InMemory }

/// <summary>A sound in memory: one channel of samples between -1 and 1.</summary>
public sealed class AudioClip(float[] samples, int sampleRate) : Asset
{
    public ReadOnlySpan<float> Samples => samples;

    public int Channels => 1;

    public AudioLoadType LoadType => AudioLoadType.InMemory;

    public int SampleRate { get; } = sampleRate > 0 ? sampleRate : throw new ArgumentOutOfRangeException(nameof(sampleRate));

    /// <summary>How many seconds the clip lasts at its own pitch.</summary>
    public float Length => (float)samples.Length / SampleRate;

    public override long SizeInBytes => samples.Length * sizeof(float);
}
