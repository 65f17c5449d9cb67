/*
 * Follows rival teams from the arming of a spawner to a group that stands, challenges and leaves.
 * Spawners are queued before the start, and SelectSpawner then arms one of them by giving it a
 * delay. Once that has run out, the team arrives only while nobody watches. Several tests write
 * the delay or the static flags of TuvMenSpawner by hand to reach a state at once, where a delay
 * of 0 means not armed.
 */
using PVP;

namespace TuvIsland.Tests;

public class RivalSpawnerTests
{
    static readonly Vector3 OutOfSight = Sandbox.Cell(5, 0);

    [Fact]
    public void A_team_comes_no_sooner_than_55_seconds_and_not_while_it_is_watched_and_calls_one_leader() => Sandbox.Play(box =>
    {
        AddSpawner(box, new Vector3(3, 0, 3), size: 4);
        box.AddChunk(5, 0);
        box.Start();
        box.Host.FrameTime = 0.1;

        box.Visit(OutOfSight);
        box.Run(52);
        // The leader is back before 55 seconds are up and stays until 60, so the delay runs out
        // while the place is watched and the team has to hold off.
        box.Visit(Vector3.Zero);
        box.Run(8);
        Assert.Equal(0, TuvMenSpawner.GetPVPGroupSize());

        box.Visit(OutOfSight);
        box.Run(2);
        FakePVPLeaderAI rival = Assert.Single(Find.All<FakePVPLeaderAI>());
        Assert.Equal(("Ann", 12, 25, Color.Red), (rival.GetPlayerName(), rival._cashReward, rival._xpReward, rival._color));
        // The team has one Cactus and three Flowers, so the single 4 is the Cactus and each 2 a
        // Flower.
        Assert.Equal([2, 2, 2, 4], Find.All<TuvMinAI>().Select(follower => follower._health).Order());
    });

    [Fact]
    public void One_spawner_is_armed_at_a_time_and_never_the_one_that_brought_the_last_group() => Sandbox.Play(box =>
    {
        PVPTeamSpawner[] spawners = [.. Enumerable.Range(0, 3).Select(_ => AddSpawner(box, OutOfSight))];
        box.Start();
        TuvMenSpawner.SelectSpawner();
        PVPTeamSpawner last = Assert.Single(spawners, spawner => !spawner.isInactive());
        // Spawning through this spawner is what marks it as the last one, to be passed over below.
        TuvMenSpawner.SpawnTuvMinEnemyGroup(last, last.teamData, Vector3.Zero, Vector3.Zero);

        HashSet<PVPTeamSpawner> chosen = [];
        for (int round = 0; round < 20; round++)
        {
            // Disarms them all, so that each round chooses afresh and leaves just one armed.
            foreach (PVPTeamSpawner spawner in spawners) spawner._currentSpawnDelayTime = 0;
            TuvMenSpawner.SelectSpawner();
            chosen.Add(Assert.Single(spawners, spawner => !spawner.isInactive()));
        }

        Assert.Equal(spawners.Except([last]).ToHashSet(), chosen);
    });

    [Fact]
    public void A_group_stands_in_rows_across_its_cell() => Sandbox.Play(box =>
    {
        PVPTeamSpawner spawner = AddSpawner(box, OutOfSight, size: 40);
        box.Start();

        List<TuvMinAI> group = TuvMenSpawner.SpawnTuvMinEnemyGroup(spawner, spawner.teamData, 7.5f * Vector3.Left, Vector3.Zero);

        // A row runs from -7.5 to 7.5 in steps of 0.5, which makes 31 places. The other nine of
        // the 40 start again at -7.5, half a unit further north.
        Assert.Equal([new(0, 31), new(0.5f, 9)], group.CountBy(rival => rival.Transform.Position.Z));
        Assert.Equal((7.5f, -7.5f), (group[30].Transform.Position.X, group[31].Transform.Position.X));
    });

    [Fact]
    public void A_spawner_gives_up_while_a_group_is_about_but_waits_for_winners_that_are_leaving() => Sandbox.Play(box =>
    {
        PVPTeamSpawner spawner = AddSpawner(box, OutOfSight, size: 3);
        box.AddChunk(5, 0);
        box.Start();
        TuvMenSpawner.SpawnTuvMinEnemyGroup(spawner, spawner.teamData, Vector3.Zero, Vector3.Zero).ForEach(old => old.Die());

        (TuvMenSpawner.PVP_GROUP_SPAWNED, spawner._currentSpawnDelayTime) = (true, 0.01f);
        box.Host.Step();
        Assert.True(spawner.isInactive());

        (TuvMenSpawner.PVP_GROUP_SPAWNED, spawner._currentSpawnDelayTime) = (false, 0.01f);
        box.Host.Step();
        Assert.Equal(3, TuvMenSpawner.GetPVPGroupSize());
        box.Run(3);
        // The first group has been killed, so three that are not dead are exactly one new group.
        Assert.Equal(3, Find.All<TuvMinAI>().Count(rival => !rival._isDead));
    });

    [Fact]
    public void A_declined_challenge_is_offered_once_pays_nothing_and_makes_way_for_the_next_team() => Sandbox.Play(box =>
    {
        PVPTeamSpawner first = AddSpawner(box, OutOfSight), second = AddSpawner(box, OutOfSight);
        box.Start();
        // Disarms both, so that no second team turns up during the test and the one armed at the
        // end was chosen after the refusal.
        first._currentSpawnDelayTime = second._currentSpawnDelayTime = 0;
        TuvMenSpawner.SpawnTuvMinEnemyGroup(first, first.teamData, Vector3.Forward, Vector3.Zero);
        box.Run(4);
        Assert.False(box.Shows("PVPChallenge"));

        // Until now the leader had no follower to fight with, and the rival let it be.
        box.Raise(1);
        box.Await(() => box.Shows("PVPChallenge"), timeLimit: 30);
        box.Press("DeclineChallengeButton");
        box.Run(3);
        Assert.False(box.Shows("PVPChallenge"));

        box.Run(7);
        Assert.Equal((Sandbox.StartMoney, 0), (CurrencyController._pMoney, CurrencyController._pCurrentProgress));
        Assert.Equal((0, false), (TuvMenSpawner.GetPVPGroupSize(), second.isInactive()));
        Assert.False(TuvMenSpawner.PVP_CHALLENGE || TuvMenSpawner.PVP_LEADER_SPAWNED);
    });

    /// <summary>
    /// Call it before the start, since Add only queues the object for the scene. The size counts
    /// the one Cactus, so it must be at least 1, and the Flowers make up the rest.
    /// </summary>
    static PVPTeamSpawner AddSpawner(Sandbox box, Vector3 place, int size = 2) => box.Add(new SceneObject("Spawner"), place).Add(
        new PVPTeamSpawner
        {
            _respawnTime = 20,
            teamData = new FakePlayerData
            {
                playerName = "Ann", playerColor = Color.Red, XP = 25, Win_Cash_Reward = 12,
                _TuvMinGroupComposition = [new(TuvCrop.CropType.Cactus), new(TuvCrop.CropType.Flower, size - 1)],
            },
        });
}
