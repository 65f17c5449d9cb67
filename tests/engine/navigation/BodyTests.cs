/*
 * Walks wide and long agents over small fields and measures how near they come to trees, fences
 * and each other. The walking tests make a host first, then the land, then obstacles and agents,
 * and step the host until the walk is over. Where the whole walk counts, they keep the smallest
 * distance seen in any frame, since a brief touch would not show at the end. Long shapes an agent,
 * Along samples its middle line, and distances from that line are held against Girth.
 */
namespace Kiln.Tests;

/// <summary>Agents whose bodies are wider than the walkable area's margin, or longer than they are wide.</summary>
public class BodyTests
{
    /// <summary>
    /// Radius of a body round its middle line, so two such bodies just touch at 2 * 1.2 = 2.4.
    /// </summary>
    const float Girth = 1.2f;

    [Theory]
    [InlineData(5, 2)]
    [InlineData(2.01f, 2)]
    [InlineData(2, 2)]
    [InlineData(1.2f, 1.2f)]
    [InlineData(-1, 0)]
    [InlineData(float.NaN, 0.5f)]
    public void A_girth_beyond_what_the_area_measures_is_cut_to_it_where_it_is_set(float set, float kept)
    {
        using var host = new HeadlessHost();
        NavigationAgent agent = Field.Agent(0, 0);
        // Gives the NaN row a former value, which must survive. The other rows are cut to the
        // range from 0 to 2.
        agent.Girth = 0.5f;

        agent.Girth = set;
        Assert.Equal(kept, agent.Girth);
    }

    [Theory]
    [InlineData(20)]
    [InlineData(144)]
    public void A_wide_body_keeps_its_girth_from_a_tree_that_it_passes_and_one_put_closer_walks_away(int framesPerSecond)
    {
        using var host = new HeadlessHost(framesPerSecond: framesPerSecond);
        Field.Land();
        Field.Tree(0, 0);
        // The straight way along z 0.5 runs through the tree, so the walker has to go round it.
        NavigationAgent agent = Field.Agent(-5, 0.5f);
        agent.Girth = Girth;

        float nearest = float.MaxValue;
        Assert.True(agent.SetDestination(new Vector3(5, 0, 0.5f)));
        host.RunUntil(() =>
        {
            // The tree stands at the origin, and taking off its radius of 1 leaves the room
            // between its surface and the agent's middle.
            nearest = MathF.Min(nearest, agent.Transform.Position.XZ.Length() - 1);
            return agent.Transform.Position.X > 4.9f;
        });
        Assert.InRange(nearest, Girth - 0.05f, Girth + 0.3f);

        // Puts the agent's middle 0.7 from the tree's surface, nearer than Girth allows, and from
        // there it must still find a way out.
        agent.Warp(new Vector3(0, 0, 1.7f));
        Field.Walk(host, agent, new Vector3(0, 0, 6));
        Near.Equal(new Vector3(0, 0, 6), agent.Transform.Position, 0.05f);
    }

    [Theory]
    [InlineData(20)]
    [InlineData(144)]
    public void A_wide_body_goes_round_a_gap_that_is_too_narrow_for_it(int framesPerSecond)
    {
        using var host = new HeadlessHost(framesPerSecond: framesPerSecond);
        Field.Land(side: 20);

        // A wall across the field with a gap that a thin walker passes and a wide one does not, and a way round its ends.
        Field.Fence(-3.4f, 0, 5.2f, 0.4f);
        // The gap reaches from x -0.8 to 0.8. That is 1.6 wide, while the wide body needs 2.4.
        Field.Fence(3.15f, 0, 4.7f, 0.4f);
        NavigationAgent thin = Field.Agent(0, -4), wide = Field.Agent(-0.5f, -5);
        wide.Girth = Girth;

        Assert.True(Field.Walk(host, thin, new Vector3(0, 0, 4)) < 8.5f, "The thin walker went round.");
        // The straight way is 10 long, so a walk of more than 12 proves a detour.
        Assert.True(Field.Walk(host, wide, new Vector3(-0.5f, 0, 5)) > 12, "The wide walker squeezed through.");
        Near.Equal(new Vector3(-0.5f, 0, 5), wide.Transform.Position, 0.1f);
    }

