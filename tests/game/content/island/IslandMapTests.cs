/*
 * Checks the plan of the island as data, before any scene is built: prices, neighbours, masters,
 * quests, rewards, teams and roads, as IslandMap and the tables beside it give them. The tests run
 * their bodies inside Fresh.Run and are independent of one another. Road and Lines pick out the
 * tutorial's chunks and the givers' quest lines, while Reachable walks from the start over
 * neighbours to tell which chunks can be got to. Where LevelTable is needed, IslandScene.Register
 * is called before it is read.
 */
using PVP;
using Quests;
using TuvIsland.Content;
using static TuvIsland.Content.IslandMap;

namespace TuvIsland.Tests;

/// <summary>What must stay true of the map and its numbers, however they are tuned, for no player ever to be stuck.</summary>
public class IslandMapTests
{
    /// <summary>
    /// The order of TutorialChunks matters, since the first test takes these by index as the order
    /// of purchase and needs at least four.
    /// </summary>
    static ChunkPlan[] Road => [.. TutorialChunks.Select(Named)];

    static IEnumerable<QuestLinePlan> Lines => Chunks.SelectMany(chunk => chunk.All<Giver>()).Select(giver => giver.Line);

    [Fact]
    public void Until_the_first_shop_is_open_one_chunk_is_on_sale_at_a_time_and_can_be_paid_for() => Fresh.Run(host =>
    {
        IslandScene.Register();
        LevelTable levels = LevelTable.Read();
        // What the leader has been given by the time of each of the first three purchases. Zip
        // stops at the shorter list, so these three amounts also limit the loop to Road[0] to
        // Road[2].
        double[] income = [IslandScene.Settings._pStartMoney, levels[1].MoneyReward, levels[2].MoneyReward];
        HashSet<ChunkPlan> open = [.. Chunks.Where(chunk => chunk.Price == 0)];
        double purse = 0;
        foreach ((ChunkPlan next, double coins) in Road.Zip(income))
        {
            // Except drops repeats, so a chunk that borders two open ones still counts once. A
            // second chunk on sale, or a wrong one, fails here.
            Assert.Equal([next], open.SelectMany(chunk => chunk.Neighbours).Except(open));
            purse += coins - next.Price;
            Assert.True(purse >= 0, $"{next} cannot be paid for");
            open.Add(next);
        }

        const int SnakeXP = 5;
        // The test's own figure of 5 XP a snake gives 10 for level 2 and 15 for level 3. The two
        // snakes on Road[0] therefore yield exactly the 10 that level 2 requires.
        Assert.Equal((2 * SnakeXP, 3 * SnakeXP), (levels[2].XPRequired, levels[3].XPRequired));
        Assert.Equal(new Prey(AnimalAI.AnimalType.SNAKE, 2), Assert.Single(Road[0].All<Prey>()));
        Assert.True(Road[2].Has<Stall>());
        Assert.Contains(Road[3], Road[2].Neighbours);
        // The purse is what remains after three purchases, with no income from sales counted.
        Assert.True(purse >= Road[3].Price, "no marker leads to the eggs, so the fourth chunk must not depend on them");
    });

    [Fact]
    public void Every_chunk_can_be_come_by_and_none_that_has_a_master_can_be_bought_alone() => Fresh.Run(host =>
    {
        Assert.InRange(Chunks.Count, 36, 48);
        Assert.Empty(Chunks.Except(Reachable()));
        // A neighbour without a master stands for itself, so each neighbour must be the master or
        // share it. A dependent chunk that touched any other group could be approached from there
        // without its master.
        Assert.All(Chunks.Where(chunk => chunk.Master is not null), dependent =>
            Assert.All(dependent.Neighbours, neighbour => Assert.Equal(dependent.Master, neighbour.Master ?? neighbour.Name)));

        foreach (ChunkPlan chunk in Chunks)
        {
            IEnumerable<QuestPlan> quests = chunk.All<Giver>().SelectMany(giver => giver.Line.Quests);
            foreach (ChunkPlan gift in quests.SelectMany(quest => quest.Frees).Select(Named))
            {
                // A chunk with price 0 is open from the start, so freeing it would be no reward.
                Assert.True(gift.Price > 0, $"{gift} has no price");
                Assert.Contains(gift, chunk.Neighbours);
            }
        }
    });

