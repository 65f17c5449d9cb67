/*
 * Plays the tutorial in the whole game and checks which marker is active after each goal. The
 * tests take the shortest way to a goal: they set the leader's position, spawn followers, buy
 * chunks for nothing and add experience, then run the game until the next marker shows. The usual
 * path is a move, a crowd of four, the first chunk, a hunt for levels, the third chunk, the shop,
 * the fourth chunk and a crowd again. One test leaves that path by losing the crowd, one lets the
 * snakes die, and one starts with the tutorial already saved as done.
 */
namespace TuvIsland.Tests;

public class TutorialTests
{
    [Fact]
    public void A_hunt_whose_snakes_are_all_waiting_to_come_back_points_at_one_until_it_is_back() => WholeGame.Play(game =>
    {
        var tutorial = Find.First<Tutorial>()!;
        Transform leader = Player.GetInstance().Transform;
        Vector3 home = leader.Position;
        // Moving the leader and raising four followers meets the first goals, so that buying the
        // first chunk can start the hunt.
        leader.Position += 2 * Vector3.Right;
        for (int i = 0; i < 4; i++) TuvMenSpawner.SpawnTuvMan(leader.Position + Vector3.Back);
        game.Host.Run(3);
        Assert.True(tutorial._unlockChunk01.BuyFree());
        Assert.True(game.Host.RunUntil(() => tutorial._levelUpSnakeArrow.IsActive, 5));

        // Every snake dies where no follower is, and the second hunt begins with the leader too far for any to come back.
        Assert.True(tutorial._unlockChunk02.BuyFree());
        game.Host.Run(1);
        foreach (LevelChunk chunk in new[] { tutorial._snakeChunk1, tutorial._snakeChunk2 })
        {
            foreach (AnimalAI snake in chunk.FindComponentsInUnlockedChunk<AnimalAI>()) snake.TakeDamage(1000);
        }

        // The leader's distance is what keeps the snakes away: 25 seconds here bring none back,
        // while the one pointed at returns within 2 once the leader stands 4 units from it.
        leader.Position = home + 14 * Vector3.Back;
        for (int i = 0; i < 4; i++) TuvMenSpawner.SpawnTuvMan(leader.Position + Vector3.Back);
        game.Host.Run(25);

        AnimalAI waiting = tutorial._snakeChunk2.FindSingleComponentInChunk<AnimalAI>()!;
        Assert.False(waiting.IsAlive());
        Assert.True(tutorial._levelUpSnakeArrow.IsActive);
        Vector3 marker = tutorial._levelUpSnakeArrow.Transform.Position;
        // Heights are left out, so the marker may float above the snake.
        Assert.True(Vector3.Distance(marker.Flat, waiting.Transform.Position.Flat) < 0.1f);

        leader.Position = waiting.Transform.Position + 4 * Vector3.Right;
        Assert.True(game.Host.RunUntil(waiting.IsAlive, 2));
    });

    [Fact]
    public void A_finished_tutorial_does_not_begin_again() => WholeGame.Run(game =>
    {
        // The key has to be saved before the game starts. That is why this test uses WholeGame.Run
        // and calls Start itself.
        SaveDataFacade.SetBool(Tutorial.SAVE_KEY, true);
        game.Start();
        game.WaitForIsland();
        game.Host.Run(2);

        Assert.Null(Find.First<Tutorial>());
        // COMPLETE has to be false here too, although the save says that the tutorial is done.
        Assert.False(Tutorial.COMPLETE || game.Shows("TutorialMovementPanel") || Player.GetArrow().SceneObject.IsActive);
    });

    [Fact]
    public void A_step_waits_for_the_whole_of_its_goal_a_lost_crowd_ends_a_hunt_and_the_arrow_gives_way_near_crops() =>
        WholeGame.Play(game =>
    {
        var tutorial = Find.First<Tutorial>()!;
        Transform leader = Player.GetInstance().Transform;
        Vector3 home = leader.Position;
        leader.Position += 2 * Vector3.Right;
        Assert.True(game.Host.RunUntil(() => tutorial._startCropPatch.IsActive, 5));

        // On the way from home, a little nearer than the arrow's reach and a little farther.
        Vector3 patch = tutorial._startCropPatch.Transform.Position;
        Vector3 homewards = Vector3.Normalize((home - patch).Flat);
        // The arrow has to hide, show and hide again, so the third case proves that it also gives
        // way after it has been shown.
        foreach ((float distance, bool shows) in new[] { (7.5f, false), (8.5f, true), (7.5f, false) })
        {
            leader.Position = (patch + distance * homewards) with { Y = home.Y };
            game.Host.Step();
            // The tolerance keeps the two cases apart: 7.5 may come out as 7.2 to 7.8 and 8.5 as
            // 8.2 to 8.8, so neither can pass for the other.
            Assert.Equal(distance, Vector3.Distance(leader.Position, patch), 0.3f);
            Assert.Equal(shows, Player.GetArrow().SceneObject.IsActive);
        }

        // Three followers get 3 seconds to prove that they are not enough. The fourth then has to
        // bring the next marker.
        leader.Position = home;
        for (int i = 0; i < 3; i++) TuvMenSpawner.SpawnTuvMan(home + Vector3.Back);
        game.Host.Run(3);
        Assert.False(tutorial._unlockArrow.IsActive, "Three followers took the tutorial on.");
        TuvMenSpawner.SpawnTuvMan(home + Vector3.Back);
        Assert.True(game.Host.RunUntil(() => tutorial._unlockArrow.IsActive, 5));

        Assert.True(tutorial._unlockChunk01.BuyFree());
        Assert.True(game.Host.RunUntil(() => tutorial._levelUpSnakeArrow.IsActive, 5));
        // This is enough for level 2 only. The hunt goes on until level 3 or until the crowd is
        // lost.
        CurrencyController.AddXP(CurrencyController.GetXPForLevel(1));
        game.Host.Run(3);
        Assert.Equal(2, CurrencyController.GetLevel());
        Assert.True(tutorial._levelUpSnakeArrow.IsActive && !tutorial._unlockArrow03.IsActive, "Level 2 ended the hunting.");

        // A crowd lost in the hunt ends it, and the player is sent on to regrow one.
        foreach (TuvMinAI follower in TuvMenSpawner.GetGroup().ToArray()) follower.Die();
        Assert.True(game.Host.RunUntil(() => tutorial._unlockArrow02.IsActive, 5));
        Assert.False(tutorial._levelUpSnakeArrow.IsActive);
        // Level 3 is enough to move on from here: the second chunk has not been bought and no new
        // crowd has been raised.
        CurrencyController.AddXP(CurrencyController.GetXPForLevel(2));
        Assert.True(game.Host.RunUntil(() => tutorial._unlockArrow03.IsActive, 5));
    });

