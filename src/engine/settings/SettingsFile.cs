using System.Text.Json;

namespace Kiln;

/// <summary>A data folder that the game cannot use. The message is fit to be shown to the player.</summary>
public sealed class DataFolderException(string message, Exception? cause) : Exception(message, cause);

/// <summary>The settings on disk. Whenever the program dies, the file is a whole one, the old or the new.</summary>
sealed class SettingsFile : IDisposable
{
    /// <summary>The size of the draft that is written at the start, to see that there is room for a save.</summary>
    const int LeastTrialSize = 1 << 14;

    /// <summary>Far above any real save, which is a few kilobytes, and far below what would strain the memory.</summary>
    const int LargestSave = 4 << 20;

    readonly IDisposable _lock;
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

    /// <summary>
    /// The save's contents, or the backup's when the save is damaged or holds nothing that the backup holds. A damaged file is
    /// set aside, and one of which values had to be left out is kept as it was beside the save, so nothing the player had is
    /// lost to the next write.
    /// </summary>
    public SettingsJson.Contents Read()
    {
        SettingsJson.Contents? main = TryRead(MainPath, out bool isMainDamaged);
        if (main is { Values.Count: > 0 }) return Kept(MainPath, main);

        SettingsJson.Contents? backup = TryRead(BackupPath, out bool isBackupDamaged);
        if (isBackupDamaged) Log.Warning($"{BackupPath} is damaged, and was set aside as {SetAside(BackupPath)}.");
        if (backup is null || (main is not null && backup.Values.Count == 0))
        {
            if (isMainDamaged) Log.Warning($"{MainPath} is damaged, and was set aside as {SetAside(MainPath)}.");
            return main ?? new([], [], []);
        }

        Log.Warning(main is null && !isMainDamaged
            ? $"The settings were restored from {BackupPath}."
            : $"{MainPath} is damaged, and was set aside as {SetAside(MainPath)}; the settings were restored from {BackupPath}.");
        return Kept(BackupPath, backup);
    }

    public bool Write(IReadOnlyDictionary<string, object> values, IReadOnlyDictionary<string, JsonElement> others)
    {
        try
        {
            foreach (Action step in WriteSteps(SettingsJson.Write(values, others))) step();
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

    static IDisposable Lock(string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);
        }
        catch (Exception exception) when (IsFileFailure(exception) || exception is ArgumentException)
        {
            throw new DataFolderException($"The data folder \"{folder}\" cannot be written: {exception.Message}", exception);
        }

        IDisposable? held;
        try
        {
            held = TakeLock(folder);
        }
        catch (Exception exception) when (IsFileFailure(exception))
        {
            throw new DataFolderException($"The data folder \"{folder}\" cannot be locked: {exception.Message}", exception);
        }

        if (held is null) throw new DataFolderException($"Another game is already using the data folder \"{folder}\".", null);
        try
        {
            using (File.Create(Path.Combine(folder, Path.GetRandomFileName()), 1, FileOptions.DeleteOnClose)) { }
            return held;
        }
        catch (Exception exception) when (IsFileFailure(exception))
        {
            held.Dispose();
            throw new DataFolderException($"The data folder \"{folder}\" cannot be written: {exception.Message}", exception);
        }
    }

    /// <returns>The lock, or null when another game holds it.</returns>
    static IDisposable? TakeLock(string folder)
    {
        if (!OperatingSystem.IsWindows())
        {
            try
            {
                return RegularFile.LockFolder(folder);
            }
            catch (IOException)
            {
                // Some network shares lock no folder; a lock file serves there, as it does where an open file cannot be deleted.
            }
        }

        string path = Path.Combine(folder, "settings.lock");
        try
        {
            if (new FileInfo(path).LinkTarget is not null) File.Delete(path);
            return new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException)
        {
            return null;
        }
    }

    static SettingsJson.Contents? TryRead(string path, out bool isDamaged)
    {
        isDamaged = false;
        try
        {
            byte[]? contents = RegularFile.ReadAll(path, LargestSave);
            if (contents is null) return null;
            SettingsJson.Contents? read = SettingsJson.Read(contents);
            isDamaged = read is null;
            return read;
        }
        catch (UnfitFileException)
        {
            isDamaged = true;
            return null;
        }
        catch (Exception exception) when (IsFileFailure(exception))
        {
            // Going on would write a new game over a save that may be whole.
            throw new DataFolderException($"The settings in \"{path}\" cannot be read: {exception.Message}", exception);
        }
    }

    /// <summary>Keeps a copy of a file of which values were left out, as they may be the player's.</summary>
    static SettingsJson.Contents Kept(string path, SettingsJson.Contents contents)
    {
        if (contents.Refused.Count == 0) return contents;

        string copy = Guarded(path, () =>
        {
            string name = FreeName(path);
            File.Copy(path, name);
            return Path.GetFileName(name);
        });
        Log.Warning($"{path} holds values of the wrong type, which were left out: {string.Join(", ", contents.Refused)}; "
            + $"the file as it was is kept as {copy}.");
        return contents;
    }

    /// <returns>The name that the file was moved to.</returns>
    static string SetAside(string path) => Guarded(path, () =>
    {
        string aside = FreeName(path);
        File.Move(path, aside);
        return Path.GetFileName(aside);
    });

    static string FreeName(string path) =>
        Enumerable.Range(1, int.MaxValue).Select(n => $"{path}.damaged{n}").First(name => !Path.Exists(name));

    static string Guarded(string path, Func<string> step)
    {
        try
        {
            return step();
        }
        catch (Exception exception) when (IsFileFailure(exception))
        {
            // Going on would write a new game over a save that may be whole.
            throw new DataFolderException($"The settings in \"{path}\" cannot be set aside: {exception.Message}", exception);
        }
    }

    /// <summary>Something that is not a regular file is no obstacle: the read sets it aside as damaged.</summary>
    static void RequireChangeable(string path)
    {
        try
        {
            RegularFile.Open(path, FileAccess.Write)?.Dispose();
        }
        catch (UnfitFileException)
        {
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
                    RequireChangeable(file);
            }

            path = DraftPath;
            long size = File.Exists(MainPath) ? Math.Min(new FileInfo(MainPath).Length, LargestSave) : 0;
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
