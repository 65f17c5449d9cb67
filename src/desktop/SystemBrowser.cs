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
            // The exception's own message may quote the whole address, which is started as a program when no opener is found.
            string reason = new Win32Exception(exception.NativeErrorCode).Message;
            Log.Warning($"No browser could be opened for \"{WebAddress.WithoutSecrets(address.AbsoluteUri)}\": {reason}");
        }
    }
}
