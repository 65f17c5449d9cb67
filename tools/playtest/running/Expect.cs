using System.Diagnostics.CodeAnalysis;

namespace Playtest;

/// <summary>The game has not done what it should, and the run is over.</summary>
sealed class PlaytestFailure(string reason) : Exception(reason);

/// <summary>The goals of a scenario. The first that is not met ends the run.</summary>
static class Expect
{
    public static void That([DoesNotReturnIf(false)] bool holds, string goal)
    {
        if (!holds) throw new PlaytestFailure($"expected that {goal}");
    }

    public static void Equal<T>(T expected, T actual, string what) =>
        That(EqualityComparer<T>.Default.Equals(expected, actual), $"{what} is {expected}, but it is {actual}");
}
