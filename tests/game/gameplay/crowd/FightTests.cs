/*
 * Runs whole fights between the player's crowd and a rival group and checks that each one ends, is
 * paid for and leaves nothing behind. Challenge builds the field and brings the game to the panel,
 * Accept starts the attack, and AwaitResult waits for the outcome and inspects what remains. The
 * tests differ in what they disturb between these steps: places, numbers, the player's walk or
 * fresh followers. All three helpers share state through TuvMenSpawner, so they must be called in
 * that order.
 */
using PVP;
using static TuvIsland.TuvCrop.CropType;

namespace TuvIsland.Tests;

public class FightTests
{
    /// <summary>
    /// The limit is in seconds of game time, not of the test's own running time.
    /// </summary>
    const double LongestFight = 60;

    [Theory]
    [InlineData(1, 1, null, 20)]
    [InlineData(6, 6, null, 144)]
    [InlineData(60, 55, null, 60)]
    [InlineData(12, 6, true, 20)]
    [InlineData(56, 28, true, 60)]
    [InlineData(7, 14, false, 60)]
    public void A_fight_ends_within_a_minute_and_a_side_twice_as_strong_wins(
        int crowd, int rivals, bool? wins, int framesPerSecond) =>
        Sandbox.Play(game =>
        {
            game.Host.FrameTime = 1.0 / framesPerSecond;
            Challenge(game, crowd, rivals);
            Accept(game);

            bool hasWon = AwaitResult(game);
            // With null either side may win, as the two are close in strength, and the result is
            // compared with itself. Such a case checks only that the fight ends cleanly.
            Assert.Equal(wins ?? hasWon, hasWon);
        });

    [Fact]
    public void A_won_fight_pays_its_coins_once_and_its_experience_as_orbs_and_again_when_its_panel_closes_and_no_more() =>
        Sandbox.Play(game =>
        {
            Challenge(game, crowd: 12, rivals: 6, experience: 30, coins: 45);
            Assert.Equal(["+45", "+30", " 6", "Weeds"], Sandbox.ChallengeTexts.Select(name => NamedText.Get(name)!.Text));
            List<double> coins = [], experience = [];
            (double money, double xp) = (CurrencyController._pMoney, CurrencyController._pCurrentProgress);
            // The handlers note the difference at every change, so a sum paid in one piece or paid
            // twice shows in the list.
            CurrencyController._OnCurrencyValueChanged += () => Note(coins, ref money, CurrencyController._pMoney);
            CurrencyController._OnCurrentProgressChanged += () => Note(experience, ref xp, CurrencyController._pCurrentProgress);
            Accept(game);
            Assert.True(AwaitResult(game));
            game.Run(10);

            // Nine coins of 5; 30 when the panel closes, then three orbs of 10 once the rival leader has sunk. The table has one
            // level, so nothing else pays.
            Assert.Equal(Enumerable.Repeat(5.0, 9), coins);
            Assert.Equal([30.0, 10, 10, 10], experience);

            // A lost fight that follows pays nothing when its panel closes.
            Player.ShowPVPResult(resultWin: false);
            game.Run(3);
            Assert.Equal((false, 4), (game.Shows("PVPLose"), experience.Count));

            // The last value is passed by reference, so that each call moves on the variable that
            // the handler holds.
            static void Note(List<double> payments, ref double last, double now)
            {
                payments.Add(now - last);
                last = now;
            }
        });

