/*
 * Reads values out of a JsonData tree, accepting a null node throughout the lookups, and prints
 * the shape of a tree. LoadJson builds the tree, JsonAtPath walks down it with TryGet, and the
 * typed reads fetch one member and fall back to a default.
 */
using System.Text;

namespace VelmorEngine;

public static partial class Extensions
{
    public const string LOG_TAG = "[JsonExtensions] ";

    /// <inheritdoc cref="JsonMapperLite.ToObject"/>
    public static JsonData? LoadJson(string? text) =>
        string.IsNullOrEmpty(text) ? null : JsonMapperLite.ToObject(new JsonTokenReader(text));

    /// <summary>The kinds of a tree's nodes, one to a line, parents first.</summary>
    public static string ToDebug(this JsonData node, string? title = null)
    {
        var text = new StringBuilder();
        if (title is not null) text.Append(title).Append(":\n");
        DebugJson(node, text);
        return text.ToString();
    }

    /// <summary>Follows keys that are parted by dots or slashes.</summary>
    public static JsonData? JsonAtPath(this JsonData? root, string path) => root.JsonAtPath(path.Split('.', '/'));

    /// <summary>
    /// Null is passed along from step to step, so once a step finds nothing the result is null.
    /// With the steps a, b, c and a startIndex of 1, the lookup begins at b.
    /// </summary>
    public static JsonData? JsonAtPath(this JsonData? root, string[] steps, int startIndex = 0) =>
        steps.Skip(startIndex).Aggregate(root, TryGet);

    public static JsonData? TryGet(this JsonData? node, string key) => node?[key];

    public static JsonData? TryGet(this JsonData? node, string key, JsonKind kind) =>
        node?[key] is { } member && member.Kind == kind ? member : null;

    // These four convert nothing: a member of any other kind gives the default.
    public static string? TryGetString(this JsonData? node, string key, string? defaultValue = null) =>
        node?[key]?.Value as string ?? defaultValue;

    public static int TryGetInt(this JsonData? node, string key, int defaultValue = 0) =>
        node?[key]?.Value as int? ?? defaultValue;

    /// <summary>
    /// A member held as an int gives the default too, although C# would widen an int, because
    /// unboxing needs the exact type.
    /// </summary>
    public static double TryGetDouble(this JsonData? node, string key, double defaultValue = 0) =>
        node?[key]?.Value as double? ?? defaultValue;

    public static bool TryGetBool(this JsonData? node, string key, bool defaultValue = false) =>
        node?[key]?.Value as bool? ?? defaultValue;

    /// <summary>
    /// A null node prints as None and has no children. The kind is padded on the left to 14
    /// characters, so the lines show no depth.
    /// </summary>
    static void DebugJson(JsonData? node, StringBuilder text)
    {
        text.Append($"{node?.Kind ?? JsonKind.None,14}\n");
        foreach (JsonData? child in node?.Children ?? []) DebugJson(child, text);
    }
}
