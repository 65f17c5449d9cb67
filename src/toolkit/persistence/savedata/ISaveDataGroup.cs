/*
 * Sets out what the holder of a group can do with it, and is what SaveDataFacade returns when it
 * creates or finds a named group for a caller. SaveDataGroup implements it explicitly, with a
 * check on each call that the group has not been deleted. After deletion, reads give the default
 * passed in and writes do nothing.
 */
using System.Diagnostics.CodeAnalysis;

namespace VelmorEngine.SaveData;

/// <summary>A named set of typed values, as the facade hands it out.</summary>
public interface ISaveDataGroup
{
    bool HasKey(string key);

    bool GetBool(string key, bool defaultValue = false);

    int GetInt(string key, int defaultValue = 0);

    long GetLong(string key, long defaultValue = 0);

    ulong GetULong(string key, ulong defaultValue = 0);

    float GetFloat(string key, float defaultValue = 0);

    double GetDouble(string key, double defaultValue = 0);

    [return: NotNullIfNotNull(nameof(defaultValue))]
    string? GetString(string key, string? defaultValue = null);

    DateTime GetDateTime(string key, DateTime defaultValue = default);

    void SetBool(string key, bool value);

    void SetInt(string key, int value);

    void SetLong(string key, long value);

    void SetULong(string key, ulong value);

    void SetFloat(string key, float value);

    void SetDouble(string key, double value);

    void SetString(string key, string? value);

    void SetDateTime(string key, DateTime value);

    void DeleteAll();

    void DeleteKey(string key);

    void Save();
}
