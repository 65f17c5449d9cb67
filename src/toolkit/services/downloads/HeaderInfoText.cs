using static VelmorEngine.DownloadRequest;

namespace VelmorEngine;

/// <summary>
/// The text of the file that keeps a cached response's headers. It looks like JSON, but nothing in it is escaped.
/// </summary>
static class HeaderInfoText
{
    public static string Write(IReadOnlyDictionary<string, string> headers)
    {
        string lines = string.Concat(
            headers.Select(header => $"{NEW_LINE}{TAB}{QUOTE}{header.Key}{QUOTE}:{QUOTE}{header.Value}{QUOTE},"));
        return ("{" + lines)[..^1] + NEW_LINE + "}";
    }

    public static string Strip(string text) => text.Replace(NEW_LINE, "").Replace($"{TAB}", "").Replace("{", "").Replace("}", "");

    /// <summary>The quoted strings of a stripped text, taken in turn as a name and its value.</summary>
    public static IEnumerable<(string Name, string Value)> Read(string stripped)
    {
        string[] pieces = stripped.Split(QUOTE);
        string name = "";
        for (int i = 1; i < pieces.Length - 1; i += 2)
        {
            if (name != "") yield return (name, pieces[i]);
            name = name == "" ? pieces[i] : "";
        }
    }
}
