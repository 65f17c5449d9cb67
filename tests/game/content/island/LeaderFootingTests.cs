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
    public void Nothing_that_stops_the_leader_leaves_a_narrowing_gap_that_it_could_wedge_itself_into() => OnOpenIsland(() =>
    {
        List<Blocker> blockers = Blockers();
        List<string> pinches = [];

        // Blockers that meet make one shape, in which there is no gap between two of its parts.
        int[] shape = [.. Enumerable.Range(0, blockers.Count)];
        int ShapeOf(int i) => shape[i] == i ? i : shape[i] = ShapeOf(shape[i]);
        for (int i = 0; i < blockers.Count; i++)
        {
            for (int j = i + 1; j < blockers.Count; j++)
            {
                if (Gap(blockers[i], blockers[j]) <= Closed) shape[ShapeOf(j)] = ShapeOf(i);
            }
        }

        for (int i = 0; i < blockers.Count; i++)
        {
            for (int j = i + 1; j < blockers.Count; j++)
            {
                if (ShapeOf(i) != ShapeOf(j) && Pinch(blockers[i], blockers[j]) is { } pinch) pinches.Add(pinch);
            }
        }

        // While a neighbour is for sale, a wall stands on that side too.
        foreach (ChunkPlan plan in IslandMap.Chunks)
        {
            foreach (Vector2 side in IslandMap.Sides.Where(side => plan.Beside(side) is { Price: > 0 }))
            {
                Vector2 half = side.X == 0 ? new Vector2(Land.HalfChunk, 1) : new Vector2(1, Land.HalfChunk);
                Vector2 middle = plan.Center + side * (Land.HalfChunk + 1);
                var wall = new Blocker($"the wall towards {plan.Beside(side)}", middle, Vector2.UnitX, half, 0);
                foreach (Blocker blocker in blockers.Where(blocker => IslandMap.At(blocker.Center) == plan))
                {
                    if (Pinch(blocker, wall) is { } pinch) pinches.Add(pinch);
                }
            }
        }

        Assert.True(pinches.Count == 0, string.Join("\n", pinches));
    });

    [Theory]
    [InlineData(30)]
    [InlineData(60)]
    public void Dragged_slantwise_into_any_shore_it_slides_along_as_far_as_the_land_goes(float slant) => OnOpenIsland(() =>
    {
        List<Blocker> blockers = Blockers();
        Blocker[] shutters =
            [.. blockers.Where(blocker => blockers.Any(other => other != blocker && ShutsTheLipOf(blocker, other)))];
        List<string> stops = [];
        foreach (ChunkPlan plan in IslandMap.Chunks)
        {
            foreach (Vector2 seaward in IslandMap.Sides.Where(side => plan.Beside(side) is null))
            {
                Vector2 along = new(seaward.Y, seaward.X);
                Vector2 Lip(float s, float off) => plan.Center + seaward * (Land.HalfChunk - off) + along * s;
                bool IsFree(float s) => shutters.All(shutter => shutter.GapTo(Lip(s, 0.8f)) > Width / 2);

                foreach ((float from, float to) in Runs(IsFree))
                {
                    foreach (float way in new[] { -1f, 1 })
                    {
                        (float start, float end) = way > 0 ? (from, to) : (to, from);
                        Vector2 drag = Turn(along * way, seaward, slant);
                        float pace = Actors.LeaderSpeed * MathF.Cos(slant * Maths.DegToRad);
                        int steps = (int)(1.25f * MathF.Abs(end - start) / pace / Time.PhysicsStep) + 25;
                        Vector3 rest = Walk(Lip(start, 1.5f).AtHeight(0.1f), drag, steps);
                        float reached = Vector2.Dot(rest.XZ - Lip(0, 0), along);
                        if ((end - reached) * way > 0.3f)
                        {
                            stops.Add($"{plan} {seaward}: from {start:F1} towards {end:F1} it stopped at {reached:F1}");
                        }
                    }
                }
            }
        }

        Assert.True(stops.Count == 0, string.Join("\n", stops));
    });

    [Fact]
    public void Pressed_against_anything_from_any_side_it_leaves_by_every_drag_that_points_away() => OnOpenIsland(() =>
    {
        List<Blocker> blockers = Blockers();
        List<string> holds = [];
        foreach (Blocker target in blockers.Where(blocker => IslandMap.At(blocker.Center) is not null))
        {
            foreach ((Vector2 drag, Vector3 rest) in PressedInto(target.Center, target.Reach, blockers))
            {
                if (rest.Y > FloorUnder(rest.XZ) + 2 * CharacterController.Skin)
                    holds.Add($"at {rest:F2} by {target}: it climbed");
                Vector2[] touching = [.. blockers.Where(blocker => blocker.GapTo(rest.XZ) < Width / 2 + 2 * Budge)
                    .Select(blocker => blocker.Outward(rest.XZ))];
                for (int b = 0; b < 16; b++)
                {
                    Vector2 away = Round(b / 16f);
                    if (touching.Any(normal => Vector2.Dot(away, normal) < 0.2f)) continue;

                    float gone = Vector2.Dot(Walk(rest, away, steps: 10).XZ - rest.XZ, away);
                    if (gone < Budge) holds.Add($"at {rest.XZ:F2} by {target}, pushed {drag:F2}: {away:F2} went {gone:F2}");
                }
            }
        }

        Assert.True(holds.Count == 0, string.Join("\n", holds));
    });

    [Fact]
    public void Pressed_into_any_group_of_blockers_it_slides_along_what_is_drawn_of_them_as_along_one_wall() =>
        OnOpenIsland(() =>
    {
        List<Blocker> blockers = Blockers();
        List<string> holds = [];
        foreach (Drawn group in DrawnGroups())
        {
            foreach ((_, Vector3 rest) in PressedInto(group.Center, group.Reach, blockers))
            {
                // Straight into a wall, and up to 45 degrees either side of that, a drag may leave it where it is. So may one
                // into the shore or anything else that it touches.
                Vector2 normal = group.Outward(rest.XZ);
                Vector2[] touching = [.. blockers.Where(blocker => group.DistanceTo(blocker.Center) > 0)
                    .Where(blocker => blocker.GapTo(rest.XZ) < Width / 2 + 2 * Budge)
                    .Select(blocker => blocker.Outward(rest.XZ))];
                for (int b = 0; b < 16; b++)
                {
                    Vector2 away = Round(b / 16f);
                    bool isInto = Vector2.Dot(away, normal) < -MathF.Sqrt(0.5f) - 1e-3f;
                    if (isInto || touching.Any(other => Vector2.Dot(away, other) < 0.2f)) continue;

                    float gone = Vector2.Dot(Walk(rest, away, steps: 10).XZ - rest.XZ, away);
                    if (gone < Budge) holds.Add($"at {rest.XZ:F2} by {group}: {away:F2} went {gone:F2}");
                }
            }
        }

        // From the spot in the market where the leader was once held, between the stall and the crate that leans on it, as the
        // player dragged who was held there.
        foreach (Vector2 drag in new[] { -Vector2.UnitX, -Vector2.One.Normalized })
        {
            float gone = Vector2.Distance(Walk(Pocket, drag, steps: 10).XZ, Pocket.XZ);
            if (gone < Budge) holds.Add($"in the stall's pocket at {Pocket.XZ:F2}: {drag:F2} went {gone:F2}");
        }

        Assert.True(holds.Count == 0, string.Join("\n", holds.Distinct()));
    });

    /// <summary>
    /// Where the leader comes to rest when she is dragged at something from 16 sides, straight at it and 45 degrees either
    /// way, starting a little more than her width off it on open land.
    /// </summary>
    static IEnumerable<(Vector2 Drag, Vector3 Stop)> PressedInto(Vector2 center, float reach, List<Blocker> blockers)
    {
        for (int a = 0; a < 16; a++)
        {
            Vector2 outward = Round(a / 16f);
            foreach (float slant in new[] { -45f, 0, 45 })
            {
                Vector2 drag = Turn(-outward, new Vector2(outward.Y, -outward.X), slant);
                Vector2 start = center + outward * (reach + Width + 1);
                if (IslandMap.At(start) is null || blockers.Any(blocker => blocker.GapTo(start) < Width)) continue;
                yield return (drag, Walk(start.AtHeight(0.1f), drag, steps: 40));
            }
        }
    }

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
    public void A_rival_leader_keeps_the_leader_out_of_his_ring_from_every_side() => OnOpenIsland(host =>
    {
        host.FrameTime = Time.PhysicsStep;
        List<Blocker> blockers = Blockers();

        // Where no animal roams, which his followers would set upon.
        Vector2 place = IslandMap.Chunks.Where(plan => !plan.Has<Prey>()).Select(plan => plan.Center)
            .First(center => blockers.All(blocker => blocker.GapTo(center) > 7));
        TuvMenSpawner.SpawnFakePVPTuvManLeader(place.AtHeight(0), Color.Red, "Ann", 10, 10);
        host.Run(1.5);
        FakePVPLeaderAI rival = Assert.Single(Find.All<FakePVPLeaderAI>());
        rival.PauseAI();

        // Each leader stands in a ring drawn on the ground, and two rings that overlap show one inside the other.
        float ring = rival.Transform.FindChild("Ring")!.Require<MeshRenderer>().Mesh!.Bounds.Extents.X;
        for (int a = 0; a < 8; a++)
        {
            Vector2 outward = Round(a / 8f);
            (_, float nearest) = Approach(host, rival.Transform, rival.Transform.Position.XZ + outward * 6, seconds: 1);
            Assert.True(nearest > 2 * ring - Budge, $"From {outward} the leader came within {nearest:F2} of the rival");
        }
    });

    /// <summary>The leader's height, to which what is drawn stands in its way.</summary>
    const float Head = 3;

    static readonly Vector3 Pocket = new(4.35f, 0.1f, 50.55f);

    /// <summary>
    /// The blockers on the open island that stand closer together than the leader's width, each group as its parts are drawn,
    /// wrapped together into one shape. A fence's corners make a pen, and a rounded corner's block stands in the sea.
    /// </summary>
    static IEnumerable<Drawn> DrawnGroups()
    {
        Collider[] standing = [.. Barriers().Where(collider => collider.Bounds.Max.Y > Kerb)
            .Where(collider => collider.Transform.Parent?.SceneObject.Get<GroundManager>() is not null
                || collider.Transform.Parent?.Parent?.SceneObject.Get<GroundManager>() is not null)
            .Where(collider => collider.Transform.Parent!.SceneObject.Name != "Fence"
                && !collider.Transform.Parent!.SceneObject.Name.EndsWith("corner", StringComparison.Ordinal))];
        foreach (ChunkPlan plan in IslandMap.Chunks)
        {
            Drawn[] props = [.. Drawn.PropsOf(plan, Head)];
            List<(Blocker Blocker, Drawn? Drawn)> solids = [];
            foreach (Collider collider in standing.Where(collider => IslandMap.At(collider.Bounds.Center.XZ) == plan))
            {
                SceneObject thing = collider.Transform.Parent!.SceneObject;
                Vector2 place = collider.Transform.Position.XZ;
                Drawn? drawn = thing.Get<GroundManager>() is null
                    ? Drawn.Of(thing, Head)
                    : props.Where(prop => Vector2.Distance(prop.Center, place) < 0.5f)
                        .MinBy(prop => Vector2.Distance(prop.Center, place));
                solids.Add((Blocker.Of(collider), drawn));
            }

            List<List<(Blocker Blocker, Drawn? Drawn)>> groups = [];
            foreach ((Blocker, Drawn?) solid in solids)
            {
                var near = groups.Where(group => group.Any(other => Gap(other.Blocker, solid.Item1) < Width)).ToList();
                groups.RemoveAll(near.Contains);
                groups.Add([solid, .. near.SelectMany(group => group)]);
            }

            foreach (Drawn[] group in groups.Select(group => group.Select(solid => solid.Drawn).OfType<Drawn>().ToArray()))
            {
                if (group.Length > 1) yield return Drawn.Around(string.Join(" and ", group), group);
            }
        }
    }

    const float Closed = 0.01f;

    /// <summary>What is no higher than this the leader steps up onto, as onto a crop's soil, and is no blocker.</summary>
    const float Kerb = 0.5f;

    /// <summary>Less than this in a fifth of a second at full stick, which goes eighteen times as far, is being held.</summary>
    const float Budge = 0.1f;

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

    /// <summary>Moves the leader as its own steps do at full stick, falling as it goes, and says where it ended.</summary>
    static Vector3 Walk(Vector3 from, Vector2 direction, int steps)
    {
        Transform leader = Player.GetTransform();
        var body = leader.Require<CharacterController>();
        leader.Position = from;
        for (int i = 0; i < steps; i++)
            body.Move((direction.AtHeight(0) * Actors.LeaderSpeed) with { Y = Physics.Gravity.Y } * Time.PhysicsStep);
        return leader.Position;
    }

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

    /// <summary>The stretches of a lip, from one corner of the chunk to the other, that nothing shuts.</summary>
    static IEnumerable<(float From, float To)> Runs(Func<float, bool> isFree)
    {
        const float Step = 0.25f;
        float? from = null;
        for (float s = -Land.HalfChunk; s <= Land.HalfChunk + Step / 2; s += Step)
        {
            bool free = s <= Land.HalfChunk && isFree(s);
            if (free) from ??= s;
            else if (from is { } start)
            {
                if (s - Step - start > 2) yield return (start + 0.1f, s - Step - 0.1f);
                from = null;
            }
        }
    }

    /// <summary>What meets a shore's wall, or runs beside it closer than the leader is wide, shuts the lip there.</summary>
    static bool ShutsTheLipOf(Blocker blocker, Blocker wall) =>
        wall.Name.StartsWith("Wall") && !blocker.Name.StartsWith("Wall") && Gap(blocker, wall) is var gap
        && (gap <= Closed || (gap < Width && IsSlot(blocker, wall)));

    static List<Blocker> Blockers() => [.. Barriers().Where(collider => collider.Bounds.Max.Y > Kerb).Select(Blocker.Of)];

    /// <summary>The height of what the leader stands on at a place: the ground, or a floor as low as a crop's soil.</summary>
    static float FloorUnder(Vector2 place) => Barriers()
        .Where(collider => collider.Bounds.Max.Y <= Kerb && Vector2.Distance(
            Vector2.Clamp(place, collider.Bounds.Min.XZ, collider.Bounds.Max.XZ), place) < Actors.LeaderRadius)
        .Select(collider => collider.Bounds.Max.Y)
        .DefaultIfEmpty(0)
        .Max();

    static IEnumerable<Collider> Barriers() => Find.All<Collider>()
        .Where(collider => collider is { IsRunning: true, IsTrigger: false, SceneObject.Layer: Layers.Barrier });

    /// <summary>Two boxes side by side make a slot or a corner, into which nothing round is drawn deeper.</summary>
    static bool IsSlot(Blocker a, Blocker b) =>
        a.Radius == 0 && b.Radius == 0 && MathF.Abs(Vector2.Dot(a.Right, b.Right)) is < 1e-3f or > 1 - 1e-3f;

    /// <summary>An open gap between two blockers that is narrower than the leader, told as a fault; else none.</summary>
    static string? Pinch(Blocker a, Blocker b) =>
        Gap(a, b) is var gap && gap > Closed && gap < Width && !IsSlot(a, b) ? $"{gap:F2} between {a} and {b}" : null;

    static float Gap(Blocker a, Blocker b)
    {
        if (Vector2.Distance(a.Center, b.Center) > a.Reach + b.Reach + Width) return float.MaxValue;
        float cores = Blocker.Overlap(a, b) ? 0 : MathF.Min(a.Corners.Min(b.CoreDistance), b.Corners.Min(a.CoreDistance));
        return cores - a.Radius - b.Radius;
    }

    static Vector2 Round(float turn) => new(MathF.Cos(turn * MathF.Tau), MathF.Sin(turn * MathF.Tau));

    /// <summary>Turns a direction by some degrees towards another, square to it.</summary>
    static Vector2 Turn(Vector2 direction, Vector2 towards, float degrees)
    {
        (float sin, float cos) = MathF.SinCos(degrees * Maths.DegToRad);
        return direction * cos + towards * sin;
    }

    /// <summary>What stops the leader, seen from above: a rectangle with rounded corners, of which a post's is a point.</summary>
    sealed record Blocker(string Name, Vector2 Center, Vector2 Right, Vector2 Half, float Radius)
    {
        Vector2 Up => new(-Right.Y, Right.X);

        public float Reach => Half.Length() + Radius;

        public Vector2[] Corners => Half == Vector2.Zero
            ? [Center]
            : [.. Quadrants.Select(sign => Center + Right * Half.X * sign.X + Up * Half.Y * sign.Y)];

        static readonly Vector2[] Quadrants = [new(-1, -1), new(-1, 1), new(1, -1), new(1, 1)];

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

        public static bool Overlap(Blocker a, Blocker b)
        {
            foreach (Vector2 axis in new[] { a.Right, a.Up, b.Right, b.Up })
            {
                float[] onA = [.. a.Corners.Select(corner => Vector2.Dot(corner, axis))];
                float[] onB = [.. b.Corners.Select(corner => Vector2.Dot(corner, axis))];
                if (onA.Max() < onB.Min() || onB.Max() < onA.Min()) return false;
            }

            return true;
        }

        public float CoreDistance(Vector2 point) => (point - Nearest(point)).Length();

        public float GapTo(Vector2 point) => CoreDistance(point) - Radius;

        /// <summary>Which way a point lies from the nearest of the core.</summary>
        public Vector2 Outward(Vector2 point) => Vector2.Normalize(point - Nearest(point));

        public override string ToString() => Name;

        Vector2 Nearest(Vector2 point)
        {
            Vector2 local = new(Vector2.Dot(point - Center, Right), Vector2.Dot(point - Center, Up));
            local = Vector2.Clamp(local, -Half, Half);
            return Center + Right * local.X + Up * local.Y;
        }
    }
}
