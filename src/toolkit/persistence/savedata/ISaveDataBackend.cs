/*
 * Defines what a store must offer to a save-data group, and adds dates on top. Values are read and
 * set one key at a time, and Save commits them. The interface has no date methods: the extensions
 * turn dates into text with StoredText and pass it through GetString and SetString, so an
 * implementer gets them without further code.
 */
using System.Diagnostics.CodeAnalysis;

namespace VelmorEngine;

/// <summary>The storage under a save-data group. A read of an absent key gives its default.</summary>
public interface ISaveDataBackend
{
    /// <summary>
    /// SaveDataFacade.IdOf puts this text in the log.
    /// </summary>
    string _pSaveDataBackendId { get; }

    bool HasKey(string key);

    bool GetBool(string key, bool defaultValue);

    int GetInt(string key, int defaultValue);

    long GetLong(string key, long defaultValue);

    ulong GetULong(string key, ulong defaultValue);

    float GetFloat(string key, float defaultValue);

    double GetDouble(string key, double defaultValue);

    [return: NotNullIfNotNull(nameof(defaultValue))]
    string? GetString(string key, string? defaultValue);

    void SetBool(string key, bool value);

    void SetInt(string key, int value);

    void SetLong(string key, long value);

    void SetULong(string key, ulong value);

    void SetFloat(string key, float value);

    void SetDouble(string key, double value);

    void SetString(string key, string? value);

    void DeleteKey(string key);

    /// <summary>Writes everything set so far to lasting storage.</summary>
    void Save();
}

/// <summary>Gives every back-end dates, as text.</summary>
public static class SaveDataBackendExtensions
{
    /// <summary>
    /// An absent key reaches StoredText.ToDateTime as null, together with the caller's default.
    /// </summary>
    public static DateTime GetDateTime(this ISaveDataBackend backend, string key, DateTime defaultValue) =>
        StoredText.ToDateTime(backend.GetString(key, null), defaultValue);

    public static void SetDateTime(this ISaveDataBackend backend, string key, DateTime value) =>
        backend.SetString(key, StoredText.Of(value));

    public static void SetDate(this ISaveDataBackend backend, string key, DateTime value) =>
        backend.SetString(key, StoredText.OfDate(value));
}