    [Fact]
    public void Rewards_are_paid_in_whole_pieces_and_a_repeating_quest_pays_coins_only() => Fresh.Run(host =>
    {
        QuestPlan[] quests = [.. Lines.SelectMany(line => line.Quests)];
        // A remainder would be coins that no whole piece can stand for, so values must be
        // multiples of the piece: with 5 coins a piece, 15 passes and 12 fails.
        Assert.All(Items.All, item => Assert.Equal(0, item.moneyValueDefault % SimpleShop.COINS_PER_PIECE));
        Assert.All(quests, quest => Assert.Equal(0, quest.Coins % QuestGiver.COINS_PER_PIECE));
        Assert.All(RivalTeams.All, team => Assert.Equal((0, 0), (team.XP % 10, team.Win_Cash_Reward % 5)));

        // The last quest of a line is the one that repeats, so it may neither free a chunk nor
        // raise the windmill, which can happen only once. The next check keeps Sell quests to that
        // last place.
        Assert.All(Lines, line => Assert.True(line.Quests[^1] is { Frees: [], RaisesWindmill: false }, line.Id));
        Assert.All(Lines, line => Assert.DoesNotContain(line.Quests[..^1], quest => quest.Type == QuestType.Sell));
        // Each quest type must be used by some line, so a new enum member fails here until a quest
        // has it.
        Assert.Equal(Enum.GetValues<QuestType>(), quests.Select(quest => quest.Type).Distinct().Order());
        Assert.Distinct(Lines.Select(line => line.Id));
    });

    [Fact]
    public void Each_region_has_a_shop_a_quest_giver_two_teams_and_a_farm_out_of_the_reach_of_prey() => Fresh.Run(host =>
    {
        foreach (Region region in Enum.GetValues<Region>())
        {
            ChunkPlan[] chunks = [.. Chunks.Where(chunk => chunk.Region == region)];
            // Counts chunks that have the fixture, not the fixtures themselves: two stalls in one
            // chunk would count as one.
            Assert.Equal((1, 1, 2), (Count<Stall>(), Count<Giver>(), Count<Rivals>()));

            // With so many, the first tile has grown again by the time the last is picked.
            const double SecondsPerPick = 0.75;
            int safeTiles = chunks.Sum(chunk =>
                chunk.All<Crops>().SelectMany(crops => crops.Tiles).Count(tile => IsSafe(chunk.Center + tile)));
            // At 0.75 seconds a pick, 40 safe tiles keep the leader busy for 30 seconds, which
            // must be no less than the respawn time.
            Assert.True(safeTiles * SecondsPerPick >= TuvCrop.RESPAWN_TIME, $"{region} has only {safeTiles} safe tiles");

            int Count<T>() where T : Fixture => chunks.Count(chunk => chunk.Has<T>());
        }

        // Measures to the edge of each chunk with prey, not to its centre. A negative excess means
        // that the place lies within the chunk's span on that axis and is clamped to zero. A place
        // 9 past one edge and 12 past the other is 15 away and just safe; one inside the chunk is
        // 0 away and is not.
        static bool IsSafe(Vector2 place) => Chunks.Where(chunk => chunk.Has<Prey>())
            .Select(chunk => Vector2.Abs(place - chunk.Center) - new Vector2(Land.HalfChunk))
            .All(beyond => Vector2.Max(beyond, Vector2.Zero).Length() >= 15);
    });

