/*
 * Keeps a group's registered keys in a list, which holds their order, and in a dictionary, which
 * finds an entry by its unprefixed key. The methods here change both together, inside a batch that
 * BeginKeyListChange opens and EndKeyListChange closes. Reads look a key up with FindKeyData,
 * while writes go through EnsureKeyData, which also settles the type.
 */
namespace VelmorEngine.SaveData;

public partial class SaveDataGroup
{
    internal readonly List<KeyData> _keyDataList = [];

    /// <summary>Counts the open batches of changes. The stored key list is rewritten when the last one ends.</summary>
    internal readonly JobCounter _keyListChanges;

    readonly Dictionary<string, KeyData> _keyDataDict = [];

    public void BeginKeyListChange() => _keyListChanges.BeginJob(null);

    public void EndKeyListChange() => _keyListChanges.EndJob();

    public void AddKeyData(KeyData keyData)
    {
        BeginKeyListChange();
        _keyDataList.Add(keyData);
        _keyDataDict[keyData._key] = keyData;
        EndKeyListChange();
    }

    /// <summary>A key's entry. A key that the back-end holds but the list lacks is registered on the way.</summary>
    public KeyData? FindKeyData(string key)
    {
        if (_keyDataDict.TryGetValue(key, out KeyData? listed)) return listed;
        return _pBackend?.HasKey(GetFullKey(key)) == true ? Register(key, EValueType.UNKNOWN) : null;
    }

    KeyData EnsureKeyData(string key, EValueType valueType)
    {
        // A key that was found in the back-end alone comes back as UNKNOWN, and takes the written
        // type in the next step.
        if (FindKeyData(key) is not { } keyData) return Register(key, valueType);

        if (keyData._valueType == EValueType.UNKNOWN) keyData._valueType = valueType;
        if (keyData._valueType == valueType) return keyData;

        Log.Error($"{LOG_TAG}EnsureKeyData: Value type mismatch for key: {key}({keyData._valueType} != {valueType})");
        RemoveKeyData(keyData);
        // The old value is still in the back-end, so FindKeyData would register the key as UNKNOWN
        // here. Asking the dictionary alone lets the new entry start with the written type.
        return _keyDataDict.GetValueOrDefault(key) ?? Register(key, valueType);
    }

    KeyData Register(string key, EValueType valueType)
    {
        var keyData = new KeyData(key, GetFullKey(key), valueType);
        AddKeyData(keyData);
        return keyData;
    }

    void RemoveKeyData(KeyData keyData)
    {
        Log.Info($"{LOG_TAG}RemoveKeyData: {keyData._key} @ {_keyDataList.IndexOf(keyData)}");
        BeginKeyListChange();
        _keyDataDict.Remove(keyData._key);
        _keyDataList.Remove(keyData);
        EndKeyListChange();
    }

    void RemoveAllKeyData()
    {
        Log.Info(LOG_TAG + "RemoveAllKeyData");
        // With nothing to remove no batch is opened, so the stored list is not rewritten.
        if (_keyDataList.Count == 0) return;

        BeginKeyListChange();
        ClearRegistry();
        EndKeyListChange();
    }

    /// <summary>
    /// Opens no batch itself; the caller has to.
    /// </summary>
    void ClearRegistry()
    {
        _keyDataList.Clear();
        _keyDataDict.Clear();
    }
}
