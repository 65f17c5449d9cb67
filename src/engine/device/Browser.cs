namespace Kiln;

/// <summary>The system's web browser. A host whose device has none provides none.</summary>
public interface IBrowser
{
    void Open(Uri address);
}

/// <summary>Shows web pages outside the game.</summary>
public static class Browser
{
    /// <summary>
    /// Opens an http or https address. Any other is refused, since the system would run it as a file or a program.
    /// </summary>
    public static void Open(string address)
    {
        if (Uri.TryCreate(address, UriKind.Absolute, out Uri? page) && page.Scheme is "http" or "https")
            Engine.Provided<IBrowser>()?.Open(page);
        else
            Log.Warning($"\"{WebAddress.WithoutSecrets(address)}\" was not opened, because it is not a web address.");
    }
}
