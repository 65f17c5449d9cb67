namespace Kiln;

/// <summary>
/// Plays a clip. Its progress follows the engine's unscaled clock and not the device's, so a run is the same with and
/// without sound.
/// </summary>
public sealed partial class AudioSource : Component
{
    const float HighestPitch = 4;

    AudioClip? _playingClip;
    VoiceHandle? _voice;
    double _position;

    /// <summary>What the next <see cref="Play"/> plays. A sound that is under way is not interrupted by a new clip.</summary>
    [SceneSet] public AudioClip? Clip { get; set; }

    [SceneSet] public MixerGroup? Output { get; set; }

    [SceneSet] public bool Loops { get; set; }

    /// <summary>From 0 to 1.</summary>
    [SceneSet] public float Volume { get; set => field = Within(value, 0, 1); } = 1;

    /// <summary>The speed of play, from 0 to 4.</summary>
    [SceneSet] public float Pitch { get; set => field = Within(value, 0, HighestPitch); } = 1;

    /// <summary>From -1, left only, to 1, right only.</summary>
    [SceneSet] public float Pan { get; set => field = Within(value, -1, 1); }

    public bool IsPlaying => _playingClip is not null;

    /// <summary>How many seconds into its clip the sound is. Set while nothing plays, it is where the next play begins.</summary>
    public float PlaybackTime
    {
        get => (float)_position;
        set
        {
            FadeVoiceOut();
            _position = Within(value, 0, float.MaxValue);
        }
    }

    /// <summary>Starts the clip, or starts it again. Without a clip, or on an inactive object, nothing plays.</summary>
    public void Play()
    {
        if (IsPlaying) Stop();
        if (!IsRunning || !Clip.Exists() || Clip.Samples.IsEmpty) return;

        _playingClip = Clip;
        ForgetMotion();
        Engine.Service<Soundscape>().Playing.Add(this);
    }

    public void Stop()
    {
        FadeVoiceOut();
        End();
    }

    internal void Advance(float seconds, Transform? ears)
    {
        MeasureMotion(seconds, ears);
        _position += seconds * HeardPitch;

        float length = _playingClip!.Length;
        if (Loops) _position %= length;
        else if (_position + FrameClock.Tolerance >= length) End();
    }

    internal void Steer(VoiceMixer mixer, Transform? ears)
    {
        var sound = new VoiceSound(StereoGain(ears), HeardPitch, Loops);
        if (_voice is { } voice) mixer.Steer(voice, sound);
        else _voice = mixer.Start(_playingClip!, PlaybackTime, sound);
    }

    protected override void OnDisabled() => Stop();

    static float Within(float value, float min, float max) => float.IsNaN(value) ? 0 : Math.Clamp(value, min, max);

    void FadeVoiceOut()
    {
        if (_voice is { } voice) Engine.Provided<VoiceMixer>()?.Stop(voice);
        _voice = null;
    }

    // The device is a little behind the engine, so a voice that is left alone plays its clip to the very end.
    void End()
    {
        if (IsPlaying) Engine.Service<Soundscape>().Playing.Remove(this);
        (_playingClip, _voice, _position) = (null, null, 0);
    }
}
