namespace Kiln;

/// <summary>The TrueType fonts that are installed on the machine.</summary>
public static class SystemFonts
{
    static readonly EnumerationOptions Everywhere =
        new() { RecurseSubdirectories = true, MatchCasing = MatchCasing.CaseInsensitive };

    static string[] Folders => [Environment.GetFolderPath(Environment.SpecialFolder.Fonts), "/usr/share/fonts", "/Library/Fonts"];

    /// <summary>
    /// The font whose file bears a family's name, with or without its spaces; null when there is none that can be read.
    /// </summary>
    public static Font? Find(string family)
    {
        try
        {
            string? path = Folders.Where(Directory.Exists)
                .SelectMany(folder => Directory.EnumerateFiles(folder, "*.ttf", Everywhere))
                .FirstOrDefault(file => Plain(Path.GetFileNameWithoutExtension(file)) == Plain(family));
            return path is null ? null : new Font(family, File.ReadAllBytes(path));
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or InvalidDataException)
        {
            return null;
        }
    }

    static string Plain(string name) => name.Replace(" ", "").ToUpperInvariant();
}
