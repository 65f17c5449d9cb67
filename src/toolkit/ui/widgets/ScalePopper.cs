namespace VelmorEngine;

/// <summary>Pops its object up to a peak scale and eases it back.</summary>
public sealed class ScalePopper : Component
{
    public const string LOG_TAG = "[ScalePopper] ";

    [SceneSet] public float _popScale = 2;
    [SceneSet] public float _popTime;
    [SceneSet] public float _unpopTime = 0.2f;
    [SceneSet] public Easing.EaseType _popEasing = Easing.EaseType.EaseInSine;
    [SceneSet] public Easing.EaseType _unpopEasing = Easing.EaseType.EaseInSine;

    Vector3 _baseScale = Vector3.One;
    float _popClock;
    bool _isPopping;
    Action? _onNextPopEnd;

    /// <summary>Pops any object once, with a popper that removes itself afterwards.</summary>
    public static void Pop(
        SceneObject obj, float popScale, float popTime, float unpopTime, Easing.EaseType popEasing, Easing.EaseType unpopEasing,
        Action? onEndPop = null)
    {
        ScalePopper popper = obj.Add(new ScalePopper
        {
            _popScale = popScale, _popTime = popTime, _unpopTime = unpopTime, _popEasing = popEasing, _unpopEasing = unpopEasing,
        });
        popper.TriggerPop(() =>
        {
            popper.Destroy();
            onEndPop?.Invoke();
        });
    }

    /// <summary>Starts the pop from its beginning. The callback joins those that wait for the next end.</summary>
    public void TriggerPop(Action? onEnd = null)
    {
        (_isPopping, _popClock) = (true, 0);
        _onNextPopEnd += onEnd;
    }

    protected override void OnCreate() => _baseScale = Transform.LocalScale;

    protected override void Tick()
    {
        float factor = _isPopping ? AdvancePop(Time.Delta) : 1;
        Transform.LocalScale = _baseScale * MathF.Max(1, MathF.Min(factor, _popScale));
    }

    float AdvancePop(float dt)
    {
        _popClock += dt;
        if (_popClock < _popTime) return Easing.Ease(_popEasing, _popClock, _popTime, 1, _popScale);

        // The time is tested too, because a curve that only touches its end would otherwise never be caught there.
        float sincePeak = _popClock - _popTime;
        float factor = sincePeak < _unpopTime ? Easing.Ease(_unpopEasing, sincePeak, _unpopTime, _popScale, 1) : 1;
        if (factor > 1) return factor;

        _isPopping = false;
        OneShot.Take(ref _onNextPopEnd)?.Invoke();
        return 1;
    }
}
