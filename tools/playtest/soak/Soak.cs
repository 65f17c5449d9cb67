/*
 * Soaks one game by alternating random riots with spells of sensible play until the game's clock
 * reaches the given minutes. Handlers hooked to the player's glances check the leader and the log
 * through both halves. After a riot the leader must walk and the crowd's counter recover before
 * the growth figures are read, so that readings are taken at a like moment; they are compared at
 * the end.
 */
namespace Playtest;

/// <summary>A new game, played for a long time by a sensible player and a <see cref="Monkey"/> in turn.</summary>
sealed class Soak(string name, int minutes) : Scenario
{
    const double SensibleSpell = 40;
    const double LongestRiot = 30;

    public override string Name => name;

    /// <summary>The last spell may begin just before the end.</summary>
    public override double LongestPlay => 60 * minutes + 2 * (SensibleSpell + LongestRiot) + 5 * 60;

    public override void Play(Playtester player)
    {
        var monkey = new Monkey(player);
        Action playSensibly = SensiblePlay(player);
        // At least two rounds are needed: one reading leaves the second quarter empty, and its Min
        // throws. With eight, readings 2 and 3 are held against 6 and 7.
        Growth[] growths =
        [
            new("objects", CountObjects, slack: 40),
            new("assets", () => Census.All<Asset>().Count, slack: 40),
            new("kB", () => GC.GetTotalMemory(forceFullCollection: true) / 1024, slack: 4096),
        ];

        int refusedPoses = 0, riots = 0;
        Log.Written += entry => refusedPoses += entry.Message.Contains("not a number") ? 1 : 0;
        player.Glanced += monkey.Pester;
        player.Glanced += ExpectLeaderOnLand;
        player.Glanced += () => Expect.Equal(0, refusedPoses, "the number of poses that were not a number");

        for (; player.Game.Seconds < 60 * minutes; riots++)
        {
            monkey.RunRiot(LongestRiot);
            // A riot sets this to null, so it has to be put back before the player walks anywhere.
            player.AnswersChallenge = player.Decline;
            ExpectLeaderCanWalk(player);
            ExpectCounterComesBack(player);
            foreach (Growth growth in growths) growth.Read();
            for (double end = player.Game.Seconds + SensibleSpell; player.Game.Seconds < end;) playSensibly();
        }

        player.Milestone(Island.Situation());
        // Reported before the growth is judged, so the figures are there even if that fails.
        player.Report($"{riots} riots, {string.Join(", ", growths.AsEnumerable())}");
        foreach (Growth growth in growths) growth.ExpectNone();
    }

    /// <summary>
    /// Moving is learnt here, once, before the monkey is hooked up; the returned action keeps the
    /// same two players between calls.
    /// </summary>
    static Action SensiblePlay(Playtester player)
    {
        var novice = new Novice(player);
        var veteran = new Veteran(player);
        novice.LearnToMove();
        return () =>
        {
            if (FirstSteps.IsComplete) veteran.RunAnErrand();
            else FollowTutorial();
        };

        // The signs count on a player who has wasted nothing, and may point at land that there is no money for.
        void FollowTutorial()
        {
            string? step = novice.Step;
            bool HasMovedOn() => FirstSteps.IsComplete || novice.Step != step;
            if (!player.TryTo(novice.FollowSigns, HasMovedOn, SensibleSpell) && Island.Prey.Any()) player.KillAnAnimal();
        }
    }

    /// <summary>Everything in the scenes, less the crowds and the goods, whose numbers are up to the player.</summary>
    static long CountObjects()
    {
        HashSet<TuvMinAI> followers = [.. TuvMenSpawner.GetGroup(), .. Find.All<TuvMinAI>().Where(IsRival)];
        // A follower in neither group still counts, so one left behind by its crowd shows up as
        // growth.
        return Scenes.AllObjects().Count(thing => thing.GetInParents<InventoryItemGameObject>() is null
            && (thing.GetInParents<TuvMinAI>() is not { } follower || !followers.Contains(follower)));

        static bool IsRival(TuvMinAI follower) => follower._isPartOfAiGroup && Island.Rival is not null;
    }

    static void ExpectLeaderOnLand()
    {
        if (Island.Leader.Y is >= 0 and < 1 && LevelChunk.IsOpen(LevelController.GetChunkAt(Island.Leader))) return;
        throw new PlaytestFailure($"the leader is off the land, at {Island.Leader:F2}");
    }

    static void ExpectLeaderCanWalk(Playtester player) => player.WalkTo(
        LevelController.GetNeighbours(Island.ChunkOf(Player.GetInstance())).First(LevelChunk.IsOpen)!._pPosition, within: 2);

    /// <summary>
    /// Both the controller's number and the text must agree with the group: 7 followers under a cap
    /// of 20 must read "7/20".
    /// </summary>
    static void ExpectCounterComesBack(Playtester player) => player.WaitUntil(
        () => CurrencyController._pCurrentTuvmin == TuvMenSpawner.GetGroupSize()
            && Hud.CrowdCounter == $"{TuvMenSpawner.GetGroupSize()}/{Island.CrowdCap}",
        "the crowd's counter comes back to its size", limit: 10);
}
