namespace Kiln.Tests;

public class CrowdTests
{
    [Theory]
    [InlineData(60, 1, 60)]
    [InlineData(60, 1, 10)]
    [InlineData(60, 1, 240)]
    [InlineData(16, 0.75f, 60)]
    [InlineData(1, 0.44f, 60)]
    public void A_crowd_sent_to_scattering_ring_slots_keeps_up_and_then_stands_still_and_apart(
        int count, float radius, int framesPerSecond)
    {
        using var host = new HeadlessHost(framesPerSecond: framesPerSecond);
        Field.Land(side: 120);
        Field.Tree(-15, 0, radius: 2);
        Transform leader = Field.Put(new NavigationObstacle { Carves = false, Radius = 0.8f }, -40, 4).Transform;
        NavigationAgent[] crowd = Field.Crowd(count, -40, 0, radius);

        Follow(host, crowd, leader, speed: 8, seconds: 9);
        Assert.All(crowd, agent => Assert.InRange(Vector3.Distance(agent.Transform.Position, leader.Position), 0, 18));

        Follow(host, crowd, leader, speed: 0, seconds: 6);
        Vector3[] settled = Places(crowd);
        Follow(host, crowd, leader, speed: 0, seconds: 3);

        Assert.True(settled.Zip(Places(crowd), Vector3.Distance).Average() < 0.05f * radius);
        Assert.True(crowd.Count(agent => agent.Velocity == Vector3.Zero) >= 0.9f * count);
        Assert.InRange(DeepestOverlap(crowd), -100, radius / 3);
    }

    [Fact]
    public void Sixty_pass_round_a_tree_and_through_a_gap_and_settle_round_one_point()
    {
        using var host = new HeadlessHost();
        Field.Land(side: 60);
        Field.Tree(-8, 0, radius: 2);
        Field.Fence(0, 16.5f, 1, 30);
        Field.Fence(0, -16.5f, 1, 30);
        NavigationAgent[] crowd = Field.Crowd(60, -20, 0, radius: 1);
        foreach (NavigationAgent agent in crowd) agent.SetDestination(Vector3.Right * 18);
        host.Run(20);

        Assert.All(crowd, agent => Assert.InRange(Vector3.Distance(agent.Transform.Position, Vector3.Right * 18), 0, 12));
        Assert.All(crowd, agent => Assert.Equal(Vector3.Zero, agent.Velocity));
        Assert.InRange(DeepestOverlap(crowd), -100, 1 / 3f);
    }

    [Theory]
    [InlineData(20)]
    [InlineData(60)]
    [InlineData(240)]
    public void Those_sent_to_one_spot_stand_beside_each_other_on_the_way_and_there(int framesPerSecond)
    {
        using var host = new HeadlessHost(framesPerSecond: framesPerSecond);
        Field.Land(side: 40);
        NavigationAgent[] crowd = [.. Enumerable.Range(0, 6).Select(i => Field.Agent(-6 + 2.4f * i, -8, radius: 0.6f))];
        float deepest = 0;
        for (int frame = 0; frame < 3 * framesPerSecond; frame++)
        {
            foreach (NavigationAgent agent in crowd) agent.SetDestination(Vector3.Zero);
            host.Step();
            if (frame > framesPerSecond / 2) deepest = MathF.Max(deepest, DeepestOverlap(crowd));
        }

        Assert.InRange(deepest, -100, 0.3f * 0.6f);
    }

    [Fact]
    public void A_heap_on_one_spot_spreads_as_its_radii_grow_and_lets_a_walker_through()
    {
        using var host = new HeadlessHost();
        Field.Land(side: 40);
        NavigationAgent[] crowd = [.. Enumerable.Range(0, 40).Select(_ => Field.Agent(radius: 0.375f))];
        host.Run(1);
        foreach (NavigationAgent agent in crowd) agent.Radius = 1;
        host.Run(4);
        Assert.InRange(DeepestOverlap(crowd), -100, 1 / 3f);

        NavigationAgent walker = Field.Agent(-15, radius: 1);
        walker.SetDestination(Vector3.Right * 15);
        Assert.True(host.RunUntil(() => walker.Transform.Position.X > 14.5f, 6));
    }

    [Fact]
    public void In_a_melee_everyone_gets_within_reach_of_an_opponent()
    {
        using var host = new HeadlessHost();
        Field.Land(side: 45);
        NavigationAgent[] all = [.. Field.Crowd(100, -8, 0, 0.375f), .. Field.Crowd(100, 8, 0, 0.375f)];
        HashSet<NavigationAgent> waiting = [.. all];

        for (int round = 0; round < 60; round++)
        {
            for (int i = 0; i < all.Length; i++)
            {
                Vector3 opponent = all[(i + 100) % 200].Transform.Position;
                all[i].SetDestination(opponent);
                if (Vector3.Distance(all[i].Transform.Position, opponent) <= 1.5f) waiting.Remove(all[i]);
            }

            host.Run(0.1);
        }

        Assert.Empty(waiting);
    }

