using System.Text.Json;
using System.Text.Json.Serialization;

namespace Kiln;

/// <summary>The settings file's form: one object with the members "ints", "floats" and "strings", each a map by key.</summary>
static partial class SettingsJson
{
    public static byte[] Write(IReadOnlyDictionary<string, object> values)
    {
        var document = new Document(OfType<int>(), OfType<float>(), OfType<string>());
        return JsonSerializer.SerializeToUtf8Bytes(document, Form.Default.Document);

        SortedDictionary<string, T> OfType<T>() =>
            new(values.Where(pair => pair.Value is T).ToDictionary(pair => pair.Key, pair => (T)pair.Value),
                StringComparer.Ordinal);
    }

    /// <summary>The values in a file's contents, or null when it is damaged.</summary>
    public static Dictionary<string, object>? Read(byte[] contents)
    {
        try
        {
            Document? document = JsonSerializer.Deserialize(contents, Form.Default.Document);
            if (document is not { Ints: { }, Floats: { }, Strings: { } }) return null;

            Dictionary<string, object> values = [];
            foreach ((string key, int value) in document.Ints) values[key] = value;
            foreach ((string key, float value) in document.Floats) values[key] = value;
            foreach ((string key, string? value) in document.Strings) values[key] = value ?? "";
            return values;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    internal sealed record Document(
        IDictionary<string, int> Ints, IDictionary<string, float> Floats, IDictionary<string, string> Strings);

    [JsonSerializable(typeof(Document))]
    [JsonSourceGenerationOptions(
        WriteIndented = true,
        PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals)]
    internal sealed partial class Form : JsonSerializerContext;
}