    [Fact]
    public void Each_step_comes_once_the_one_before_is_done_and_in_its_order() => WholeGame.Play(game =>
    {
        var tutorial = Find.First<Tutorial>()!;
        Transform leader = Player.GetInstance().Transform;
        // Holds the markers to watch, with names for the order and for failure messages. The
        // second chunk and more crops are watched although they are not expected, so that the test
        // fails if either shows.
        Dictionary<SceneObject, string> names = new()
        {
            [tutorial._startCropPatch] = "the first crops", [tutorial._unlockArrow] = "the first chunk",
            [tutorial._levelUpSnakeArrow] = "a snake", [tutorial._unlockArrow02] = "the second chunk",
            [tutorial._cropPatch] = "more crops", [tutorial._unlockArrow03] = "the third chunk", [tutorial._shop] = "the shop",
            [tutorial._unlockArrow04] = "the fourth chunk", [tutorial._homeCropPatch] = "the crops at home",
        };
        List<string> shown = [];
        HashSet<SceneObject> active = [];

        leader.Position += 2 * Vector3.Right;
        AwaitStep(tutorial._startCropPatch);
        RaiseCrowd();
        AwaitStep(tutorial._unlockArrow);
        Assert.True(tutorial._unlockChunk01.BuyFree());
        AwaitStep(tutorial._levelUpSnakeArrow);
        // From level 1 this adds experience twice, for level 1 and for level 2. No frame runs in
        // the loop, so it relies on AddXP raising the level at once.
        while (CurrencyController.GetLevel() < 3)
            CurrencyController.AddXP(CurrencyController.GetXPForLevel(CurrencyController.GetLevel()));
        AwaitStep(tutorial._unlockArrow03);
        Assert.True(tutorial._unlockChunk03.BuyFree());
        AwaitStep(tutorial._shop);
        leader.Position = tutorial._shop.Transform.Position.Flat + Vector3.Back;

        // The last step leads the crowd home, so it is gone by then.
        AwaitStep(tutorial._unlockArrow04);
        foreach (TuvMinAI follower in TuvMenSpawner.GetGroup().ToArray()) follower.Die();
        Run(until: () => TuvMenSpawner.GetGroupSize() == 0, seconds: 5);
        Assert.True(tutorial._unlockChunk04.BuyFree());
        AwaitStep(tutorial._homeCropPatch);
        RaiseCrowd();
        // No marker follows the last step, so the saved key is the sign that the tutorial has
        // ended.
        Assert.True(Run(until: () => SaveDataFacade.HasKey(Tutorial.SAVE_KEY), seconds: 5));

        // A player who reaches level 3 in the first hunt is never sent to the second chunk.
        string[] order =
        [
            "the first crops", "the first chunk", "a snake", "the third chunk", "the shop", "the fourth chunk",
            "the crops at home",
        ];
        Assert.Equal(order, shown);

        // The marker that ends a wait is not in the list yet, since Run returns before noting it.
        // The next Run notes it in its first round, before any frame is played.
        void AwaitStep(SceneObject marker) => Assert.True(
            Run(until: () => marker.IsActive, seconds: 10), $"After {string.Join(", ", shown)}: no sign of {names[marker]}");

        void RaiseCrowd()
        {
            for (int i = 0; i < 4; i++) TuvMenSpawner.SpawnTuvMan(leader.Position + Vector3.Back);
        }

        // Notes each marker as it appears.
        bool Run(Func<bool> until, double seconds)
        {
            // Time is the game's own, not the machine's. The condition is tested before the limit,
            // so one met on the last frame still counts.
            for (double end = game.Host.Clock.Seconds + seconds; !until(); game.Host.Step())
            {
                if (game.Host.Clock.Seconds >= end) return false;
                foreach ((SceneObject marker, string name) in names)
                {
                    // Only a marker's change from hidden to active is noted. One that hides and
                    // comes back is noted twice, so a repeated step would spoil the order.
                    if (marker.IsActive && active.Add(marker)) shown.Add(name);
                    else if (!marker.IsActive) active.Remove(marker);
                }
            }

            return true;
        }
    });
}