    [Fact]
    public void One_seed_gives_one_walk_and_a_walk_makes_no_garbage()
    {
        Assert.Equal(Roam(), Roam());

        static Vector3[] Roam()
        {
            using var host = new HeadlessHost();
            Field.Land(side: 60);
            for (int i = 0; i < 25; i++) Field.Tree(Chance.Range(-25f, 25f), Chance.Range(-25f, 25f));
            NavigationAgent[] crowd = Field.Crowd(300, 0, 0, 0.5f);
            Scatter();
            Assert.Equal(0, Allocations.During(Scatter));
            return Places(crowd);

            void Scatter()
            {
                for (int round = 0; round < 4; round++)
                {
                    foreach (NavigationAgent agent in crowd) agent.SetDestination(Chance.InsideUnitSphere.Flat * 30);
                    host.Run(0.25);
                }
            }
        }
    }

    static void Follow(HeadlessHost host, NavigationAgent[] crowd, Transform leader, float speed, float seconds)
    {
        for (int round = 0; round < seconds * 10; round++)
        {
            for (int i = 0; i < crowd.Length; i++)
            {
                Quaternion bearing = Quaternion.Euler(0, Maths.MoveTowardsAngle(137.5f * i, 270, 45), 0);
                Vector3 slot = bearing * Vector3.Forward * (2.55f + i / 2 * 0.22f);
                Vector3 scatter = new Vector3(1, 0, 1) * (Chance.Value + Chance.Value - 1) * crowd[i].Radius;
                crowd[i].SetDestination(leader.Position + slot + scatter);
            }

            for (int frame = 0; frame < Math.Round(0.1 / host.FrameTime); frame++)
            {
                leader.Position += Vector3.Right * speed * (float)host.FrameTime;
                host.Step();
            }
        }
    }

    /// <summary>
    /// One walks at somebody who stands in its way, on to a spot just beyond; both keep a berth of 1.7, or one of them
    /// does, so that their radii of 0.5 and 0.7 are all that they keep.
    /// </summary>
    [Theory]
    [InlineData(1.7f, 1.7f, false, 20, 3.4f)]
    [InlineData(1.7f, 1.7f, false, 144, 3.4f)]
    [InlineData(1.7f, 1.7f, true, 60, 3.4f)]
    [InlineData(1.7f, 0, false, 60, 1.2f)]
    [InlineData(0, 1.7f, true, 60, 1.2f)]
    public void Two_that_keep_a_berth_come_no_nearer_than_both_berths_and_others_no_nearer_than_their_radii(
        float walkersBerth, float standersBerth, bool standsAsAnAgent, int framesPerSecond, float kept)
    {
        using var host = new HeadlessHost(framesPerSecond: framesPerSecond);
        Field.Land(side: 40);
        Transform stander = standsAsAnAgent
            ? Field.Put(new NavigationAgent { Radius = 0.7f, Berth = standersBerth, IsStopped = true }, 0, 0).Transform
            : Field.Put(new NavigationObstacle { Carves = false, Radius = 0.7f, Berth = standersBerth }, 0, 0).Transform;
        NavigationAgent walker = Field.Agent(-8, 0.2f);
        walker.Berth = walkersBerth;
        walker.SetDestination(new Vector3(kept + 0.5f, 0, 0));

        // A little more than what a packed crowd puts up with, a tenth of the smaller radius.
        Assert.InRange(Nearest(host, walker.Transform, stander, seconds: 4), kept - 0.1f, kept + 0.3f);
    }

    /// <summary>
    /// One walks at somebody who stands in its way, on to a spot just beyond. The stander has a disc of 0.7 for all and one of
    /// 1.6 for bodies alone, as a figure drawn wider than its crowd may come up to. A walker without a body keeps out of the
    /// small one only, 0.5 + 0.7, and one with a body out of the wide one too, 0.5 + 1.6.
    /// </summary>
    [Theory]
    [InlineData(0, 1.2f)]
    [InlineData(0.8f, 2.1f)]
    public void Only_bodies_keep_out_of_a_disc_for_bodies_and_everybody_out_of_one_for_all(float walkersGirth, float kept)
    {
        using var host = new HeadlessHost();
        Field.Land(side: 40);
        Transform stander = Field.Put(new NavigationObstacle { Carves = false, Radius = 0.7f }, 0, 0).Transform;
        Field.Put(new NavigationObstacle { Carves = false, Radius = 1.6f, IsForBodies = true }, 0, 0);
        NavigationAgent walker = Field.Agent(-8, 0.2f);
        walker.Girth = walkersGirth;
        walker.SetDestination(new Vector3(1.7f, 0, 0));

        Assert.InRange(Nearest(host, walker.Transform, stander, seconds: 4), kept - 0.15f, kept + 0.3f);
    }

