using Raylib_cs;

namespace TuvIsland.Desktop;

/// <summary>There is nothing to open a window on. The message is fit to be shown to the player.</summary>
public sealed class NoDisplayException(string message) : Exception(message);

/// <summary>The game's one window.</summary>
sealed class Window : IDisposable
{
    public const string Title = "Tuv Island";

    // Only a display that ignores the request to wait for it ever reaches this.
    const int MostFramesPerSecond = 240;

    readonly double _shortestFrame;
    double _frameEnd;

    public Window((int Width, int Height) size, bool waitsForDisplay)
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Error);
        ConfigFlags pacing = waitsForDisplay ? ConfigFlags.VSyncHint : 0;
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.AlwaysRunWindow | pacing);
        Raylib.InitWindow(size.Width, size.Height, Title);
        Raylib.SetExitKey(KeyboardKey.Null);
        _shortestFrame = waitsForDisplay ? 1.0 / MostFramesPerSecond : 0;
        _frameEnd = Raylib.GetTime();
    }

    public (int Width, int Height) Size => (Raylib.GetScreenWidth(), Raylib.GetScreenHeight());

    public bool HasFocus => Raylib.IsWindowFocused();

    public bool IsMinimised => Raylib.IsWindowMinimized();

    public bool IsCloseRequested => Raylib.WindowShouldClose();

    /// <summary>
    /// Shows what has been drawn and takes in the new input. This stands in for the library's own end of a frame, which
    /// also answers F12 and Ctrl+F12 with a screenshot or a recording in the working folder: F12 is the game's.
    /// </summary>
    public void EndFrame()
    {
        Rlgl.DrawRenderBatchActive();
        Raylib.SwapScreenBuffer();
        double early = _frameEnd + _shortestFrame - Raylib.GetTime();
        if (early > 0) Raylib.WaitTime(early);
        _frameEnd = Raylib.GetTime();
        Raylib.PollInputEvents();
    }

    /// <summary>Asks before the window is opened, because opening it without a display crashes the process.</summary>
    public static void RequireDisplay()
    {
        if (OperatingSystem.IsLinux() && X11.FindWhatIsMissing() is { } missing)
            throw new NoDisplayException($"{Title} cannot open its window: {missing}.");
    }

    /// <summary>Saves what has been drawn in this frame so far.</summary>
    public void SavePicture(string path)
    {
        Rlgl.DrawRenderBatchActive();
        Raylib_cs.Image picture = Raylib.LoadImageFromScreen();
        if (!Raylib.ExportImage(picture, path)) Log.Error($"The screenshot {path} could not be written.");
        Raylib.UnloadImage(picture);
    }

    public void Dispose() => Raylib.CloseWindow();
}
