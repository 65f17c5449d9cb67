using System.Runtime.InteropServices;

namespace TuvIsland.Desktop;

/// <summary>What draws for the open window.</summary>
static unsafe partial class GraphicsDriver
{
    const int Megabyte = 1 << 20;

    static readonly string[] SoftwareNames = ["llvmpipe", "softpipe", "swrast", "software", "swiftshader"];

    enum HeapOption { TrimThreshold = -1, TopPad = -2, MapThreshold = -3 }

    /// <summary>The driver's name for the device, where it can be asked.</summary>
    public static string Name => TextOf(Query.Renderer);

    public static bool IsSoftware => SoftwareNames.Any(name => Name.Contains(name, StringComparison.OrdinalIgnoreCase));

    /// <summary>
    /// A software rasteriser takes and frees many megabytes in every frame. Unless glibc is told to keep them, it hands them back
    /// to the system each time, which makes a heavy frame several times slower.
    /// </summary>
    public static void KeepFreedMemory()
    {
        var setOption = (delegate* unmanaged<HeapOption, int, int>)Export("libc.so.6", "mallopt");
        if (setOption is null) return;

        setOption(HeapOption.TrimThreshold, 256 * Megabyte);
        setOption(HeapOption.TopPad, 64 * Megabyte);
        setOption(HeapOption.MapThreshold, 32 * Megabyte);
    }

    /// <summary>
    /// Hands back to the system the freed memory that <see cref="KeepFreedMemory"/> holds on to. Freed blocks that lie between
    /// blocks in use are kept too, and a software rasteriser leaves so many that they would otherwise grow with play.
    /// </summary>
    public static void ReturnFreedMemory()
    {
        if (Trim is not null) Trim(0);
    }

    // Looked up once: the trim runs in the middle of play, where a lookup by name has no place.
    static readonly delegate* unmanaged<nuint, int> Trim = (delegate* unmanaged<nuint, int>)Export("libc.so.6", "malloc_trim");

    static nint Export(string library, string function) =>
        NativeLibrary.TryLoad(library, out nint handle) && NativeLibrary.TryGetExport(handle, function, out nint address)
            ? address
            : 0;
}