    [Fact]
    public void A_wide_body_sent_where_it_has_no_room_stops_beside_it_without_searching_the_whole_island()
    {
        using var host = new HeadlessHost();
        Field.Land(side: 60);

        // Between two trees there is room for the margin only: the nearest place with room is a step away.
        Field.Tree(-1.7f, 0);
        Field.Tree(1.7f, 0);
        NavigationAgent wide = Field.Agent(0, -8);
        wide.Girth = Girth;
        // Read before the walk, so that the difference counts the work of this walk alone.
        long effort = Engine.Service<NavigationWorld>().Finder.Effort;

        Field.Walk(host, wide, Vector3.Zero);

        // The body needs 1 + 1.2 = 2.2 from the middle of each tree. On the line x = 0 it has that
        // up to z = -sqrt(2.2 * 2.2 - 1.7 * 1.7), about -1.4.
        Assert.InRange(wide.Transform.Position.Z, -2.5f, -0.5f);
        Assert.InRange(Engine.Service<NavigationWorld>().Finder.Effort - effort, 0, 1000);
    }

    [Theory]
    [InlineData(20)]
    [InlineData(144)]
    public void A_long_body_turning_beside_a_tree_keeps_its_nose_and_tail_out_of_it(int framesPerSecond)
    {
        using var host = new HeadlessHost(framesPerSecond: framesPerSecond);
        Field.Land();
        var tree = new Vector2(0, -1.5f);
        Field.Tree(tree.X, tree.Y);
        NavigationAgent agent = Long(Field.Agent(-4, 0), Vector3.Right);

        float nearest = float.MaxValue;
        // The first goal lies only 0.9 from the tree's surface, less than Girth, so the body may
        // not settle on it. The later ones make it turn round beside the tree, and nearest runs on
        // over all four.
        foreach (Vector3 goal in new Vector3[] { new(0, 0, 0.4f), new(0, 0, 5), new(-5, 0, -1), new(4, 0, -4) })
        {
            Assert.True(agent.SetDestination(goal));
            Watch(host, 3, () => nearest = MathF.Min(nearest, Along(agent).Min(point => Vector2.Distance(point, tree)) - 1));
        }

        Assert.True(nearest > Girth - 0.1f, $"The body came within {nearest:F2} of the tree.");
    }

    [Theory]
    [InlineData(20)]
    [InlineData(144)]
    public void Two_long_bodies_that_meet_head_on_pass_without_their_bodies_crossing(int framesPerSecond)
    {
        using var host = new HeadlessHost(framesPerSecond: framesPerSecond);
        Field.Land();
        NavigationAgent one = Long(Field.Agent(-5, 0.3f), Vector3.Right), other = Long(Field.Agent(5, -0.3f), Vector3.Left);

        float nearest = float.MaxValue;
        Assert.True(one.SetDestination(new Vector3(5, 0, 0)) && other.SetDestination(new Vector3(-5, 0, 0)));
        // Compares every sampled point of one body with every one of the other, as nose, flank or
        // tail may be what comes closest.
        Watch(host, 6, () => nearest = MathF.Min(nearest, Along(one).Min(a => Along(other).Min(b => Vector2.Distance(a, b)))));

        Assert.True(nearest > 2 * Girth - 0.45f, $"The bodies came within {nearest:F2} of each other.");
        // Without this the test would also pass if both stopped short of each other.
        Assert.True(one.Transform.Position.X > 2 && other.Transform.Position.X < -2, "They did not get by.");
    }

