/*
 * Checks path finding and agents on small layouts of land, each in a headless engine of its own.
 * Field builds the layout, the host advances the frames, and the asserts compare positions and
 * path lengths with what the geometry allows. Land is 15 units wide unless told otherwise, so
 * pieces whose middles lie 15 apart join into one area. Walkable ground ends about 0.4 short of a
 * shore or an obstacle, which is where expected values such as 7.1 and 1.4 come from.
 */
namespace Kiln.Tests;

public class NavigationTests
{
    static int Searches => Engine.Service<NavigationWorld>().Finder.Searches;

    /// <summary>
    /// The two lands cover x from -7.5 to 22.5 and z from -7.5 to 7.5, with a tree of radius 1 at
    /// the origin. The first row lies on the seam at x 7.5, which must be walkable. From z 100 the
    /// nearest point is 7.5 - 0.4 = 7.1, and beside the tree it is 1 + 0.4 = 1.4. From z 27.5 the
    /// shore is 20.4 away, more than 15, and a height of 5 exceeds a radius of 4, so height counts
    /// towards the radius too.
    /// </summary>
    [Theory]
    [InlineData(7.5f, -3, 1, 4, 7.5f, 1f)]
    [InlineData(0, 0, 100, 150, 0f, 7.1f)]
    [InlineData(0.3f, 0, 0, 2, 1.4f, 0f)]
    [InlineData(0, 0, 27.5f, 15, null, null)]
    [InlineData(3, 5, 3, 4, null, null)]
    [InlineData(float.NaN, 0, 0, 150, null, null)]
    [InlineData(1e30f, 0, 0, 150, null, null)]
    public void A_sample_is_the_nearest_walkable_point_within_its_radius(
        float x, float y, float z, float radius, float? nearX, float? nearZ)
    {
        using var host = new HeadlessHost();
        // Without land even a wide radius finds nothing.
        Assert.False(Navigation.TrySample(Vector3.Zero, 150, out _));
        Field.Land();
        Field.Land(15);
        Field.Tree(0, 0);

        Assert.Equal(nearX.HasValue, Navigation.TrySample(new Vector3(x, y, z), radius, out Vector3 nearest));
        // A failed sample must leave the zero vector in its out parameter.
        Near.Equal(new Vector3(nearX ?? 0, 0, nearZ ?? 0), nearest, 0.05f);
    }

    [Theory]
    [InlineData(10)]
    [InlineData(60)]
    [InlineData(240)]
    public void An_agent_takes_the_short_way_round_a_bay_and_a_tree(int framesPerSecond)
    {
        using var host = new HeadlessHost(framesPerSecond: framesPerSecond);
        // The five lands form a U around a bay from x 7.5 to 22.5, and the tree stands at the
        // bay's head, where it narrows the shore. Round both corners and the far side of the tree
        // the way is about 10.6 + 8 + 8 + 10.6 = 37.3 long, against 30 straight across the water.
        foreach (var (x, z) in new[] { (0, 0), (0, 15), (15, 15), (30, 15), (30, 0) }) Field.Land(x, z);
        Field.Tree(15, 8);
        NavigationAgent agent = Field.Agent();

        List<Vector3> corners = [];
        Navigation.FindPath(Vector3.Zero, new Vector3(30, 0, 0), corners);
        // The start is put in front so that the first leg is counted; if the list already began
        // with it, that would add a length of zero.
        Assert.InRange(corners.Prepend(Vector3.Zero).Zip(corners, Vector3.Distance).Sum(), 36.5f, 39.5f);
        Assert.InRange(Field.Walk(host, agent, new Vector3(30, 0, 0)), 36.5f, 39.5f);
        Near.Equal(new Vector3(30, 0, 0), agent.Transform.Position, 0.05f);
        // The last leg runs from the bay's corner near (22.9, 7.9) to (30, 0), almost exactly
        // along this diagonal, so the agent must end up facing the way it walked.
        Assert.True(Vector3.Angle(new Vector3(1, 0, -1), agent.Transform.Forward) < 20);
    }

    [Fact]
    public void An_agent_put_into_a_nook_behind_a_tree_is_not_trapped_there()
    {
        using var host = new HeadlessHost();
        Field.Land();
        // Grown by 0.4, the tree reaches 2.2 from its middle, but the walkable edge is only 7.1 -
        // 5.2 = 1.9 away. Both ways past it are therefore closed, and the corner at (7, 7), about
        // 2.55 from the middle, is a pocket cut off from the rest.
        Field.Tree(5.2f, 5.2f, radius: 1.8f);
        NavigationAgent agent = Field.Agent(7, 7);

        Field.Walk(host, agent, Vector3.Zero);
        Near.Equal(Vector3.Zero, agent.Transform.Position, 0.05f);
    }

