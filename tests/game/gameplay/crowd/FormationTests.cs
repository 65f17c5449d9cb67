/*
 * Checks where a follower is told to stand, behind its leader in peace or round an opponent in a
 * fight, when it counts as near, and which rival is nearest to it. Each test raises a crowd in a
 * Sandbox, puts positions and flags in place by hand, and asks straight away without stepping a
 * frame, so nobody walks off before the answer is read. The fight is switched on through static
 * state of TuvMenSpawner once the crowd stands.
 */
namespace TuvIsland.Tests;

public class FormationTests
{
    [Fact]
    public void A_few_stand_in_one_half_ring_and_many_in_a_spiral_all_turned_towards_the_leaders_back() => Sandbox.Play(box =>
    {
        SaveDataFacade.SetInt("sklv", 3);
        box.Start();
        box.Leader.Transform.Forward = Vector3.Forward;

        (int Size, int Id, float Step, float Heading, float Beyond)[] cases =
            [(4, 1, 45, 90, 0), (8, 7, 22.5f, 180, 0), (9, 2, 137.5f, 230, 0.1625f), (16, 15, 137.5f, 217.5f, 7 * 0.175f)];
        // The crowd is only ever topped up, by 4, 4, 1 and 7, so the cases must stay in rising
        // order of size. The half-ring headings are id + 1 steps, as 2 * 45 = 90, and those of the
        // spiral are id * 137.5 - 45, as 275 - 45 = 230.
        foreach ((int size, int id, float step, float heading, float beyond) in cases)
        {
            TuvMinAI follower = box.Raise(size - TuvMenSpawner.GetGroupSize())[id];

            // The jitter is a share of the agent's radius.
            follower._navMeshAgent.Radius = 0;
            float radius = TuvMenSpawner.GetGroupSpreadOffset() + 2.55f + beyond;
            Vector3 slot = box.Leader.Transform.Position + Quaternion.AngleAxis(heading, Vector3.Up) * Vector3.Forward * radius;

            Assert.Equal(step, follower.AngleDegFromGroupSize());
            Near.Equal(slot, follower.PositionNearTargetInTheGroup(), 0.05f);
        }

        TuvMenSpawner.PVP_FORMATION = true;
        Assert.Equal(90f / 16, TuvMenSpawner.GetGroupPlayerByIndex(0).AngleDegFromGroupSize());
    });

    [Fact]
    public void A_follower_is_never_near_its_leader_in_peace_and_near_within_a_stride_in_a_fight() => Sandbox.Play(box =>
    {
        SaveDataFacade.SetInt("sklv", 3);
        box.Start();
        TuvMinAI follower = box.Raise(16)[0];

        Assert.False(IsNearAt(0.1f));
        Assert.Equal(0.753f, follower.GetRadius(), 0.001f);

        TuvMenSpawner.PVP_ATTACK = true;
        TuvMenSpawner.NoteBlow();
        Assert.Equal((true, false, 0.375f), (IsNearAt(1.4f), IsNearAt(1.6f), follower.GetRadius()));

        bool IsNearAt(float distance)
        {
            follower.Transform.Position = Player.GetTransform().Position + Vector3.Right * distance;
            return follower.IsNearTarget(false);
        }
    });

    /// <summary>
    /// The second of a crowd of two has its slot due east of its opponent, 2.25 away and so out of a blow's reach. The one
    /// chunk's ground ends 7.5 east of its middle, and a slot needs the margin's 0.4 of it, so from 5.25 east on that slot lies
    /// off the ground. It comes in by thirds of the way: 1.5 away, then 0.75, then onto the opponent.
    /// </summary>
    [Theory]
    [InlineData(0, 2.25f)]
    [InlineData(5.5f, 1.5f)]
    [InlineData(6.2f, 0.75f)]
    [InlineData(6.5f, 0)]
    public void In_a_fight_a_slot_round_the_opponent_that_lies_off_the_ground_is_drawn_in_towards_the_opponent_until_it_is_on_it(
        float opponentEast, float slotEast) => Sandbox.Play(box =>
    {
        box.Start();
        (TuvMinAI follower, TuvMinAI opponent) = (box.Raise(2)[1], TuvMenSpawner.GetGroupPlayerByIndex(0));
        opponent.Transform.Position = new Vector3(opponentEast, opponent.Transform.Position.Y, 0);
        // Both come from the player's own crowd, so the opponent has to change sides before
        // SetGroupTargetEnemy can find it.
        opponent.SetPartOfAiGroup(true);
        Assert.True(Navigation.ClearanceAt(opponent.Transform.Position.XZ) >= Navigation.Margin);
        Assert.True(follower.SetGroupTargetEnemy());
        follower._navMeshAgent.Radius = 0;

        TuvMenSpawner.PVP_ATTACK = true;
        TuvMenSpawner.NoteBlow();
        // At 6.5 east even the last third fails: 6.5 + 0.75 = 7.25 is still on the ground but
        // leaves only 0.25 of it, less than the margin's 0.4.
        Near.Equal(opponent.Transform.Position + Vector3.Right * slotEast, follower.PositionNearTargetInTheGroup(), 0.05f);
    });

    [Fact]
    public void The_map_finds_the_same_nearest_follower_as_looking_at_them_all() => Sandbox.Play(box =>
    {
        box.Start();
        for (int i = 0; i < 80; i++) TuvMenSpawner.SpawnTuvMan(Vector3.Zero);
        List<TuvMinAI> all = TuvMenSpawner.GetGroup();
        foreach (TuvMinAI follower in all)
        {
            follower.Transform.Position = 30 * Chance.InsideUnitSphere.Flat;
            follower.SetPartOfAiGroup(follower._id % 2 == 0);
        }

        var rivals = new FollowerMap(holdsRivals: true);
        foreach (TuvMinAI asker in all)
        {
            // The asker is not left out, so one that is itself a rival is its own nearest, at
            // distance 0, and the map must agree. With no rival within 4 units MinBy gives null,
            // which the map must return too.
            TuvMinAI? nearest = all.Where(other => other._isPartOfAiGroup && other.Transform.DistanceTo(asker.Transform) < 4)
                .MinBy(other => other.Transform.DistanceTo(asker.Transform));
            Assert.Same(nearest, rivals.Nearest(asker, rangeSquared: 16));
        }
    });
}
