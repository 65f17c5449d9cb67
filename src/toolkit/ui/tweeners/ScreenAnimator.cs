/*
 * Turns a screen's tween calls into one animator bool and remembers the direction last asked for.
 * A tween counts as running only while that direction is current and the animator is in a
 * transition. ScreenAnimatorStateBehaviour calls the ANIM_EVENT methods when an animator state is
 * left.
 */
namespace VelmorEngine;

/// <summary>Animates a screen through the bool parameter "SHOW" of the <see cref="Animator"/> on its object.</summary>
public sealed class ScreenAnimator : Component, IScreenTweener
{
    public const string LOG_TAG = "[ScreenAnimator] ";
    public const string SHOW_PARAMETER = "SHOW";

    [SceneSet] public bool _isAutoTweenIn;
    [SceneSet] public bool _isAutoTweenOut;
    [SceneSet] public bool _isAutoTweenOutBlocking;

    EAnimState _animState;

    enum EAnimState { NULL, SHOW, EXIT }

    public bool _pIsAutoTweenIn => _isAutoTweenIn;

    public bool _pIsAutoTweenOut => _isAutoTweenOut;

    public bool _pIsAutoTweenOutBlocking => _isAutoTweenOutBlocking;

    public bool _pIsTweeningIn => IsInTransition(EAnimState.SHOW);

    public bool _pIsTweeningOut => IsInTransition(EAnimState.EXIT);

    Animator _pAnimator => field ??= Require<Animator>();

    public void BeginAutoTweenIn() => Begin(EAnimState.SHOW);

    public void BeginAutoTweenOut() => Begin(EAnimState.EXIT);

    /// <summary>
    /// Only the remembered direction is cleared; the animator's parameter stays as it was.
    /// </summary>
    public void ForceEndTween() => _animState = EAnimState.NULL;

    public void ANIM_EVENT_EndTweenIn()
    {
        // A late end of the way in must not cut off an exit begun meanwhile, so it counts only
        // while SHOW is current.
        if (_animState == EAnimState.SHOW) ForceEndTween();
    }

    public void ANIM_EVENT_EndTweenOut()
    {
        if (_animState == EAnimState.EXIT) ForceEndTween();
    }

    bool IsInTransition(EAnimState state) => _animState == state && _pAnimator is { IsRunning: true, IsInTransition: true };

    void Begin(EAnimState state)
    {
        _animState = state;
        _pAnimator.SetBool(SHOW_PARAMETER, state == EAnimState.SHOW);
    }
}
