namespace VelmorEngine;

// An entry is its type, the two halves of its length, and its text. A null type follows the newest one.
public partial class LogBuffer
{
    const string TIME_STAMP_BEGIN = "@", TIME_STAMP_END = ": ";
    const int HEADER_LENGTH = 3;
    const int BITS_PER_CHAR = 16;
    const int MAX_TIME_STAMP_LENGTH = 32;

    readonly char[] _buffer;
    readonly int _idxModMask;
    readonly bool _isShowTimeStamp;

    // The end never lies before the start: it counts on past the array's length instead.
    int _firstEntryPos, _nextEntryPos;

    /// <summary>The entries dropped for room since the buffer was last cleared.</summary>
    public int _dropCount { get; private set; }

    public void Clear() => (_firstEntryPos, _nextEntryPos, _dropCount, _buffer[0]) = (0, 0, 0, LOG_TYPE_NULL);

    void LogInternal(char type, ReadOnlySpan<char> message)
    {
        Span<char> stamp = stackalloc char[MAX_TIME_STAMP_LENGTH];
        stamp = stamp[..(_isShowTimeStamp ? FormatTimeStamp(stamp) : 0)];

        int length = stamp.Length + message.Length, room = HEADER_LENGTH + length + 1;
        if (room > _buffer.Length)
        {
            Kiln.Log.Error(LOG_TAG + "message too long");
            return;
        }

        for (; _nextEntryPos - _firstEntryPos + room > _buffer.Length; _dropCount++)
            _firstEntryPos += HEADER_LENGTH + LengthAt(_firstEntryPos);

        Append([type, (char)(length >> BITS_PER_CHAR), (char)length]);
        Append(stamp);
        Append(message);
        At(_nextEntryPos) = LOG_TYPE_NULL;

        int wholeTurns = _firstEntryPos & ~_idxModMask;
        (_firstEntryPos, _nextEntryPos) = (_firstEntryPos - wholeTurns, _nextEntryPos - wholeTurns);
    }

    static int FormatTimeStamp(Span<char> stamp)
    {
        TIME_STAMP_BEGIN.CopyTo(stamp);
        ((float)Time.RealNow).TryFormat(stamp[TIME_STAMP_BEGIN.Length..], out int digits);
        TIME_STAMP_END.CopyTo(stamp[(TIME_STAMP_BEGIN.Length + digits)..]);
        return TIME_STAMP_BEGIN.Length + digits + TIME_STAMP_END.Length;
    }

    List<(char Type, string Text)> ReadEntries()
    {
        List<(char, string)> entries = [];
        for (int position = _firstEntryPos; At(position) != LOG_TYPE_NULL; position += HEADER_LENGTH + LengthAt(position))
        {
            ReadOnlySpan<char> head = UpToEnd(position + HEADER_LENGTH, LengthAt(position));
            entries.Add((At(position), string.Concat(head, _buffer.AsSpan(0, LengthAt(position) - head.Length))));
        }

        return entries;
    }

    void Append(ReadOnlySpan<char> text)
    {
        Span<char> head = UpToEnd(_nextEntryPos, text.Length);
        text[..head.Length].CopyTo(head);
        text[head.Length..].CopyTo(_buffer);
        _nextEntryPos += text.Length;
    }

    /// <summary>As much of a run of characters as lies before the array's end; the rest goes on at its start.</summary>
    Span<char> UpToEnd(int position, int length)
    {
        Span<char> rest = _buffer.AsSpan(position & _idxModMask);
        return rest[..Math.Min(length, rest.Length)];
    }

    int LengthAt(int entryPos) => At(entryPos + 1) << BITS_PER_CHAR | At(entryPos + 2);

    ref char At(int position) => ref _buffer[position & _idxModMask];
}
