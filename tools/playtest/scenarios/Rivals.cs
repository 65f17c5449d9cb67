using PVP;

namespace Playtest;

/// <summary>Declines a challenge, wins a fight, loses one and wins another, and goes on playing after each.</summary>
sealed class Rivals : Scenario
{
    const double MoneyForLand = 5000;
    const int StrongLevel = 8;
    const float HomeRange = 12;
    const double LongestWaitForRival = 150;

    public override string Name => "rivals";

    static Vector3 Home => LevelController._pInstance!._pPlayerStart!.Position;

    public override void Prepare(PreparedSave save)
    {
        save.SkipTutorial();
        save.SetMoney(MoneyForLand);
        save.SetLevel(StrongLevel);
    }

    public override void Play(Playtester player)
    {
        var books = new Books(player);

        // The team that came last never comes next, so it takes two.
        foreach (PVPTeamSpawner spawner in Island.Everywhere<PVPTeamSpawner>().OrderBy(Prices.CostOfWayTo).Take(2).ToArray())
            player.BuyWayTo(spawner);

        MeetRival(player, isStrong: true);
        player.Decline();
        GoOnPlaying(player, books, "after declining");

        MeetRival(player, isStrong: true);
        Expect.That(player.Fight(), "a crowd twice as strong wins");
        GoOnPlaying(player, books, "after a win");

        MeetRival(player, isStrong: false);
        for (int upsets = 1; player.Fight(); upsets++)
        {
            // A follower that fells each opponent with one blow can get lucky, if they come one at a time.
            Expect.That(upsets < 3, "a crowd half as strong loses as a rule");
            player.Report("a lucky win");
            GoOnPlaying(player, books, "after a lucky win");
            MeetRival(player, isStrong: false);
        }

        GoOnPlaying(player, books, "after a loss");

        MeetRival(player, isStrong: true);
        Expect.That(player.Fight(), "a crowd twice as strong wins again");
        GoOnPlaying(player, books, "after the second win");

        AwaitRival(player, isStrong: true);
    }

    /// <summary>Ends at the challenge panel, with a crowd at least twice or at most half as strong as the rival's.</summary>
    static void MeetRival(Playtester player, bool isStrong)
    {
        bool IsReady() =>
            isStrong ? Island.CrowdStrength >= 2 * Island.RivalStrength : 2 * Island.CrowdStrength <= Island.RivalStrength;

        player.AnswersChallenge = null;
        for (int attempt = 0; ; attempt++)
        {
            Expect.That(attempt < 5, "the player meets a rival with the crowd that it wants");
            AwaitRival(player, isStrong);
            player.Keep(Approach, () => Hud.Shows("PVPChallenge"), "the rival challenges", LongestWaitForRival);
            player.Wait(1.5);
            if (IsReady() && Island.Crowd > 0) break;
            player.Game.Say($"declines with strength {Island.CrowdStrength} against {Island.RivalStrength}");
            player.Decline();
        }

        FakePlayerData team = Island.RivalTeam!;
        int size = team._TuvMinGroupComposition.Sum(kind => kind._amount);
        Expect.Equal(team.playerName, Hud.Text("ChallengerNameText"), "the challenger's name");
        Expect.Equal($"+{team.Win_Cash_Reward}", Hud.Text("GoldChallengeRewardText"), "the coins offered");
        Expect.Equal($"+{team.XP}", Hud.Text("XPChallengeRewardText"), "the experience offered");
        Expect.Equal($" {size}", Hud.Text("ChallengeTuvNumText"), "the rivals' number");
        player.Milestone($"challenged by {team.playerName}");

        void Approach()
        {
            // Away from home, snakes would be the end of a lone follower.
            bool isAtHome = Island.DistanceTo(Home) < HomeRange;
            if (Island.Crowd > 0 && !IsReady()) GetReady(player, isStrong);
            else if (!isStrong && !isAtHome) player.HeadFor(Home);
            else if (Island.Crowd == 0 && isStrong) player.PickNearestCrop();
            else if (Island.Crowd == 0) PickACropAtHome();
            else if (isStrong || Vector3.Distance(Island.Rival!.Transform.Position, Home) < HomeRange) player.ApproachRival();
            else player.StayNear(Home, 1);
        }

        // The nearest crop can lie just beyond home, and a player who made for it would be sent back at every step.
        void PickACropAtHome()
        {
            if (Island.RipeCrops.Where(crop => Vector3.Distance(crop.Transform.Position, Home) < HomeRange).Nearest() is { } crop)
                player.StayNear(crop.Transform.Position, 0.5f);
            else player.StayNear(Home, 1);
        }
    }

    static void AwaitRival(Playtester player, bool isStrong) =>
        player.Keep(() => GetReady(player, isStrong), () => Island.Rival is not null, "a rival arrives", LongestWaitForRival);

    /// <summary>Fills the crowd at home, where no snake eats it and no spawner is in sight, or spends it on animals.</summary>
    static void GetReady(Playtester player, bool isStrong)
    {
        if (isStrong && Island.Crowd < Island.CrowdCap && Island.RipeCrops.Where(IsAtHome).Nearest() is { } crop)
            player.StayNear(crop.Transform.Position, 0.5f);
        else if (!isStrong && Island.Crowd > 0 && Island.Prey.Nearest() is { } animal)
            player.StayNear(animal.Transform.Position, Playtester.HuntingDistance);
        else player.StayNear(Home, 1);
    }

    static bool IsAtHome(TuvCrop crop) => Island.ChunkOf(crop)._costGold == 0;

    static void GoOnPlaying(Playtester player, Books books, string when)
    {
        player.AnswersChallenge = player.Decline;
        player.WaitUntil(() => !TuvMenSpawner.PVP_CHALLENGE, $"the rival is gone {when}", limit: 10);
        books.Balance(when);
        player.KillAnAnimal();
        player.CollectDrops();
        books.Balance($"of a hunt {when}");
    }
}
