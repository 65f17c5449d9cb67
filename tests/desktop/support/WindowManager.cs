using System.Diagnostics;
using System.Runtime.InteropServices;

namespace TuvIsland.Desktop.Tests;

/// <summary>
/// Does to the game's window what a window manager does when the player minimises it and brings it back. The tests'
/// display has no window manager of its own.
/// </summary>
static class WindowManager
{
    const string Xlib = "libX11.so.6";
    const int NormalState = 1, IconicState = 3;
    const int PropModeReplace = 0;

    public static void Minimise() => SetState(IconicState);

    public static void Restore() => SetState(NormalState);

    static void SetState(int state)
    {
        nint window = GameWindow();
        nint display = XOpenDisplay(0);
        Assert.NotEqual(0, display);
        try
        {
            nint wmState = XInternAtom(display, "WM_STATE", onlyIfExists: 0);
            nint[] value = [state, 0];
            XChangeProperty(display, window, wmState, wmState, 32, PropModeReplace, value, value.Length);
            if (state == IconicState) XUnmapWindow(display, window);
            else XMapWindow(display, window);
            XSync(display, discard: 0);
        }
        finally
        {
            XCloseDisplay(display);
        }
    }

    static nint GameWindow()
    {
        var start = new ProcessStartInfo("xdotool", $"search --name \"^{Window.Title}$\"") { RedirectStandardOutput = true };
        using Process xdotool = Process.Start(start)!;
        string found = xdotool.StandardOutput.ReadToEnd();
        xdotool.WaitForExit();
        return nint.Parse(found.Split('\n', StringSplitOptions.RemoveEmptyEntries)[0]);
    }

    [DllImport(Xlib)]
    static extern nint XOpenDisplay(nint name);

    [DllImport(Xlib)]
    static extern int XCloseDisplay(nint display);

    [DllImport(Xlib)]
    static extern nint XInternAtom(nint display, string name, int onlyIfExists);

    [DllImport(Xlib)]
    static extern int XChangeProperty(
        nint display, nint window, nint property, nint type, int format, int mode, nint[] data, int elements);

    [DllImport(Xlib)]
    static extern int XMapWindow(nint display, nint window);

    [DllImport(Xlib)]
    static extern int XUnmapWindow(nint display, nint window);

    [DllImport(Xlib)]
    static extern int XSync(nint display, int discard);
}
