namespace TestSupport;

/// <summary>Listens to stereo sound, whose frames are left and right.</summary>
public static class Hearing
{
    /// <summary>A second of a sine wave at full scale.</summary>
    public static AudioClip Tone(int hertz = 440, string name = "Tone") =>
        new([.. Enumerable.Range(0, 24000).Select(i => (float)Math.Sin(Math.Tau * hertz * i / 24000))], 24000) { Name = name };

    /// <summary>Runs frames, and returns what the mixer plays during them.</summary>
    public static Vector2[] Listen(this HeadlessHost host, VoiceMixer mixer, double seconds)
    {
        int perFrame = (int)Math.Round(host.FrameTime * VoiceMixer.SampleRate);
        var sound = new Vector2[perFrame * (int)Math.Ceiling(seconds / host.FrameTime)];
        for (int start = 0; start < sound.Length; start += perFrame)
        {
            host.Step();
            mixer.Read(sound.AsSpan(start, perFrame));
        }

        return sound;
    }

    public static Vector2 Peak(this IEnumerable<Vector2> sound) => sound.Select(Vector2.Abs).Aggregate(Vector2.Max);

    /// <summary>The largest step from one frame to the next; a click is a large one.</summary>
    public static float LargestStep(this Vector2[] sound) => sound.Zip(sound.Skip(1), Vector2.Distance).Max();

    /// <summary>The frequency of a plain tone.</summary>
    public static float Hertz(this Vector2[] sound) =>
        sound.Zip(sound.Skip(1)).Count(pair => Vector2.Sum(pair.First) < 0 && Vector2.Sum(pair.Second) >= 0)
        * (float)VoiceMixer.SampleRate / sound.Length;
}
