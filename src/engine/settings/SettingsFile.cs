namespace Kiln;

/// <summary>A data folder that the game cannot use. The message is fit to be shown to the player.</summary>
public sealed class DataFolderException(string message, Exception cause) : Exception(message, cause);

/// <summary>The settings on disk. Whenever the program dies, the file is a whole one, the old or the new.</summary>
sealed class SettingsFile : IDisposable
{
    /// <summary>The size of the draft that is written at the start, to see that there is room for a save.</summary>
    const int LeastTrialSize = 1 << 14;

    readonly FileStream _lock;
    bool _isFailing;

    public SettingsFile(string folder)
    {
        MainPath = Path.Combine(folder, "settings.json");
        _lock = Lock(folder);
        try
        {
            RequireWritable();
        }
        catch
        {
            _lock.Dispose();
            throw;
        }
    }

    public string MainPath { get; }

    public string BackupPath => MainPath + ".bak";

    public string DraftPath => MainPath + ".tmp";

    public Dictionary<string, object> Read()
    {
        if (TryRead(MainPath) is { } values) return values;
        if (TryRead(BackupPath) is not { } backup) return [];

        Log.Warning($"The settings were restored from {BackupPath}.");
        return backup;
    }

    public bool Write(IReadOnlyDictionary<string, object> values)
    {
        try
        {
            foreach (Action step in WriteSteps(SettingsJson.Write(values))) step();
            if (_isFailing) Log.Info($"The settings were written to {MainPath} again.");
            _isFailing = false;
            return true;
        }
        catch (Exception exception) when (IsFileFailure(exception))
        {
            // Told once; every later save tries again.
            if (!_isFailing)
                Log.Error($"The settings could not be written to {MainPath}, and each save will try again: {exception.Message}");
            _isFailing = true;
            return false;
        }
    }

    /// <summary>The steps of a write. Only the last touches the main file, and it replaces it in one move.</summary>
    public Action[] WriteSteps(byte[] contents) =>
    [
        () => WriteDraft(contents),
        () =>
        {
            if (File.Exists(MainPath)) File.Replace(DraftPath, MainPath, BackupPath);
            else File.Move(DraftPath, MainPath);
        },
    ];

    public void Dispose() => _lock.Dispose();

    static bool IsFileFailure(Exception exception) => exception is IOException or UnauthorizedAccessException;

    static void TryDelete(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception exception) when (IsFileFailure(exception))
        {
            // What is left is harmless: the next write makes the draft anew.
        }
    }

    static FileStream Lock(string folder)
    {
        string path = Path.Combine(folder, "settings.lock");
        try
        {
            Directory.CreateDirectory(folder);
            using (File.Create(Path.Combine(folder, Path.GetRandomFileName()), 1, FileOptions.DeleteOnClose)) { }
        }
        catch (Exception exception) when (IsFileFailure(exception) || exception is ArgumentException)
        {
            throw new DataFolderException($"The data folder \"{folder}\" cannot be written: {exception.Message}", exception);
        }

        try
        {
            return new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (Exception exception) when (IsFileFailure(exception))
        {
            throw new DataFolderException($"Another game is already using the data folder \"{folder}\".", exception);
        }
    }

    static Dictionary<string, object>? TryRead(string path)
    {
        if (!File.Exists(path)) return null;
        try
        {
            if (SettingsJson.Read(File.ReadAllBytes(path), out List<string> refused) is { } values)
            {
                if (refused.Count > 0)
                    Log.Warning($"{path} holds values of the wrong type, which were left out: {string.Join(", ", refused)}.");
                return values;
            }

            string aside = Enumerable.Range(1, int.MaxValue).Select(n => $"{path}.damaged{n}").First(name => !Path.Exists(name));
            File.Move(path, aside);
            Log.Warning($"{path} is damaged, and was set aside as {Path.GetFileName(aside)}.");
            return null;
        }
        catch (Exception exception) when (IsFileFailure(exception))
        {
            // Going on would write a new game over a save that may be whole.
            throw new DataFolderException($"The settings in \"{path}\" cannot be read: {exception.Message}", exception);
        }
    }

    /// <summary>The draft is made anew: whatever stands at its name, a link too, is removed and never written through.</summary>
    void WriteDraft(byte[] contents)
    {
        File.Delete(DraftPath);
        using var draft = new FileStream(DraftPath, FileMode.CreateNew, FileAccess.Write);
        draft.Write(contents);
        draft.Flush(flushToDisk: true);
    }

    /// <summary>
    /// Refuses a folder in which the game would be played and never saved: the save, its backup or its draft a folder or a
    /// file that may not be changed, or no room for a save.
    /// </summary>
    void RequireWritable()
    {
        string path = MainPath;
        try
        {
            foreach (string file in new[] { MainPath, BackupPath, DraftPath })
            {
                path = file;
                if (Directory.Exists(file)) throw new IOException("it is a folder");

                // A file that is merely read-only is replaced all the same; one that the system keeps from change is not.
                if (file != DraftPath && File.Exists(file) && !File.GetAttributes(file).HasFlag(FileAttributes.ReadOnly))
                    using (new FileStream(file, FileMode.Open, FileAccess.Write)) { }
            }

            path = DraftPath;
            long size = File.Exists(MainPath) ? new FileInfo(MainPath).Length : 0;
            WriteDraft(new byte[Math.Max(LeastTrialSize, 2 * size)]);
            File.Delete(DraftPath);
        }
        catch (Exception exception) when (IsFileFailure(exception))
        {
            if (path == DraftPath && File.Exists(DraftPath)) TryDelete(DraftPath);
            throw new DataFolderException($"The save \"{path}\" cannot be written: {exception.Message}", exception);
        }
    }
}
