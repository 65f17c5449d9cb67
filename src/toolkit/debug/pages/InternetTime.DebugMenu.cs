/*
 * Builds the debug page of InternetTime, which sets the cached device and internet times against
 * the present ones, and has buttons to switch the time source and to request a sync.
 */
namespace VelmorEngine;

public partial class InternetTime
{
    const string DEBUG_MENU_NAME = "TIME";
    const string NO_TIME = "<none>";

    partial void CreateDebugMenu()
    {
        var menu = new VelmorDebugMenu(DEBUG_MENU_NAME);
        menu.AddInfoTextFunction(GetDebugText, addTextRefreshButton: true);
        // The label is a function, so its mark follows _useDeviceTime after each press.
        menu.AddButton(() => _useDeviceTime ? "Use Internet [  ]" : "Use Internet [X]", () => _useDeviceTime ^= true);
        menu.AddButton("Force Sync", RequestServerTimeSync);

        // A later instance replaces an earlier one, and so does its page.
        VelmorDebugMenuManager.UnregisterRootDebugMenu(DEBUG_MENU_NAME);
        VelmorDebugMenuManager.RegisterRootDebugMenu(menu);
    }

    /// <summary>
    /// Both internet lines depend on the same flag, so they show NO_TIME together until valid data
    /// is cached.
    /// </summary>
    string GetDebugText() => string.Format(
        "Cached:\n\tDevice: {0}\n\tInternet: {1}\nNow:\n\tDevice: {2}\n\tInternet: {3}",
        _cachedDeviceTime,
        _hasValidCachedTimeData ? _cachedServerTime : NO_TIME,
        _pDeviceNow,
        _hasValidCachedTimeData ? GetNow(fallback: false) : NO_TIME);
}
