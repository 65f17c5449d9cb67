using System.Collections;

namespace VelmorEngine;

// Arrays and lists of any element type. The forms that take a type decide by it, not by what the object is.
public static partial class Extensions
{
    public static bool IsArrayOrList(this Type type) => typeof(IList).IsAssignableFrom(type);

    public static bool IsArrayOrList(this object? obj) => obj is IList;

    /// <summary>0 for anything but an array or list.</summary>
    public static int GetArrayOrListSize(this object? obj) => (obj as IList)?.Count ?? 0;

    public static int GetArrayOrListSize(this Type type, object? obj) => type.IsArrayOrList() ? obj.GetArrayOrListSize() : 0;

    /// <summary>Null for anything but an array or list.</summary>
    public static object? GetArrayOrListElement(this object? obj, int index) => (obj as IList)?[index];

    public static object? GetArrayOrListElement(this Type type, object? obj, int index) =>
        type.IsArrayOrList() ? obj.GetArrayOrListElement(index) : null;

    /// <summary>Does nothing to anything but an array or list.</summary>
    public static void SetArrayOrListElement(this object? obj, int index, object? value) => (obj as IList)?[index] = value;

    public static void SetArrayOrListElement(this Type type, object? obj, int index, object? value)
    {
        if (type.IsArrayOrList()) obj.SetArrayOrListElement(index, value);
    }

    /// <summary>Null for an untyped list and for anything but an array or list.</summary>
    public static Type? GetArrayOrListElementType(this Type type) =>
        type.IsArray ? type.GetElementType() : type.IsArrayOrList() ? type.GetGenericArguments().FirstOrDefault() : null;

    /// <summary>Stores a value in a member. An array or list is copied, and a member that holds a list keeps that list.</summary>
    public static void SetMember(
        Type memberType, object? memberValue, Action<object?> setter, object? value, Action<string>? onError = null)
    {
        if (value is not IList items) setter(value);
        else if (memberType.IsArray) setter(CopyAsArray(items, memberType.GetElementType()!));
        else if (!memberType.IsArrayOrList()) onError?.Invoke("Member is not array/list!");
        else if (memberValue is null) setter(Refill(NewList(memberType), items));
        else if (memberValue != value) Refill((IList)memberValue, items);
    }

    static object CopyAsArray(IList items, Type elementType)
    {
        if (items is Array array) return array.Clone();

        var copy = Array.CreateInstance(elementType, items.Count);
        for (int i = 0; i < items.Count; i++) copy.SetValue(items[i], i);
        return copy;
    }

    static IList NewList(Type listType) => listType.IsInterface ? new ArrayList() : (IList)Activator.CreateInstance(listType)!;

    static IList Refill(IList list, IList items)
    {
        list.Clear();
        foreach (object? item in items) list.Add(item);
        return list;
    }
}
