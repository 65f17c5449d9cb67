using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;
using System.Text.Unicode;

namespace Kiln;

/// <summary>The settings file's form: one object with the members "ints", "floats" and "strings", each a map by key.</summary>
static partial class SettingsJson
{
    /// <param name="others">Members that this build does not know, such as a later build's, written back as they were.</param>
    public static byte[] Write(
        IReadOnlyDictionary<string, object> values, IReadOnlyDictionary<string, JsonElement>? others = null)
    {
        var document = new Document(OfType<int>(), OfType<float>(), OfType<string>());
        if (others is not { Count: > 0 }) return JsonSerializer.SerializeToUtf8Bytes(document, Form.Default.Document);

        JsonObject root = JsonSerializer.SerializeToNode(document, Form.Default.Document)!.AsObject();
        foreach ((string name, JsonElement value) in others) root.TryAdd(name, JsonNode.Parse(value.GetRawText()));
        return JsonSerializer.SerializeToUtf8Bytes(root, Form.Default.JsonObject);

        SortedDictionary<string, T> OfType<T>() =>
            new(values.Where(pair => pair.Value is T).ToDictionary(pair => pair.Key, pair => (T)pair.Value),
                StringComparer.Ordinal);
    }

    /// <summary>
    /// What a file's contents hold, or null when they are not a whole settings document: not strict UTF-8 and JSON, a text
    /// that is no Unicode, or none of the three members. A value of the wrong type for its member is left out and named in
    /// <see cref="Contents.Refused"/>, and the others are kept.
    /// </summary>
    public static Contents? Read(byte[] contents)
    {
        ReadOnlyMemory<byte> json = contents;
        if (json.Span.StartsWith(ByteOrderMark)) json = json[ByteOrderMark.Length..];
        if (!Utf8.IsValid(json.Span)) return null;

        try
        {
            using JsonDocument document = JsonDocument.Parse(json);
            JsonElement root = document.RootElement;
            if (root.ValueKind != JsonValueKind.Object || !root.EnumerateObject().Any(pair => Readers.ContainsKey(pair.Name)))
                return null;

            var read = new Contents([], [], []);
            foreach (JsonProperty member in root.EnumerateObject()) Take(member, read);
            return read;
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException)
        {
            // The latter is an escaped half of a surrogate pair, which no text can hold.
            return null;
        }
    }

    static void Take(JsonProperty member, Contents read)
    {
        if (!Readers.TryGetValue(member.Name, out Func<JsonElement, object?>? reader))
        {
            read.Others[member.Name] = member.Value.Clone();
            return;
        }

        if (member.Value.ValueKind != JsonValueKind.Object)
        {
            read.Refused.Add(member.Name);
            return;
        }

        foreach (JsonProperty pair in member.Value.EnumerateObject())
        {
            if (reader(pair.Value) is { } value) read.Values[pair.Name] = value;
            else read.Refused.Add($"{member.Name}.{pair.Name}");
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

    /// <param name="Values">The values by key.</param>
    /// <param name="Refused">The values, or whole members, that were left out for their type.</param>
    /// <param name="Others">The members that this build does not know.</param>
    public sealed record Contents(
        Dictionary<string, object> Values, List<string> Refused, Dictionary<string, JsonElement> Others);

    internal sealed record Document(
        IDictionary<string, int> Ints, IDictionary<string, float> Floats, IDictionary<string, string> Strings);

    [JsonSerializable(typeof(Document))]
    [JsonSerializable(typeof(JsonObject))]
    [JsonSourceGenerationOptions(
        WriteIndented = true,
        PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals)]
    internal sealed partial class Form : JsonSerializerContext;
}
