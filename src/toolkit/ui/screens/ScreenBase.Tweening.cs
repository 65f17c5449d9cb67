/*
 * Runs a screen's show and hide animations as a small state machine. BeginTweens starts the child
 * tweeners that take part and records the direction; FollowTweeners, called from Tick, polls them
 * and closes the state once none is running. EndTweenIn and EndTweenOut go through
 * LeaveTweenState, which returns to Idle before the completion hook is called. Initialise has to
 * fill the tweener list first, since an empty list begins nothing.
 */
namespace VelmorEngine;

public partial class ScreenBase
{
    IScreenTweener[] _tweeners = [];
    bool _initialised;

    /// <summary>Which way a screen is being animated.</summary>
    public enum ScreenTweenType { Idle, TweenIn, TweenOut }

    public ScreenTweenType _pCurrentTweenType { get; private set; }

    public bool _pIsTweening => _pCurrentTweenType != ScreenTweenType.Idle;

    public void EndTweenIn()
    {
        if (LeaveTweenState(ScreenTweenType.TweenIn)) OnScreenShowComplete();
    }

    public void EndTweenOut()
    {
        if (LeaveTweenState(ScreenTweenType.TweenOut)) OnScreenExitComplete();
    }

    /// <summary>Called once, at the start of the first show.</summary>
    protected virtual void OnInitialise() { }

    /// <summary>
    /// A tweener counts only if it takes part automatically and is running that way, so one that
    /// runs without the auto flag does not hold the screen up.
    /// </summary>
    static bool IsTweening(IScreenTweener tweener, ScreenTweenType way) => way == ScreenTweenType.TweenIn
        ? tweener is { _pIsAutoTweenIn: true, _pIsTweeningIn: true }
        : tweener is { _pIsAutoTweenOut: true, _pIsTweeningOut: true };

    void Initialise()
    {
        _tweeners = [.. GetAllInChildren<IScreenTweener>(includeInactive: true)];
        _initialised = true;
        OnInitialise();
    }

    /// <summary>Starts the tweeners that animate one way, and answers whether there was any.</summary>
    bool BeginTweens(ScreenTweenType way)
    {
        // A hidden screen gets no ticks, so nothing would ever see its animations end.
        if (!_isVisible) return false;

        bool hasBegun = false;
        foreach (IScreenTweener tweener in _tweeners)
        {
            if (way == ScreenTweenType.TweenIn && tweener._pIsAutoTweenIn) tweener.BeginAutoTweenIn();
            else if (way == ScreenTweenType.TweenOut && tweener._pIsAutoTweenOut) tweener.BeginAutoTweenOut();
            else continue;
            hasBegun = true;
        }

        if (hasBegun) _pCurrentTweenType = way;
        return hasBegun;
    }

    /// <summary>
    /// Leaves the tween state as it is; closing it is left to FollowTweeners or the End methods.
    /// </summary>
    void ForceEndTweens(ScreenTweenType way)
    {
        foreach (IScreenTweener tweener in _tweeners)
        {
            if (IsTweening(tweener, way)) tweener.ForceEndTween();
        }
    }

    void FollowTweeners()
    {
        if (!_pIsTweening) return;

        // With one blocking and one longer, non-blocking tweener on the way out, nothing happens
        // while both run. Once just the second runs, each tick calls CheckScreenSoftExitComplete,
        // and when that ends too, EndTweenOut.
        bool isAnyRunning = false, isAnyBlocking = false;
        foreach (IScreenTweener tweener in _tweeners)
        {
            if (!IsTweening(tweener, _pCurrentTweenType)) continue;
            isAnyRunning = true;
            isAnyBlocking |= tweener._pIsAutoTweenOutBlocking;
        }

        bool isLeaving = _pCurrentTweenType == ScreenTweenType.TweenOut;
        if (!isAnyRunning && isLeaving) EndTweenOut();
        else if (!isAnyRunning) EndTweenIn();
        else if (!isAnyBlocking && isLeaving) CheckScreenSoftExitComplete();
    }

    bool LeaveTweenState(ScreenTweenType expected)
    {
        // Lets a completion hook run once per tween: a second EndTweenIn finds Idle, logs and gets
        // false.
        if (_pCurrentTweenType != expected)
        {
            Log.Error($"{LOG_TAG}End{expected} - Tween state = {_pCurrentTweenType}");
            return false;
        }

        _pCurrentTweenType = ScreenTweenType.Idle;
        return true;
    }
}
