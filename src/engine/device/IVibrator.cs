namespace Kiln;

/// <summary>A phone's vibrator. A host whose device has none provides none. Lengths are in milliseconds.</summary>
public interface IVibrator
{
    /// <summary>The system's description of itself, which names its API level after the first hyphen.</summary>
    string OperatingSystem { get; }

    /// <summary>The device's own standard vibration.</summary>
    void VibrateDefault();

    /// <summary>Vibrates at the one strength that old systems have.</summary>
    void Vibrate(long length);

    /// <summary>Pauses and vibrates in turn as old systems do, and repeats from an index unless that is -1.</summary>
    void Vibrate(long[] timings, int repeat);

    /// <summary>Plays an effect of one length at a strength from 1 to 255.</summary>
    void PlayOneShot(long length, int strength);

    /// <summary>Plays an effect of several lengths, each at its own strength, or without strengths off and on in turn.</summary>
    void PlayWaveform(long[] timings, int[]? strengths, int repeat);

    void Cancel();
}
