namespace VelmorEngine;

/// <summary>Keeps one screen open as a popup overlay for as long as the requests want it.</summary>
public sealed class ScreenOverlayRequests(
    ScreenBase? overlay,
    BooleanStateRequests.ERequestField requestIdFields = BooleanStateRequests.ERequestField.DEFAULT_ID_FIELDS)
    : BooleanStateRequests(state => SetOverlayState(overlay, state), () => GetOverlayState(overlay), false, requestIdFields)
{
    public const string LOG_TAG = "[ScreenOverlayRequests] ";

    static bool GetOverlayState(ScreenBase? overlay) => overlay is { _pIsShowing: true };

    static void SetOverlayState(ScreenBase? overlay, bool wantShowing)
    {
        if (!overlay.Exists()) return;
        if (wantShowing) Facades<ScreenFacade>.Instance?.ShowPopupOverlay(overlay);
        else overlay.EndFlow();
    }
}
