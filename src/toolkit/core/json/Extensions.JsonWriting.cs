using System.Collections;

namespace VelmorEngine;

public static partial class Extensions
{
    static JsonTokenWriter? _jsonWriter;
    static bool _jsonIsBeginObject;

    /// <summary>
    /// Opens the one shared write, or answers null while it is open. <see cref="EndJson"/> has to follow, come what may.
    /// </summary>
    public static JsonTokenWriter? BeginJson(bool beginObject = true, bool validate = true)
    {
        if (_jsonWriter is not null)
        {
            Log.Error("BeginJson: need to EndJson() first!");
            return null;
        }

        (_jsonWriter, _jsonIsBeginObject) = (new JsonTokenWriter(validate), beginObject);
        if (beginObject) _jsonWriter.WriteObjectStart();
        return _jsonWriter;
    }

    public static string? EndJson()
    {
        if (_jsonWriter is not { } writer)
        {
            Log.Error("EndJson: need to BeginJson() first!");
            return null;
        }

        _jsonWriter = null;
        if (_jsonIsBeginObject) writer.WriteObjectEnd();
        return writer.ToString();
    }

    /// <summary>
    /// Writes a property whose value is a boolean, decimal, double, int, long or ulong as such, and any other as its text.
    /// A float given here is text; the typed forms below take it as a double, and so as a number.
    /// </summary>
    public static void WriteValue(this JsonTokenWriter writer, string name, object? value) => WriteProperty(writer, name, value);

    public static void WriteValue(this JsonTokenWriter writer, string name, bool value) => WriteProperty(writer, name, value);

    public static void WriteValue(this JsonTokenWriter writer, string name, decimal value) => WriteProperty(writer, name, value);

    public static void WriteValue(this JsonTokenWriter writer, string name, double value) => WriteProperty(writer, name, value);

    public static void WriteValue(this JsonTokenWriter writer, string name, int value) => WriteProperty(writer, name, value);

    public static void WriteValue(this JsonTokenWriter writer, string name, long value) => WriteProperty(writer, name, value);

    public static void WriteValue(this JsonTokenWriter writer, string name, ulong value) => WriteProperty(writer, name, value);

    public static void WriteValue(this JsonTokenWriter writer, string name, string? value) => WriteProperty(writer, name, value);

    public static void WriteArray<T>(this JsonTokenWriter writer, string name, T[] values) => WriteElements(writer, name, values);

    public static void WriteList<T>(this JsonTokenWriter writer, string name, List<T> values) =>
        WriteElements(writer, name, values);

    /// <summary>At a missing or kindless node, the level that holds it stops unclosed and gives the callback's answer.</summary>
    public static bool WriteJsonData(this JsonTokenWriter writer, JsonData? node, Func<JsonData?, string, bool>? onError = null)
    {
        switch (node?.Kind)
        {
            case null: return Report("Null JsonData");
            case JsonKind.None: return Report("Invalid JsonData");
            case JsonKind.Object:
                writer.WriteObjectStart();
                foreach ((string key, JsonData? member) in node.Members)
                {
                    if (member is null) return Report("Null or invalid object value");
                    writer.WritePropertyName(key);
                    if (!writer.WriteJsonData(member, onError)) return false;
                }

                writer.WriteObjectEnd();
                return true;
            case JsonKind.Array:
                writer.WriteArrayStart();
                foreach (JsonData? element in node.Elements)
                {
                    if (element is null) return Report("Null array element");
                    if (!writer.WriteJsonData(element, onError)) return false;
                }

                writer.WriteArrayEnd();
                return true;
            default:
                writer.Write(node.Value);
                return true;
        }

        bool Report(string message) => onError?.Invoke(node, message) ?? false;
    }

    static void WriteProperty(JsonTokenWriter writer, string name, object? value)
    {
        writer.WritePropertyName(name);
        writer.Write(value);
    }

    static void WriteElements(JsonTokenWriter writer, string name, IEnumerable values)
    {
        writer.WritePropertyName(name);
        writer.WriteArrayStart();
        foreach (object? value in values) writer.Write(value);
        writer.WriteArrayEnd();
    }
}
