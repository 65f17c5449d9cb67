namespace VelmorEngine;

public partial class ScreenBase
{
    Action? _onNextShowComplete;
    bool _isVisible;

    public event Action? _pOnShowScreen;
    public event Action? _pOnShowComplete;

    /// <summary>True from a show until the exit animations have ended.</summary>
    public bool _pIsShowing { get; private set; }

    /// <summary>Screens are only ever shown through flows.</summary>
    public bool _pIsManualShow => false;

    /// <summary>The flow that the screen is shown in; null while it is hidden.</summary>
    public ScreenFlow? _pScreenFlow { get; private set; }

    /// <summary>Activates the screen and starts its show animations; the callback runs when they have ended.</summary>
    public void ShowScreen(ScreenFlow? screenFlow, bool isScreenTransition = false, Action? onComplete = null)
    {
        if (!_initialised) Initialise();
        if (_pScreenFlow is not null && _pScreenFlow != screenFlow)
        {
            Log.Error($"ShowScreen: '{Name}' already has a different screen flow set, ie already shown in a different flow!");
            return;
        }

        // An exit that was left to run would end by hiding the screen that is now wanted.
        if (_pCurrentTweenType == ScreenTweenType.TweenOut) EndTweenOut();

        _pScreenFlow = _screenFlowForNavigateEndFlow = screenFlow;
        SceneObject.IsActive = true;
        _isVisible = true;
        bool wasShowing = _pIsShowing;
        OnShowScreen();

        // The hook may have sent the flow on to another screen, which cancels this show.
        if (!_isVisible) return;

        _pIsShowing = true;
        _onNextShowComplete += onComplete;
        if (wasShowing || !BeginTweens(ScreenTweenType.TweenIn)) OnScreenShowComplete();
    }

    /// <summary>Hides the screen at once, and drops the callbacks that wait for its show.</summary>
    public void CancelShowScreen()
    {
        if (!_isVisible) return;
        _onNextShowComplete = null;
        ExitScreen(isScreenTransition: false, isForceExitImmediate: true);
    }

    protected virtual void OnShowScreen()
    {
        _pOnShowScreen?.Invoke();
        RefreshSafeArea();
    }

    protected virtual void OnScreenShowComplete()
    {
        ForceEndTweens(ScreenTweenType.TweenIn);
        _onNextShowComplete?.Invoke();
        _onNextShowComplete = null;
        _pOnShowComplete?.Invoke();
    }
}
