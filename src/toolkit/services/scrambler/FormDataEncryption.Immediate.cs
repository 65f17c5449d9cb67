using static VelmorEngine.BasicEncryption;

namespace VelmorEngine;

public partial class FormDataEncryption
{
    static readonly SimpleDataSerializer _queryStringParser = new('&', '=', "");

    /// <summary>
    /// Scrambles the marked entries at once: each by itself, or with a name for it all packed into one new entry.
    /// </summary>
    public static void EncryptImmediate(
        List<FormDataEntry> formData, string? encryptionKeyOverride = null, string? singleEncryptedEntryKey = null)
    {
        if (string.IsNullOrEmpty(singleEncryptedEntryKey))
            Convert(formData, text => EncryptImmediateFast(text, encryptionKeyOverride));
        else Pack(formData, encryptionKeyOverride, singleEncryptedEntryKey);
    }

    /// <summary>
    /// Undoes <see cref="EncryptImmediate"/>. An entry that the scrambler did not make stays, with an error in the log.
    /// </summary>
    public static void DecryptImmediate(
        List<FormDataEntry> formData, string? encryptionKeyOverride = null, string? singleEncryptedEntryKey = null)
    {
        if (string.IsNullOrEmpty(singleEncryptedEntryKey))
            Convert(formData, text => DecryptImmediateFast(text, encryptionKeyOverride));
        else Unpack(formData, encryptionKeyOverride, singleEncryptedEntryKey);
    }

    static void Convert(List<FormDataEntry> formData, Func<string, string?> convert)
    {
        foreach (FormDataEntry entry in formData.Where(entry => entry.doEncrypt))
        {
            if (convert(entry.key) is { } key && convert(entry.value ?? "") is { } value) (entry.key, entry.value) = (key, value);
        }
    }

    static void Pack(List<FormDataEntry> formData, string? encryptionKey, string entryKey)
    {
        string packed = string.Concat(
            formData.Where(entry => entry.doEncrypt)
                .Select(entry => $"{EscapeSeparators(entry.key)}={WebText.Escape(entry.value)}&"));
        if (packed == "") return;

        string scrambled = EncryptImmediateFast(packed, encryptionKey);
        formData.RemoveAll(entry => entry.doEncrypt);
        formData.Add(new FormDataEntry(entryKey, scrambled, doEncrypt: true));
    }

    static void Unpack(List<FormDataEntry> formData, string? encryptionKey, string entryKey)
    {
        if (formData.Find(entry => entry.key == entryKey) is not { } pack) return;
        if (DecryptImmediateFast(pack.value ?? "", encryptionKey) is not { } packed) return;
        if (packed is not [.. string pairs, '&'] || !pairs.Split('&').All(pair => pair.Contains('=')))
        {
            Log.Error($"[FormDataEncryption] DecryptImmediate: Not a packed entry: {entryKey}");
            return;
        }

        formData.Remove(pack);
        _queryStringParser.DeserializePairs(
            pairs, null,
            (_, key, value) => formData.Add(new FormDataEntry(Uri.UnescapeDataString(key), WebText.Unescape(value), true)));
    }

    /// <summary>A key is packed as it stands, but for what would keep it from coming back.</summary>
    static string EscapeSeparators(string key) => key.Replace("%", "%25").Replace("&", "%26").Replace("=", "%3D");
}
