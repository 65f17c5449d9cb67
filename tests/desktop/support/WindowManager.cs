/*
 * Plays the window manager's part by talking to the X server directly through Xlib. Minimise,
 * Restore and Close each hand their requests to OnDisplay, which finds the game's window, opens a
 * connection for that one change, waits until the server has handled it and closes the connection
 * again. The program only learns of a change when it next reads its events, so a test must let it
 * run before looking for the effect.
 */
using System.Runtime.InteropServices;

namespace TuvIsland.Desktop.Tests;

/// <summary>
/// Does to the game's window what a window manager does when the player minimises it, brings it back or clicks its close
/// button. The tests' display has no window manager of its own.
/// </summary>
static partial class WindowManager
{
    const string Xlib = "libX11.so.6";
    const int NormalState = 1, IconicState = 3;
    const int PropModeReplace = 0;
    const int ClientMessage = 33;
    /// <summary>
    /// XSendEvent reads a whole XEvent, which is 24 longs of 8 bytes on 64-bit Linux; a shorter
    /// array would be read past its end.
    /// </summary>
    const int LongsInAnEvent = 24;

    public static void Minimise() => SetState(IconicState);

    public static void Restore() => SetState(NormalState);

    public static void Close() => OnDisplay((display, window) =>
    {
        // An XClientMessageEvent laid out in longs: type, serial, sent, display, window, message type, format, data.
        var message = new long[LongsInAnEvent];
        message[0] = ClientMessage;
        message[3] = display;
        message[4] = window;
        message[5] = XInternAtom(display, "WM_PROTOCOLS", false);
        // The data is given as 32-bit items, so the first of them, the atom below, sits in the
        // next long.
        message[6] = 32;
        message[7] = XInternAtom(display, "WM_DELETE_WINDOW", false);
        // With an event mask of 0 the event goes to the client that created the window. A result
        // of 0 means it could not be sent.
        Assert.NotEqual(0, XSendEvent(display, window, false, 0, message));
    });

    static void SetState(int state) => OnDisplay((display, window) =>
    {
        nint wmState = XInternAtom(display, "WM_STATE", false);
        // WM_STATE holds the state and then the icon's window, here none. Xlib takes items of
        // format 32 as C longs, hence nint and not int.
        nint[] value = [state, 0];
        XChangeProperty(display, window, wmState, wmState, 32, PropModeReplace, value, value.Length);
        // The property is written first, so the program finds the new state there when it hears
        // that its window was hidden or shown.
        if (state == IconicState) XUnmapWindow(display, window);
        else XMapWindow(display, window);
    });

    static void OnDisplay(Action<nint, nint> change)
    {
        // This search also finds a hidden window, without which Restore could not reach a
        // minimised one.
        nint window = (nint)Xdo.GameWindow();
        nint display = XOpenDisplay(0);
        Assert.NotEqual(0, display);
        try
        {
            change(display, window);
            // Sends what is queued and waits for the server to handle it; false keeps events that
            // have arrived.
            XSync(display, false);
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

    [LibraryImport(Xlib, StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint XInternAtom(nint display, string name, [MarshalAs(UnmanagedType.Bool)] bool onlyIfExists);

    /// <summary>
    /// The last argument counts items, not bytes: 2 for WM_STATE.
    /// </summary>
    [LibraryImport(Xlib)]
    private static partial int XChangeProperty(
        nint display, nint window, nint property, nint type, int format, int mode, nint[] data, int elements);

    [LibraryImport(Xlib)]
    private static partial int XMapWindow(nint display, nint window);

    [LibraryImport(Xlib)]
    private static partial int XUnmapWindow(nint display, nint window);

    [LibraryImport(Xlib)]
    private static partial int XSendEvent(
        nint display, nint window, [MarshalAs(UnmanagedType.Bool)] bool propagate, nint eventMask, long[] xEvent);

    [LibraryImport(Xlib)]
    private static partial int XSync(nint display, [MarshalAs(UnmanagedType.Bool)] bool discard);
}
