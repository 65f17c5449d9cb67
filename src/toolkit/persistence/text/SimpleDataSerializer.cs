using System.Text;

namespace VelmorEngine;

/// <summary>
/// Turns flat key/value data into one line of text and back. Nothing is escaped, so keep the separators out of it.
/// </summary>
/// <param name="recordSeparator">Stands between records.</param>
/// <param name="pairSeparator">Stands between pairs.</param>
/// <param name="keyValueSeparator">Stands between a key and its value.</param>
/// <param name="nullValue">The text that stands for a null value. Without one, such a pair is left out.</param>
public partial class SimpleDataSerializer(char recordSeparator, char pairSeparator, char keyValueSeparator, string? nullValue)
{
    public const char DEFAULT_RECORD_SEPARATOR = '#';
    public const char DEFAULT_PAIR_SEPARATOR = ';';
    public const char DEFAULT_KEY_VALUE_SEPARATOR = '=';
    public const char DEFAULT_LIST_SEPARATOR = '\u00AC';
    public const char INVALID_SEPARATOR = '\0';
    const string LOG_TAG = "[SimpleDataSerializer] ";

    readonly char _recordSeparator = recordSeparator;
    readonly char _pairSeparator = pairSeparator;
    readonly char _keyValueSeparator = keyValueSeparator;
    readonly string? _nullValue = nullValue;
    readonly StringBuilder _sb = new();

    public SimpleDataSerializer(string? nullValue = null)
        : this(DEFAULT_RECORD_SEPARATOR, DEFAULT_PAIR_SEPARATOR, DEFAULT_KEY_VALUE_SEPARATOR, nullValue) { }

    public SimpleDataSerializer(char pairSeparator, char keyValueSeparator, string? nullValue)
        : this(INVALID_SEPARATOR, pairSeparator, keyValueSeparator, nullValue) { }

    public string SerializePairs(int pairCount, Func<int, string?>? getKey, Func<int, string?>? getValue)
    {
        SerializePairs(pairCount, getKey, getValue, _pairSeparator, _keyValueSeparator, _nullValue, _sb.Clear());
        return _sb.ToString();
    }

    public string SerializeRecords(
        int recordCount, Func<int, int>? getPairCount, Func<int, int, string?>? getKey, Func<int, int, string?>? getValue)
    {
        SerializeRecords(
            recordCount, getPairCount, getKey, getValue, _recordSeparator, _pairSeparator, _keyValueSeparator, _nullValue, _sb);
        return _sb.ToString();
    }

    public void DeserializePairs(string data, Action<int>? setPairCount, Action<int, string, string?> setPair) =>
        DeserializePairs(data, setPairCount, setPair, _pairSeparator, _keyValueSeparator, _nullValue);

    public void DeserializeRecords(
        string data, Action<int>? setRecordCount, Action<int, int>? setPairCount, Action<int, int, string, string?> setPair) =>
        DeserializeRecords(
            data, setRecordCount, setPairCount, setPair, _recordSeparator, _pairSeparator, _keyValueSeparator, _nullValue);
}
