using TuvIsland.Content;

namespace TuvIsland.Tests;

/// <summary>The real animals and followers on the built island, looked at as solid bodies.</summary>
public class BodiesTests
{
    /// <summary>Half the side of the flat top of a tile's soil, less a little for its rounded rim.</summary>
    const float SoilTop = 0.95f;

    /// <summary>How far what a body draws may reach into something solid before it shows.</summary>
    const float Tolerance = 0.15f;

    /// <summary>The tallest animal's height, up to which what a prop draws stands in its way.</summary>
    const float AnimalHeight = 2.8f;

    [Theory]
    [InlineData(20)]
    [InlineData(144)]
    public void Animals_roaming_the_open_island_keep_out_of_the_props_and_out_of_each_other_as_they_are_drawn(
        int framesPerSecond) => Fresh.Run(host =>
    {
        StartOnOpenIsland(host, framesPerSecond);
        Drawn[] solids = [.. IslandMap.Chunks.SelectMany(plan => Drawn.PropsOf(plan, AnimalHeight)), .. Standing()];

        List<string> faults = [];
        for (int look = 0; look < 120; look++)
        {
            host.Run(0.5);
            (AnimalAI Animal, Drawn[] Parts)[] animals = [.. Find.All<AnimalAI>().Where(IsSeen)
                .Select(animal => (animal, Drawn.PartsOf(animal.GetInChildren<ModelRenderer>()!).ToArray()))];
            Assert.True(animals.Length > 20, $"Only {animals.Length} animals roam.");
            foreach ((AnimalAI animal, Drawn[] parts) in animals)
            {
                string name = $"A {animal.SceneObject.Name.ToLowerInvariant()} at {Place(animal)}";
                foreach (Drawn solid in solids.Where(solid => IsNear(solid, parts)))
                {
                    float depth = parts.Max(part => Drawn.Overlap(part, solid));
                    if (depth > Tolerance) faults.Add($"{name} reaches {depth:F2} into {solid}");
                }

                foreach ((AnimalAI other, Drawn[] itsParts) in animals.Where(pair => pair.Animal != animal))
                {
                    if (Vector2.Distance(animal.Transform.Position.XZ, other.Transform.Position.XZ) > 10) continue;
                    float depth = parts.Max(part => itsParts.Max(itsPart => Drawn.Overlap(part, itsPart)));
                    if (depth > Tolerance) faults.Add($"{name} reaches {depth:F2} into one at {Place(other)}");
                }
            }
        }

        Assert.True(faults.Count == 0, $"{faults.Count} times, for example:\n" + string.Join("\n", faults.Distinct().Take(30)));
        Assert.Empty(host.Errors);
    });

