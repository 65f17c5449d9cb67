namespace VelmorEngine;

/// <summary>Shuffles that draw from a generator of the caller's.</summary>
public static class RandomExtensions
{
    /// <summary>Shuffles a list or an array in place; every arrangement is equally likely.</summary>
    public static void Shuffle<T>(this Random rng, IList<T> list) => SwapFromEnd(list, last => rng.Next(last + 1));

    internal static void SwapFromEnd<T>(IList<T> list, Func<int, int> drawPartner)
    {
        for (int i = list.Count - 1; i > 0; i--)
        {
            int partner = drawPartner(i);
            (list[i], list[partner]) = (list[partner], list[i]);
        }
    }
}
