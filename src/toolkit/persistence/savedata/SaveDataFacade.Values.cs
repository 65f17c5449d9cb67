/*
 * Offers the global group's typed values as static methods, each a single call on _globalData. The
 * first use of the class runs its static constructor, which creates that group. The calls go to
 * the public methods of SaveDataGroup and not through ISaveDataGroup, so they skip the check for a
 * deleted group; DeleteSaveDataGroup only reaches groups in _extGroups, which the global one is
 * not in.
 */
using System.Diagnostics.CodeAnalysis;

namespace VelmorEngine.SaveData;

public static partial class SaveDataFacade
{
    public static bool HasKey(string key) => _globalData.HasKey(key);

    public static bool GetBool(string key, bool defaultValue = false) => _globalData.GetBool(key, defaultValue);

    public static int GetInt(string key, int defaultValue = 0) => _globalData.GetInt(key, defaultValue);

    public static long GetLong(string key, long defaultValue = 0) => _globalData.GetLong(key, defaultValue);

    public static ulong GetULong(string key, ulong defaultValue = 0) => _globalData.GetULong(key, defaultValue);

    public static float GetFloat(string key, float defaultValue = 0) => _globalData.GetFloat(key, defaultValue);

    public static double GetDouble(string key, double defaultValue = 0) => _globalData.GetDouble(key, defaultValue);

    /// <summary>
    /// A default that is not null tells the compiler that the result is not null either.
    /// </summary>
    [return: NotNullIfNotNull(nameof(defaultValue))]
    public static string? GetString(string key, string? defaultValue = null) => _globalData.GetString(key, defaultValue);

    public static DateTime GetDateTime(string key, DateTime defaultValue = default) => _globalData.GetDateTime(key, defaultValue);

    public static void SetBool(string key, bool value) => _globalData.SetBool(key, value);

    public static void SetInt(string key, int value) => _globalData.SetInt(key, value);

    public static void SetLong(string key, long value) => _globalData.SetLong(key, value);

    public static void SetULong(string key, ulong value) => _globalData.SetULong(key, value);

    public static void SetFloat(string key, float value) => _globalData.SetFloat(key, value);

    public static void SetDouble(string key, double value) => _globalData.SetDouble(key, value);

    public static void SetString(string key, string? value) => _globalData.SetString(key, value);

    public static void SetDateTime(string key, DateTime value) => _globalData.SetDateTime(key, value);

    public static void DeleteKey(string key) => _globalData.DeleteKey(key);

    /// <summary>
    /// Empties the global group alone. Named groups keep their values, unlike with Save, which
    /// covers both kinds.
    /// </summary>
    public static void DeleteAll() => _globalData.DeleteAll();
}
