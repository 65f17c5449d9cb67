namespace VelmorEngine;

/// <summary>A logger that says nothing, for code that switches its logging off by its choice of logger.</summary>
public static class NoDebugLogger
{
    public static void Log(object? message, object? context = null) { }

    public static void LogWarning(object? message, object? context = null) { }

    public static void LogError(object? message, object? context = null) { }
}
