using System.Diagnostics.CodeAnalysis;

namespace VelmorEngine;

public static partial class Extensions
{
    /// <summary>Visits the members that an object has now; the action may change them.</summary>
    public static void Enumerate(this JsonData node, Action<string, JsonData?> action)
    {
        if (node.Kind != JsonKind.Object) return;
        foreach ((string key, JsonData? member) in node.Members.ToArray()) action(key, member);
    }

    /// <summary>The two trees share the members afterwards.</summary>
    public static void AddChildren(this JsonData target, JsonData source) =>
        source.Enumerate((key, member) => target[key] = member);

    [return: NotNullIfNotNull(nameof(node))]
    public static JsonData? DeepCopyJson(this JsonData? node) => node?.DeepCopy();

    /// <summary>A new object with the members of both, where B's win. What is not an object counts as an empty one.</summary>
    public static JsonData MergeJsonObjects(JsonData? a, JsonData? b)
    {
        var merged = JsonData.NewObject();
        MergeJsonObjectChildren(merged, a);
        MergeJsonObjectChildren(merged, b);
        return merged;
    }

    /// <summary>Copies B's members into A: objects merge, and all else replaces. False unless both are objects.</summary>
    public static bool MergeJsonObjectChildren(JsonData? a, JsonData? b)
    {
        if (a?.Kind != JsonKind.Object || b?.Kind != JsonKind.Object) return false;

        b.Enumerate((key, member) =>
        {
            if (!MergeJsonObjectChildren(a[key], member)) a[key] = member.DeepCopyJson();
        });
        return true;
    }

    public static void TryRemove(this JsonData? node, string key)
    {
        if (node?.Kind == JsonKind.Object) node.Members.Remove(key);
    }

    /// <summary>Removes that very node, not an equal one, from the first place where an array or object holds it.</summary>
    public static void TryRemove(this JsonData? container, JsonData? child)
    {
        int position = container?.Children.ToList().IndexOf(child) ?? -1;
        if (position < 0) return;

        if (container!.Kind == JsonKind.Array) container.Elements.RemoveAt(position);
        else container.Members.RemoveAt(position);
    }
}
