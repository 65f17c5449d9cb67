using System.Runtime.InteropServices;

namespace TuvIsland.Desktop;

/// <summary>The few things that we ask of the X window system ourselves.</summary>
static unsafe partial class X11
{
    const string Xlib = "libX11.so.6";
    const string OpenGL = "libGL.so.1";

    // Never closed: a bare X server resets when its last client leaves, and a window that opens meanwhile can hang.
    static nint _probe;

    /// <summary>Why no OpenGL window can be opened, or null when one can.</summary>
    public static string? FindWhatIsMissing()
    {
        if (Array.Find([Xlib, OpenGL], library => !NativeLibrary.TryLoad(library, out _)) is { } absent)
            return $"the library {absent} is not installed";

        if (_probe == 0) _probe = XOpenDisplay(0);
        if (_probe == 0) return "there is no display";

        return XQueryExtension(_probe, "GLX", out _, out _, out _) != 0 ? null : "the display has no OpenGL";
    }

    /// <summary>The connection that the open window uses.</summary>
    [LibraryImport(OpenGL, EntryPoint = "glXGetCurrentDisplay")]
    public static partial nint CurrentDisplay();

    /// <summary>Replaces the routine that decodes one kind of event as it arrives, and returns the one before.</summary>
    [LibraryImport(Xlib, EntryPoint = "XESetWireToEvent")]
    public static partial delegate* unmanaged<nint, void*, void*, int> SetEventDecoder(
        nint display, int eventType, delegate* unmanaged<nint, void*, void*, int> decoder);

    [LibraryImport(Xlib)]
    private static partial nint XOpenDisplay(nint name);

    [LibraryImport(Xlib, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int XQueryExtension(nint display, string name, out int opcode, out int firstEvent, out int firstError);
}
