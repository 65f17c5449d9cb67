using System.Diagnostics;

namespace TuvIsland.Desktop.Tests;

/// <summary>The desktop host in a real window inside the test's process, with an empty scene and a manual clock.</summary>
sealed class TestWindow : IDisposable
{
    readonly TemporaryFolder _folder = new();
    readonly ManualClock _clock = new();

    public TestWindow(int width = 1280, int height = 720)
    {
        Log.Written += Record;
        Host = new DesktopHost(new HostOptions { DataFolder = _folder.Path, Size = (width, height), Clock = _clock, Seed = 1 });
    }

    public DesktopHost Host { get; }

    public List<string> Errors { get; } = [];

    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
        {
            _clock.Advance(1 / 60.0);
            Host.RunFrame();
        }
    }

    /// <summary>Runs frames until something that comes from outside, such as a real click, has had its effect.</summary>
    public bool StepUntil(Func<bool> condition)
    {
        for (var waited = Stopwatch.StartNew(); !condition(); Step())
        {
            if (waited.Elapsed > TimeSpan.FromSeconds(20)) return false;
        }

        return true;
    }

    /// <summary>Draws the next frame and returns its picture.</summary>
    public Texture Picture()
    {
        Host.SaveScreenshot(_folder["picture.png"]);
        Step();

        Raylib_cs.Image file = Raylib_cs.Raylib.LoadImage(_folder["picture.png"]);
        var picture = new Texture(file.Width, file.Height);
        for (int y = 0; y < file.Height; y++)
        {
            for (int x = 0; x < file.Width; x++)
            {
                Raylib_cs.Color pixel = Raylib_cs.Raylib.GetImageColor(file, x, y);
                picture[x, y] = new Color(pixel.R / 255f, pixel.G / 255f, pixel.B / 255f);
            }
        }

        Raylib_cs.Raylib.UnloadImage(file);
        return picture;
    }

    public void Dispose()
    {
        Host.Dispose();
        Log.Written -= Record;
        _folder.Dispose();
    }

    void Record(LogEntry entry)
    {
        if (entry.Level >= LogLevel.Error) Errors.Add($"{entry.Message}\n{entry.StackTrace}");
    }
}
