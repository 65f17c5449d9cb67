namespace Playtest;

/// <summary>What a player does, and what has to come of it.</summary>
abstract class Scenario
{
    public abstract string Name { get; }

    /// <summary>The game time that all sittings together may take.</summary>
    public virtual double LongestPlay => 30 * 60;

    /// <summary>Whether the game starts as it does for a player: in a window, with every frame of the loading drawn.</summary>
    public virtual bool IsLive => false;

    /// <summary>Writes the save that the first sitting starts from. Left alone, it is a new game.</summary>
    public virtual void Prepare(PreparedSave save) { }

    public abstract void Play(Playtester player);

    /// <summary>Every later sitting, after <see cref="Playtester.PlanToComeBack"/>: a new process on the same save.</summary>
    public virtual void ComeBack(Playtester player) => Play(player);
}
