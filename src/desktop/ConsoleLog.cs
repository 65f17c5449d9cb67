namespace TuvIsland.Desktop;

/// <summary>Shows the log's warnings and errors on the console. Only an error brings its stack; the log file keeps all.</summary>
public sealed class ConsoleLog : IDisposable
{
    public ConsoleLog() => Log.Written += Show;

    public void Dispose() => Log.Written -= Show;

    static void Show(LogEntry entry)
    {
        if (entry.Level == LogLevel.Info) return;
        string where = entry.Level >= LogLevel.Error ? $"\n{entry.StackTrace.TrimEnd()}" : "";
        Console.Error.WriteLine($"{entry.Level}: {entry.Message}{where}");
    }
}
