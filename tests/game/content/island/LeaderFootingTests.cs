using Inventory;
using Quests;
using TuvIsland.Content;

namespace TuvIsland.Tests;

/// <summary>The leader against everything that stops it on the whole open island: shores, props, buildings and people.</summary>
public class LeaderFootingTests
{
    /// <summary>The width that the leader needs to pass, with the gap that it keeps on each side.</summary>
    static readonly float Width = 2 * (Actors.LeaderRadius + CharacterController.Skin) + 0.02f;

    [Fact]
    public void Walking_up_to_each_quest_giver_it_stops_at_his_shadow_where_it_may_hand_in() => OnOpenIsland(host =>
    {
        host.FrameTime = Time.PhysicsStep;
        List<Blocker> blockers = Blockers();
        foreach (InventoryItemData item in Items.All) Player.GetInventoryStorage().Modify(item, 60);
        QuestGiver[] givers = [.. Find.All<QuestGiver>()];
        Assert.Equal(3, givers.Length);
        Assert.True(host.RunUntil(() => givers.All(giver => giver._questLine.CanSubmitItems(Player.GetInventoryStorage()))));

        List<string> faults = [];
        foreach (QuestGiver giver in givers)
        {
            Vector2 middle = giver.Transform.Position.XZ;
            float shadow = giver.Transform.FindChild("Shadow")!.LocalScale.X / 2;
            for (int a = 0; a < 8; a++)
            {
                Vector2 outward = Round(a / 8f);
                if (!IsClearWay(blockers, middle + outward * 6, middle + outward * shadow)) continue;

                (Vector3 rest, float apart) = Approach(host, giver.Transform, middle + outward * 6, seconds: 1);
                if (apart < shadow + Actors.LeaderRadius || !Shows("SellPanel") || rest.Y > 2 * CharacterController.Skin)
                {
                    bool handsIn = Shows("SellPanel");
                    faults.Add($"{giver.SceneObject.Name} from {outward:F1}: {apart:F2} off, {rest.Y:F2} up, hand-in {handsIn}");
                }
            }
        }

        Assert.True(faults.Count == 0, string.Join("\n", faults));
    });

    [Fact]
    public void A_rival_leader_keeps_the_leader_out_of_him_from_every_side() => OnOpenIsland(host =>
    {
        host.FrameTime = Time.PhysicsStep;
        List<Blocker> blockers = Blockers();
        Vector2 place =
            IslandMap.Chunks.Select(plan => plan.Center).First(center => blockers.All(blocker => blocker.GapTo(center) > 7));
        TuvMenSpawner.SpawnFakePVPTuvManLeader(place.AtHeight(0), Color.Red, "Ann", 10, 10);
        host.Run(1.5);
        FakePVPLeaderAI rival = Assert.Single(Find.All<FakePVPLeaderAI>());
        rival.PauseAI();

        for (int a = 0; a < 8; a++)
        {
            Vector2 outward = Round(a / 8f);
            (_, float nearest) = Approach(host, rival.Transform, rival.Transform.Position.XZ + outward * 5, seconds: 1);
            Assert.True(nearest > 2 * Actors.LeaderRadius, $"From {outward} the leader came within {nearest} of the rival");
        }
    });

    /// <summary>What is no higher than this the leader steps up onto, as onto a crop's soil, and is no blocker.</summary>
    const float Kerb = 0.5f;

    static void OnOpenIsland(Action test) => OnOpenIsland(_ => test());

    static void OnOpenIsland(Action<HeadlessHost> test) => Fresh.Run(host =>
    {
        host.FrameTime = 1 / 20.0;
        GameContent.Start(new GameOptions(LoopbackServer.DeadUrl));
        Assert.True(host.RunUntil(() => Player.GetInstance().Exists()));
        host.Run(1);
        foreach (ChunkPlan plan in IslandMap.Chunks.Where(plan => plan.Master is null))
            LevelController.GetChunkAt(plan.Center.AtHeight(0))!.BuyFree();
        host.Run(2);
        Assert.All(LevelController._levelChunks, chunk => Assert.True(chunk._pIsUnLocked));
        test(host);
        Assert.Empty(host.Errors);
    });

