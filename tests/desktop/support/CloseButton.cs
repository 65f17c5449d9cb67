using System.Runtime.InteropServices;

namespace TuvIsland.Desktop.Tests;

/// <summary>What a window manager sends when the player clicks a window's close button. The tests' display has none.</summary>
static partial class CloseButton
{
    const string Xlib = "libX11.so.6";
    const int ClientMessage = 33;
    const int LongsInAnEvent = 24;

    public static void Click(long window)
    {
        nint display = XOpenDisplay(0);
        Assert.NotEqual(0, display);
        try
        {
            // An XClientMessageEvent laid out in longs: type, serial, sent, display, window, message type, format, data.
            var message = new long[LongsInAnEvent];
            message[0] = ClientMessage;
            message[3] = display;
            message[4] = window;
            message[5] = (long)XInternAtom(display, "WM_PROTOCOLS", false);
            message[6] = 32;
            message[7] = (long)XInternAtom(display, "WM_DELETE_WINDOW", false);
            Assert.NotEqual(0, XSendEvent(display, (nuint)window, false, 0, message));
            XFlush(display);
        }
        finally
        {
            XCloseDisplay(display);
        }
    }

    [LibraryImport(Xlib)]
    private static partial nint XOpenDisplay(nint name);

    [LibraryImport(Xlib)]
    private static partial int XCloseDisplay(nint display);

    [LibraryImport(Xlib)]
    private static partial int XFlush(nint display);

    [LibraryImport(Xlib, StringMarshalling = StringMarshalling.Utf8)]
    private static partial nuint XInternAtom(nint display, string name, [MarshalAs(UnmanagedType.Bool)] bool onlyIfExists);

    [LibraryImport(Xlib)]
    private static partial int XSendEvent(
        nint display, nuint window, [MarshalAs(UnmanagedType.Bool)] bool propagate, nint eventMask, long[] xEvent);
}
