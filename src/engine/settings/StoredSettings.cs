namespace Kiln;

/// <summary>
/// Whole numbers, floats and texts by key, which outlive the run. A key that is missing or holds another type reads as the
/// fallback. Changes reach the disk with <see cref="Save"/>, and at the quit.
/// </summary>
public static class StoredSettings
{
    static SettingsStore Store => Engine.Current.Settings;

    public static bool HasKey(string key) => Store.Values.ContainsKey(key);

    public static int GetInt(string key, int fallback = 0) => Store.Values.GetValueOrDefault(key) is int value ? value : fallback;

    public static float GetFloat(string key, float fallback = 0) =>
        Store.Values.GetValueOrDefault(key) is float value ? value : fallback;

    [return: System.Diagnostics.CodeAnalysis.NotNullIfNotNull(nameof(fallback))]
    public static string? GetString(string key, string? fallback = "") =>
        Store.Values.GetValueOrDefault(key) as string ?? fallback;

    public static void SetInt(string key, int value) => Store.Set(key, value);

    public static void SetFloat(string key, float value) => Store.Set(key, value);

    /// <summary>Stores a text; null is stored as the empty one.</summary>
    public static void SetString(string key, string? value) => Store.Set(key, value ?? "");

    public static void DeleteKey(string key) => Store.Delete(key);

    public static void Save() => Store.Save();
}