    /// <summary>
    /// The crowd is of cactuses, 4 strong with 4 health; a blow takes the striker's strength, so the health that each side
    /// shows in the fight runs down in steps of the other side's strength, to nothing.
    /// </summary>
    [Theory]
    [InlineData(Flower, new[] { 0, 2, 4 }, new[] { 0, 2 })]
    [InlineData(Herb, new[] { 0, 1, 4 }, new[] { 0, 3 })]
    [InlineData(Cactus, new[] { 0, 4 }, new[] { 0, 4 })]
    public void A_blow_takes_the_strikers_strength_from_the_health_of_the_follower_it_lands_on(
        TuvCrop.CropType rivalKind, int[] crowdHealths, int[] rivalHealths) => Sandbox.Play(game =>
    {
        Challenge(game, crowd: 6, rivals: 6, rivalKind: rivalKind);
        Accept(game);
        // Sorted sets drop repeats and give the values in rising order, which is how the expected
        // ones are written.
        SortedSet<int> crowdSeen = [], rivalsSeen = [];
        for (double end = game.Host.Clock.Seconds + LongestFight; !game.Shows("PVPWin") && !game.Shows("PVPLose");)
        {
            Assert.True(game.Host.Clock.Seconds < end, "The fight did not end within a minute.");
            game.Host.Step();
            // Healths are gathered after every frame, because a value such as 1 may last only
            // until the next blow.
            foreach (TuvMinAI follower in Find.All<TuvMinAI>())
                (follower._isPartOfAiGroup ? rivalsSeen : crowdSeen).Add(follower._health);
        }

        Assert.Equal(crowdHealths, crowdSeen);
        Assert.Equal(rivalHealths, rivalsSeen);
    });

    [Fact]
    public void The_crowd_stays_with_its_leader_by_an_animal_while_a_challenge_is_offered_and_hunts_it_once_the_rival_goes() =>
        Sandbox.Play(game =>
        {
            Challenge(game, crowd: 4, rivals: 2);
            AnimalAI snake = game.AddAnimal(LevelController.GetChunkAt(Vector3.Zero)!);
            game.Await(() => snake is { _health: > 0 } && snake.IsAlive());
            int health = snake._health;

            // The snake is held well within the crowd's sight, south of the leader and away from the rival leader.
            Vector3 leader = game.Leader.Transform.Position, lair = leader + new Vector3(0, 0, -6);
            for (int frame = 0; frame < 5 / game.Host.FrameTime; frame++)
            {
                // The snake is put back on every frame, as it would otherwise wander and might
                // come closer to the followers by itself.
                snake._navMeshAgent.Warp(lair);
                game.Host.Step();
                foreach (Vector3 place in TuvMenSpawner.GetGroup().Select(follower => follower.Transform.Position))
                {
                    // A follower counts as having set off when it is no farther from the snake
                    // than from the leader. Straight between them, 6 apart, that is from 3 units
                    // on.
                    bool setOff = Vector3.Distance(place, lair) <= Vector3.Distance(place, leader);
                    Assert.False(setOff, $"A follower at {place} set off for the snake.");
                }
            }

            Assert.Equal((true, health), (game.Shows("PVPChallenge"), snake._health));
            game.Press("DeclineChallengeButton");
            game.Await(() => !TuvMenSpawner.PVP_CHALLENGE, timeLimit: 30);
            // The snake losing health proves that it was within reach all along, and that only the
            // challenge kept the crowd back.
            game.Await(() => snake._health < health, timeLimit: 20);
        });

    [Fact]
    public void Two_whose_slots_face_each_other_out_of_reach_still_come_to_blows() => Sandbox.Play(game =>
    {
        // The second follower of a crowd of one stands south of its opponent, and the first rival north of its own.
        Challenge(game, crowd: 2, rivals: 1);
        TuvMenSpawner.GetGroupPlayerByIndex(0).Die();
        // The fallen follower has to leave the group first, so that index 0 below means the second
        // one.
        game.Await(() => TuvMenSpawner.GetGroupSize() == 1);
        Accept(game);
        // Both are moved after the attack has begun. They stand 2.25 apart, each on the far side
        // of where its slot would bring it within reach.
        TuvMenSpawner.GetGroupPlayerByIndex(0)._navMeshAgent.Warp(new Vector3(0, 0, -12));
        Find.All<TuvMinAI>().Single(follower => follower._isPartOfAiGroup)._navMeshAgent.Warp(new Vector3(0, 0, -9.75f));

        AwaitResult(game);
    });

    [Fact]
    public void A_fight_ends_when_the_sides_start_out_of_each_others_sight() => Sandbox.Play(game =>
    {
        Challenge(game, crowd: 3, rivals: 3);
        // The button is pressed without Accept, which would wait for the attack. The followers are
        // thus moved 42 apart before it begins.
        game.Press("AcceptChallengeButton");
        foreach (TuvMinAI follower in Find.All<TuvMinAI>())
            follower._navMeshAgent.Warp(new Vector3(0, 0, follower._isPartOfAiGroup ? 21 : -21));
        game.Await(() => TuvMenSpawner.PVP_ATTACK);

        AwaitResult(game);
    });

