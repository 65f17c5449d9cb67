namespace Kiln;

/// <summary>Web addresses as they may be shown: in the log, or on a debug page.</summary>
public static class WebAddress
{
    const string AuthorityStart = "://";

    /// <summary>What ends the host part; a backslash among them, since web addresses take it for a slash.</summary>
    const string AuthorityEnds = "/\\?#";

    /// <summary>What begins the query or the fragment, which carry keys and tokens as often as the user part does.</summary>
    const string QueryOrFragmentStarts = "?#";

    /// <summary>
    /// The address without the user name and password that may stand before its host ("http://user:secret@host/"), and
    /// without its query and fragment. A local file's address is whole, since its path is all it has, and may hold a "?".
    /// Any text is taken, also one that is no valid address, since that is what a log line about a bad one shows.
    /// </summary>
    public static string WithoutSecrets(string? address)
    {
        if (address is null) return "";
        if (FileAddress.PathOf(address) is not null) return address;

        int start = address.IndexOf(AuthorityStart, StringComparison.Ordinal);
        string beforePath = "", rest = address;
        if (start >= 0)
        {
            start += AuthorityStart.Length;
            int end = address.AsSpan(start).IndexOfAny(AuthorityEnds) is >= 0 and int length ? start + length : address.Length;
            int at = address.LastIndexOf('@', end - 1, end - start);
            (beforePath, rest) = (at < 0 ? address[..end] : address[..start] + address[(at + 1)..end], address[end..]);
        }

        int query = rest.AsSpan().IndexOfAny(QueryOrFragmentStarts);
        return beforePath + (query < 0 ? rest : rest[..query]);
    }
}
