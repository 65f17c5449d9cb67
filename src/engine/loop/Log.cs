using System.Diagnostics;
using System.Runtime.CompilerServices;

namespace Kiln;

/// <summary>How much a line of the log matters.</summary>
public enum LogLevel { Info, Warning, Error, Exception }

/// <summary>One line of the log. An information line has no stack trace, because a fight logs hundreds a second.</summary>
public readonly record struct LogEntry(LogLevel Level, string Message, string StackTrace);

/// <summary>The engine's log. It keeps nothing: the host and the debug tools listen to it.</summary>
public static class Log
{
    public static event Action<LogEntry>? Written;

    public static void Info(string message) => Write(LogLevel.Info, message, "");

    [MethodImpl(MethodImplOptions.NoInlining)]
    public static void Warning(string message) => Write(LogLevel.Warning, message, CallerTrace());

    [MethodImpl(MethodImplOptions.NoInlining)]
    public static void Error(string message) => Write(LogLevel.Error, message, CallerTrace());

    public static void Exception(Exception exception, EngineObject? source = null) => Write(
        LogLevel.Exception,
        $"{exception.GetType().Name}: {exception.Message}{(source is null ? "" : $" [in {source}]")}",
        exception.InnerException is { } cause ? $"{exception.StackTrace}\n{cause}" : exception.StackTrace ?? "");

    /// <summary>Runs some work, and logs an exception instead of passing it on.</summary>
    public static void Guard(Action work)
    {
        try
        {
            work();
        }
        catch (Exception exception)
        {
            Exception(exception);
        }
    }

    // The first line is the call of the log and the second its caller, which is the one that the log file keeps.
    [MethodImpl(MethodImplOptions.NoInlining)]
    static string CallerTrace() => new StackTrace(skipFrames: 1, fNeedFileInfo: false).ToString();

    static void Write(LogLevel level, string message, string stackTrace) =>
        Written?.Invoke(new LogEntry(level, message, stackTrace));
}
