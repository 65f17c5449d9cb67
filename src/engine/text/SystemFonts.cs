using System.IO.Enumeration;

namespace Kiln;

/// <summary>The TrueType fonts that are installed on the machine.</summary>
public static class SystemFonts
{
    /// <summary>
    /// How many names the search reads at most in each folder, with those of its sub-folders: a linked folder may lead
    /// anywhere, to the root or back up the tree.
    /// </summary>
    const int MostEntries = 20_000;

    const int Depth = 4;

    /// <summary>Larger than any font: a file beyond it is something else under a font's name.</summary>
    const long LargestFont = 64 << 20;

    static readonly EnumerationOptions Below = new()
    {
        RecurseSubdirectories = true,
        MaxRecursionDepth = Depth,
        IgnoreInaccessible = true,
    };

    static string[] Folders => [Environment.GetFolderPath(Environment.SpecialFolder.Fonts), "/usr/share/fonts", "/Library/Fonts"];

    /// <summary>
    /// The font whose file bears a family's name, with or without its spaces; null when there is none that can be read.
    /// Only plain files are read, and the search ends after a bounded number of names, wherever the folders lead.
    /// Every glyph of the font is read before it is given out, and one that cannot be read is warned of.
    /// </summary>
    public static Font? Find(string family) => Find(family, Folders);

    internal static Font? Find(string family, string[] folders)
    {
        string? path = null;
        try
        {
            path = folders.Where(folder => folder != "" && Directory.Exists(folder))
                .SelectMany(folder => Named(folder, $"{Plain(family)}.TTF"))
                .FirstOrDefault(IsPlainFile);
            if (path is null) return null;

            var font = new Font(family, File.ReadAllBytes(path));
            font.File.ReadEveryGlyph();
            return font;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or InvalidDataException)
        {
            Log.Warning($"The font \"{family}\" is passed over{(path is null ? "" : $" at {path}")}: {exception.Message}");
            return null;
        }
    }

    static string Plain(string name) => name.Replace(" ", "").ToUpperInvariant();

    static FileSystemEnumerable<string> Named(string folder, string plainName)
    {
        int seen = 0;
        return new FileSystemEnumerable<string>(folder, (ref FileSystemEntry entry) => entry.ToFullPath(), Below)
        {
            ShouldIncludePredicate = (ref FileSystemEntry entry) =>
                ++seen <= MostEntries && !entry.IsDirectory && Plain(entry.FileName.ToString()) == plainName,
            ShouldRecursePredicate = (ref FileSystemEntry _) => seen < MostEntries,
        };
    }

    /// <summary>A pipe, a device or a socket has no length, and reading it could wait for ever.</summary>
    static bool IsPlainFile(string path)
    {
        try
        {
            FileSystemInfo file = File.ResolveLinkTarget(path, returnFinalTarget: true) ?? new FileInfo(path);
            return file is FileInfo { Exists: true, Length: > 0 and <= LargestFont };
        }
        catch (IOException)
        {
            return false;
        }
    }
}
