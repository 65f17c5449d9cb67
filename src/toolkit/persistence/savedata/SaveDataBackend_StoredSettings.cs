/*
 * Passes each back-end call on to the engine's settings and keeps no state of its own. Ints,
 * floats and strings go straight to StoredSettings, while bools, longs, ulongs and doubles go
 * through StoredSettingsUtils. SaveDataFacade makes one in its static constructor as the default
 * back-end.
 */
using System.Diagnostics.CodeAnalysis;

namespace VelmorEngine.SaveData;

/// <summary>The back-end over the engine's stored settings.</summary>
public class SaveDataBackend_StoredSettings : ISaveDataBackend
{
    public const string LOG_TAG = "[SaveDataBackend_StoredSettings] ";

    public string _pSaveDataBackendId => "StoredSettings";

    public bool HasKey(string key) => StoredSettings.HasKey(key);

    /// <summary>
    /// GetBool and SetBool use the same helper class, as do the other pairs. Change both sides of a
    /// pair together, so that a value is read the way it was written.
    /// </summary>
    public bool GetBool(string key, bool defaultValue) => StoredSettingsUtils.GetBool(key, defaultValue);

    public int GetInt(string key, int defaultValue) => StoredSettings.GetInt(key, defaultValue);

    public long GetLong(string key, long defaultValue) => StoredSettingsUtils.GetLong(key, defaultValue);

    public ulong GetULong(string key, ulong defaultValue) => StoredSettingsUtils.GetULong(key, defaultValue);

    public float GetFloat(string key, float defaultValue) => StoredSettings.GetFloat(key, defaultValue);

    public double GetDouble(string key, double defaultValue) => StoredSettingsUtils.GetDouble(key, defaultValue);

    [return: NotNullIfNotNull(nameof(defaultValue))]
    public string? GetString(string key, string? defaultValue) => StoredSettings.GetString(key, defaultValue);

    public void SetBool(string key, bool value) => StoredSettingsUtils.SetBool(key, value);

    public void SetInt(string key, int value) => StoredSettings.SetInt(key, value);

    public void SetLong(string key, long value) => StoredSettingsUtils.SetLong(key, value);

    public void SetULong(string key, ulong value) => StoredSettingsUtils.SetULong(key, value);

    public void SetFloat(string key, float value) => StoredSettings.SetFloat(key, value);

    public void SetDouble(string key, double value) => StoredSettingsUtils.SetDouble(key, value);

    public void SetString(string key, string? value) => StoredSettings.SetString(key, value);

    public void DeleteKey(string key) => StoredSettings.DeleteKey(key);

    /// <summary>
    /// The call names no key or group, because StoredSettings is one static store shared by whoever
    /// uses this back-end.
    /// </summary>
    public void Save() => StoredSettings.Save();
}