    /// <summary>
    /// The leader stands in the middle of the largest herd of each kind while it roams round her. Her figure tips away from the
    /// camera as she turns her back, so that from above her hat reaches over what stands low beside her, and so both are
    /// measured in layers, as they are drawn. The tool that she holds up is no body, and is left out.
    /// </summary>
    [Theory]
    [InlineData(20)]
    [InlineData(144)]
    public void Animals_roaming_round_the_leader_keep_out_of_her_as_she_is_drawn(int framesPerSecond) => Fresh.Run(host =>
    {
        StartOnOpenIsland(host, framesPerSecond);
        Transform leader = Player.GetInstance().Transform;
        ModelRenderer figure = leader.GetInChildren<ModelRenderer>()!;

        List<string> faults = [];
        float closest = float.MinValue;
        foreach (AnimalAI.AnimalType kind in Enum.GetValues<AnimalAI.AnimalType>())
        {
            // Those that she is put down among are given a moment to make way, as she could never have walked in among them.
            leader.Position = IslandMap.Chunks.MaxBy(plan => plan.All<Prey>().Where(prey => prey.Kind == kind)
                .Sum(prey => prey.Count))!.Center.AtHeight(0.1f);
            host.Run(1);

            for (double end = host.Clock.Seconds + 20; host.Clock.Seconds < end; host.Run(Drawn.Layer / Actors.LeaderSpeed))
            {
                List<Drawn>[] her = Drawn.LayeredParts(figure, part => part.Name != Rig.Tool);
                Drawn around = Drawn.Around("the leader", her.SelectMany(layer => layer));
                foreach (AnimalAI animal in Find.All<AnimalAI>().Where(IsSeen))
                {
                    ModelRenderer body = animal.GetInChildren<ModelRenderer>()!;
                    if (!IsNear(around, [.. Drawn.PartsOf(body)])) continue;
                    List<Drawn>[] its = Drawn.LayeredParts(body, _ => true);
                    float depth = Enumerable.Range(0, Drawn.LayerCount).Max(layer => its[layer]
                        .SelectMany(part => her[layer].Select(piece => Drawn.Overlap(part, piece))).DefaultIfEmpty(-1).Max());
                    closest = MathF.Max(closest, depth);
                    string name = $"A {animal.SceneObject.Name.ToLowerInvariant()} at {Place(animal)}";
                    if (depth > Tolerance) faults.Add($"{name} reaches {depth:F2} into the leader at {Place(leader)}");
                }
            }
        }

        Assert.True(closest > -0.5f, $"No animal came nearer to the leader than {-closest:F2}.");
        Assert.True(faults.Count == 0, $"{faults.Count} times, for example:\n" + string.Join("\n", faults.Distinct().Take(30)));
        Assert.Empty(host.Errors);
    });

    static void StartOnOpenIsland(HeadlessHost host, int framesPerSecond)
    {
        IslandSceneTests.Start(host);
        foreach (ChunkPlan plan in IslandMap.Chunks) IslandSceneTests.Open(host, plan);
        host.FrameTime = 1.0 / framesPerSecond;
    }

