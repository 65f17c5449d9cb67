using System.Diagnostics;
using System.Globalization;

namespace TuvIsland.Desktop.Tests;

/// <summary>The real mouse and keyboard of the tests' display, worked through xdotool.</summary>
static class Xdo
{
    /// <summary>Runs xdotool commands, in which %1 is the game's window.</summary>
    public static string InGameWindow(string commands) =>
        Run($"search --sync --onlyvisible --name \"^{Window.Title}$\" {commands}");

    /// <summary>A press and a release with no time between them, at pixels from the window's upper left corner.</summary>
    public static void Click(int x, int y) => InGameWindow($"mousemove --window %1 {x} {y} mousedown 1 mouseup 1");

    /// <summary>Gives the focus to the root window.</summary>
    public static void TakeFocusAway() => Run("search --maxdepth 0 --name \"\" windowfocus");

    /// <summary>The game's window, as the X server numbers it, shown or not.</summary>
    public static long GameWindow() =>
        long.Parse(Run($"search --sync --name \"^{Window.Title}$\"").Split('\n')[0], CultureInfo.InvariantCulture);

    /// <returns>What xdotool printed.</returns>
    public static string Run(string commands)
    {
        using Process xdotool = Process.Start(new ProcessStartInfo("xdotool", commands) { RedirectStandardOutput = true })!;
        Task<string> output = xdotool.StandardOutput.ReadToEndAsync();
        bool hasEnded = xdotool.WaitForExit(TimeSpan.FromSeconds(30));
        if (!hasEnded) xdotool.Kill();
        Assert.True(hasEnded && xdotool.ExitCode == 0, $"xdotool {commands} failed.");
        return output.Result;
    }
}