    /// <summary>
    /// Walks the leader towards someone with the game running, a physics step a frame, and says where it ended and how near it
    /// came.
    /// </summary>
    static (Vector3 Place, float Nearest) Approach(HeadlessHost host, Transform someone, Vector2 from, double seconds)
    {
        Transform leader = Player.GetTransform();
        var body = leader.Require<CharacterController>();
        leader.Position = from.AtHeight(0.1f);
        host.Step();
        Vector2 direction = Vector2.Normalize(someone.Position.XZ - from);
        float nearest = float.MaxValue;
        for (double time = 0; time < seconds; time += host.FrameTime)
        {
            body.Move((direction.AtHeight(0) * Actors.LeaderSpeed) with { Y = Physics.Gravity.Y } * Time.PhysicsStep);
            host.Step();
            nearest = MathF.Min(nearest, Vector2.Distance(leader.Position.XZ, someone.Position.XZ));
        }

        return (leader.Position, nearest);
    }

    static bool Shows(string panel) => ScreenLayerDynamicGroups._pInstance!.GetElement(panel).group!.Interactable;

    /// <summary>Whether the leader could walk straight from one place to the other, but for what stands at the end.</summary>
    static bool IsClearWay(List<Blocker> blockers, Vector2 from, Vector2 to)
    {
        for (float t = 0; t < 1; t += 0.05f)
        {
            Vector2 point = Vector2.Lerp(from, to, t);
            bool isBlocked = blockers.Any(blocker => blocker.GapTo(point) < Width / 2 && blocker.GapTo(to) > 0.5f);
            if (IslandMap.At(point) is null || isBlocked) return false;
        }

        return true;
    }

    static List<Blocker> Blockers() => [.. Barriers().Where(collider => collider.Bounds.Max.Y > Kerb).Select(Blocker.Of)];

    static IEnumerable<Collider> Barriers() => Find.All<Collider>()
        .Where(collider => collider is { IsRunning: true, IsTrigger: false, SceneObject.Layer: Layers.Barrier });

    static Vector2 Round(float turn) => new(MathF.Cos(turn * MathF.Tau), MathF.Sin(turn * MathF.Tau));

    /// <summary>What stops the leader, seen from above: a rectangle with rounded corners, of which a post's is a point.</summary>
    sealed record Blocker(string Name, Vector2 Center, Vector2 Right, Vector2 Half, float Radius)
    {
        Vector2 Up => new(-Right.Y, Right.X);

        public static Blocker Of(Collider collider)
        {
            Vector2 center = collider.Bounds.Center.XZ;
            string name = $"{collider.SceneObject.Name} of {IslandMap.At(center)?.Name ?? "the sea"} at {center:F1}";
            Vector3 scale = Vector3.Abs(collider.Transform.WorldScale);
            if (collider is CapsuleCollider post)
                return new Blocker(name, center, Vector2.UnitX, Vector2.Zero, post.Radius * MathF.Max(scale.X, scale.Z));

            Vector2 right = Vector2.Normalize(collider.Transform.Right.XZ);
            return new Blocker(name, center, right, (((BoxCollider)collider).Size * scale).XZ / 2, 0);
        }

        public float CoreDistance(Vector2 point) => (point - Nearest(point)).Length();

        public float GapTo(Vector2 point) => CoreDistance(point) - Radius;

        public override string ToString() => Name;

        Vector2 Nearest(Vector2 point)
        {
            Vector2 local = new(Vector2.Dot(point - Center, Right), Vector2.Dot(point - Center, Up));
            local = Vector2.Clamp(local, -Half, Half);
            return Center + Right * local.X + Up * local.Y;
        }
    }
}
