namespace TuvIsland;

/// <summary>The game's recurring random draws.</summary>
public static class Dice
{
    /// <summary>From -1 to 1, and most often near 0.</summary>
    public static float Scatter => Chance.Value + Chance.Value - 1;

    public static T[] Shuffled<T>(IEnumerable<T> items)
    {
        T[] shuffled = [.. items];
        RandomExtensions.Shuffle(Chance.NewGenerator(), shuffled);
        return shuffled;
    }
}
