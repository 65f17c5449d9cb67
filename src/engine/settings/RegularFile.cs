using Microsoft.Win32.SafeHandles;

namespace Kiln;

/// <summary>What stands at a path is no file that the game may read: a pipe, a device, or a file past all bounds.</summary>
sealed class UnfitFileException(string message) : Exception(message);

/// <summary>
/// Opens the files of the data folder, which anyone may have changed behind the game's back. Only a regular file is opened,
/// a link only when it leads to one, and never in a way that can wait: a pipe or a device at the name is refused unread.
/// </summary>
static partial class RegularFile
{
    const int ChunkSize = 1 << 16;

    /// <returns>The open file, or null when nothing stands at the path.</returns>
    /// <exception cref="UnfitFileException">What stands at the path is not a regular file.</exception>
    public static FileStream? Open(string path, FileAccess access)
    {
        if (OperatingSystem.IsWindows()) return OpenPlainly(path, access);

        SafeFileHandle? handle = OpenWithoutWaiting(path, access);
        if (handle is null) return null;
        try
        {
            var file = new FileStream(handle, access, bufferSize: 0);
            if (!file.CanSeek) throw new UnfitFileException($"{path} is not a regular file");
            return file;
        }
        catch
        {
            handle.Dispose();
            throw;
        }
    }

    /// <summary>The whole contents, or null when nothing stands at the path.</summary>
    /// <exception cref="UnfitFileException">It is not a regular file, or it is longer than <paramref name="bound"/>.</exception>
    public static byte[]? ReadAll(string path, int bound)
    {
        using FileStream? file = Open(path, FileAccess.Read);
        if (file is null) return null;

        // The length on disk is only a hint: a file may grow as it is read, and a device tells none.
        var contents = new MemoryStream((int)Math.Min(file.Length, bound));
        byte[] chunk = new byte[ChunkSize];
        for (int count; (count = file.Read(chunk)) > 0;)
        {
            if (contents.Length + count > bound) throw new UnfitFileException($"{path} is larger than {bound} bytes");
            contents.Write(chunk, 0, count);
        }

        return contents.ToArray();
    }

    static FileStream? OpenPlainly(string path, FileAccess access)
    {
        try
        {
            var file = new FileStream(path, FileMode.Open, access, FileShare.Read, bufferSize: 0);
            if (file.CanSeek) return file;
            file.Dispose();
            throw new UnfitFileException($"{path} is not a regular file");
        }
        catch (FileNotFoundException)
        {
            return null;
        }
    }
}
