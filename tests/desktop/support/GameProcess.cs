using System.Diagnostics;

namespace TuvIsland.Desktop.Tests;

/// <summary>The real program, started as a player starts it.</summary>
sealed class GameProcess : IDisposable
{
    public static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    // A signal that the tests' own parent ignores, as nohup has a hangup ignored, would be ignored by the program too, which
    // keeps to an ignore that it inherits. A player's launcher leaves them all at their defaults.
    const string QuitSignals = "--default-signal=HUP,INT,TERM";

    readonly Process _process;
    readonly Task<string> _errorOutput;

    /// <param name="culture">The language of the system, such as de-DE, which the program takes from the locale.</param>
    /// <param name="display">Another display than the tests' own.</param>
    public GameProcess(
        string dataFolder, string[]? options = null, bool hasDisplay = true, string? culture = null, string? display = null)
    {
        string program = Path.Combine(AppContext.BaseDirectory, "TuvIsland.dll");
        string[] arguments =
            [QuitSignals, "dotnet", program, "--data-dir", dataFolder, "--time-url", LoopbackServer.DeadUrl, .. options ?? []];
        var start = new ProcessStartInfo("env", arguments) { RedirectStandardError = true };
        if (!hasDisplay) start.Environment.Remove("DISPLAY");
        if (display is not null) start.Environment["DISPLAY"] = display;
        if (culture is not null) start.Environment["LC_ALL"] = culture.Replace('-', '_') + ".UTF-8";

        _process = Process.Start(start)!;
        _errorOutput = _process.StandardError.ReadToEndAsync();
    }

    /// <summary>Waits for something that the program does in its own time.</summary>
    public static void Await(Func<bool> condition)
    {
        for (var waited = Stopwatch.StartNew(); !condition(); Thread.Sleep(20))
            Assert.True(waited.Elapsed < Patience, "It never happened.");
    }

    public void Signal(string name) => Process.Start("kill", ["-s", name, $"{_process.Id}"]).WaitForExit();

    public (int ExitCode, string Errors) WaitForExit()
    {
        if (!_process.WaitForExit(Patience)) Assert.Fail($"The program did not end.\n{ThreadDump.Of(_process.Id)}");
        return (_process.ExitCode, _errorOutput.Result);
    }

    /// <summary>Ends the program with SIGKILL, and returns what it has written to the error output.</summary>
    public string Kill()
    {
        _process.Kill();
        return WaitForExit().Errors;
    }

    public void Dispose()
    {
        Kill();
        _process.Dispose();
    }
}
