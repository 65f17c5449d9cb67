namespace VelmorEngine;

// A screen leaves in two steps: the soft exit lets the next screen come in, and the hard exit hides this one.
public partial class ScreenBase
{
    Action? _onNextHardExitComplete;
    Action? _onNextSoftExitComplete;

    public event Action? _pOnExitScreen;
    public event Action? _pOnExitComplete;

    public bool IsReadyToExitTransition => true;

    /// <param name="isScreenTransition">Holds the flow's transition open until the soft exit.</param>
    /// <param name="isForceExitImmediate">Skips the exit animations.</param>
    public void ExitScreen(bool isScreenTransition = false, bool isForceExitImmediate = false)
    {
        OnExitScreen();
        if (isScreenTransition && _pScreenFlow?._pTransitionManager is { } transition)
        {
            transition.BeginExitScreenJob();
            transition.BeginBlockNextScreenJob();
            _onNextHardExitComplete += transition.EndExitScreenJob;
            _onNextSoftExitComplete += transition.EndBlockNextScreenJob;
        }

        if (isForceExitImmediate || !BeginTweens(ScreenTweenType.TweenOut)) OnScreenExitComplete();
    }

    protected virtual void OnExitScreen() => _pOnExitScreen?.Invoke();

    /// <summary>The hard exit, which brings the soft one with it if that has not come yet.</summary>
    protected virtual void OnScreenExitComplete()
    {
        ForceEndTweens(ScreenTweenType.TweenOut);
        _isVisible = _pIsShowing = false;
        _pScreenFlow = null;
        _pCurrentTweenType = ScreenTweenType.Idle;
        SceneObject.IsActive = false;

        _pOnExitComplete?.Invoke();
        OneShot.Take(ref _onNextHardExitComplete)?.Invoke();
        CheckScreenSoftExitComplete();
    }

    /// <summary>Called at the soft exit of a screen that leaves in a transition.</summary>
    protected virtual void OnScreenSoftExitComplete() { }

    void CheckScreenSoftExitComplete()
    {
        if (OneShot.Take(ref _onNextSoftExitComplete) is not { } releaseTransition) return;
        releaseTransition();
        OnScreenSoftExitComplete();
    }
}
