namespace TuvIsland.Tests;

public class TutorialTests
{
    [Fact]
    public void A_hunt_whose_snakes_are_all_waiting_to_come_back_points_at_one_until_it_is_back() => WholeGame.Play(game =>
    {
        var tutorial = Find.First<Tutorial>()!;
        Transform leader = Player.GetInstance().Transform;
        Vector3 home = leader.Position;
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

        leader.Position = home + 14 * Vector3.Back;
        for (int i = 0; i < 4; i++) TuvMenSpawner.SpawnTuvMan(leader.Position + Vector3.Back);
        game.Host.Run(25);

        AnimalAI waiting = tutorial._snakeChunk2.FindSingleComponentInChunk<AnimalAI>()!;
        Assert.False(waiting.IsAlive());
        Assert.True(tutorial._levelUpSnakeArrow.IsActive);
        Vector3 marker = tutorial._levelUpSnakeArrow.Transform.Position;
        Assert.True(Vector3.Distance(marker.Flat, waiting.Transform.Position.Flat) < 0.1f);

        leader.Position = waiting.Transform.Position + 4 * Vector3.Right;
        Assert.True(game.Host.RunUntil(waiting.IsAlive, 2));
    });
}
