/*
 * Keeps a record of a group's keys and their types as one string in its back-end, in the form
 * key:TYPE;key:TYPE. InitKeyData reads it, registers each pair, and then drops the keys that the
 * back-end does not have. OnKeyListChanged writes the list out again through SetString.
 */
namespace VelmorEngine.SaveData;

public partial class SaveDataGroup
{
    /// <summary>
    /// Stored lists depend on this key and on both separators, so changing one of them would make
    /// existing lists unreadable.
    /// </summary>
    public const string KEY_LIST_KEY = "SDGKLK";
    const char KEY_LIST_KEY_SEPARATOR = ';';
    const char KEY_LIST_TYPE_SEPARATOR = ':';

    static readonly SimpleDataSerializer s_keyListSerializer = new(KEY_LIST_KEY_SEPARATOR, KEY_LIST_TYPE_SEPARATOR, "null");

    void InitKeyData()
    {
        if (_pBackend is not { } backend) return;

        Log.Info(LOG_TAG + "InitKeyData");
        // Clearing comes first, so that keys from an earlier call do not linger when the back-end
        // has no list.
        ClearRegistry();
        string? keyList = backend.GetString(GetFullKey(KEY_LIST_KEY), null);
        if (string.IsNullOrEmpty(keyList)) return;

        Log.Info($"{LOG_TAG}InitKeyData: {keyList}");
        DeserializeKeyList(keyList);
        ValidateKeyList(backend);
    }

    // The pairs are read one by one, so that a damaged one costs no more than its own entry in the list.
    void DeserializeKeyList(string keyList)
    {
        BeginKeyListChange();
        foreach (string pair in keyList.Split(KEY_LIST_KEY_SEPARATOR))
        {
            if (pair.Contains(KEY_LIST_TYPE_SEPARATOR)) s_keyListSerializer.DeserializePairs(pair, null, RegisterListedKey);
            else Log.Error($"{LOG_TAG}DeserializeKeyList: Skipping malformed pair: {pair}");
        }

        EndKeyListChange();
    }

    void RegisterListedKey(int index, string key, string? typeId)
    {
        // A key with an unknown type id is logged and left out of the registry.
        if (GetValueTypeData(typeId) is { } type) EnsureKeyData(key, type._valueType);
        else Log.Error($"{LOG_TAG}DeserializeKeyList: Failed to find value type data for deserialized value type: {typeId}");
    }

    void ValidateKeyList(ISaveDataBackend backend)
    {
        // FindAll gives a separate list, so removing keys does not disturb the one being walked.
        List<KeyData> missing = _keyDataList.FindAll(keyData => !backend.HasKey(keyData._fullKey));
        if (missing.Count == 0) return;

        BeginKeyListChange();
        missing.ForEach(RemoveKeyData);
        EndKeyListChange();
    }

    void OnKeyListChanged()
    {
        string keyList = SerializeKeyList();
        Log.Info($"{LOG_TAG}OnKeyListChanged: {keyList}");
        if (keyList != "") SetString(KEY_LIST_KEY, keyList);
    }

    string SerializeKeyList() =>
        s_keyListSerializer.SerializePairs(
            _keyDataList.Count, i => _keyDataList[i]._key, i => TypeIdOf(_keyDataList[i]._valueType));

    /// <summary>
    /// A type without data does not stop the list: its key goes to the serializer with a null type
    /// id.
    /// </summary>
    string? TypeIdOf(EValueType valueType)
    {
        ValueTypeData? type = GetValueTypeData(valueType);
        if (type is null) Log.Error($"{LOG_TAG}SerializeKeyList: Failed to find value type data for value type: {valueType}");
        return type?._serializedTypeId;
    }
}
