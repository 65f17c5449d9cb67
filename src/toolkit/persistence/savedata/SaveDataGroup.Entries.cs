/*
 * Turns a group's values into lines of text and back. The static methods deal with the format
 * alone; the instance ones add the group, looking up a key's type and value to write an entry, and
 * handing a parsed entry to SetValue. Serialize and Deserialize repeat this for the whole group,
 * logging an entry that fails and carrying on with the next.
 */
using System.Diagnostics.CodeAnalysis;
using System.Text;

namespace VelmorEngine.SaveData;

// An entry is one key as a line of text: key|TYPE|value.
public partial class SaveDataGroup
{
    const char ENTRY_SEPARATOR = '|';

    public static string? SerializeEntry(string key, ValueTypeData? valueTypeData, string? valueStr) =>
        valueTypeData is null ? null : string.Join(ENTRY_SEPARATOR, key, valueTypeData._serializedTypeId, valueStr);

    public static bool DeserializeEntry(
        string serialized,
        [NotNullWhen(true)] out string? keyOut,
        [NotNullWhen(true)] out ValueTypeData? valueTypeDataOut,
        [NotNullWhen(true)] out string? valueStrOut)
    {
        (keyOut, valueTypeDataOut, valueStrOut) = (null, null, null);
        // The limit of three leaves separators in the value alone: key|TYPE|a|b gives key, TYPE
        // and a|b.
        string[] parts = serialized.Split(ENTRY_SEPARATOR, 3);
        if (parts is [_] or ["", ..]) return Refuse($"key string in entry: {serialized}");
        // Refuses a missing or empty type, but an empty value is fine: key|TYPE| gives an empty
        // string as its value.
        if (parts is not [string key, { Length: > 0 } typeId, string value])
            return Refuse($"value type string in entry: {serialized}");
        if (GetValueTypeData(typeId) is not { } type) return Refuse($"value type: '{typeId}' for entry '{serialized}'");

        (keyOut, valueTypeDataOut, valueStrOut) = (key, type, value);
        return true;

        static bool Refuse(string missing)
        {
            Log.Error($"{S_LOG_TAG}DeserializeEntry: Failed to find {missing}");
            return false;
        }
    }

    public string? SerializeEntry(string key)
    {
        // Without a back-end there is nothing to read, so this gives null without a log entry.
        if (_pBackend is null) return null;
        if (FindKeyData(key) is not { } keyData) return GiveUp($"find key: {key}");
        if (GetValueTypeData(keyData._valueType) is not { } type)
            return GiveUp($"find value type data for type: {keyData._valueType}");
        return GetValue(key, type) is { } value ? SerializeEntry(key, type, value) : GiveUp($"get value string for key: {key}");

        string? GiveUp(string step)
        {
            Log.Info($"{LOG_TAG}SerializeEntry: Failed to {step}");
            return null;
        }
    }

    public bool DeserializeEntry(string serialized)
    {
        // A well-formed entry can still give false, because the answer is the one from SetValue.
        if (DeserializeEntry(serialized, out string? key, out ValueTypeData? type, out string? value))
            return SetValue(key, value, type);
        Log.Error($"{LOG_TAG}DeserializeEntry: Failed to deserialize entry: {serialized}");
        return false;
    }

    /// <summary>Every entry, one to a line.</summary>
    public string Serialize()
    {
        var text = new StringBuilder();
        for (int i = 0; i < _keyDataList.Count; i++)
        {
            string key = _keyDataList[i]._key;
            if (SerializeEntry(key) is { } entry) text.AppendLine(entry);
            else Log.Error($"{LOG_TAG}Serialize: Failed to serialize entry: {i}: {key}");
        }

        return text.ToString();
    }

    /// <summary>
    /// Nothing is cleared first, so keys that the text does not name are left alone. An empty
    /// string sets nothing, while a blank line between entries is logged as a failure.
    /// </summary>
    public void Deserialize(string serialized)
    {
        using var reader = new StringReader(serialized);
        while (reader.ReadLine() is { } line)
        {
            if (!DeserializeEntry(line)) Log.Info($"{LOG_TAG}Deserialize: Failed to deserialize entry: {line}");
        }
    }
}
