/*
 * Reads and writes typed values through the group's current back-end. Getters pass through
 * BackendToRead, which answers null for a missing key, so that the caller's default is returned.
 * Setters pass through BackendToWrite, which checks the key, the back-end and the locks and
 * registers the key's type before the value is stored. The registry knows a key by its short name
 * and the back-end by the one from GetFullKey, so each call here uses both.
 */
using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;

namespace VelmorEngine.SaveData;

public partial class SaveDataGroup
{
    public bool HasKey(string key) => FindKeyData(key) is not null;

    /// <summary>
    /// The call through ?. makes the result nullable, so a stored false is kept and the default
    /// replaces only a missing back-end. The getters of the other value types work alike, and none
    /// compares the registered type with the one asked for.
    /// </summary>
    public bool GetBool(string key, bool defaultValue = false) =>
        BackendToRead(key)?.GetBool(GetFullKey(key), defaultValue) ?? defaultValue;

    public int GetInt(string key, int defaultValue = 0) =>
        BackendToRead(key)?.GetInt(GetFullKey(key), defaultValue) ?? defaultValue;

    public long GetLong(string key, long defaultValue = 0) =>
        BackendToRead(key)?.GetLong(GetFullKey(key), defaultValue) ?? defaultValue;

    public ulong GetULong(string key, ulong defaultValue = 0) =>
        BackendToRead(key)?.GetULong(GetFullKey(key), defaultValue) ?? defaultValue;

    public float GetFloat(string key, float defaultValue = 0) =>
        BackendToRead(key)?.GetFloat(GetFullKey(key), defaultValue) ?? defaultValue;

    public double GetDouble(string key, double defaultValue = 0) =>
        BackendToRead(key)?.GetDouble(GetFullKey(key), defaultValue) ?? defaultValue;

    /// <summary>
    /// Here the default also replaces a null that the back-end itself returns, which keeps the
    /// promise of the attribute.
    /// </summary>
    [return: NotNullIfNotNull(nameof(defaultValue))]
    public string? GetString(string key, string? defaultValue = null) =>
        BackendToRead(key)?.GetString(GetFullKey(key), defaultValue) ?? defaultValue;

    public DateTime GetDateTime(string key, DateTime defaultValue = default) =>
        BackendToRead(key)?.GetDateTime(GetFullKey(key), defaultValue) ?? defaultValue;

    public void SetBool(string key, bool value) => BackendToWrite(key, EValueType.BOOL)?.SetBool(GetFullKey(key), value);

    public void SetInt(string key, int value) => BackendToWrite(key, EValueType.INT)?.SetInt(GetFullKey(key), value);

    public void SetLong(string key, long value) => BackendToWrite(key, EValueType.LONG)?.SetLong(GetFullKey(key), value);

    public void SetULong(string key, ulong value) => BackendToWrite(key, EValueType.ULONG)?.SetULong(GetFullKey(key), value);

    public void SetFloat(string key, float value) => BackendToWrite(key, EValueType.FLOAT)?.SetFloat(GetFullKey(key), value);

    public void SetDouble(string key, double value) => BackendToWrite(key, EValueType.DOUBLE)?.SetDouble(GetFullKey(key), value);

    public void SetString(string key, string? value) => BackendToWrite(key, EValueType.STRING)?.SetString(GetFullKey(key), value);

    public void SetDateTime(string key, DateTime value) =>
        BackendToWrite(key, EValueType.DATE_TIME)?.SetDateTime(GetFullKey(key), value);

    /// <summary>
    /// A read can change the registry: HasKey registers an unlisted key that the back-end holds.
    /// </summary>
    ISaveDataBackend? BackendToRead(string key) => HasKey(key) ? _pBackend : null;

    /// <summary>Registers a key under a type, and gives the back-end unless the write is refused.</summary>
    ISaveDataBackend? BackendToWrite(string key, EValueType valueType, [CallerMemberName] string operation = "")
    {
        // The key list is stored as text with these separators, so a key that contained one could
        // not be read back from it. This is checked before anything is registered.
        if (key.AsSpan().ContainsAny(KEY_LIST_KEY_SEPARATOR, KEY_LIST_TYPE_SEPARATOR))
            throw new ArgumentException("Invalid save data key: " + key);

        if (_pBackend is null)
        {
            Log.Error($"{LOG_TAG}{operation}( {key} ): No backend");
            return null;
        }

        // The order matters: a locked group ends the test before EnsureKeyData runs, so a refused
        // write leaves the key list as it was.
        return IsGroupLocked(operation, key) || IsKeyLocked(operation, EnsureKeyData(key, valueType)) ? null : _pBackend;
    }

    bool IsGroupLocked(string operation, string key)
    {
        if (_isDebugLocked) Log.Warning($"{LOG_TAG}{operation}( {key} ): Group debug locked");
        return _isDebugLocked;
    }

    /// <summary>
    /// Tests and reports in one step, for writes and for DeleteKey; the operation's name serves the
    /// log alone.
    /// </summary>
    bool IsKeyLocked(string operation, KeyData keyData)
    {
        if (keyData._isDebugLocked) Log.Warning($"{LOG_TAG}{operation}( {keyData._key} ): Key debug locked");
        return keyData._isDebugLocked;
    }
}
