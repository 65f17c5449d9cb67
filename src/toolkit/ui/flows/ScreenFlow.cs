namespace VelmorEngine;

/// <summary>
/// One navigation track of the interface: a current screen, a history to go back through, and the transition between screens.
/// A request that comes during a transition replaces the one before it, whose callback then never runs.
/// </summary>
public sealed partial class ScreenFlow
{
    const string LOG_TAG = "[ScreenFlow] ";

    readonly List<ScreenBase> _screenHistory = [];
    readonly ScreenTransition _screenTransition = new();
    ScreenBase? _currentScreen;

    public event Action? _pOnScreenChanged;

    /// <summary>Raised when <see cref="End"/> completes, and emptied by <see cref="Reset"/>.</summary>
    public event Action? _pOnEnd;

    /// <summary>The settled screen, or during a transition the one that is moving.</summary>
    public ScreenBase? _pCurrentScreen => _currentScreen.OrNull() ?? _screenTransition._pCurrentScreen;

    public bool _pIsTransitioning => _screenTransition._pCurrentStage != ScreenTransition.EStage.NULL;

    public bool _pIsTransitioningIn => _screenTransition._pCurrentStage == ScreenTransition.EStage.IN;

    public bool _pIsTransitioningOut => _screenTransition._pCurrentStage == ScreenTransition.EStage.OUT;

    public IScreenTransitionManager _pTransitionManager => _screenTransition;

    public void Reset()
    {
        (_pOnEnd, _currentScreen) = (null, null);
        _screenHistory.Clear();
        _screenTransition.Reset();
    }

    public void ShowScreen(
        ScreenBase? nextScreen, bool doClearHistory = false, bool doAddCurrentScreenToHistory = true, Action? onComplete = null)
    {
        if (nextScreen.Exists()) DoScreenTransition(doClearHistory, doAddCurrentScreenToHistory, nextScreen, onComplete);
        else Log.Error(LOG_TAG + "Null nextScreen");
    }

    public void ShowNoScreen(bool doClearHistory = false, bool doAddCurrentScreenToHistory = true, Action? onComplete = null) =>
        DoScreenTransition(doClearHistory, doAddCurrentScreenToHistory, null, onComplete);

    /// <summary>Goes back one screen. Without a history, or during a transition, only the callback runs.</summary>
    public void ShowPreviousScreen(Action? onComplete = null)
    {
        if (!_currentScreen.Exists() || _screenHistory is not [.., var previous])
        {
            onComplete?.Invoke();
            return;
        }

        _screenHistory.RemoveAt(_screenHistory.Count - 1);
        if (previous.Exists()) ShowScreen(previous, doAddCurrentScreenToHistory: false, onComplete: onComplete);
        else Log.Error(LOG_TAG + "Null prevScreen");
    }

    public void End(Action? onComplete = null) => ShowNoScreen(onComplete: () =>
    {
        _pOnEnd?.Invoke();
        onComplete?.Invoke();
    });

    void DoScreenTransition(bool doClearHistory, bool doAddCurrScreenToHistory, ScreenBase? nextScreen, Action? onComplete)
    {
        if (doClearHistory) _screenHistory.Clear();
        if (_pIsTransitioningIn) _screenTransition.Cancel();

        if (_pIsTransitioningOut)
        {
            _screenTransition.Modify(nextScreen, Complete);
        }
        else if (_currentScreen.OrNull() is { } leaving)
        {
            if (doAddCurrScreenToHistory && !doClearHistory) _screenHistory.Add(leaving);
            _currentScreen = null;
            _screenTransition.Init(leaving, nextScreen, Complete);
        }
        else
        {
            _screenTransition.Init(this, nextScreen, Complete);
        }

        void Complete()
        {
            _currentScreen = nextScreen;
            _pOnScreenChanged?.Invoke();
            onComplete?.Invoke();
        }
    }
}