    [Theory]
    [InlineData(20)]
    [InlineData(144)]
    public void Two_long_bodies_put_side_by_side_part_only_as_far_as_they_must_and_stand_still(int framesPerSecond)
    {
        using var host = new HeadlessHost(framesPerSecond: framesPerSecond);
        Field.Land();
        NavigationAgent one = Long(Field.Agent(0, -0.6f), Vector3.Right), other = Long(Field.Agent(0, 0.6f), Vector3.Right);

        host.Run(2);
        Vector3 settled = one.Transform.Position;
        host.Run(1);

        float apart = Vector3.Distance(one.Transform.Position, other.Transform.Position);
        // They start 1.2 apart and need 2.4. The upper bound catches a shove that throws them
        // further than that.
        Assert.InRange(apart, 2 * Girth - 0.3f, 2 * Girth + 0.1f);
        // Compared without a tolerance: even a slow creep during the third second fails.
        Assert.Equal(settled, one.Transform.Position);
    }

    [Fact]
    public void A_long_body_whose_tail_lies_in_one_who_stands_still_is_shoved_clear_of_it()
    {
        using var host = new HeadlessHost();
        Field.Land();
        // The tail ends at (-3, 0), about 0.85 from the post, while the body's middle is more than
        // 3.6 away.
        NavigationAgent body = Long(Field.Agent(0, 0), Vector3.Right), post = Field.Agent(-3.6f, 0.6f);
        post.IsStopped = true;

        // The post lies beyond the reach of the body's middle: only the tail meets it.
        host.Run(2);

        float nearest = Along(body).Min(point => Vector2.Distance(point, post.Transform.Position.XZ));
        Assert.True(nearest > Girth + post.Radius - 0.2f, $"The tail lies {nearest:F2} from the post.");
    }

    [Theory]
    [InlineData(20)]
    [InlineData(144)]
    public void A_long_body_turns_its_tail_no_closer_into_one_who_stands_beside_it(int framesPerSecond)
    {
        using var host = new HeadlessHost(framesPerSecond: framesPerSecond);
        Field.Land();
        // The post stands about 2.6 from the body's middle, halfway between behind it and beside
        // it, and so within the sweep of a tail that is 3 long.
        NavigationAgent body = Long(Field.Agent(0, 0), Vector3.Right), post = Field.Agent(-1.85f, -1.85f);
        post.IsStopped = true;

        // Facing the goal would swing the tail straight through the post.
        float nearest = float.MaxValue;
        Assert.True(body.SetDestination(new Vector3(0, 0, 5)));
        // Taken once before the walk: if the post were shoved aside, that would not count as room
        // kept by the body.
        Vector2 at = post.Transform.Position.XZ;
        Watch(host, 3, () => nearest = MathF.Min(nearest, Along(body).Min(point => Vector2.Distance(point, at))));

        Assert.True(nearest > Girth + post.Radius - 0.3f, $"The tail came within {nearest:F2} of the post.");
    }

    static void Watch(HeadlessHost host, double seconds, Action look)
    {
        for (int frame = 0; frame < seconds / host.FrameTime; frame++)
        {
            host.Step();
            look();
        }
    }

    /// <summary>
    /// Sets the facing at once, so the body starts in line with it, and returns the same agent for
    /// use inside a declaration.
    /// </summary>
    static NavigationAgent Long(NavigationAgent agent, Vector3 facing)
    {
        (agent.Girth, agent.Nose, agent.Tail, agent.Speed) = (Girth, 1, 3, 3);
        agent.Transform.Forward = facing;
        return agent;
    }

    /// <summary>Points along the middle of a long body, from the end of its tail to the tip of its nose.</summary>
    static IEnumerable<Vector2> Along(NavigationAgent agent)
    {
        // Flattened and then normalised, so that the steps along it keep their full length on the
        // ground.
        Vector2 place = agent.Transform.Position.XZ, ahead = agent.Transform.Forward.XZ.Normalized;
        // A tail of 3 and a nose of 1 give 17 points with both ends included, as steps of 0.25 add
        // up without rounding.
        for (float along = -agent.Tail; along <= agent.Nose; along += 0.25f) yield return place + ahead * along;
    }
}
