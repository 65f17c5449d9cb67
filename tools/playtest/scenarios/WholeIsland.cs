namespace Playtest;

/// <summary>A whole game: the tutorial, every quest, every chunk and every level, at a lively pace.</summary>
sealed class WholeIsland : Scenario
{
    const double ShortestGame = 45 * 60;
    const double LongestGame = 90 * 60;
    const double LongestLull = 4 * 60;
    const int MostLossesAtTwiceTheStrength = 1;

    public override string Name => "island";

    public override double LongestPlay => LongestGame + LongestLull;

    static bool IsFinished => Island.IsTopLevel && Island.Chunks.All(LevelChunk.IsOpen) && !Veteran.GiversWithQuestsLeft.Any();

    public override void Play(Playtester player)
    {
        var progress = new Progress(player);
        var books = new Books(player);
        new FirstSteps().Play(player);

        var veteran = new Veteran(player);
        while (!IsFinished)
        {
            Expect.That(progress.Lull < 3 * LongestLull, "the player gets any farther");
            veteran.RunAnErrand();
        }

        double seconds = player.Game.Seconds;
        string lull = $"{Game.Format(progress.LongestLull)} (until {Game.Format(progress.LongestLullEnd)})";
        var teams = veteran.Fights.GroupBy(fight => fight.Team.playerName, fight => fight.IsWon).ToList();
        var safe = veteran.Fights.Where(fight => fight.Odds >= 2).ToList();
        int safeLosses = safe.Count(fight => !fight.IsWon);
        player.Milestone("the island is complete");
        foreach (var team in teams) player.Game.Say($"{team.Key} beaten {team.Count(isWon => isWon)} of {team.Count()} times");
        player.Report(
            $"longest lull {lull}, {books.Kills} kills, {teams.Count} teams fought, {safe.Count - safeLosses} of {safe.Count} "
            + "fights at twice the strength won");

        books.Balance("of the whole game");

        // Followers that fell each other with one blow meet in passes, and whoever thinks first in a pass strikes, so a small
        // fight is a run of coin tosses: three followers lose to one of their strength about one time in twelve.
        Expect.That(safeLosses <= MostLossesAtTwiceTheStrength, $"a crowd twice as strong wins as a rule, but lost {safeLosses}");
        Expect.That(seconds is >= ShortestGame and <= LongestGame, "a game takes 45 to 90 minutes");
        Expect.That(
            progress.LongestLull < LongestLull, $"every lull is shorter than {Game.Format(LongestLull)}, but one is {lull}");
    }
}
