using System.Collections;

namespace VelmorEngine;

/// <summary>The latest lines of the log, oldest first, in a fixed stock of records: what a log viewer shows.</summary>
public class LogData(int poolSize, int partMessageLength) : IEnumerable<LogData.ILine>
{
    readonly ObjectPoolFF<Line> _lines = new(poolSize, () => new Line(partMessageLength));
    DLineFilter? _lineFilter;

    public delegate bool DLineFilter(string message, string stackTrace, LogLevel logType);

    /// <summary>One line. Its record is used again once the line has been removed.</summary>
    public interface ILine
    {
        string _pFullMessage { get; }

        string _pStackTrace { get; }

        LogLevel _pLogType { get; }

        /// <summary>As much of the message as a list shows.</summary>
        string _pPartMessage { get; }
    }

    public event Action<ILine>? _pOnLineAdded, _pOnLineRemoved;

    public bool _pIsLoggingPaused { get; set; }

    public DLineFilter? _pLineFilter
    {
        set => _lineFilter = value;
    }

    public ILine? _pLastLine => _lines.ActiveList.Last?.Value;

    /// <summary>The handler for <see cref="Log.Written"/>.</summary>
    public void OnLog(LogEntry entry) => OnLog(entry.Message, entry.StackTrace, entry.Level);

    public void OnLog(string message, string stackTrace, LogLevel logType)
    {
        if (_pIsLoggingPaused || _lineFilter?.Invoke(message, stackTrace, logType) == false) return;

        bool isFull = _lines.FreeCount == 0;
        if (isFull) _lines.FreeOldest(1);
        if (_lines.Allocate() is not { } line) return;
        if (isFull) _pOnLineRemoved?.Invoke(line);

        line.Fill(message, stackTrace, logType);
        _pOnLineAdded?.Invoke(line);
    }

    public void Reset()
    {
        foreach (Line line in _lines.ActiveObjects) _pOnLineRemoved?.Invoke(line);
        _lines.FreeAll();
    }

    public IEnumerator<ILine> GetEnumerator() => _lines.ActiveObjects.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    sealed class Line(int partLength) : ILine, IObjectPoolFFItem<Line>
    {
        string? _partMessage;

        public string _pFullMessage { get; private set; } = "";

        public string _pStackTrace { get; private set; } = "";

        public LogLevel _pLogType { get; private set; }

        // Cut when it is read, so that a line which nobody looks at makes no garbage.
        public string _pPartMessage => _partMessage ??= _pFullMessage[..Math.Clamp(partLength, 0, _pFullMessage.Length)];

        public LinkedListNode<Line> _pObjectPoolListNode => field ??= new LinkedListNode<Line>(this);

        public void Fill(string message, string stackTrace, LogLevel logType) =>
            (_pFullMessage, _pStackTrace, _pLogType, _partMessage) = (message, stackTrace, logType, null);
    }
}
