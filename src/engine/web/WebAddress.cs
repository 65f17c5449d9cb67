namespace Kiln;

/// <summary>Web addresses as they may be shown: in the log, or on a debug page.</summary>
public static class WebAddress
{
    const string AuthorityStart = "://";

    /// <summary>What ends the host part; a backslash among them, since web addresses take it for a slash.</summary>
    const string AuthorityEnds = "/\\?#";

    /// <summary>
    /// The address without the user name and password that may stand before its host ("http://user:secret@host/").
    /// Any text is taken, also one that is no valid address, since that is what a log line about a bad one shows.
    /// </summary>
    public static string WithoutUserInfo(string? address)
    {
        if (address is null) return "";
        int start = address.IndexOf(AuthorityStart, StringComparison.Ordinal);
        if (start < 0) return address;

        start += AuthorityStart.Length;
        int end = address.AsSpan(start).IndexOfAny(AuthorityEnds) is >= 0 and int length ? start + length : address.Length;
        int at = address.LastIndexOf('@', end - 1, end - start);
        return at < 0 ? address : address[..start] + address[(at + 1)..];
    }
}
