namespace Kiln;

/// <summary>Sets an object up for one moment of an animation, at a phase t from 0 to 1.</summary>
public delegate void ClipFunction(SceneObject target, float t);

/// <summary>A simple animation of an object, such as a screen sliding in.</summary>
public sealed class Clip : Asset
{
    public Clip(string name, float seconds, ClipFunction motion) => (Name, Seconds, Motion) = (name, seconds, motion);

    public float Seconds { get; }

    public ClipFunction Motion { get; }

    public bool Loops { get; init; }

    public AnimationEvent[] Events { get; init; } = [];
}

/// <summary>Plays one of its clips at a time on its own object.</summary>
public sealed class ClipPlayer : PhasedComponent
{
    Clip? _playing;
    float _normalizedTime;

    [SceneSet] public Clip[] Clips { get; set; } = [];

    public bool IsPlaying => _playing is not null;

    private protected override FramePhase Phase => FramePhase.Animation;

    /// <summary>Starts a clip and shows its first moment at once. An unknown name is logged, and gives false.</summary>
    public bool Play(string clipName)
    {
        _playing = Array.Find(Clips, clip => clip.Name == clipName);
        _normalizedTime = 0;
        if (_playing is null) Log.Error($"{this} has no clip \"{clipName}\".");
        _playing?.Motion(SceneObject, 0);
        return IsPlaying;
    }

    /// <summary>Leaves the object as it is.</summary>
    public void Stop() => _playing = null;

    protected override void OnDisabled() => Stop();

    private protected override void Step()
    {
        if (_playing is not { } clip) return;

        float from = _normalizedTime;
        float to = _normalizedTime += clip.Seconds > 0 ? Time.Delta / clip.Seconds : 2;
        if (to > 1 && !clip.Loops) Stop();

        clip.Motion(SceneObject, clip.Loops ? Maths.Repeat(to, 1) : MathF.Min(to, 1));
        AnimationEvent.SendPassed(clip.Events, from, to, clip.Loops, this);
    }
}
