namespace TuvIsland.Desktop;

/// <summary>Shows the log's warnings and errors on the console.</summary>
public sealed class ConsoleLog : IDisposable
{
    public ConsoleLog() => Log.Written += Show;

    public void Dispose() => Log.Written -= Show;

    static void Show(LogEntry entry)
    {
        if (entry.Level == LogLevel.Info) return;
        Console.Error.WriteLine($"{entry.Level}: {entry.Message}\n{entry.StackTrace.TrimEnd()}");
    }
}
