using System.Text;

namespace Kiln;

/// <summary>The bytes that a POST sends, and their media type.</summary>
public sealed record WebBody(byte[] Bytes, string? ContentType);

/// <summary>The text fields of a form POST, in order.</summary>
public sealed class WebForm
{
    readonly List<string> _fields = [];

    public void AddField(string name, string? value) => _fields.Add($"{WebText.Escape(name)}={WebText.Escape(value)}");

    internal WebBody ToBody() => new(Encoding.UTF8.GetBytes(string.Join('&', _fields)), "application/x-www-form-urlencoded");
}

/// <summary>The escaping of texts in addresses and forms.</summary>
public static class WebText
{
    public static string Escape(string? text) => Uri.EscapeDataString(text ?? "");

    /// <summary>Undoes <see cref="Escape"/>, and takes a plus for a blank as forms do.</summary>
    public static string Unescape(string? text) => System.Net.WebUtility.UrlDecode(text ?? "");
}
