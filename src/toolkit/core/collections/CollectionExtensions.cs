using System.Diagnostics.CodeAnalysis;

namespace VelmorEngine;

/// <summary>Searching, picking from and joining lists and arrays.</summary>
public static partial class CollectionExtensions
{
    /// <summary>A new list of the elements that match; of all of them without a predicate.</summary>
    public static List<T> FindAll<T>(this IList<T> thisList, Predicate<T>? elementMatch) =>
        ReadOnlyListExtensions.FindAll(thisList.AsReadOnly(), elementMatch);

    public static void ForEach<T>(this IList<T> thisList, Action<T>? elementAction) =>
        ReadOnlyListExtensions.ForEach(thisList.AsReadOnly(), elementAction);

    // An array is both a list and a read-only list, so without forms of its own these two calls would be ambiguous.
    public static List<T> FindAll<T>(this T[] array, Predicate<T>? elementMatch) =>
        ReadOnlyListExtensions.FindAll(array, elementMatch);

    public static void ForEach<T>(this T[] array, Action<T>? elementAction) =>
        ReadOnlyListExtensions.ForEach(array, elementAction);

    /// <summary>The first element, or the default value of an empty list.</summary>
    [return: MaybeNull]
    public static T First<T>(this IList<T> targ) => targ.Count > 0 ? targ[0] : default;

    /// <summary>The last element, or the default value of an empty list.</summary>
    [return: MaybeNull]
    public static T Last<T>(this IList<T> targ) => targ.Count > 0 ? targ[^1] : default;

    public static T? GetRandom<T>(this IList<T> list) => list.GetRandom(doRemove: false);

    public static T? GetRandom<T>(this IList<T> list, bool doRemove)
    {
        if (list.Count == 0) return default;

        int index = Chance.Range(0, list.Count);
        T picked = list[index];
        if (doRemove) list.RemoveAt(index);
        return picked;
    }

    /// <summary>A pick from every position but that of the first element equal to <paramref name="excluding"/>.</summary>
    public static T? GetRandom<T>(this IList<T> list, T excluding)
    {
        int excluded = list.IndexOf(excluding);
        if (excluded < 0) return list.GetRandom();
        return list.Count == 1 ? default : list[(excluded + 1 + Chance.Range(0, list.Count - 1)) % list.Count];
    }

    public static void Remove<T>(this IList<T> targ, IList<T> items)
    {
        foreach (T item in items) targ.Remove(item);
    }

    public static void SafeClear<T>(this IList<T>? list)
    {
        if (list is { Count: > 0 }) list.Clear();
    }

    /// <summary>A new array of both; neither is changed.</summary>
    public static T[] Add<T>(this IList<T> targ, T[] others) => [.. targ, .. others];

    /// <inheritdoc cref="Add"/>
    public static T[] Concat<T>(this IList<T> targ, IList<T> other) => [.. targ, .. other];

    /// <summary>A copy of the array with one more element at its end.</summary>
    public static T[] Push<T>(this T[] targ, T item) => [.. targ, item];

    public static int IndexOf<T>(this IReadOnlyList<T> targ, T item)
    {
        for (int i = 0; i < targ.Count; i++)
        {
            if (EqualityComparer<T>.Default.Equals(targ[i], item)) return i;
        }

        return -1;
    }

    public static bool Contains<T>(this IReadOnlyList<T> targ, T item) => IndexOf(targ, item) != -1;
}
