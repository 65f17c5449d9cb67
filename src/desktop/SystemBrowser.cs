using System.ComponentModel;
using System.Diagnostics;

namespace TuvIsland.Desktop;

/// <summary>Hands a web address to the desktop's default browser.</summary>
sealed class SystemBrowser : IBrowser
{
    public void Open(Uri address)
    {
        try
        {
            Process.Start(new ProcessStartInfo(address.AbsoluteUri) { UseShellExecute = true })?.Dispose();
        }
        catch (Win32Exception exception)
        {
            Log.Warning($"No browser could be opened: {exception.Message}");
        }
    }
}
