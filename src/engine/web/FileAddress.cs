namespace Kiln;

/// <summary>
/// Local file addresses: "file://" and a path as it stands, after "jar:" for a file that comes with the program.
/// </summary>
public static class FileAddress
{
    public const string PackagedPrefix = "jar:";
    const string Scheme = "file://";

    /// <summary>The path that an address names, or null when it is not that of a local file.</summary>
    public static string? PathOf(string url)
    {
        if (url.StartsWith(PackagedPrefix, StringComparison.Ordinal)) url = url[PackagedPrefix.Length..];
        if (!url.StartsWith(Scheme + '/', StringComparison.OrdinalIgnoreCase)) return null;

        string path = url[Scheme.Length..];
        return OperatingSystem.IsWindows() && path is [_, _, ':', ..] ? path[1..] : path;
    }
}