    [Fact]
    public void Every_team_can_be_outnumbered_and_has_land_to_line_up_on() => Fresh.Run(host =>
    {
        IslandScene.Register();
        LevelTable levels = LevelTable.Read();
        int[] caps = [.. Enumerable.Range(1, levels._pTopLevel).Select(level => levels[level].CrowdSize)];
        Assert.Equal((20, 6, 60), (caps.Length, caps[0], caps[^1]));
        // Crowd sizes may stay level but must not fall as the level rises, so the last is also the
        // largest.
        Assert.Equal(caps.Order(), caps);

        List<FakePlayerData> teams = Resources.LoadAll<FakePlayerData>(FakePlayerData.RESOURCE_FOLDER);
        Assert.Equal(6, teams.DistinctBy(team => team.playerColor).Count());
        foreach (ChunkPlan chunk in Chunks.Where(chunk => chunk.Has<Rivals>()))
        {
            int size = chunk.All<Rivals>().Single().Team._TuvMinGroupComposition.Sum(kind => kind._amount);
            // With a top crowd of 60, a team may have at most 59, which leaves the leader one
            // more.
            Assert.InRange(size, 1, caps[^1] - 1);

            ChunkPlan? east = chunk.Beside(Vector2.UnitX);
            // A line too long for half a chunk runs on into the chunk to the east, which must then
            // be open whenever this one is. That holds if both open as one group, or if this chunk
            // cannot be reached without passing through the eastern one.
            bool eastIsOpenToo = east is not null
                && (GroupOf(east) == GroupOf(chunk) || !Reachable(avoiding: east).Contains(chunk));
            Assert.True(size * 0.5f < Land.HalfChunk || eastIsOpenToo, $"The team of {chunk} may be lined up over the sea");
        }
    });

    [Fact]
    public void A_leader_who_keeps_to_the_roads_never_steps_on_a_mat_and_trades_unawares() => Fresh.Run(host =>
    {
        // A step between the leader's side and the mat's edge, for the corners that a player cuts.
        const float Step = 0.5f;
        float reach = new SandyPath().HalfWidth + Actors.LeaderRadius + Step;
        var counters = from chunk in Chunks from counter in chunk.All<Counter>() select (chunk, counter);
        foreach ((ChunkPlan chunk, Counter counter) in counters)
        {
            // A counter's zone is relative to its chunk's centre, while a road's course is in
            // island coordinates, so the zone is shifted before the two are compared.
            Rect zone = counter.Zone with { X = counter.Zone.X + chunk.Center.X, Y = counter.Zone.Y + chunk.Center.Y };
            foreach ((Road road, int number) in Roads.Select((road, number) => (road, number)))
            {
                float nearest = road.Course.Min(point => Dresser.Distance(zone, point));
                Assert.True(nearest > reach, $"Road {number} passes {nearest:F2} from the mat in {chunk}");
            }
        }
    });

    /// <summary>
    /// The four ways to fail, in order: a name on the map without a plan, a plan missing from the
    /// map, a name laid twice, and a map without "home". A dot is an empty place and needs no plan.
    /// </summary>
    [Theory]
    [InlineData("home . field", "home", "field")]
    [InlineData("home", "home field", "field")]
    [InlineData("home field\nfield .", "home field", "field")]
    [InlineData("field", "field", "home")]
    public void A_map_at_odds_with_its_plans_fails_with_the_name(string map, string plans, string culprit) => Fresh.Run(host =>
    {
        ChunkPlan[] chunks = [.. plans.Split(' ').Select(name => new ChunkPlan(name, 0, Flora.Pasture))];
        Assert.Contains($"\"{culprit}\"", Assert.Throws<InvalidDataException>(() => Lay(map, chunks)).Message);
    });

    /// <summary>The chunk with which a chunk opens: its master, or itself.</summary>
    static string GroupOf(ChunkPlan chunk) => chunk.Master ?? chunk.Name;

    /// <summary>The chunks that can be bought one after another from the start.</summary>
    static HashSet<ChunkPlan> Reachable(ChunkPlan? avoiding = null)
    {
        List<ChunkPlan> reached = [At(Start.XZ)!];
        // The list grows while it is walked, so each chunk found has its own neighbours looked at
        // in turn. The new ones are gathered into an array first, because Except reads the list
        // that AddRange changes. Prices and masters are not considered.
        for (int i = 0; i < reached.Count; i++)
            reached.AddRange([.. reached[i].Neighbours.Except(reached).Where(chunk => chunk != avoiding)]);
        return [.. reached];
    }
}
