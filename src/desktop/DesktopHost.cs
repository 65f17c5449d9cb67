using Raylib_cs;

namespace TuvIsland.Desktop;

/// <summary>
/// Runs the engine in a window: gives it the clock, the mouse and the keys, and shows and plays what it decides.
/// </summary>
public sealed class DesktopHost : IDisposable
{
    static readonly TimeSpan MinimisedNap = TimeSpan.FromMilliseconds(50);

    readonly Window _window;
    readonly MouseAndKeys? _input;
    readonly List<IDisposable> _outputs = [];
    string? _screenshotPath;

    /// <exception cref="DataFolderException">The data folder cannot be used.</exception>
    /// <exception cref="NoDisplayException">No window can be opened.</exception>
    public DesktopHost(HostOptions options)
    {
        Window.RequireDisplay();
        Engine = new Engine(new EngineOptions(options.DataFolder, options.Clock ?? new SystemClock(), options.Seed));
        _window = new Window(options.Size, waitsForDisplay: options.Clock is null);
        Engine.DisplaySize = _window.Size;
        Engine.Provide(GraphicsDriver.Describe());
        Engine.Provide<IBrowser>(new SystemBrowser());
        if (options.ReadsInput) _input = new MouseAndKeys(Engine.Input);
        _outputs.Add(new WorldOutput());
        _outputs.Add(new AudioOutput(Engine));
        _outputs.Add(new CanvasOutput(Engine));
    }

    public Engine Engine { get; }

    public bool IsClosing => Engine.IsQuitRequested || _window.IsCloseRequested;

    /// <summary>Runs and shows one frame. While the window is minimised the game stands still.</summary>
    public void RunFrame()
    {
        if (_input is not null)
        {
            Engine.SetFocus(_window.HasFocus);
            Engine.SetPaused(_window.IsMinimised);
        }

        if (_window.IsMinimised)
        {
            Thread.Sleep(MinimisedNap);
            Raylib.PollInputEvents();
            return;
        }

        Engine.DisplaySize = _window.Size;
        _input?.Read();

        Raylib.BeginDrawing();
        Raylib.ClearBackground(Raylib_cs.Color.Black);
        Engine.RunFrame();
        if (_screenshotPath is not null) _window.SavePicture(_screenshotPath);
        _screenshotPath = null;
        _window.EndFrame();
    }

    /// <summary>Has the next frame saved as a PNG file.</summary>
    public void SaveScreenshot(string path) => _screenshotPath = path;

    public void Dispose()
    {
        Engine.Dispose();
        foreach (IDisposable output in _outputs) output.Dispose();
        _input?.Dispose();
        _window.Dispose();
    }
}
