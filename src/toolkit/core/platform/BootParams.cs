using System.Net;

namespace VelmorEngine;

/// <summary>The parameters that a hosting web page gives the game. No page hosts this build, so there are none.</summary>
public static class BootParams
{
    public const string LOG_TAG = "[BootParams] ";
    public const string PREPEND_FILE_PATH = "file:///";

    public static string FULL_DATA_PATH => PREPEND_FILE_PATH + App.PackagedFolder;

    public static string? GetBootParam(string value, bool doValidate = false) => null;

    /// <summary>Decodes an address, and takes any but a web address to lie among the game's own files.</summary>
    internal static string ValidateURL(string url) => url.StartsWith("http", StringComparison.Ordinal)
        ? WebUtility.UrlDecode(url)
        : $"{FULL_DATA_PATH.Replace("%20", " ")}/{WebUtility.UrlDecode(url)}";
}
