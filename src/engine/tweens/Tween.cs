namespace Kiln;

/// <summary>
/// A change over time that runs from the moment it is made. It reads the value that it starts from when its delay is over,
/// and ends quietly when its target is destroyed.
/// </summary>
public abstract class Tween
{
    Action? _onComplete;
    float _elapsed;
    bool _hasBegun;

    private protected Tween(EngineObject? target, float seconds, Ease ease)
    {
        (Target, Seconds, Ease) = (target, seconds > 0 ? seconds : 0, ease);
        Engine.Service<TweenRunner>().Add(this);
    }

    public bool IsActive
    {
        get => field && Target is not { IsDestroyed: true };
        private set;
    } = true;

    public float Seconds { get; private protected set; }

    internal EngineObject? Target { get; }

    internal float Delay { get; private set; }

    internal bool IsUnscaled { get; private set; }

    /// <summary>Whether a sequence gives the tween its time.</summary>
    internal bool IsInSequence { get; set; }

    Ease Ease { get; set; }

    public Tween WithDelay(float seconds)
    {
        Delay = seconds > 0 ? seconds : 0;
        return this;
    }

    public Tween WithEase(Ease ease)
    {
        Ease = ease;
        return this;
    }

    /// <summary>Makes the tween ignore <see cref="Time.Scale"/>.</summary>
    public Tween Unscaled()
    {
        IsUnscaled = true;
        return this;
    }

    public Tween OnComplete(Action callback)
    {
        _onComplete += callback;
        return this;
    }

    /// <summary>Jumps to the end, as if the time had passed.</summary>
    public void Complete() => Seek(float.PositiveInfinity);

    /// <summary>Stops where it is, without its completion callback. A punch still gives back what it added.</summary>
    public void Kill()
    {
        if (!IsActive) return;
        IsActive = false;
        End();
    }

    internal void Advance(float seconds) => Seek(_elapsed + seconds);

    internal void Seek(float elapsed)
    {
        _elapsed = elapsed;
        float time = elapsed - Delay;
        if (!IsActive || time < -FrameClock.Tolerance) return;

        if (!_hasBegun) Begin();
        _hasBegun = true;

        bool isOver = time >= Seconds - FrameClock.Tolerance;
        Show(isOver ? 1 : Easings.Evaluate(Ease, time / Seconds));
        if (!isOver || !IsActive) return;

        Kill();
        if (_onComplete is not null) Log.Guard(_onComplete);
    }

    private protected virtual void Begin() { }

    private protected abstract void Show(float progress);

    private protected virtual void End() { }
}

/// <summary>Takes one value from what it is to what it should be.</summary>
sealed class ValueTween<T>(EngineObject target, Func<T> get, Action<T> set, T end, float seconds, Func<T, T, float, T> blend)
    : Tween(target, seconds, Ease.OutQuad)
{
    T _start = default!;

    private protected override void Begin() => _start = get();

    private protected override void Show(float progress) => set(progress == 1 ? end : blend(_start, end, progress));
}
