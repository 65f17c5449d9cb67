/*
 * Builds the whole game on a headless host and tries the island out in it: walking, opening
 * chunks, finding paths, handing in quests and restarting. Each run begins with Start, which waits
 * for the player, since Leader and the chunk lookups need a running scene. Tests then open chunks
 * with Open and walk the leader with Push, and both of these move the leader. IslandMap supplies
 * the plan against which the built chunks are compared.
 */
using Inventory;
using Quests;
using TuvIsland.Content;

namespace TuvIsland.Tests;

/// <summary>The built island, walked by the real leader.</summary>
public class IslandSceneTests
{
    static Transform Leader => Player.GetTransform();

    /// <summary>
    /// For each chunk bought on its own, tries its entrances while it is closed, opens it, then
    /// tries them again and walks out from its centre in all directions.
    /// </summary>
    [Fact]
    public void The_leader_can_buy_and_enter_each_chunk_by_every_open_edge_and_never_leaves_the_land() => Fresh.Run(host =>
    {
        Start(host);
        foreach (ChunkPlan plan in IslandMap.Chunks.Where(plan => plan is { Price: > 0, Master: null }))
        {
            // Only the sides whose neighbour is open by now count, and chunks are opened in the
            // order of IslandMap.Chunks. That order must therefore give each chunk an open
            // neighbour before its turn comes.
            Vector2[] entrances = [.. IslandMap.Sides.Where(side => IsOpen(plan.Beside(side)))];
            Assert.NotEmpty(entrances);
            foreach (Vector2 side in entrances)
            {
                Push(plan.Center + side * Land.ChunkSize, -side);
                Assert.NotEqual(plan, IslandMap.At(Leader.Position.XZ));
                // Where the closed border stops the leader, a ray in the walking direction must
                // still find this very chunk within CHUNK_RAY_DIST. A border that stopped the
                // leader farther off would keep the chunk from being found.
                Assert.Same(Chunk(plan), LevelChunk.Probe(new Ray(Leader.Position, -side.AtHeight(0)), Player.CHUNK_RAY_DIST));
            }

            Open(host, plan);
            foreach (Vector2 side in entrances)
                Assert.True(Push(plan.Center + side * Land.ChunkSize, -side) > 11, $"{plan} is blocked at {side}");
            // Sixteen directions, 22.5 degrees apart. A sixteenth is exact in binary, so the sum
            // adds up to 1 without an extra round.
            for (float turn = 0; turn < 1; turn += 1 / 16f)
            {
                Push(plan.Center, MeshBuilder.Round(turn, 1).XZ);
                Assert.True(IsLand(Leader.Position.XZ), $"The leader is off the land at {Leader.Position}");
            }
        }

        // Chunks with a master were skipped above, so this also shows that they opened along with
        // it.
        Assert.All(IslandMap.Chunks, plan => Assert.True(IsOpen(plan)));
        Assert.Empty(host.Errors);
    });

    [Fact]
    public void Props_leave_no_pocket_in_which_a_drop_or_a_follower_could_be_lost() => Fresh.Run(host =>
    {
        Start(host);
        List<string> pockets = [];
        List<Vector3> way = [];
        foreach (ChunkPlan plan in IslandMap.Chunks)
        {
            Open(host, plan);
            // Opening a chunk can change the ways through those around it, so its open neighbours
            // are checked again too.
            foreach (ChunkPlan changed in plan.Neighbours.Append(plan).Where(IsOpen))
            {
                foreach (Vector2 offset in Rim())
                {
                    Assert.True(Navigation.TrySample((changed.Center + offset).AtHeight(0), Land.ChunkSize, out Vector3 place));
                    Navigation.FindPath(changed.Center.AtHeight(0), place, way);
                    // The sampled place is walkable, but a path from the centre that ends more
                    // than 0.1 short of it means that it is cut off.
                    if (Vector3.Distance(way[^1], place) > 0.1f) pockets.Add($"{place.XZ - changed.Center:F0} of {changed}");
                }
            }
        }

        Assert.True(pockets.Count == 0, string.Join("\n", pockets.Distinct()));

        // Points one apart along a square 7 out from the centre. For the side (1, 0) they run from
        // (7, -7) to (7, 7); the corners come up twice, once for each side that meets there.
        static IEnumerable<Vector2> Rim() =>
            IslandMap.Sides.SelectMany(side =>
                Enumerable.Range(-7, 15).Select(along => 7 * side + along * new Vector2(side.Y, side.X)));
    });

