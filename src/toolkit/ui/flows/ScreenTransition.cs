namespace VelmorEngine;

/// <summary>
/// Takes a flow from one screen to the next in two stages, out and in. The layers that both screens list stay shown.
/// </summary>
public sealed partial class ScreenTransition : IScreenTransitionManager
{
    const string LOG_TAG = "[ScreenTransition] ";

    readonly List<ScreenBase> _keepLayers = [];
    ScreenFlow? _screenFlow;
    Action? _onComplete;

    /// <summary>The stage that a transition is in; <c>NULL</c> while it is idle.</summary>
    public enum EStage { NULL, OUT, IN }

    public EStage _pCurrentStage { get; private set; }

    public ScreenBase? _pScreenOut { get; private set; }

    public ScreenBase? _pScreenIn { get; private set; }

    public ScreenBase? _pCurrentScreen => _pCurrentStage switch
    {
        EStage.OUT => _pScreenOut,
        EStage.IN => _pScreenIn,
        _ => null,
    };

    public void Reset()
    {
        (_screenFlow, _pScreenOut, _pScreenIn, _onComplete) = (null, null, null, null);
        _keepLayers.Clear();
        EndStage();
    }

    /// <summary>Begins with the exit of a screen, in that screen's flow.</summary>
    public void Init(ScreenBase? screenOut, ScreenBase? screenIn, Action? onComplete)
    {
        Reset();
        if (screenOut is null)
        {
            Log.Error(LOG_TAG + "Null screenOut");
            return;
        }

        (_screenFlow, _pScreenOut, _pScreenIn, _onComplete) = (screenOut._pScreenFlow, screenOut, screenIn, onComplete);
        _keepLayers.AddRange(screenOut.LivingLayers().Where(IsWantedByScreenIn));
        BeginStageOut(screenOut);
    }

    /// <summary>Begins with the show of a screen, in a flow that has none.</summary>
    public void Init(ScreenFlow screenFlow, ScreenBase? screenIn, Action? onComplete)
    {
        Reset();
        (_screenFlow, _pScreenIn, _onComplete) = (screenFlow, screenIn, onComplete);
        BeginStageIn();
    }

    public void Modify(ScreenBase? screenIn, Action? onComplete)
    {
        if (_pCurrentStage == EStage.OUT) Modify(onComplete);
        Modify(screenIn);
    }

    /// <summary>Leads the transition to another screen, while the old one is still leaving.</summary>
    public void Modify(ScreenBase? screenIn)
    {
        if (_pCurrentStage != EStage.OUT)
        {
            Log.Error(LOG_TAG + "Can only modify transition in OUT stage!");
            return;
        }

        // The kept layers can only get fewer: one that has begun to exit must be shown anew, even if the new screen lists it.
        _pScreenIn = screenIn;
        foreach (ScreenBase layer in _keepLayers.FindAll(kept => !IsWantedByScreenIn(kept)))
        {
            _keepLayers.Remove(layer);
            Exit(layer);
        }
    }

    public void Modify(Action? onComplete) => _onComplete = onComplete;

    /// <summary>Hides the incoming screen and its own layers at once, and drops the callback.</summary>
    public void Cancel()
    {
        if (_pCurrentStage != EStage.IN)
        {
            Log.Error(LOG_TAG + "Can only cancel transition in IN stage!");
            return;
        }

        _pScreenIn?.ForEachLayer(includeSelf: true, screen => screen.CancelShowScreen(), IsNotKept);
        _onComplete = null;
        EndStage();
    }

    bool IsWantedByScreenIn(ScreenBase layer) => _pScreenIn?._pLayers?.Contains(layer) ?? false;

    bool IsNotKept(ScreenBase layer) => !_keepLayers.Contains(layer);
}
