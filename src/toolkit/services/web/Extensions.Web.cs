namespace VelmorEngine;

public static partial class Extensions
{
    /// <summary>A form POST of some fields, which the caller sends and owns.</summary>
    public static WebRequest HttpPost(string url, IReadOnlyDictionary<string, string> post)
    {
        var form = new WebForm();
        foreach ((string name, string value) in post) form.AddField(name, value);
        return WebRequest.Post(url, form);
    }
}