    [Fact]
    public void Only_the_last_destination_of_a_frame_is_searched_for_and_one_in_plain_sight_not_at_all()
    {
        using var host = new HeadlessHost();
        Field.Land();
        Field.Fence(0, 0, 1, 8);
        NavigationAgent agent = Field.Agent(-3);
        // Nothing stands between -3 and -5, so this walk must not add to the count of searches.
        Field.Walk(host, agent, new Vector3(-5, 0, 0));
        Assert.Equal(0, Searches);

        // The destinations run from z 9.9 down to 0, and only the last lies straight behind the
        // fence. Setting one just marks the path as pending; the search waits for the next step.
        for (int i = 0; i < 100; i++) agent.SetDestination(new Vector3(5, 0, 9.9f - i * 0.1f));
        Assert.True(agent.IsPathPending);
        host.Step();

        Assert.False(agent.IsPathPending);
        Assert.Equal(1, Searches);
        // Straight across it would be 10. Round the fence's end it is about 6 + 1.8 + 6 = 13.8,
        // which shows that the path found is the one to the last destination.
        Assert.InRange(agent.RemainingDistance, 13, 15);
    }

    [Fact]
    public void An_agent_waits_at_the_shore_until_land_joins_it_to_its_destination()
    {
        using var host = new HeadlessHost();
        Field.Land();
        Field.Land(30);
        NavigationAgent agent = Field.Agent();
        // The destination is accepted although no land leads there, and the walk ends once the
        // agent stands still at the near shore.
        Field.Walk(host, agent, new Vector3(30, 0, 0));
        Near.Equal(new Vector3(7, 0, 0), agent.Transform.Position, 0.2f);

        // This piece fills the gap from x 7.5 to 22.5. No destination is set again, so the agent
        // must have kept the old one.
        Field.Land(15);
        host.Run(4);
        Near.Equal(new Vector3(30, 0, 0), agent.Transform.Position, 0.05f);
    }