    /// <summary>
    /// Somebody who gives no way walks at full pace straight at one who stands, and through where it stood: a long body and a
    /// round one, heavy as a herd's animals are. Those walked into go no deeper into the walker than the overlap that a
    /// packed crowd puts up with, a tenth of the smaller radius, or they would be left in it by as far as it walks in the
    /// time that a shove takes.
    /// </summary>
    [Theory]
    [InlineData(20, 0)]
    [InlineData(144, 0)]
    [InlineData(20, 1.5f)]
    [InlineData(144, 1.5f)]
    public void One_walked_into_by_somebody_who_gives_no_way_is_carried_out_of_the_way_and_no_deeper_in(
        int framesPerSecond, float tail)
    {
        const float Pace = 9, WalkersRadius = 1, StandersRadius = 1.2f;
        using var host = new HeadlessHost(framesPerSecond: framesPerSecond);
        Field.Land(side: 40);
        NavigationAgent stander = Field.Agent(0, 0.3f, StandersRadius);
        (stander.Girth, stander.Tail, stander.Weight) = (StandersRadius, tail, 10);
        stander.Transform.Forward = Vector3.Right;
        Transform walker = Field.Put(new NavigationObstacle { Carves = false, Radius = WalkersRadius }, -6, 0).Transform;
        host.Run(0.5);

        float deepest = float.MinValue;
        for (int frame = 0; frame < 1.4f * framesPerSecond; frame++)
        {
            walker.Position += Vector3.Right * (Pace / framesPerSecond);
            host.Step();
            Vector2 place = stander.Transform.Position.XZ, back = -stander.Transform.Forward.XZ;
            float apart = MathF.Min(Vector2.Distance(walker.Position.XZ, place),
                tail > 0 ? Vector2.Distance(walker.Position.XZ, place + back * tail) : float.MaxValue);
            deepest = MathF.Max(deepest, WalkersRadius + StandersRadius - apart);
        }

        Assert.InRange(deepest, -0.1f, 0.1f * WalkersRadius + 0.02f);
    }

    /// <summary>
    /// A body stands beside somebody who gives no way, and a herd as heavy as it walks at it from the other side, on to the
    /// very spot where the other stands. It is squeezed, but no disc of it goes deeper into the one who gives no way than the
    /// overlap that a packed crowd puts up with, a tenth of the smaller radius: a round body, and a long one, whose every disc
    /// is pressed on its own.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(1.3f, 1.2f)]
    public void One_pressed_by_a_herd_against_somebody_who_gives_no_way_is_not_pushed_into_it(float nose, float tail)
    {
        const float Radius = 1.25f, Girth = 1.2f, SolidsRadius = 1.1f;
        using var host = new HeadlessHost(framesPerSecond: 20);
        Field.Land(side: 40);
        Transform solid = Field.Put(new NavigationObstacle { Carves = false, Radius = SolidsRadius }, 0, 0).Transform;
        NavigationAgent pressed = Field.Agent(0, Radius + SolidsRadius, Radius);
        (pressed.Girth, pressed.Nose, pressed.Tail, pressed.Weight) = (Girth, nose, tail, 10);
        pressed.Transform.Forward = Vector3.Right;
        NavigationAgent[] herd = [.. Enumerable.Range(0, 6).Select(i => Field.Agent(-5 + 2 * i, 9, Radius))];
        foreach (NavigationAgent agent in herd)
        {
            (agent.Girth, agent.Weight, agent.Speed) = (Girth, 10, 5);
            agent.SetDestination(Vector3.Zero);
        }

        float deepest = float.MinValue;
        for (int frame = 0; frame < 6 * 20; frame++)
        {
            host.Step();
            Vector2 place = pressed.Transform.Position.XZ, ahead = pressed.Transform.Forward.XZ;
            float apart = new[] { place, place + ahead * nose, place - ahead * tail }
                .Min(disc => Vector2.Distance(disc, solid.Position.XZ) - (disc == place ? Radius : Girth));
            deepest = MathF.Max(deepest, SolidsRadius - apart);
        }

        Assert.InRange(deepest, -1, 0.1f * SolidsRadius + 0.02f);
    }

    /// <summary>How near one comes to another, frame by frame, over some seconds.</summary>
    static float Nearest(HeadlessHost host, Transform one, Transform other, double seconds)
    {
        float nearest = float.MaxValue;
        for (double end = host.Clock.Seconds + seconds; host.Clock.Seconds < end;)
        {
            host.Step();
            nearest = MathF.Min(nearest, Vector3.Distance(one.Position, other.Position));
        }

        return nearest;
    }

    static Vector3[] Places(NavigationAgent[] crowd) => [.. crowd.Select(agent => agent.Transform.Position)];

    static float DeepestOverlap(NavigationAgent[] crowd) => crowd
        .SelectMany(a => crowd.Where(b => b != a),
            (a, b) => a.Radius + b.Radius - Vector3.Distance(a.Transform.Position, b.Transform.Position))
        .DefaultIfEmpty().Max();
}
