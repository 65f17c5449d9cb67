namespace VelmorEngine;

/// <summary>File and folder operations that make the folders they need, and answer a failure with false or a warning.</summary>
public static partial class FileHelper
{
    const string LOG_TAG = "[FileHelper] ";

    /// <summary>
    /// Handles the line at an index, may change the list, and answers how many further lines it has dealt with.
    /// </summary>
    public delegate int DForEachLineAction(List<string> lines, int index);

    public static string AddLocalFileUrlScheme(string? absolutePath) =>
        absolutePath is ['/', ..] ? "file://" + absolutePath : "file:///" + absolutePath;

    public static string CombinePaths(params string[] parts) => Path.Combine(parts);

    public static void EnsureContainingDirectoryExists(string? filePath)
    {
        if (!Try(() => CreateContainingDirectory(filePath)))
            Log.Warning($"{LOG_TAG}EnsureDirectoryExists: Failed to create directory: {Path.GetDirectoryName(filePath)}");
    }

    /// <summary>False, with a warning in the log, when the file could not be written.</summary>
    public static bool WriteTextFile(string filePath, string text) => Write(filePath, () => File.WriteAllText(filePath, text));

    public static bool WriteTextFile(string filePath, IEnumerable<string> lines) =>
        Write(filePath, () => File.WriteAllLines(filePath, lines));

    /// <summary>Walks a file's lines, and writes what has become of them to the save path if there is one.</summary>
    public static void ForEachLine(string filePath, DForEachLineAction? action, string? savePath = null)
    {
        List<string> lines = ReadLines(filePath);
        for (int index = 0; action is not null && index < lines.Count;) index += action(lines, index) + 1;

        if (string.IsNullOrEmpty(savePath)) return;
        CreateContainingDirectory(savePath);
        File.WriteAllLines(savePath, lines);
    }

    public static bool SafeDeleteFile(string filePath) => Try(() => File.Delete(filePath));

    /// <summary>Copies a file, unless the destination exists.</summary>
    public static bool SafeCopyFile(string sourceFile, string destFile) => TryTransfer(File.Copy, sourceFile, destFile);

    /// <summary>Moves a file, unless the destination exists.</summary>
    public static bool SafeMoveFile(string sourceFile, string destFile) => TryTransfer(File.Move, sourceFile, destFile);

    static bool TryTransfer(Action<string, string> transfer, string source, string destination) => Try(() =>
    {
        CreateContainingDirectory(destination);
        transfer(source, destination);
    });

    static List<string> ReadLines(string filePath)
    {
        try
        {
            return [.. File.ReadLines(filePath)];
        }
        catch
        {
            Log.Error("Failed to read file: " + filePath);
            throw;
        }
    }

    static bool Write(string filePath, Action write)
    {
        EnsureContainingDirectoryExists(filePath);
        if (Try(write)) return true;
        Log.Warning($"{LOG_TAG}WriteTextFile: Failed to write file:{filePath}");
        return false;
    }

    static void CreateContainingDirectory(string? path)
    {
        if (Path.GetDirectoryName(path) is { Length: > 0 } folder) Directory.CreateDirectory(folder);
    }

    internal static bool IsFileFailure(Exception exception) =>
        exception is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException;

    static bool Try(Action operation)
    {
        try
        {
            operation();
            return true;
        }
        catch (Exception exception) when (IsFileFailure(exception))
        {
            return false;
        }
    }
}
