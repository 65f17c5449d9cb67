/*
 * Checks what the camera frames around the leader: the side on which it sees water, how far the
 * framing leans and zooms, and when another target is taken or dropped. The chunks laid out before
 * the start decide the water sides, since a missing or locked neighbour counts as open. The
 * results are read from the leader's own fields after enough time for them to settle.
 */
using static TuvIsland.Player;

namespace TuvIsland.Tests;

public class FramingTests
{
    [Fact]
    public void The_water_side_comes_from_the_open_neighbours_and_on_a_strip_from_where_the_leader_stands() => Sandbox.Play(box =>
    {
        // A cross with a locked arm to the east, and a strip that runs on from its northern arm.
        foreach ((int east, int north) in new[] { (-1, 0), (0, -1), (0, 1), (0, 2) }) box.AddChunk(east, north);
        LevelChunk plot = box.AddChunk(1, 0, price: 50);
        box.Start();

        Assert.Equal(PlayerIslandLocation.Right, LocationAt(new Vector3(-3, 0, 0), Vector3.Forward));

        // With water on no side, the last one stands.
        plot.BuyFree();
        Assert.Equal(PlayerIslandLocation.Right, LocationAt(new Vector3(3, 0, 0), Vector3.Back));

        // This chunk has neighbours to the north and south only, so both long sides are open and
        // standing 3 west of the middle decides for the left. In the middle, at x = 0, neither
        // side wins.
        Assert.Equal(PlayerIslandLocation.Left, LocationAt(new Vector3(-3, 0, 15), Vector3.Right));
        Assert.Equal(PlayerIslandLocation.Unknown, LocationAt(new Vector3(0, 0, 18), Vector3.Forward));
        Assert.Equal(PlayerIslandLocation.Top, LocationAt(new Vector3(0, 0, 33), Vector3.Back));

        // The facing given is never the side expected, so an answer taken from where the leader
        // looks would fail.
        PlayerIslandLocation LocationAt(Vector3 place, Vector3 facing)
        {
            box.Leader.Transform.Forward = facing;
            box.Visit(place);
            return box.Leader._pIslandLocation;
        }
    });

    [Theory]
    [InlineData(-1, 0, false, -9.27f)]
    [InlineData(0, 1, false, 0)]
    [InlineData(0, -1, true, 24.27f)]
    public void The_framing_leans_out_over_a_side_shore_and_towards_an_animal(
        int waterX, int waterZ, bool hasAnimal, float lean) =>
        Sandbox.Play(box =>
        {
            LevelChunk east = box.AddChunk(1, 0);
            if (hasAnimal) box.AddAnimal(east);
            // Fills in each remaining neighbour but one, so that the case's water side is the only
            // open one.
            foreach ((int x, int z) in new[] { (-1, 0), (0, 1), (0, -1) }.Except([(waterX, waterZ)])) box.AddChunk(x, z);
            box.Start();

            box.Run(8);

            Near.Equal(new Vector2(lean, 0), box.Leader._groupTargetFollowTransform.Position.XZ, 0.05f);
            // Must be read before the reset, which overwrites the distance that it is compared
            // with.
            float zoom = box.Zoom;
            CameraManager.ResetZoomToDefault();
            Assert.Equal(hasAnimal ? 1.182f : 1, zoom / box.Zoom, 0.001f);
        });

    [Fact]
    public void A_far_target_is_refused_or_given_up_and_a_near_one_is_framed() => Sandbox.Play(box =>
    {
        box.Start();
        Transform thing = SceneObject.Create("Thing").Transform;

        thing.Position = 221 * Vector3.Right;
        SetGroupCamTarget(thing, filterLargePans: true);
        Assert.Same(box.Leader.Transform, box.Leader._groupTransform);

        thing.Position = 9 * Vector3.Forward;
        SetGroupCamTarget(thing, filterLargePans: true);
        box.Run(3);
        Near.Equal(thing.Position, box.Leader._groupTargetFollowTransform.Position, 0.05f);

        thing.Position = 9.5f * Vector3.Forward;
        box.Host.Step();
        Assert.Same(box.Leader.Transform, box.Leader._groupTransform);
    });
}
