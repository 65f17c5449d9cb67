using System.Runtime.CompilerServices;

namespace VelmorEngine;

public partial class ScreenBase
{
    /// <summary>The flow of the latest show, which stays known after the screen has left it.</summary>
    ScreenFlow? _screenFlowForNavigateEndFlow;

    public void Navigate(
        ScreenBase? nextScreen, bool doClearHistory = false,
        bool doAddCurrentScreenToHistory = true, Action? onComplete = null) =>
        LatestFlow()?.ShowScreen(nextScreen, doClearHistory, doAddCurrentScreenToHistory, onComplete);

    public void NavigateBack(Action? onComplete = null) => LatestFlow()?.ShowPreviousScreen(onComplete);

    public void EndFlow(Action? onComplete = null) => LatestFlow()?.End(onComplete);

    public void ShowPopupOverlay(ScreenBase popupOverlay, Action? onShowComplete = null, Action? onPopupOverlayEnd = null) =>
        Facades<ScreenFacade>.Instance?.ShowPopupOverlay(popupOverlay, onShowComplete, onPopupOverlayEnd);

    /// <summary>Offers the back key to this screen and then to its showing layers, until one handles it.</summary>
    public void NotifyDeviceBackButtonPressed(ref bool isHandled)
    {
        if (!isHandled) OnDeviceBackButtonPressed(ref isHandled);
        foreach (ScreenBase layer in LivingLayers())
        {
            if (!isHandled && layer._pIsShowing) layer.OnDeviceBackButtonPressed(ref isHandled);
        }
    }

    protected virtual void OnDeviceBackButtonPressed(ref bool isHandled) { }

    ScreenFlow? LatestFlow([CallerMemberName] string operation = "")
    {
        if (_screenFlowForNavigateEndFlow is null) Log.Error($"{Name}: {operation}: Null _screenFlowForNavigateEndFlow");
        return _screenFlowForNavigateEndFlow;
    }
}