    /// <summary>
    /// Rival leaders come at the leader where she stands before each counter, and are declined, so that they leave past her,
    /// or fought, so that they wander round her while their crowds fight. Each leader stands in a ring drawn on the ground, and
    /// two rings that overlap show one inside the other. A rival's figure tips away from the camera as it turns its back, so
    /// that from above it reaches over a counter that it faces; so it is measured against what stands at each height, in
    /// layers, as both are drawn. The pitchfork that he holds up is no body, and is left out.
    /// </summary>
    [Theory]
    [InlineData(20)]
    [InlineData(144)]
    public void Rival_leaders_coming_leaving_and_fighting_keep_out_of_the_leaders_ring_and_of_what_stands_as_it_is_drawn(
        int framesPerSecond) => Fresh.Run(host =>
    {
        StartOnOpenIsland(host, framesPerSecond);
        CurrencyController.AddXP(1_000_000);
        (Drawn Around, List<Drawn>[] Layers)[] solids = [.. Solids()];
        Transform leader = Player.GetInstance().Transform;
        float ring = 2 * leader.FindChild("Ring")!.Require<MeshRenderer>().Mesh!.Bounds.Extents.X;
        var panels = ScreenLayerDynamicGroups._pInstance!;

        List<string> faults = [];
        void Look()
        {
            foreach (FakePVPLeaderAI rival in Find.All<FakePVPLeaderAI>().Where(rival => rival._spawned && rival.IsAlive()))
            {
                string name = $"{rival.GetPlayerName()} at {Place(rival)}";
                float apart = Vector2.Distance(rival.Transform.Position.XZ, leader.Position.XZ);
                if (apart < ring - Tolerance) faults.Add($"{name} stood {ring - apart:F2} inside the leader's ring");

                List<Drawn>[] figure = Drawn.LayeredParts(rival.GetInChildren<ModelRenderer>()!, part => part.Name != Rig.Tool);
                Drawn around = Drawn.Around(name, figure.SelectMany(layer => layer));
                foreach ((Drawn solid, List<Drawn>[] layers) in solids.Where(solid => IsNear(solid.Around, [around])))
                {
                    for (int layer = 0; layer < Drawn.LayerCount; layer++)
                    {
                        foreach (Drawn part in figure[layer])
                        {
                            float depth = layers[layer].Select(piece => Drawn.Overlap(part, piece)).DefaultIfEmpty(-1).Max();
                            if (depth > Tolerance) faults.Add($"{name}: {part.Name} reaches {depth:F2} into {solid}");
                        }
                    }
                }
            }
        }

        void RunLooking(Func<bool> until, double limit, string what)
        {
            for (double end = host.Clock.Seconds + limit; !until(); host.Run(Drawn.Layer / Actors.LeaderSpeed))
            {
                Assert.True(host.Clock.Seconds < end, $"{what} took more than {limit} seconds.");
                Look();
            }
        }

        foreach ((Vector2 spot, bool fights) in Counters().SelectMany(spot => new[] { (spot, false), (spot, true) }))
        {
            // Nobody challenges a leader without a crowd.
            leader.Position = spot.AtHeight(0.1f);
            while (TuvMenSpawner.GetGroupSize() < Crowd)
                TuvMenSpawner.SpawnTuvMan(spot.AtHeight(0) + new Vector3(2, 0, 0.2f * TuvMenSpawner.GetGroupSize()));

            if (!TuvMenSpawner.PVP_LEADER_SPAWNED) ComeAt(spot);
            RunLooking(() => Shows("PVPChallenge"), 120, $"A rival's coming at {spot:F1} ({fights})");
            panels.GetButton(fights ? "AcceptChallengeButton" : "DeclineChallengeButton").button!.Click();
            if (fights) RunLooking(() => Shows("PVPWin") || Shows("PVPLose"), 60, "A fight");
            RunLooking(() => !TuvMenSpawner.PVP_LEADER_SPAWNED && !TuvMenSpawner.PVP_CHALLENGE, 20, "A rival's going");
        }

        Assert.True(faults.Count == 0, $"{faults.Count} times, for example:\n" + string.Join("\n", faults.Distinct().Take(30)));
        Assert.Empty(host.Errors);
    });

    [Fact]
    public void Followers_standing_on_crop_tiles_stand_on_the_soil() => Fresh.Run(host =>
    {
        ChunkPlan fields = Opened(host, "fields");
        CurrencyController.AddXP(1_000_000);

        Player.GetTransform().Position = fields.Center.AtHeight(TeamCreature.GROUND_CLEARANCE);
        host.Run(1);
        for (int i = 0; i < 50; i++) TuvMenSpawner.SpawnTuvMan(Player.GetTransform().Position + new Vector3(2, 0, 0.2f * i));
        Assert.True(host.RunUntil(() => TuvMenSpawner.GetGroup().TrueForAll(follower => follower._spawned)));
        host.Run(4);

        Vector2[] tiles = TilesOf(fields);
        List<Vector3> onSoil = [.. TuvMenSpawner.GetGroup().Select(follower => follower.Transform.Position)
            .Where(feet => tiles.Any(tile => IsWithin(feet.XZ - tile, SoilTop)))];
        Assert.True(onSoil.Count >= 10, $"Only {onSoil.Count} followers stand on the tiles.");
        Assert.All(onSoil, feet => Assert.InRange(feet.Y, CropShapes.SoilHeight - 0.03f, CropShapes.SoilHeight + 0.1f));
        Assert.Empty(host.Errors);
    });