    [Fact]
    public void The_trophy_stand_takes_a_few_of_each_item_and_shows_them_again_after_a_restart()
    {
        // Shared by both runs as their save folder, so it must outlive the first.
        using var folder = new TemporaryFolder();
        string path = folder.Path;
        Fresh.Run(host =>
        {
            Start(host);
            foreach (ChunkPlan plan in IslandMap.Chunks.Where(plan => plan.Region == Region.Meadow)) Open(host, plan);
            InventoryStorage carried = Player.GetInventoryStorage();
            int[] counts = [99, 2, 0];
            foreach ((InventoryItemData item, int count) in Items.All.Zip(counts)) Assert.Equal(0, carried.Modify(item, count));

            Leader.Position = Find.All<InventoryDisplayArea>().Single().Transform.Position + Counter.Mat.AtHeight(0.1f);
            host.Run(1);
            // The stand takes at most five of an item: 99 leaves 94, both of the 2 are taken, and
            // of the third there is nothing to take.
            Assert.Equal([94, 0, 0], Items.All.Select(carried.GetItemCount));
            Leader.Position = IslandMap.Start + 0.1f * Vector3.Up;
        }, path);

        Fresh.Run(host =>
        {
            Start(host);
            List<InventoryDisplaySlot> slots = Find.All<InventoryDisplayArea>().Single()._slots;
            // The second run hands nothing over, so these counts can come only from what the first
            // one saved. An empty slot must show no object.
            Assert.Equal([(5, true), (2, true), (0, false)],
                slots.Select(slot => (slot.GetItemCount(), slot.displayGo.Exists())));
        }, path);
    }

    [Fact]
    public void The_quest_lines_raise_the_windmill_and_free_their_chunks() => Fresh.Run(host =>
    {
        Start(host);
        ChunkPlan[] gifts = [.. QuestLines.Hermit.Quests.SelectMany(quest => quest.Frees).Select(IslandMap.Named)];
        foreach (ChunkPlan plan in IslandMap.Chunks.Except(gifts)) Open(host, plan);
        Assert.Null(Find.ByName("Windmill"));

        InventoryStorage carried = Player.GetInventoryStorage();
        foreach (InventoryItemData item in Items.All) carried.Modify(item, 500);
        QuestLine[] lines = [.. Find.All<QuestLine>()];
        // Starting at 1 leaves out the last quest of each line: one with four quests is handed in
        // three times. Shorter lines drop out while longer ones go on.
        for (int round = 1; round < lines.Max(line => line._quests.Length); round++)
        {
            foreach (QuestLine line in lines.Where(line => round < line._quests.Length))
                line.SubmitItems(carried, autostartNextQuest: false);
            host.Run(5);
        }

        Assert.NotNull(Find.ByName("Windmill"));
        Assert.All(gifts, gift => Assert.True(IsOpen(gift)));
        Assert.Empty(host.Errors);
    });

    internal static void Start(HeadlessHost host)
    {
        host.FrameTime = 1 / 20.0;
        GameContent.Start(new GameOptions(LoopbackServer.DeadUrl));
        Assert.True(host.RunUntil(() => Player.GetInstance().Exists()));
        host.Run(1);
    }

    static LevelChunk Chunk(ChunkPlan plan) => LevelController.GetChunkAt(plan.Center.AtHeight(0))!;

    /// <summary>
    /// No chunk at all counts as closed, so callers can pass what Beside returns at the edge of the
    /// map.
    /// </summary>
    static bool IsOpen(ChunkPlan? plan) => plan is not null && Chunk(plan)._pIsUnLocked;

    static bool IsLand(Vector2 place)
    {
        if (IslandMap.At(place) is not { } plan || !IsOpen(plan)) return false;
        Vector2 offset = place - plan.Center, corner = Vector2.CopySign(Vector2.One, offset);
        // The pivot is the centre of a corner's rounding. Only past it on both axes does the curve
        // matter; elsewhere at least one part is zero. With a radius of 3, (2, 2) past the pivot
        // is 2.83 away and on land, while (2.5, 2.5) is 3.54 away and off it.
        Vector2 pastPivot = Vector2.Max(Vector2.Abs(offset) - new Vector2(Land.HalfChunk - Land.CapeRadius), Vector2.Zero);
        // Beyond the curve there is land only if a chunk next to that corner is open. For the
        // corner (1, 1) those are the neighbours at (0, 1) and (1, 0).
        return pastPivot.Length() < Land.CapeRadius
            || IsOpen(plan.Beside(corner with { X = 0 })) || IsOpen(plan.Beside(corner with { Y = 0 }));
    }

    /// <summary>Frees a chunk and waits until it has stopped shaking.</summary>
    internal static void Open(HeadlessHost host, ChunkPlan plan)
    {
        // Callers that need the leader elsewhere must place it after this call.
        Leader.Position = IslandMap.Start + 0.1f * Vector3.Up;
        // A chunk with a master is not bought here; it depends on its master having been opened.
        if (plan.Master is null) Chunk(plan).BuyFree();
        host.Run(0.6);
    }

    /// <summary>Walks the leader a chunk's width from a place, as far as it can, and says how far that was.</summary>
    static float Push(Vector2 from, Vector2 direction)
    {
        const float Stride = 0.25f;
        Leader.Position = from.AtHeight(0.1f);
        var body = Leader.Require<CharacterController>();
        for (float walked = 0; walked < Land.ChunkSize; walked += Stride) body.Move(direction.AtHeight(0) * Stride);
        // Only progress in the given direction counts: a leader that slid 4 aside while getting 3
        // ahead has gone 3.
        return Vector2.Dot(Leader.Position.XZ - from, direction);
    }
}
