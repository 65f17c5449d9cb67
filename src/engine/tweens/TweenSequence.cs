namespace Kiln;

/// <summary>Tweens, pauses and callbacks on one time line. Give a tween its delay before it is added.</summary>
public sealed class TweenSequence : Tween
{
    readonly List<(float Start, Tween Tween)> _steps = [];
    float _lastStart;

    internal TweenSequence(EngineObject? target) : base(target, 0, Ease.Linear) { }

    /// <summary>Adds a tween after everything so far.</summary>
    public TweenSequence Append(Tween tween)
    {
        _lastStart = Seconds;
        return Join(tween);
    }

    /// <summary>Adds a tween beside the one appended last.</summary>
    public TweenSequence Join(Tween tween)
    {
        tween.IsInSequence = true;
        _steps.Add((_lastStart, tween));
        Seconds = MathF.Max(Seconds, _lastStart + tween.Delay + tween.Seconds);
        return this;
    }

    public TweenSequence AppendInterval(float seconds)
    {
        _lastStart = Seconds;
        Seconds += seconds > 0 ? seconds : 0;
        return this;
    }

    public TweenSequence AppendCallback(Action callback) => Append(new TweenSequence(null).OnComplete(callback));

    /// <inheritdoc cref="Tween.WithDelay"/>
    public new TweenSequence WithDelay(float seconds) => (TweenSequence)base.WithDelay(seconds);

    private protected override void Show(float progress)
    {
        float time = progress == 1 ? float.PositiveInfinity : progress * Seconds;
        for (int i = 0; i < _steps.Count && IsActive; i++)
        {
            (float start, Tween tween) = _steps[i];
            if (tween.Target is { IsDestroyed: true }) Kill();
            else tween.Seek(time - start);
        }
    }

    private protected override void End()
    {
        foreach ((_, Tween tween) in _steps) tween.Kill();
    }
}
