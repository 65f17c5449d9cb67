namespace TuvIsland.Desktop.Tests;

public class WindowInputTests
{
    [Fact]
    public void Clicks_and_keys_that_are_shorter_than_a_frame_all_arrive_in_order()
    {
        using var window = new TestWindow(640, 480);
        List<string> seen = [];
        window.Host.Engine.Schedule(FramePhase.Input, () =>
        {
            if (Input.WasPointerPressed) seen.Add($"down {Input.PointerPosition.X} {Input.PointerPosition.Y}");
            if (Input.WasPointerReleased) seen.Add("up");
            if (Input.WasKeyPressed(Input.BackKey)) seen.Add("back");
        });
        window.Step(2);

        Xdo.Click(100, 80);
        Xdo.Click(500, 400);
        Xdo.Run("key Escape");

        Assert.True(window.StepUntil(() => seen.Count == 5), string.Join(", ", seen));
        Assert.Equal(["down 100 400", "up", "down 500 80", "up", "back"], seen);
        Assert.False(window.Host.IsClosing);
    }

    [Fact]
    public void F12_is_the_games_alone_and_leaves_no_picture_or_recording_in_the_working_folder()
    {
        string folder = Directory.GetCurrentDirectory();
        string[] before = Directory.GetFileSystemEntries(folder);
        using var window = new TestWindow();
        List<string> seen = [];
        window.Host.Engine.Schedule(FramePhase.Input, () =>
        {
            if (Input.WasKeyPressed(Key.F12)) seen.Add("F12");
        });
        window.Step(2);

        // A press on its own, held, and with Ctrl twice, which would start a recording and end it.
        foreach (string keys in new[] { "F12", "F12", "ctrl+F12", "ctrl+F12" })
        {
            Xdo.InGameWindow($"windowfocus --sync %1 keydown {keys}");
            Assert.True(window.StepUntil(() => Input.IsKeyDown(Key.F12)));
            window.Step(3);
            Xdo.Run($"keyup {keys}");
            Assert.True(window.StepUntil(() => !Input.IsKeyDown(Key.F12)));
            window.Step(3);
        }

        string[] written = [.. Directory.GetFileSystemEntries(folder).Except(before)];
        foreach (string file in written) File.Delete(file);
        Assert.Empty(written.Select(Path.GetFileName));
        Assert.Equal(4, seen.Count);
    }

    [Fact]
    public void The_game_follows_the_window_to_any_size()
    {
        using var window = new TestWindow();
        foreach ((int width, int height) in new[] { (800, 900), (3, 2), (1024, 768) })
        {
            Xdo.InGameWindow($"windowsize %1 {width} {height}");
            Assert.True(window.StepUntil(() => Display.Size == new Vector2(width, height)));
        }

        Assert.Empty(window.Errors);
    }

    [Fact]
    public void A_minimised_game_stands_still_and_goes_on_when_it_is_shown_again()
    {
        using var window = new TestWindow();
        window.Step(2);

        WindowManager.Minimise();
        Assert.True(window.StepUntil(() => Raylib_cs.Raylib.IsWindowMinimized()));
        int frame = Time.FrameCount;
        window.Step(5);
        Assert.Equal(frame, Time.FrameCount);

        WindowManager.Restore();
        Assert.True(window.StepUntil(() => Time.FrameCount > frame));
        Assert.Equal((1280, 720), (window.Picture().Width, window.Picture().Height));
        Assert.Empty(window.Errors);
    }
}
