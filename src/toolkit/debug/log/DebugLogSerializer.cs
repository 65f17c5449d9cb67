using System.Text;

namespace VelmorEngine;

/// <summary>
/// Copies the log into a file in the data folder, started afresh. Lines are gathered without garbage and handed to the system
/// once a frame, so a crash loses one frame's at most.
/// </summary>
public class DebugLogSerializer : Component
{
    const string LOG_TAG = "[DebugLogSerializer] ";
    const string NEW_LINE = "\r\n";
    const string FILE_NAME = "KilnLog.txt";
    const int BUFFER_CHARS = 1 << 15;

    StreamWriter? _logFileStream;

    public static string _sLogFilePath { get; private set; } = "";

    public void OnLog(string message, string stacktrace, LogLevel type)
    {
        WriteToLogFile(message, SecondLineOf(stacktrace));
        if (type == LogLevel.Exception) WriteMarker("Exception detected! Flushing log file!");
    }

    public void WriteToLogFile(ReadOnlySpan<char> newMessage, ReadOnlySpan<char> stackTrace = default)
    {
        if (_logFileStream is not { } file) return;
        try
        {
            file.WriteLine(newMessage);
            if (!stackTrace.IsEmpty) file.WriteLine(stackTrace);
            file.WriteLine();
        }
        catch (IOException failure)
        {
            GiveUp(failure);
        }
    }

    public void FinaliseLog(string endOfFile)
    {
        WriteMarker($"External Message Handler destroyed [{endOfFile}]");
        Close();
    }

    protected override void OnCreate()
    {
        _sLogFilePath = Path.Combine(App.DataFolder, FILE_NAME);
        Log.Info($"{LOG_TAG}Log file path: {_sLogFilePath}");
        Log.Written += OnLog;
        try
        {
            // Made anew, so that a link at the name is replaced and not written through.
            File.Delete(_sLogFilePath);
            var file = new FileStream(_sLogFilePath, FileMode.CreateNew, FileAccess.Write, FileShare.Read, bufferSize: 0);
            _logFileStream = new StreamWriter(file, new UTF8Encoding(false), BUFFER_CHARS) { NewLine = NEW_LINE };
        }
        catch (Exception failure) when (FileHelper.IsFileFailure(failure))
        {
            GiveUp(failure);
        }
    }

    protected override void LateTick() => Flush();

    protected override void OnAppFocus(bool hasFocus)
    {
        if (!hasFocus) WriteMarker("Application was paused!");
    }

    protected override void OnAppQuit() => FinaliseLog(nameof(OnAppQuit));

    protected override void OnRemove()
    {
        FinaliseLog(nameof(OnRemove));
        Log.Written -= OnLog;
    }

    static ReadOnlySpan<char> SecondLineOf(ReadOnlySpan<char> text)
    {
        SpanLineEnumerator lines = text.EnumerateLines();
        return lines.MoveNext() && lines.MoveNext() ? lines.Current : default;
    }

    void OnLog(LogEntry entry) => OnLog(entry.Message, entry.StackTrace, entry.Level);

    void WriteMarker(string text)
    {
        WriteToLogFile(text);
        Flush();
    }

    void Flush()
    {
        try
        {
            _logFileStream?.Flush();
        }
        catch (IOException failure)
        {
            GiveUp(failure);
        }
    }

    // The file is closed first, or the warning would be written to it and fail in its turn.
    void GiveUp(Exception failure)
    {
        Close();
        Log.Warning($"{LOG_TAG}Failed to write the log file, and will not try again: {failure.Message}");
    }

    // The writer is passed over, since closing it would try once more to write what it holds.
    void Close()
    {
        _logFileStream?.BaseStream.Dispose();
        _logFileStream = null;
    }
}
