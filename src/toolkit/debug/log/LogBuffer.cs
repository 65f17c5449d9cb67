using System.Text;

namespace VelmorEngine;

/// <summary>
/// Keeps the latest log entries in one ring of characters. Adding an entry makes no garbage, and drops the oldest for room.
/// </summary>
public partial class LogBuffer
{
    const string LOG_TAG = "[LogBuffer] ";
    const char LOG_TYPE_MESSAGE = 'M', LOG_TYPE_WARNING = 'W', LOG_TYPE_ERROR = 'E', LOG_TYPE_NULL = 'N';

    StringBuilder? _sb;

    public LogBuffer(EBufferSize bufferSize, bool isShowTimeStamp)
    {
        _buffer = new char[GetBufferSizeInChars(bufferSize)];
        (_idxModMask, _isShowTimeStamp) = (_buffer.Length - 1, isShowTimeStamp);
        Clear();
    }

    /// <summary>The size of a ring in characters, as a power of two.</summary>
    public enum EBufferSize
    {
        ZERO = 0, TEST = 5,
        _1K = 10, _2K, _4K, _8K, _16K, _32K, _64K, _128K, _256K, _512K,
        _1M, _2M, _4M, _8M, _16M, _32M, _64M, _128M, _256M, _512M,
    }

    public static int GetBufferSizeInChars(EBufferSize size) => 1 << (int)size;

    public void Log(string message, object? context = null) => LogInternal(LOG_TYPE_MESSAGE, message);

    public void LogWarning(string message, object? context = null) => LogInternal(LOG_TYPE_WARNING, message);

    public void LogError(string message, object? context = null) => LogInternal(LOG_TYPE_ERROR, message);

    /// <summary>Hands each entry, oldest first, to the callback for its type, if there is one.</summary>
    public void ForEachEntry(Action<string>? onMessage, Action<string>? onWarning, Action<string>? onError)
    {
        // The entries are read first, because a callback may add to this very buffer.
        foreach ((char type, string text) in ReadEntries())
            (type switch { LOG_TYPE_WARNING => onWarning, LOG_TYPE_ERROR => onError, _ => onMessage })?.Invoke(text);
    }

    public void DumpToKilnLog(string? logPrefix, bool isClearLog)
    {
        ForEachEntry(
            text => Kiln.Log.Info(logPrefix + text),
            text => Kiln.Log.Warning(logPrefix + text),
            text => Kiln.Log.Error(logPrefix + text));
        if (isClearLog) Clear();
    }

    public override string ToString()
    {
        StringBuilder lines = (_sb ??= new StringBuilder()).Clear();
        ForEachEntry(
            text => lines.AppendLine(text),
            text => lines.AppendLine("WARN: " + text),
            text => lines.AppendLine("ERROR: " + text));
        return lines.ToString();
    }
}
