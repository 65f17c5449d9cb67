/*
 * Collects the address in one string builder, while _lastPart remembers which part was written
 * last. Each appending method tests _lastPart for the parts that may come before its own, and
 * leaves the write to Append. SetUrl works out the last part of a ready address, so that appending
 * can go on from there.
 */
using System.Text;

namespace VelmorEngine;

/// <summary>
/// Assembles an address in the order scheme, authority, path, query, and refuses a part that comes out of order.
/// </summary>
public class UrlBuilder
{
    public const string LOG_TAG = "[UrlBuilder] ";

    readonly StringBuilder _sb = new();
    EPart _lastPart;

    public UrlBuilder() { }

    public UrlBuilder(string url) => SetUrl(url);

    /// <summary>The parts of an address, in their order.</summary>
    public enum EPart { NULL, SCHEME, AUTH, PATH, QUERY }

    public static string UrlEncode(string? text) => WebText.Escape(text);

    public UrlBuilder SetUrl(string url)
    {
        // Comes before the clearing, so an address that GetLastPart refuses leaves the builder as
        // it was.
        _lastPart = GetLastPart(url);
        _sb.Clear().Append(url);
        return this;
    }

    public UrlBuilder Reset() => SetUrl("");

    public UrlBuilder AppendScheme(string scheme) => Append(EPart.SCHEME, _lastPart is EPart.NULL, scheme + ':');

    public UrlBuilder AppendAuthority(string host, string? user = null, int port = -1) => Append(
        EPart.AUTH,
        _lastPart is EPart.SCHEME,
        "//" + (string.IsNullOrEmpty(user) ? "" : user + '@') + host + (port < 0 ? "" : $":{port}"));

    public UrlBuilder AppendPath(string path)
    {
        ArgumentException.ThrowIfNullOrEmpty(path);
        return Append(EPart.PATH, _lastPart is EPart.SCHEME or EPart.AUTH or EPart.PATH, path[0] == '/' ? path : '/' + path);
    }

    /// <summary>
    /// The first pair after a path gets '?' and later ones '&amp;': a=1 and then b=2 give
    /// ?a=1&amp;b=2. A query straight after the authority is refused.
    /// </summary>
    public UrlBuilder AppendQuery(string key, string value, bool doUrlEncode = true) => Append(
        EPart.QUERY,
        _lastPart is EPart.PATH or EPart.QUERY,
        (_lastPart == EPart.PATH ? '?' : '&') + (doUrlEncode ? $"{UrlEncode(key)}={UrlEncode(value)}" : $"{key}={value}"));

    public override string ToString() => _sb.ToString();

    static EPart GetLastPart(string url) => url.Contains('?') ? EPart.QUERY : url.LastIndexOf('/') switch
    {
        < 0 => url.Contains(':') ? EPart.SCHEME : EPart.NULL,
        < 2 and int slash => throw new ArgumentException($"Invalid slash placement: {slash}"),
        int slash => url[slash - 1] == '/' ? EPart.AUTH : EPart.PATH,
    };

    UrlBuilder Append(EPart part, bool isInOrder, string text)
    {
        if (!isInOrder) throw new InvalidOperationException($"Invalid call. _lastPart = {_lastPart}");
        _sb.Append(text);
        _lastPart = part;
        return this;
    }
}
