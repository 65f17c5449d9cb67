namespace VelmorEngine;

/// <summary>Operations that read as members of collections, scene objects, vectors and other everyday types.</summary>
public static partial class Extensions
{
    public static string StringJoin<T>(this IList<T>? list, string separator) =>
        list is null ? "NULL" : string.Join(separator, list);

    public static void Add<T>(this List<T> list, params T[] elements) => list.AddRange(elements);

    public static void EnumerateDictionary<TKey, TValue>(this IDictionary<TKey, TValue> dict, Action<TKey, TValue> action)
    {
        foreach ((TKey key, TValue value) in dict) action(key, value);
    }

    /// <summary>Shuffles in place so that no element keeps its position.</summary>
    public static void Shuffle<T>(this IList<T> list) => RandomExtensions.SwapFromEnd(list, static last => Chance.Range(0, last));
}
