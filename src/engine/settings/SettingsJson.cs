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

    /// <summary>
    /// The values in a file's contents, or null when it is not a settings file at all. A value of the wrong type for its
    /// member is left out and named in <paramref name="refused"/>, and the others are kept.
    /// </summary>
    public static Dictionary<string, object>? Read(byte[] contents, out List<string> refused)
    {
        refused = [];
        ReadOnlyMemory<byte> json = contents;
        if (json.Span.StartsWith(ByteOrderMark)) json = json[ByteOrderMark.Length..];

        JsonDocument document;
        try
        {
            document = JsonDocument.Parse(json);
        }
        catch (JsonException)
        {
            return null;
        }

        using (document)
        {
            JsonElement root = document.RootElement;
            if (root.ValueKind != JsonValueKind.Object || !root.EnumerateObject().Any(pair => Readers.ContainsKey(pair.Name)))
                return null;

            Dictionary<string, object> values = [];
            foreach (JsonProperty member in root.EnumerateObject())
            {
                if (!Readers.TryGetValue(member.Name, out Func<JsonElement, object?>? read)) continue;
                if (member.Value.ValueKind != JsonValueKind.Object)
                {
                    refused.Add(member.Name);
                    continue;
                }

                foreach (JsonProperty pair in member.Value.EnumerateObject())
                {
                    if (read(pair.Value) is { } value) values[pair.Name] = value;
                    else refused.Add($"{member.Name}.{pair.Name}");
                }
            }

            return values;
        }
    }

    static ReadOnlySpan<byte> ByteOrderMark => [0xEF, 0xBB, 0xBF];

    /// <summary>Each member's reader, which answers null for a value of another type.</summary>
    static readonly Dictionary<string, Func<JsonElement, object?>> Readers = new(StringComparer.Ordinal)
    {
        ["ints"] = value => value.ValueKind == JsonValueKind.Number && value.TryGetInt32(out int whole) ? whole : null,
        ["floats"] = value => value.ValueKind switch
        {
            JsonValueKind.Number when value.TryGetSingle(out float number) => number,
            JsonValueKind.String => value.GetString() switch
            {
                "NaN" => float.NaN,
                "Infinity" => float.PositiveInfinity,
                "-Infinity" => float.NegativeInfinity,
                _ => null,
            },
            _ => null,
        },
        ["strings"] = value => value.ValueKind switch
        {
            JsonValueKind.String => value.GetString(),
            JsonValueKind.Null => "",
            _ => null,
        },
    };

    internal sealed record Document(
        IDictionary<string, int> Ints, IDictionary<string, float> Floats, IDictionary<string, string> Strings);

    [JsonSerializable(typeof(Document))]
    [JsonSourceGenerationOptions(
        WriteIndented = true,
        PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals)]
    internal sealed partial class Form : JsonSerializerContext;
}