    [Fact]
    public void The_area_follows_a_moved_obstacle_but_not_a_pulse_of_scale()
    {
        using var host = new HeadlessHost();
        Transform chunk = Field.Land().Transform, tree = Field.Tree(5, 5).Transform;
        tree.SetParent(chunk);
        NavigationAgent agent = Field.Agent(-4, 0.1f);
        agent.Transform.SetParent(chunk);
        // The area has to be built before its version is read, or the first build would look like
        // a change.
        host.Step();
        int version = Engine.Service<NavigationWorld>().Area.Version;

        for (int frame = 30; frame >= 0; frame--)
        {
            // The scale sinks from 1.15 to exactly 1. Tree and agent are children of the chunk, so
            // a plain reading of their world positions would move both in each frame.
            chunk.LocalScale = new Vector3(1 + 0.005f * frame);
            host.Step();
        }

        Assert.Equal(version, Engine.Service<NavigationWorld>().Area.Version);
        Near.Equal(new Vector3(-4, 0, 0.1f), agent.Transform.Position);

        // The tree lands 0.1 away from the agent, which must be pushed out to about 1 + 0.4 from
        // its middle.
        tree.Position = new Vector3(-4, 0, 0);
        host.Step();
        Assert.InRange(Vector3.Distance(tree.Position, agent.Transform.Position), 1.35f, 1.5f);
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, -1)]
    public void An_agent_crosses_a_link_either_way_by_itself_or_carried(bool isCarried, float direction)
    {
        using var host = new HeadlessHost();
        Field.Land(-10);
        Field.Land(10);
        // The lands leave a gap from x -2.5 to 2.5, and the link's ends lie half a unit inside
        // either shore.
        Field.Put(new NavigationLink { Start = Vector3.Left * 3, End = Vector3.Right * 3 }, 0, 5);
        NavigationAgent agent = Field.Agent(-10 * direction);
        agent.SetDestination(Vector3.Right * 10 * direction);
        Assert.True(host.RunUntil(() => agent.IsOnLink));
        // The current link's End is the side the agent is heading for, even when it crosses from
        // the link's own End to its Start.
        Near.Equal(new Vector3(3 * direction, 0, 5), agent.CurrentLink.End);

        // Here the test carries the agent: it stops it, takes over its position and puts it
        // halfway. The agent must stay on the link until CompleteLink is called, however long that
        // takes.
        if (isCarried)
        {
            (agent.IsStopped, agent.UpdatesPosition) = (true, false);
            agent.NextPosition = agent.Transform.Position = new Vector3(0, 0, 5);
            host.Run(1);
            Assert.True(agent.IsOnLink);
            Near.Equal(new Vector3(0, 0, 5), agent.Transform.Position);
            agent.UpdatesPosition = true;
            agent.CompleteLink();
            agent.IsStopped = false;
        }

        host.Run(3);
        Near.Equal(Vector3.Right * 10 * direction, agent.Transform.Position, 0.05f);
    }

    [Fact]
    public void A_stopped_agent_is_left_alone_and_resumes_on_the_ground_from_where_it_was_put()
    {
        using var host = new HeadlessHost();
        Field.Land();
        NavigationAgent agent = Field.Agent(), other = Field.Agent(3, 3);
        (agent.IsStopped, agent.BaseOffset) = (true, 0.25f);
        // Warp works on a stopped agent and puts it on the ground, raised by BaseOffset, whatever
        // height was asked for.
        Assert.True(agent.Warp(new Vector3(-2, -3, 1)));
        Near.Equal(new Vector3(-2, 0.25f, 1), agent.Transform.Position);

        // This is the very place of the other agent, and below ground. The stopped one must not
        // move at all, so the other has to make way, to nearly the sum of the radii, 0.5 + 0.5.
        agent.Transform.Position = new Vector3(3, -1, 3);
        host.Run(1);
        Assert.Equal(new Vector3(3, -1, 3), agent.Transform.Position);
        Assert.True(Vector2.Distance(other.Transform.Position.XZ, new Vector2(3)) > 0.9f);

        // Off the land and in the air, it must be back at the walkable edge and at its offset
        // height within one step of resuming.
        agent.Transform.Position = new Vector3(10, 2, 0);
        agent.IsStopped = false;
        host.Step();
        Near.Equal(new Vector3(7.1f, 0.25f, 0), agent.Transform.Position, 0.02f);
    }

    /// <summary>
    /// The bed overlaps the larger land, and the result must not depend on which of the two was
    /// added first.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void An_agent_steps_up_onto_a_raised_bed_stands_on_it_and_steps_down_again(bool isBedFirst)
    {
        using var host = new HeadlessHost();
        if (!isBedFirst) Field.Land();
        Field.Put(new NavigationLand { Size = new Vector2(3) }, 0, 0).Transform.Position = new Vector3(0, 0.2f, 0);
        if (isBedFirst) Field.Land();
        NavigationAgent agent = Field.Agent(-5, 0);

        List<float> heights = [];
        Assert.True(agent.SetDestination(Vector3.Zero));
        Assert.True(host.RunUntil(() =>
        {
            heights.Add(agent.Transform.Position.Y);
            return agent.Velocity == Vector3.Zero && !agent.IsPathPending;
        }));
        Near.Equal(new Vector3(0, 0.2f, 0), agent.Transform.Position, 0.05f);
        // Height may never fall on the way up, and it may rise by 0.1 a frame at most, so the
        // bed's 0.2 is spread over two frames or more.
        Assert.All(heights.Zip(heights.Skip(1)), step => Assert.InRange(step.Second - step.First, 0, 0.1f));

        Field.Walk(host, agent, new Vector3(5, 0, 0));
        Near.Equal(new Vector3(5, 0, 0), agent.Transform.Position, 0.05f);
    }

    [Theory]
    [InlineData(float.NaN)]
    [InlineData(float.PositiveInfinity)]
    [InlineData(40)]
    public void A_place_that_is_no_number_or_far_from_land_is_refused(float x)
    {
        using var host = new HeadlessHost();
        Field.Land();
        NavigationAgent agent = Field.Agent();
        agent.SetDestination(Vector3.Forward * 5);

        // A refusal leaves the earlier destination in force, as the arrival at the end shows.
        Assert.False(agent.SetDestination(new Vector3(x, 0, 0)));
        Assert.False(agent.Warp(new Vector3(x, 0, 0)));
        (agent.Speed, agent.Radius, agent.Velocity, agent.NextPosition) = (float.NaN, float.NaN, new(float.NaN), new(float.NaN));
        // The values that are no number, written just before, must not stop the walk or spoil the
        // position.
        host.Run(2);

        Near.Equal(Vector3.Forward * 5, agent.Transform.Position, 0.05f);
    }
}
