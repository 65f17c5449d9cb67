/*
 * Builds a JsonData tree by recursive descent over a forward-only token reader. ToObject takes the
 * top-level values, and ParseValue turns the current token into a node, handing objects and arrays
 * to ParseObject and parseArray, which call it again for their contents. Both are entered on the
 * start token and leave the reader on the matching end token, which lets the caller's loop go on
 * with the next Read.
 */
namespace VelmorEngine;

/// <summary>
/// Turns JSON tokens into a tree. A null member becomes the text "Null", a null element is dropped, and an empty object stays
/// a node without a kind.
/// </summary>
public class JsonMapperLite
{
    const string NULL_TEXT = "Null";

    /// <summary>Traces every token in the log.</summary>
    public static bool DO_DEBUG;

    /// <summary>
    /// Set when an object stores a member, at any depth, and reset by each ToObject call. It is
    /// shared by all calls.
    /// </summary>
    static bool _loadedAnything;

    /// <summary>Null for a document that holds no object member at all.</summary>
    /// <inheritdoc cref="JsonTokenReader.Read" path="/exception"/>
    public static JsonData? ToObject(JsonTokenReader reader)
    {
        _loadedAnything = false;
        JsonData? result = null;
        while (reader.Read())
        {
            if (reader.Token == JsonToken.ObjectEnd) continue;
            if (reader.Token is not (JsonToken.ObjectStart or JsonToken.ArrayStart))
            {
                Log.Error("Unexpected Token when reading JSONData");
                return null;
            }

            Trace($"Json checked and started with a {(reader.Token == JsonToken.ObjectStart ? "Object" : "Array")}.");
            // A further top-level value replaces the result of the one before.
            result = ParseValue(reader);
        }

        // An array of bare values sets no flag: [1,2] is parsed and still gives null, while
        // [{"a":1}] gives the array. An empty object gives null as well.
        return _loadedAnything ? result : null;
    }

    static JsonData ParseObject(JsonTokenReader reader)
    {
        Trace("Object Started");
        var node = new JsonData();
        string key = "";
        while (reader.Read() && reader.Token != JsonToken.ObjectEnd)
        {
            if (reader.Token == JsonToken.PropertyName)
            {
                key = (string)reader.Value!;
                // Null is caught before ParseValue, whose own null means a token it cannot turn
                // into a node. So {"a":null} stores the text and counts as a loaded member.
                TraceValue("Property name", key);
            }
            else if ((reader.Token == JsonToken.Null ? new JsonData(NULL_TEXT) : ParseValue(reader)) is { } member)
            {
                if (IsPlain(member)) TraceValue(member.Kind.ToString(), member);
                node[key] = member;
                _loadedAnything = true;
            }
            else
            {
                Log.Warning($"Unhandled Token: {reader.Token}");
            }
        }

        Trace("Object Ended");
        return node;
    }

    static JsonData parseArray(JsonTokenReader reader)
    {
        Trace("Array Started");
        var node = JsonData.NewArray();
        while (reader.Read() && reader.Token != JsonToken.ArrayEnd)
        {
            if (reader.Token == JsonToken.ObjectStart) Trace("Array Object Started");
            // A skipped element leaves no gap, so later ones move up: [1,null,2] becomes an array
            // of two, with 2 at index 1.
            if (ParseValue(reader) is not { } element) continue;
            if (IsPlain(element)) TraceValue(ElementName(element.Kind), element);
            node.Add(element);
        }

        Trace("Array Ended");
        return node;
    }

    /// <summary>
    /// Strings are matched by token as well as by value, since a property name also carries a
    /// string. Numbers and flags are told apart by the value's runtime type alone.
    /// </summary>
    static JsonData? ParseValue(JsonTokenReader reader) => (reader.Token, reader.Value) switch
    {
        (JsonToken.ObjectStart, _) => ParseObject(reader),
        (JsonToken.ArrayStart, _) => parseArray(reader),
        (JsonToken.String, string text) => new JsonData(text),
        (_, int number) => new JsonData(number),
        (_, long number) => new JsonData(number),
        (_, double number) => new JsonData(number),
        (_, bool flag) => new JsonData(flag),
        _ => null,
    };

    /// <summary>
    /// Picks the nodes worth a trace line of their own; objects and arrays trace their start and
    /// end instead.
    /// </summary>
    static bool IsPlain(JsonData node) => node.Kind is not (JsonKind.None or JsonKind.Object or JsonKind.Array);

    static string ElementName(JsonKind kind) =>
        "Array " + (kind == JsonKind.Boolean ? "bool" : kind.ToString().ToLowerInvariant());

    static void TraceValue(string what, object value) => Trace($"{what} found [{value}]");

    static void Trace(string message)
    {
        if (DO_DEBUG) Log.Info("JsonMapperLite: " + message);
    }
}
