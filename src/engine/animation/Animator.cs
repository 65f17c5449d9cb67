namespace Kiln;

/// <summary>Runs a controller's states, and poses the first <see cref="ModelRenderer"/> on or below its object.</summary>
public sealed partial class Animator : PhasedComponent
{
    const int OnlyLayer = 0;

    AnimatorState? _state;
    (AnimatorState State, AnimatorStateInfo Info)? _fadingOut;
    float _fadeLeft;
    bool _isEntering;
    bool _startsAtOwnPhase;

    /// <summary>Setting another controller starts its first state.</summary>
    [SceneSet]
    public AnimatorController? Controller
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            Enter(value?.States[0], null);
        }
    }

    [SceneSet] public float Speed { get; set; } = 1;

    /// <summary>The name of the state that plays or is being faded in.</summary>
    public string? CurrentState => _state?.Name;

    /// <inheritdoc cref="AnimatorStateInfo"/>
    public float NormalizedTime { get; private set; }

    /// <summary>Whether a cross-fade runs, or the parameters will start one in this frame.</summary>
    public bool IsInTransition => _fadingOut is not null || OpenTransition() is not null;

    /// <summary>Where this animator's loops start, so that a crowd does not move in step.</summary>
    internal float PhaseOffset { get; private set; }

    internal float Seconds { get; private set; }

    private protected override FramePhase Phase => FramePhase.Animation;

    AnimatorStateInfo Info => new(_state!.Name, _state.Seconds, NormalizedTime);

    /// <summary>Fades into a state from its start. A loop that already plays goes on undisturbed.</summary>
    public void Play(string stateName)
    {
        if (Known(stateName) is { } state && !(state == _state && state.Loops)) Enter(state, null);
    }

    /// <summary>Fades into a state at a phase from 0 to 1.</summary>
    public void Play(string stateName, float normalizedTime)
    {
        if (Known(stateName) is { } state) Enter(state, float.IsFinite(normalizedTime) ? normalizedTime : 0);
    }

    protected override void OnCreate()
    {
        const float ClockSpread = 60;
        PhaseOffset = Engine.Service<PhaseOffsets>().Next();
        Seconds = PhaseOffset * ClockSpread;
    }

    private protected override void Step()
    {
        float delta = Speed > 0 ? Time.Delta * Speed : 0;
        Seconds += delta;
        SmoothParameters(Time.Delta);

        if (OpenTransition() is { } transition) Take(transition);
        if (_state is { Next: { } next } && NormalizedTime >= 1) Play(next);
        if (_state is not { } state) return;

        _fadeLeft -= delta;
        if (_fadeLeft <= 0) EndFade();
        if (state == _state) Advance(state, delta);
        Show();
    }

    void Advance(AnimatorState state, float delta)
    {
        if (_startsAtOwnPhase) NormalizedTime = PhaseOffset;
        bool isEntering = _isEntering;
        _isEntering = _startsAtOwnPhase = false;

        float from = NormalizedTime;
        float rate = state.Rate?.Invoke(this) ?? 1;
        if (rate > 0) NormalizedTime += delta * rate / state.Seconds;

        AnimatorStateInfo info = Info;
        foreach (AnimatorStateBehaviour behaviour in state.Behaviours)
        {
            if (isEntering) behaviour.OnAnimatorStateEnter(this, info, OnlyLayer);
            else behaviour.OnAnimatorStateUpdate(this, info, OnlyLayer);
        }

        AnimationEvent.SendPassed(state.Events, from, info.NormalizedTime, state.Loops, this);
    }

    void Enter(AnimatorState? state, float? normalizedTime)
    {
        // A state that was never stepped was never seen: the fade that led to it, if any, leads to the new one instead.
        if (_state is not null && !_isEntering)
        {
            EndFade();
            _fadingOut = (_state, Info);
            KeepPoseToFadeFrom();
        }

        _state = state;
        _fadeLeft = _fadingOut is null ? 0 : state?.FadeSeconds ?? 0;
        _isEntering = true;
        _startsAtOwnPhase = normalizedTime is null && state is { Loops: true, Next: null };
        NormalizedTime = normalizedTime ?? 0;
    }

    void EndFade()
    {
        if (_fadingOut is not var (state, info)) return;
        _fadingOut = null;
        foreach (AnimatorStateBehaviour behaviour in state.Behaviours) behaviour.OnAnimatorStateExit(this, info, OnlyLayer);
    }

    AnimatorState? Known(string stateName)
    {
        AnimatorState? state = Controller?.Find(stateName);
        if (state is null) Log.Error($"The animator of {SceneObject?.Name} has no state \"{stateName}\".");
        return state;
    }

    /// <summary>Steps of the golden ratio, which keep any run of animators evenly spread.</summary>
    sealed class PhaseOffsets
    {
        float _last;

        public float Next() => _last = (_last + 0.618034f) % 1;
    }
}
