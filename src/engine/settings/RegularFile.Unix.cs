using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Kiln;

/// <summary>What the standard library does not offer on these systems: an open that never waits, and a folder's lock.</summary>
static partial class RegularFile
{
    const string C = "libc";

    // Only the fixed arguments of open are ever passed: without the flag that creates a file, it reads no mode.
    const int ReadOnly = 0, WriteOnly = 1, ReadWrite = 2;

    const int NoSuchEntry = 2, NoReader = 6;

    const int Exclusive = 2, WithoutWaiting = 4;

    /// <summary>The fields of the kernel's status record are the same on every processor.</summary>
    const int StatusSize = 256, ModeOffset = 28, EmptyPath = 0x1000, AskType = 1, TypeMask = 0xF000, Regular = 0x8000;

    const int CurrentFolder = -100;

    static int NonBlocking => OperatingSystem.IsMacOS() ? 0x4 : 0x800;

    static int CloseOnExec => OperatingSystem.IsMacOS() ? 0x1000000 : 0x80000;

    static int WouldWait => OperatingSystem.IsMacOS() ? 35 : 11;

    /// <summary>
    /// Locks the folder itself, so that no change to its entries lets a second game in; the lock ends with the process.
    /// </summary>
    /// <returns>The lock, or null when another process holds it.</returns>
    public static SafeFileHandle? LockFolder(string folder)
    {
        var handle = new SafeFileHandle(OpenFile(folder, ReadOnly | NonBlocking | CloseOnExec), ownsHandle: true);
        if (handle.IsInvalid) throw LastError(handle, folder);
        if (Lock(handle, Exclusive | WithoutWaiting) == 0) return handle;

        int error = Marshal.GetLastPInvokeError();
        if (error != WouldWait) throw LastError(handle, folder);
        handle.Dispose();
        return null;
    }

    static SafeFileHandle? OpenWithoutWaiting(string path, FileAccess access)
    {
        if (OperatingSystem.IsLinux() && TypeOf(CurrentFolder, path, 0) is { } before && before != Regular)
            throw new UnfitFileException($"{path} is not a regular file");

        int mode = access switch { FileAccess.Read => ReadOnly, FileAccess.Write => WriteOnly, _ => ReadWrite };
        var handle = new SafeFileHandle(OpenFile(path, mode | NonBlocking | CloseOnExec), ownsHandle: true);
        if (handle.IsInvalid)
        {
            int error = Marshal.GetLastPInvokeError();
            handle.Dispose();
            if (error == NoSuchEntry) return null;
            if (error == NoReader) throw new UnfitFileException($"{path} is a pipe");
            throw new IOException($"{path}: {Marshal.GetPInvokeErrorMessage(error)}");
        }

        // Looked at again once open, as something else may have been put at the name in between.
        if (OperatingSystem.IsLinux() && TypeOf((int)handle.DangerousGetHandle(), "", EmptyPath) is { } after && after != Regular)
        {
            handle.Dispose();
            throw new UnfitFileException($"{path} is not a regular file");
        }

        return handle;
    }

    /// <returns>The kind of file, or null when the system cannot tell (the caller's later checks then decide).</returns>
    static int? TypeOf(int folder, string path, int flags)
    {
        byte[] status = new byte[StatusSize];
        try
        {
            if (Status(folder, path, flags, AskType, status) != 0) return null;
        }
        catch (EntryPointNotFoundException)
        {
            return null;
        }

        return BitConverter.ToUInt16(status, ModeOffset) & TypeMask;
    }

    static IOException LastError(SafeFileHandle handle, string path)
    {
        int error = Marshal.GetLastPInvokeError();
        handle.Dispose();
        return new IOException($"{path}: {Marshal.GetPInvokeErrorMessage(error)}");
    }

    [LibraryImport(C, EntryPoint = "open", StringMarshalling = StringMarshalling.Utf8, SetLastError = true)]
    private static partial int OpenFile(string path, int flags);

    [LibraryImport(C, EntryPoint = "flock", SetLastError = true)]
    private static partial int Lock(SafeFileHandle file, int operation);

    [LibraryImport(C, EntryPoint = "statx", StringMarshalling = StringMarshalling.Utf8, SetLastError = true)]
    private static partial int Status(int folder, string path, int flags, int mask, [Out] byte[] status);
}