    [Fact]
    public void The_leader_walking_over_crop_tiles_steps_up_onto_the_soil() => Fresh.Run(host =>
    {
        ChunkPlan fields = Opened(host, "fields");
        host.FrameTime = Time.PhysicsStep;
        Transform leader = Player.GetTransform();
        var body = leader.Require<CharacterController>();
        Vector2[] tiles = TilesOf(fields);

        // Along each row of tiles, from the grass before the first to the grass after the last.
        List<float> heights = [];
        foreach (float row in tiles.Select(tile => tile.Y).Distinct())
        {
            float west = tiles.Where(tile => tile.Y == row).Min(tile => tile.X) - 2.5f;
            leader.Position = new Vector3(west, 0.1f, row);
            host.Step();
            for (int step = 0; step < 40; step++)
            {
                body.Move((Vector3.Right * Actors.LeaderSpeed) with { Y = Physics.Gravity.Y } * Time.PhysicsStep);
                host.Step();
                Vector2 feet = leader.Position.XZ;
                if (tiles.Any(tile => IsWithin(feet - tile, SoilTop - Actors.LeaderRadius))) heights.Add(leader.Position.Y);
            }
        }

        Assert.True(heights.Count > 10, $"The leader stood on the soil only {heights.Count} times.");
        Assert.All(heights, height => Assert.InRange(height, CropShapes.SoilHeight, CropShapes.SoilHeight + 0.1f));
        Assert.Empty(host.Errors);
    });

    [Fact]
    public void A_rival_leader_sent_at_the_windmills_footing_stays_off_its_plinth() => Fresh.Run(host =>
    {
        // The market is bought before the mill, and its land lies beyond the footing's western side.
        ChunkPlan mill = Opened(host, "mill");
        IslandSceneTests.Open(host, IslandMap.Named("market"));
        SceneObject footing = Find.All<NavigationObstacle>().Select(block => block.Transform.Parent?.SceneObject)
            .Single(thing => thing?.Name == "Windmill footing")!;
        Vector2 middle = footing.Transform.Position.XZ;
        float plinth = footing.GetInChildren<MeshRenderer>()!.Mesh!.Bounds.Extents.X;
        TuvMenSpawner.SpawnFakePVPTuvManLeader(mill.Center.AtHeight(0), Color.Red, "Ann", 10, 10);
        host.Run(1.5);
        FakePVPLeaderAI rival = Assert.Single(Find.All<FakePVPLeaderAI>());
        rival.PauseAI();

        foreach (Vector2 side in new[] { Vector2.UnitX, -Vector2.UnitX, -Vector2.UnitY, Vector2.Normalize(new(1, -1)) })
        {
            rival._navMeshAgent.Warp((middle + side * (plinth + 3)).AtHeight(0));
            rival._navMeshAgent.IsStopped = false;
            rival._navMeshAgent.SetDestination(middle.AtHeight(0));
            host.Run(3);
            float off = Bones(rival).Min(bone => Vector2.Distance(bone, middle)) - plinth;
            Assert.True(off > -Tolerance, $"From {side} the rival stood {-off:F2} on the footing's plinth.");
        }

        Assert.Empty(host.Errors);
    });

    /// <summary>A crowd as large as the rival team's, so that a fight lasts a while.</summary>
    const int Crowd = 8;

    /// <summary>Where the leader stands on the mat before each building with a counter.</summary>
    static IEnumerable<Vector2> Counters() => IslandMap.Chunks
        .SelectMany(plan => plan.All<Counter>().Select(counter => plan.Center + counter.Place + Counter.Mat));

    /// <summary>Brings a rival team in from a little way off the leader, as an armed spawner does from farther.</summary>
    static void ComeAt(Vector2 spot)
    {
        const float Off = 20;
        Vector2 from = new[] { -Vector2.UnitY, Vector2.UnitX, -Vector2.UnitX }.Select(side => spot + side * Off)
            .First(place => IslandMap.At(place) is not null);
        PVPTeamSpawner spawner = Find.All<PVPTeamSpawner>()[0];
        Vector3 middle = IslandMap.At(from)!.Center.AtHeight(0);
        TuvMenSpawner.SpawnTuvMinEnemyGroup(spawner, RivalTeams.Marigold, from.AtHeight(0), middle);
        TuvMenSpawner.PVP_GROUP_SPAWNED = true;
    }

