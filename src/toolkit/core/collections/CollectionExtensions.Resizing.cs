using System.Collections;
using System.Runtime.CompilerServices;

namespace VelmorEngine;

public static partial class CollectionExtensions
{
    /// <summary>Makes another list hold the same elements, writing over those that it has.</summary>
    [OverloadResolutionPriority(1)]
    public static void CloneTo<T>(this IList<T> thisList, IList<T>? toList)
    {
        if (toList is null) return;
        while (toList.Count > thisList.Count) toList.RemoveAt(toList.Count - 1);
        for (int i = 0; i < toList.Count; i++) toList[i] = thisList[i];
        while (toList.Count < thisList.Count) toList.Add(thisList[toList.Count]);
    }

    /// <inheritdoc cref="CloneTo{T}"/>
    public static void CloneTo(this IList thisList, IList? toList)
    {
        if (toList is null) return;
        toList.SetCountAtMost(thisList.Count);
        for (int i = 0; i < toList.Count; i++) toList[i] = thisList[i];
        while (toList.Count < thisList.Count) toList.Add(thisList[toList.Count]);
    }

    /// <summary>Resizes an array, and fills its new positions with a value.</summary>
    public static void SetLength<T>(ref T[]? array, int length, T value = default!, bool instantiateIfNull = true)
    {
        if (array is null && !instantiateIfNull)
        {
            Log.Error("array is null");
            return;
        }

        int kept = Math.Min(array?.Length ?? 0, length);
        Array.Resize(ref array, length);
        Array.Fill(array, value, kept, length - kept);
    }

    /// <summary>Appends a value until the count is reached. The callbacks are given the new element's index.</summary>
    public static void SetCountAtLeast(
        this IList list, int countAtLeast, object? value = null, Action<int>? onPreAdd = null, Action<int>? onAdded = null)
    {
        CheckList(list);
        while (list.Count < countAtLeast)
        {
            onPreAdd?.Invoke(list.Count);
            list.Add(value);
            onAdded?.Invoke(list.Count - 1);
        }
    }

    /// <summary>
    /// Removes from the end until the count is reached. The callbacks are given the index of the element that goes.
    /// </summary>
    public static void SetCountAtMost(
        this IList list, int countAtMost, Action<int>? onPreRemove = null, Action<int>? onRemoved = null)
    {
        CheckList(list);
        CheckCount(countAtMost, nameof(countAtMost));
        while (list.Count > countAtMost)
        {
            onPreRemove?.Invoke(list.Count - 1);
            list.RemoveAt(list.Count - 1);
            onRemoved?.Invoke(list.Count);
        }
    }

    public static void SetCount(
        this IList list, int count, object? defaultValue = null, Action<int>? onPreAdd = null, Action<int>? onAdded = null,
        Action<int>? onPreRemove = null, Action<int>? onRemoved = null)
    {
        CheckList(list);
        CheckCount(count, nameof(count));
        list.SetCountAtLeast(count, defaultValue, onPreAdd, onAdded);
        list.SetCountAtMost(count, onPreRemove, onRemoved);
    }

    static void CheckList(IList? list)
    {
        if (list is null) throw new NullReferenceException("list is null");
    }

    static void CheckCount(int count, string name)
    {
        if (count < 0) throw new ArgumentOutOfRangeException(name, count, "expected non-negative value");
    }
}
