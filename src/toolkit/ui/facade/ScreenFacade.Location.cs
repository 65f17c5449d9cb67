namespace VelmorEngine;

public sealed partial class ScreenFacade
{
    public static event Action? _pOnCurrentScreenChanged;
    public static event Action? _pOnCurrentLocationChanged;

    /// <summary>The topmost of the flows' screens that is not a layer. It changes only when a transition completes.</summary>
    public ScreenBase? _pCurrentScreen { get; private set; }

    /// <summary>The names of the flows' screens from bottom to top, such as "Game.Shop".</summary>
    public string? _pCurrentLocation { get; private set; }

    public string? _pPreviousLocation { get; private set; }

    ScreenBase[] _pFlowScreens => [.. _activeScreenFlows.Select(flow => flow._pCurrentScreen).OfType<ScreenBase>()];

    /// <summary>The first match among the flows' screens and their layers.</summary>
    public ScreenBase? FindActiveScreen(Predicate<ScreenBase>? match) => match is null
        ? null
        : _pFlowScreens.Select(screen => screen.FindLayer(includeSelf: true, match)).FirstOrDefault(found => found is not null);

    public T? FindActiveScreenOfType<T>() where T : ScreenBase => (T?)FindActiveScreen(screen => screen is T);

    public void ForEachActiveScreen(Action<ScreenBase>? action)
    {
        foreach (ScreenBase screen in _pFlowScreens) screen.ForEachLayer(includeSelf: true, action);
    }

    public bool IsScreenOnTop(ScreenBase screen) => _activeScreenFlows is [.., var top] && screen._pScreenFlow == top;

    void OnScreenChanged()
    {
        RefreshActiveScreenOrder();
        RefreshCurrentScreen();
        RefreshCurrentLocation();
    }

    // Flows without a screen go last. Among equal depths the flow opened later stays on top.
    void RefreshActiveScreenOrder() =>
        _activeScreenFlows.OrderBy(flow => flow._pCurrentScreen?._pDepth ?? long.MaxValue).ToArray().CloneTo(_activeScreenFlows);

    void RefreshCurrentScreen()
    {
        ScreenBase? top = Array.FindLast(_pFlowScreens, screen => !screen._pIsLayer);
        if (top == _pCurrentScreen) return;
        _pCurrentScreen = top;
        _pOnCurrentScreenChanged?.Invoke();
    }

    void RefreshCurrentLocation()
    {
        string location = string.Join('.', _pFlowScreens.Select(screen => screen._pScreenName));
        if (location == _pCurrentLocation) return;
        (_pPreviousLocation, _pCurrentLocation) = (_pCurrentLocation, location);
        _pOnCurrentLocationChanged?.Invoke();
    }
}
