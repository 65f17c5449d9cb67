namespace Kiln;

/// <summary>Moves the playing sources along on the engine's clock, and tells the host's mixer, if any, how each sounds.</summary>
sealed class Soundscape
{
    public Soundscape()
    {
        Engine.Current.Schedule(FramePhase.Input, Advance);
        Engine.Current.Schedule(FramePhase.Prepare, Steer);
    }

    public List<AudioSource> Playing { get; } = [];

    public List<AudioListener> Listeners { get; } = [];

    public Transform? Ears => Listeners is [.., var newest] ? newest.Transform : null;

    void Advance()
    {
        // A sound that began after the last frame was prepared may be over within this one, and is still to be heard.
        Steer();
        for (int i = Playing.Count - 1; i >= 0; i--) Playing[i].Advance(Time.UnscaledDelta, Ears);
    }

    void Steer()
    {
        if (Engine.Provided<VoiceMixer>() is not { } mixer) return;
        foreach (AudioSource source in Playing) source.Steer(mixer, Ears);
    }
}
