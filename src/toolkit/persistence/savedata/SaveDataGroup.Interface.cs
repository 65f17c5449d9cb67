/*
 * Puts a check for deletion in front of each ISaveDataGroup call. IfAlive gives the group itself,
 * or logs an error and gives null once SaveDataFacade has marked it as deleted; the ?. then drops
 * the call and ?? supplies the fallback. The methods are explicit, so they run only for callers
 * who hold the interface, and code that holds a SaveDataGroup goes past the check.
 */
using System.Diagnostics.CodeAnalysis;

namespace VelmorEngine.SaveData;

// Whoever holds a named group may outlive it, so the interface answers for a deleted group with an error and no effect.
public partial class SaveDataGroup : ISaveDataGroup
{
    bool ISaveDataGroup.HasKey(string key) => IfAlive()?.HasKey(key) ?? false;

    /// <summary>
    /// Only the null of a deleted group leads to the default. A live group that returns false keeps
    /// it, even when defaultValue is true.
    /// </summary>
    bool ISaveDataGroup.GetBool(string key, bool defaultValue) => IfAlive()?.GetBool(key, defaultValue) ?? defaultValue;

    int ISaveDataGroup.GetInt(string key, int defaultValue) => IfAlive()?.GetInt(key, defaultValue) ?? defaultValue;

    long ISaveDataGroup.GetLong(string key, long defaultValue) => IfAlive()?.GetLong(key, defaultValue) ?? defaultValue;

    ulong ISaveDataGroup.GetULong(string key, ulong defaultValue) => IfAlive()?.GetULong(key, defaultValue) ?? defaultValue;

    float ISaveDataGroup.GetFloat(string key, float defaultValue) => IfAlive()?.GetFloat(key, defaultValue) ?? defaultValue;

    double ISaveDataGroup.GetDouble(string key, double defaultValue) =>
        IfAlive()?.GetDouble(key, defaultValue) ?? defaultValue;

    /// <summary>
    /// For a string, null from a live group also ends in defaultValue, because ?? cannot tell it
    /// from a deleted group.
    /// </summary>
    [return: NotNullIfNotNull(nameof(defaultValue))]
    string? ISaveDataGroup.GetString(string key, string? defaultValue) =>
        IfAlive()?.GetString(key, defaultValue) ?? defaultValue;

    DateTime ISaveDataGroup.GetDateTime(string key, DateTime defaultValue) =>
        IfAlive()?.GetDateTime(key, defaultValue) ?? defaultValue;

    void ISaveDataGroup.SetBool(string key, bool value) => IfAlive()?.SetBool(key, value);

    void ISaveDataGroup.SetInt(string key, int value) => IfAlive()?.SetInt(key, value);

    void ISaveDataGroup.SetLong(string key, long value) => IfAlive()?.SetLong(key, value);

    void ISaveDataGroup.SetULong(string key, ulong value) => IfAlive()?.SetULong(key, value);

    void ISaveDataGroup.SetFloat(string key, float value) => IfAlive()?.SetFloat(key, value);

    void ISaveDataGroup.SetDouble(string key, double value) => IfAlive()?.SetDouble(key, value);

    void ISaveDataGroup.SetString(string key, string? value) => IfAlive()?.SetString(key, value);

    void ISaveDataGroup.SetDateTime(string key, DateTime value) => IfAlive()?.SetDateTime(key, value);

    void ISaveDataGroup.DeleteAll() => IfAlive()?.DeleteAll();

    void ISaveDataGroup.DeleteKey(string key) => IfAlive()?.DeleteKey(key);

    void ISaveDataGroup.Save() => IfAlive()?.Save();

    /// <summary>
    /// The return type has to be the class. Through ISaveDataGroup, the methods above would call
    /// themselves without end instead of reaching the public ones.
    /// </summary>
    SaveDataGroup? IfAlive()
    {
        if (!_pIsDeleted) return this;
        Log.Error($"{LOG_TAG}Group has been deleted: {_groupId}");
        return null;
    }
}
