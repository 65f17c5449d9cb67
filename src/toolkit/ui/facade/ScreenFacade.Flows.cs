/*
 * Runs screens in flows taken from a pool: one main flow, and one more for each popup overlay.
 * InitScreenFlows makes the pool and the main flow and must come first; until then, main-flow
 * calls log an error and show nothing, and overlays are refused. An overlay's flow joins
 * _activeScreenFlows when it is created, and leaves it for the pool when it ends.
 */
using System.Runtime.CompilerServices;

namespace VelmorEngine;

public sealed partial class ScreenFacade
{
    /// <summary>The main flow and the popup overlays that can be open at once.</summary>
    [SceneSet] public int _screenFlowCountMax = 4;

    readonly List<ScreenFlow> _activeScreenFlows = [];
    ObjectPool<ScreenFlow>? _screenFlowPool;

    public ScreenFlow? _pMainScreenFlow { get; private set; }

    /// <summary>
    /// The main flow counts too, so a single open overlay makes this true.
    /// </summary>
    public bool _pMoreThanOneFlowActive => _activeScreenFlows.Count > 1;

    public bool _pIsAnyScreenTweening => _activeScreenFlows.Exists(flow => flow._pIsTransitioning);

    /// <summary>Shows a registered screen in the main flow. An empty name shows nothing.</summary>
    public void ShowScreen(
        string? screenName, bool doClearHistory = false, bool doAddCurrentScreenToHistory = true, Action? onComplete = null)
    {
        if (string.IsNullOrEmpty(screenName)) return;
        if (FindScreen(screenName) is { } screen) ShowScreen(screen, doClearHistory, doAddCurrentScreenToHistory, onComplete);
        else Kiln.Log.Error("ScreenFacade: Failed to find screen: " + screenName);
    }

    public void ShowScreen(
        ScreenBase? screen, bool doClearHistory = false, bool doAddCurrentScreenToHistory = true, Action? onComplete = null) =>
        MainFlow()?.ShowScreen(screen, doClearHistory, doAddCurrentScreenToHistory, onComplete);

    public void ShowPreviousScreen(Action? onComplete = null) => MainFlow()?.ShowPreviousScreen(onComplete);

    public void ShowNoScreen(bool doClearHistory = false, bool doAddCurrentScreenToHistory = true, Action? onComplete = null) =>
        MainFlow()?.ShowNoScreen(doClearHistory, doAddCurrentScreenToHistory, onComplete);

    /// <summary>Shows a screen in a flow of its own, which stays open until it is ended.</summary>
    public void ShowPopupOverlay(ScreenBase screen, Action? onShowComplete = null, Action? onFlowEnd = null)
    {
        if (CreateScreenFlow() is not { } flow)
        {
            Kiln.Log.Error("ScreenFacade: ShowScreenInNewFlow: Failed to create new flow");
            return;
        }

        // Both handlers are in place before the screen is shown, so an end that comes during the
        // showing is not missed. The caller's runs first, while the flow is still on the active
        // list.
        flow._pOnEnd += onFlowEnd;
        flow._pOnEnd += () => DestroyScreenFlow(flow);
        flow.ShowScreen(screen, onComplete: onShowComplete);
    }

    /// <summary>Draws the active flows side by side. Call it from <c>OnOverlayGui</c>.</summary>
    public void DebugRender()
    {
        const int MARGIN = 25, COLUMN_WIDTH = 180, LINE_HEIGHT = 25;
        for (int i = 0; i < _activeScreenFlows.Count; i++)
            _activeScreenFlows[i].DebugRender(MARGIN + i * COLUMN_WIDTH, MARGIN, COLUMN_WIDTH, LINE_HEIGHT);
    }

    /// <summary>
    /// The operation defaults to the name of the calling method, so the log tells which call found
    /// no main flow.
    /// </summary>
    ScreenFlow? MainFlow([CallerMemberName] string operation = "")
    {
        if (_pMainScreenFlow is null) Kiln.Log.Error($"ScreenFacade: {operation}: Null _mainScreenFlow");
        return _pMainScreenFlow;
    }

    void InitScreenFlows()
    {
        _screenFlowPool = new ObjectPool<ScreenFlow>(_screenFlowCountMax, () =>
        {
            var flow = new ScreenFlow();
            // Subscribed once, when the flow is made; doing it at each allocation would add
            // another handler whenever a flow is reused.
            flow._pOnScreenChanged += OnScreenChanged;
            return flow;
        });
        // The main flow takes a place in the pool, so a maximum of 4 leaves 3 for overlays.
        _pMainScreenFlow = CreateScreenFlow();
    }

    ScreenFlow? CreateScreenFlow()
    {
        if (_screenFlowPool?.Allocate() is not { } flow) return null;
        // A flow from the pool may have served an earlier overlay, so it is reset before it is
        // used again.
        flow.Reset();
        _activeScreenFlows.Add(flow);
        return flow;
    }

    void DestroyScreenFlow(ScreenFlow flow)
    {
        _activeScreenFlows.Remove(flow);
        _screenFlowPool?.Free(flow);
    }
}
