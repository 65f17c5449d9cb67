using System.Collections.Concurrent;
using System.Runtime.InteropServices;

namespace TuvIsland.Desktop;

/// <summary>
/// Listens in on the left button's events on their way from the X server to the window. The window itself only tells the
/// button's latest state, which hides a click that begins and ends between two frames.
/// </summary>
sealed unsafe class ButtonTap : IDisposable
{
    const int Press = 4;
    const int Release = 5;
    const int LeftButton = 1;

    static readonly ConcurrentQueue<(bool IsDown, Vector2 Position)> Changes = new();
    static delegate* unmanaged<nint, void*, void*, int> _decode;

    readonly nint _display;

    ButtonTap(nint display)
    {
        _display = display;
        _decode = X11.SetEventDecoder(display, Press, &Listen);
        X11.SetEventDecoder(display, Release, &Listen);
    }

    /// <summary>A tap on the open window, where the system allows one.</summary>
    public static ButtonTap? TryOpen() =>
        OperatingSystem.IsLinux() && X11.CurrentDisplay() is var display and not 0 ? new ButtonTap(display) : null;

    /// <summary>The oldest change not yet taken, with its place in pixels from the window's upper left corner.</summary>
    public bool TryTake(out (bool IsDown, Vector2 Position) change) => Changes.TryDequeue(out change);

    public void Dispose()
    {
        X11.SetEventDecoder(_display, Press, _decode);
        X11.SetEventDecoder(_display, Release, _decode);
        Changes.Clear();
    }

    [UnmanagedCallersOnly]
    static int Listen(nint display, void* decoded, void* wire)
    {
        var button = (WireEvent*)wire;
        if (button->Button == LeftButton) Changes.Enqueue(((button->Type & 0x7F) == Press, new Vector2(button->X, button->Y)));
        return _decode(display, decoded, wire);
    }

    /// <summary>What we read of a button event in the X protocol's encoding.</summary>
    [StructLayout(LayoutKind.Explicit)]
    struct WireEvent
    {
        [FieldOffset(0)] public byte Type;
        [FieldOffset(1)] public byte Button;
        [FieldOffset(24)] public short X;
        [FieldOffset(26)] public short Y;
    }
}
