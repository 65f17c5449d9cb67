/*
 * Walks, moves, copies and deletes folders. The ForEach methods all end in ForEachMatch, which
 * runs an action on each entry that passes an optional test. Moves and deletes run inside Try, so
 * a failure that IsFileFailure knows comes back as false, while the walks and DirectoryCopy let
 * exceptions through. Checks for one folder inside another compare full paths without a trailing
 * separator, which is the form FullPathOf gives.
 */
namespace VelmorEngine;

public static partial class FileHelper
{
    /// <summary>Answers whether a file is to be copied, and may change the name of its copy.</summary>
    public delegate bool DDirectoryCopyFilter(ref string fileName);

    public static void ForEachFileInDirectory(string dirPath, Action<FileInfo> action, Predicate<FileInfo>? match = null) =>
        ForEachFileInDirectory(new DirectoryInfo(dirPath), action, match);

    public static void ForEachFileInDirectory(DirectoryInfo dir, Action<FileInfo> action, Predicate<FileInfo>? match = null)
    {
        // A missing folder counts as an empty one. GetFiles has the whole listing before the first
        // action runs, so an action may move or delete files without upsetting the loop.
        if (dir.Exists) ForEachFile(dir.GetFiles(), action, match);
    }

    public static void ForEachFile(FileInfo[] files, Action<FileInfo> action, Predicate<FileInfo>? match = null) =>
        ForEachMatch(files, action, match);

    public static void ForEachSubDirectory(
        string dirPath, Action<DirectoryInfo> action, Predicate<DirectoryInfo>? match = null) =>
        ForEachSubDirectory(new DirectoryInfo(dirPath), action, match);

    public static void ForEachSubDirectory(
        DirectoryInfo dir, Action<DirectoryInfo> action, Predicate<DirectoryInfo>? match = null)
    {
        if (dir.Exists) ForEachDirectory(dir.GetDirectories(), action, match);
    }

    public static void ForEachDirectory(
        DirectoryInfo[] dirs, Action<DirectoryInfo> action, Predicate<DirectoryInfo>? match = null) =>
        ForEachMatch(dirs, action, match);

    /// <summary>
    /// A folder that does not exist gives false, and so does one with contents when recursive is
    /// false, because both raise an IOException inside Try.
    /// </summary>
    public static bool SafeDeleteDirectory(string dirPath, bool recursive) => Try(() => Directory.Delete(dirPath, recursive));

    /// <summary>Moves a folder, replacing any at the destination. When the move fails, both stay as they were.</summary>
    public static bool SafeMoveDirectory(string sourceDir, string destDir) => Directory.Exists(sourceDir) && Try(() =>
    {
        (string source, string destination) = (FullPathOf(sourceDir), FullPathOf(destDir));
        // Checked before anything is touched. With source /a/b and destination /a, setting the
        // destination aside would carry the source away with it. Try turns the exception into
        // false.
        if (IsSameOrInside(source, destination) || IsSameOrInside(destination, source))
            throw new IOException("One folder contains the other.");

        // Directory.Move does not make missing parent folders.
        CreateContainingDirectory(destination);
        if (Directory.Exists(destination)) ReplaceDirectory(source, destination);
        else Directory.Move(source, destination);
    });

    /// <summary>Moves what can be moved: a file whose name is taken stays behind, a folder replaces its namesake.</summary>
    public static void SafeMoveDirectoryContents(string sourceDir, string destDir)
    {
        if (!Directory.Exists(sourceDir)) return;

        Directory.CreateDirectory(destDir);
        ForEachFileInDirectory(sourceDir, file => SafeMoveFile(file.FullName, CombinePaths(destDir, file.Name)));
        // If destDir is a subfolder of sourceDir, say /s/d in /s, this asks to move /s/d to
        // /s/d/d. SafeMoveDirectory refuses that, so the destination stays where it is.
        ForEachSubDirectory(sourceDir, dir => SafeMoveDirectory(dir.FullName, CombinePaths(destDir, dir.Name)));
    }

    public static void DirectoryCopy(string sourceDir, string destDir, bool copySubDirs, DDirectoryCopyFilter? filter = null)
    {
        if (!Directory.Exists(sourceDir)) return;

        // CopyTo needs an existing folder. It is made even when the filter then turns down every
        // file.
        Directory.CreateDirectory(destDir);
        ForEachFileInDirectory(sourceDir, file =>
        {
            // The filter gets a local copy of the name, so a change renames the copy and leaves
            // the source file alone.
            string name = file.Name;
            if (filter is null || filter(ref name)) file.CopyTo(CombinePaths(destDir, name), overwrite: true);
        });
        if (!copySubDirs) return;

        // A destination inside the source would be copied into itself without end.
        ForEachSubDirectory(
            sourceDir,
            dir => DirectoryCopy(dir.FullName, CombinePaths(destDir, dir.Name), copySubDirs, filter),
            dir => !IsSameOrInside(FullPathOf(destDir), dir.FullName));
    }

    /// <summary>
    /// Renames the old folder to a random name beside it instead of deleting it, so that it can
    /// still be put back.
    /// </summary>
    static void ReplaceDirectory(string source, string destination)
    {
        string setAside = Path.Join(Path.GetDirectoryName(destination), Path.GetRandomFileName());
        Directory.Move(destination, setAside);
        try
        {
            Directory.Move(source, destination);
        }
        catch
        {
            // The source did not arrive, so the old folder gets its name back, and the rethrow
            // lets Try report false.
            Directory.Move(setAside, destination);
            throw;
        }

        // The result is ignored, because the move itself has succeeded by now.
        SafeDeleteDirectory(setAside, recursive: true);
    }

    static string FullPathOf(string dirPath) => Path.TrimEndingDirectorySeparator(Path.GetFullPath(dirPath));

    /// <summary>
    /// The added separator keeps /data/saves2 from counting as inside /data/saves. The comparison
    /// is case-sensitive.
    /// </summary>
    static bool IsSameOrInside(string path, string folder) =>
        path == folder || path.StartsWith(folder + Path.DirectorySeparatorChar, StringComparison.Ordinal);

    static void ForEachMatch<T>(T[] entries, Action<T> action, Predicate<T>? match)
    {
        foreach (T entry in entries)
        {
            if (match is null || match(entry)) action(entry);
        }
    }
}
