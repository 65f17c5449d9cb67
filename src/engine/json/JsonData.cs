using System.Globalization;

namespace Kiln;

/// <summary>What a <see cref="JsonData"/> holds.</summary>
public enum JsonKind { None, Object, Array, String, Int, Long, Double, Boolean }

/// <summary>
/// A node of a JSON tree. A new one has no kind, and becomes an object or an array with its first member or element.
/// </summary>
public sealed class JsonData
{
    public JsonData() { }

    public JsonData(string value) => Value = value;

    public JsonData(int value) => Value = value;

    public JsonData(long value) => Value = value;

    public JsonData(double value) => Value = value;

    public JsonData(bool value) => Value = value;

    /// <summary>The text, number or boolean of a plain value, or the collection of an object or array.</summary>
    public object? Value { get; private set; }

    public JsonKind Kind => Value switch
    {
        null => JsonKind.None,
        string => JsonKind.String,
        int => JsonKind.Int,
        long => JsonKind.Long,
        double => JsonKind.Double,
        bool => JsonKind.Boolean,
        List<JsonData?> => JsonKind.Array,
        _ => JsonKind.Object,
    };

    /// <summary>An object's members, in the order in which they were added.</summary>
    /// <exception cref="InvalidOperationException">The node is not an object.</exception>
    public OrderedDictionary<string, JsonData?> Members =>
        Value as OrderedDictionary<string, JsonData?> ?? throw NotA(JsonKind.Object);

    /// <exception cref="InvalidOperationException">The node is not an array.</exception>
    public List<JsonData?> Elements => Value as List<JsonData?> ?? throw NotA(JsonKind.Array);

    /// <summary>The nodes directly below an object or array; nothing for any other kind.</summary>
    public IEnumerable<JsonData?> Children =>
        Kind switch { JsonKind.Object => Members.Values, JsonKind.Array => Elements, _ => [] };

    /// <summary>Reads null for a missing key, and for any key of a node that is not an object.</summary>
    public JsonData? this[string key]
    {
        get => Kind == JsonKind.Object ? Members.GetValueOrDefault(key) : null;
        set
        {
            Value ??= NewObject().Value;
            Members[key] = value;
        }
    }

    public static JsonData NewObject() => new() { Value = new OrderedDictionary<string, JsonData?>() };

    public static JsonData NewArray(params IEnumerable<JsonData?> elements) => new() { Value = elements.ToList() };

    public void Add(JsonData? element)
    {
        Value ??= NewArray().Value;
        Elements.Add(element);
    }

    /// <summary>An equal tree that shares no node with this one.</summary>
    public JsonData DeepCopy()
    {
        if (Kind == JsonKind.Array) return NewArray(Elements.Select(element => element?.DeepCopy()));
        if (Kind != JsonKind.Object) return new JsonData { Value = Value };

        JsonData copy = NewObject();
        foreach ((string key, JsonData? member) in Members) copy[key] = member?.DeepCopy();
        return copy;
    }

    /// <summary>A plain value as text, the same in every culture; for any other node, the name of its kind.</summary>
    public override string ToString() =>
        Value is IConvertible plain ? plain.ToString(CultureInfo.InvariantCulture) : Kind.ToString();

    InvalidOperationException NotA(JsonKind wanted) => new($"A JSON node of kind {Kind} was used as one of kind {wanted}.");
}