    /// <summary>The solid props, buildings, people and sights on the open island, in layers as they are drawn.</summary>
    static IEnumerable<(Drawn Around, List<Drawn>[] Layers)> Solids()
    {
        foreach (ChunkPlan plan in IslandMap.Chunks)
        {
            foreach (PlacedProp prop in new Dressing(plan).Props.Where(prop => prop.Girth > 0))
            {
                Mesh mesh = MeshBuilder.Make(prop.Prop.ToString(), prop.AddTo);
                Vector3[] points = [.. mesh.Positions.Select(p => p + plan.Center.AtHeight(0))];
                if (InLayers($"a prop of {plan}", Drawn.Layered([("", points, mesh.Triangles)])) is { } solid) yield return solid;
            }
        }

        foreach (SceneObject thing in StandingThings())
        {
            if (InLayers(thing.Name, Drawn.LayeredOf(thing)) is { } solid) yield return solid;
        }

        static (Drawn, List<Drawn>[])? InLayers(string name, List<Drawn>[] layers) =>
            layers.Any(layer => layer.Count > 0) ? (Drawn.Around(name, layers.SelectMany(layer => layer)), layers) : null;
    }

    static bool Shows(string panel) => ScreenLayerDynamicGroups._pInstance!.GetElement(panel).group!.Interactable;

    /// <summary>Starts the island with one chunk bought.</summary>
    static ChunkPlan Opened(HeadlessHost host, string chunk)
    {
        IslandSceneTests.Start(host);
        ChunkPlan plan = IslandMap.Named(chunk);
        IslandSceneTests.Open(host, plan);
        return plan;
    }

    /// <summary>Where the middles of a chunk's crop tiles lie on the ground plan.</summary>
    static Vector2[] TilesOf(ChunkPlan plan) =>
        [.. plan.Fixtures.OfType<Crops>().SelectMany(crops => crops.Tiles).Select(tile => plan.Center + tile)];

    static string Place(Component animal) => $"{animal.Transform.Position.XZ:F1}";

    static bool IsNear(Drawn solid, Drawn[] parts) =>
        parts.Any(part => Vector2.Distance(part.Center, solid.Center) < part.Reach + solid.Reach);

    /// <summary>The buildings, people and sights that stand on the open island, each as it is drawn.</summary>
    static IEnumerable<Drawn> Standing() =>
        StandingThings().Select(thing => Drawn.Of(thing, AnimalHeight)).OfType<Drawn>();

    static IEnumerable<SceneObject> StandingThings() => Find.All<NavigationObstacle>().Where(obstacle => obstacle.Carves)
        .Select(obstacle => obstacle.Transform.Parent?.SceneObject)
        .Where(thing => thing?.Transform.Parent?.SceneObject.Get<GroundManager>() is not null)
        .Where(thing => thing!.Name != "Fence" && !thing.Name.EndsWith("corner", StringComparison.Ordinal))
        .Distinct()
        .OfType<SceneObject>();

    static bool IsSeen(AnimalAI animal) =>
        animal.IsAlive() && animal._spawned && animal.GetInChildren<ModelRenderer>() is { Enabled: true };

    /// <summary>Where the bones of an animal stand on the ground plan, as its figure shows them.</summary>
    static Vector2[] Bones(Component animal)
    {
        ModelRenderer figure = animal.GetInChildren<ModelRenderer>()!;
        return [.. figure.Model!.Parts.Select((part, i) =>
            Vector3.Transform(part.Pivot, figure.PartToLocal(i) * figure.Transform.LocalToWorld).XZ)];
    }

    static bool IsWithin(Vector2 offset, float halfSide) => MathF.Abs(offset.X) < halfSide && MathF.Abs(offset.Y) < halfSide;
}
