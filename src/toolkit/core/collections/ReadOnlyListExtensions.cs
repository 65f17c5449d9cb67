namespace VelmorEngine;

/// <summary>Walks over read-only lists. The count is read before every step, so a list may grow meanwhile.</summary>
public static class ReadOnlyListExtensions
{
    /// <summary>A new list of the elements that match; of all of them without a predicate.</summary>
    public static List<T> FindAll<T>(this IReadOnlyList<T> thisList, Predicate<T>? elementMatch)
    {
        List<T> found = [];
        for (int i = 0; i < thisList.Count; i++)
        {
            if (elementMatch?.Invoke(thisList[i]) ?? true) found.Add(thisList[i]);
        }

        return found;
    }

    public static void ForEach<T>(this IReadOnlyList<T> thisList, Action<T>? elementAction)
    {
        if (elementAction is null) return;
        for (int i = 0; i < thisList.Count; i++) elementAction(thisList[i]);
    }
}
