/*
 * Maps bool, long, ulong, double and DateTime onto the int and string entries of StoredSettings. A
 * bool becomes 1 or 0; the others become texts that StoredText writes and parses. The getters and
 * setters have the shape that StoredSettingsValue takes as delegates.
 */
namespace VelmorEngine;

/// <summary>Typed access to the stored settings for the types that they cannot hold natively.</summary>
public static class StoredSettingsUtils
{
    public delegate bool TryParseValue<T>(string str, out T valueOut);

    /// <summary>
    /// Any number but 0 reads as true.
    /// </summary>
    public static bool GetBool(string saveKey, bool defaultValue) => StoredSettings.GetInt(saveKey, defaultValue ? 1 : 0) != 0;

    public static void SetBool(string saveKey, bool value) => StoredSettings.SetInt(saveKey, value ? 1 : 0);

    public static long GetLong(string saveKey, long defaultValue) => GetNumber(saveKey, defaultValue);

    public static void SetLong(string saveKey, long value) => SetValueAsString(saveKey, value);

    public static ulong GetULong(string saveKey, ulong defaultValue) => GetNumber(saveKey, defaultValue);

    public static void SetULong(string saveKey, ulong value) => SetValueAsString(saveKey, value);

    public static double GetDouble(string saveKey, double defaultValue) => GetNumber(saveKey, defaultValue);

    public static void SetDouble(string saveKey, double value) => SetValueAsString(saveKey, value);

    /// <summary>
    /// Needs no test for the key, since ToDateTime returns the default for a text that it cannot
    /// parse.
    /// </summary>
    public static DateTime GetDateTime(string key, DateTime defaultValue) =>
        StoredText.ToDateTime(StoredSettings.GetString(key), defaultValue);

    public static void SetDateTime(string key, DateTime value) => SetValueAsString(key, value);

    /// <summary>Stores the day alone, which reads back as its midnight.</summary>
    public static void SetDate(string key, DateTime value) => StoredSettings.SetString(key, StoredText.OfDate(value));

    /// <summary>
    /// The default covers both a missing key and a text that the parser refuses, so a caller cannot
    /// tell the two apart.
    /// </summary>
    public static T GetStringAsValue<T>(string saveKey, T defaultValue, TryParseValue<T> tryParseFunc) =>
        StoredSettings.HasKey(saveKey) && tryParseFunc(StoredSettings.GetString(saveKey), out T value) ? value : defaultValue;

    /// <summary>
    /// StoredText.Of picks a culture-independent form: the double 1.5 is stored as "1.5" in German
    /// too, and a DateTime in its round-trip format.
    /// </summary>
    public static void SetValueAsString<T>(string saveKey, T value) => StoredSettings.SetString(saveKey, StoredText.Of(value));

    static T GetNumber<T>(string saveKey, T defaultValue) where T : struct, INumber<T> =>
        GetStringAsValue(saveKey, defaultValue, StoredText.TryParseNumber);
}
