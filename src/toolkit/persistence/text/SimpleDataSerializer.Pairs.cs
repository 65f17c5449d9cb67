using System.Text;

namespace VelmorEngine;

public partial class SimpleDataSerializer
{
    public static void SerializeKeyValue(
        string key, string? value, char keyValueSeparator, string? nullValue, StringBuilder sb) =>
        sb.Append(key).Append(keyValueSeparator).Append(value ?? nullValue);

    public static void SerializePairs(
        int pairCount, Func<int, string?>? getKey, Func<int, string?>? getValue,
        char pairSeparator, char keyValueSeparator, string? nullValue, StringBuilder sb)
    {
        if (getKey is null || getValue is null) return;

        int start = sb.Length;
        for (int i = 0; i < pairCount; i++)
        {
            if (getKey(i) is not { } key || (getValue(i) ?? nullValue) is not { } value) continue;
            if (sb.Length > start) sb.Append(pairSeparator);
            SerializeKeyValue(key, value, keyValueSeparator, nullValue, sb);
        }
    }

    public static void SerializeRecords(
        int recordCount, Func<int, int>? getPairCount, Func<int, int, string?>? getKey, Func<int, int, string?>? getValue,
        char recordSeparator, char pairSeparator, char keyValueSeparator, string? nullValue, StringBuilder sb)
    {
        sb.Clear();
        if (getPairCount is null || getKey is null || getValue is null) return;

        for (int record = 0; record < recordCount; record++)
        {
            if (record > 0) sb.Append(recordSeparator);
            SerializePairs(
                getPairCount(record), i => getKey(record, i), i => getValue(record, i),
                pairSeparator, keyValueSeparator, nullValue, sb);
        }
    }

    /// <exception cref="ArgumentOutOfRangeException">The text has no separator.</exception>
    public static void DeserializeKeyValue(
        string data, Action<string, string?> setPair, char keyValueSeparator, string? nullValue)
    {
        if (data.Split(keyValueSeparator) is not [string key, string value, ..])
            throw new ArgumentOutOfRangeException(nameof(data), $"The pair \"{data}\" has no '{keyValueSeparator}'.");

        setPair(key, value == nullValue ? null : value);
    }

    public static void DeserializePairs(
        string data, Action<int>? setPairCount, Action<int, string, string?> setPair,
        char pairSeparator, char keyValueSeparator, string? nullValue)
    {
        string[] pairs = data.Split(pairSeparator);
        setPairCount?.Invoke(pairs.Length);
        foreach ((int i, string pair) in pairs.Index())
            DeserializeKeyValue(pair, (key, value) => setPair(i, key, value), keyValueSeparator, nullValue);
    }

    public static void DeserializeRecords(
        string data, Action<int>? setRecordCount, Action<int, int>? setPairCount, Action<int, int, string, string?> setPair,
        char recordSeparator, char pairSeparator, char keyValueSeparator, string? nullValue)
    {
        string[] records = data.Split(recordSeparator);
        setRecordCount?.Invoke(records.Length);
        foreach ((int record, string pairs) in records.Index())
        {
            DeserializePairs(
                pairs, count => setPairCount?.Invoke(record, count), (i, key, value) => setPair(record, i, key, value),
                pairSeparator, keyValueSeparator, nullValue);
        }
    }
}
