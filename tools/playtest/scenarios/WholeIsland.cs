namespace Playtest;

/// <summary>A whole game: the tutorial, every quest, every chunk and every level, at a lively pace.</summary>
sealed class WholeIsland : Scenario
{
    const double ShortestGame = 45 * 60;
    const double LongestGame = 90 * 60;
    const double LongestLull = 4 * 60;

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
        player.Milestone("the island is complete");
        foreach (var team in teams) player.Game.Say($"{team.Key} beaten {team.Count(isWon => isWon)} of {team.Count()} times");
        player.Report($"longest lull {lull}, {books.Kills} kills, {teams.Count} teams fought");

        books.Balance("of the whole game");
        Expect.That(veteran.Fights.All(fight => fight.IsWon || fight.Odds < 2), "a crowd twice as strong always wins");
        Expect.That(seconds is >= ShortestGame and <= LongestGame, "a game takes 45 to 90 minutes");
        Expect.That(
            progress.LongestLull < LongestLull, $"every lull is shorter than {Game.Format(LongestLull)}, but one is {lull}");
    }
}