    [Fact]
    public void A_fight_ends_when_the_player_walks_away() => Sandbox.Play(game =>
    {
        Challenge(game, crowd: 20, rivals: 20);
        Accept(game);
        // The walk leads east, over the row of chunks that Challenge lays as far as the fourth.
        game.Walk(Vector3.Right, seconds: 8);

        AwaitResult(game);
    });

    [Fact]
    public void A_fight_ends_when_the_player_picks_crops_in_the_middle_of_it() => Sandbox.Play(game =>
    {
        Challenge(game, crowd: 8, rivals: 14);
        Accept(game);
        // Up to six herbs join while the fight goes on, and the loop stops early if it ends. The
        // picking is reported straight to the spawner, so no crop has to stand there.
        for (int picked = 0; picked < 6 && TuvMenSpawner.PVP_ATTACK; picked++)
        {
            TuvMenSpawner.OnEnterCropSquare(Vector3.Zero, Herb);
            game.Run(0.8);
        }

        AwaitResult(game);
    });

    [Fact]
    public void A_fight_is_lost_when_the_last_follower_fell_while_the_panel_was_open() => Sandbox.Play(game =>
    {
        Challenge(game, crowd: 1, rivals: 4);
        TuvMenSpawner.GetGroupPlayerByIndex(0).Die();
        // The group must be seen to be empty before the challenge is accepted, so that the fight
        // starts with nobody on the player's side.
        game.Await(() => TuvMenSpawner.GetGroupSize() == 0);
        game.Press("AcceptChallengeButton");

        Assert.False(AwaitResult(game));
    });

    /// <summary>Ends at the challenge panel, on a field long enough to walk out of the fight.</summary>
    static void Challenge(
        Sandbox game, int crowd, int rivals, int experience = 0, int coins = 0, TuvCrop.CropType rivalKind = Cactus)
    {
        foreach ((int east, int north) in new[] { (0, 1), (0, -1), (1, 1), (1, 0), (1, -1), (-1, 0), (2, 0), (3, 0), (4, 0) })
            game.AddChunk(east, north);
        // The cap is raised before the crowd is, since the largest case needs 60 followers.
        game.AllowCrowdOf(60);
        game.Start();
        game.Raise(crowd);

        var team = new FakePlayerData
        {
            playerName = "Weeds", _TuvMinGroupComposition = [new(rivalKind, rivals)], XP = experience, Win_Cash_Reward = coins,
        };
        var spawner = new PVPTeamSpawner { teamData = team };
        TuvMenSpawner.SpawnTuvMinEnemyGroup(spawner, team, Sandbox.Cell(0, 1), Sandbox.Cell(0, 1));
        game.Await(() => game.Shows("PVPChallenge"), timeLimit: 120);
    }

    static void Accept(Sandbox game)
    {
        game.Press("AcceptChallengeButton");
        // The attack does not start on the press itself, so callers that move or feed the crowd
        // mid-fight can count on it having begun.
        game.Await(() => TuvMenSpawner.PVP_ATTACK);
    }

    /// <summary>Says whether the fight was won, once nothing is left of it and the counter agrees with the crowd.</summary>
    static bool AwaitResult(Sandbox game)
    {
        game.Await(() => game.Shows("PVPWin") || game.Shows("PVPLose"), LongestFight);
        bool hasWon = game.Shows("PVPWin");

        // Eight seconds let the fallen and the rivals clear away before the checks that follow.
        game.Run(8);
        Assert.False(TuvMenSpawner.PVP_CHALLENGE || TuvMenSpawner.PVP_LEADER_SPAWNED || TuvMenSpawner.ATTACK_IN_PROGRESS);
        // The crowd must be the only followers in the scene, in the same order, so a rival or a
        // body left over fails here.
        Assert.Equal(TuvMenSpawner.GetGroup(), Find.All<TuvMinAI>());
        Assert.Equal(TuvMenSpawner.GetGroupSize(), CurrencyController._pCurrentTuvmin);
        return hasWon;
    }
}
