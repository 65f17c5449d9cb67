/*
 * Drives a character controller through a walled yard and checks that it stays inside, slides,
 * stands firm and is shown moving evenly. Yard builds the ground, the walls and a walker whose
 * Velocity and TurnSpeed the tests set, and the host then runs at the frame rate of the case. The
 * walls stop the walker's middle about 6.9 from the yard's middle, so positions are checked
 * against that number and against the limit of 7.
 */
namespace Kiln.Tests;

public class CharacterControllerTests
{
    /// <summary>
    /// The last row moves 150 / 30 = 5 units in a frame, far more than the walker could overlap a
    /// wall by, so a test of end positions alone would let it through.
    /// </summary>
    [Theory]
    [InlineData(10, 9)]
    [InlineData(60, 9)]
    [InlineData(240, 9)]
    [InlineData(30, 150)]
    public void Pushed_at_walls_and_corners_from_every_angle_it_stays_on_the_land(int framesPerSecond, float speed)
    {
        using var host = new HeadlessHost(framesPerSecond: framesPerSecond);
        Yard.Walled();
        Yard.Walker walker = Yard.AddWalker();

        for (int heading = 0; heading < 360; heading += 15)
        {
            // It starts just above the ground, since IsInYard counts a height of zero as having
            // fallen out.
            walker.Transform.Position = Vector3.Up * CharacterController.Skin;
            walker.Velocity = Quaternion.Euler(0, heading, 0) * Vector3.Forward * speed;
            // Leaving the yard is the condition, so the run has to time out. The limit is the time
            // it takes to cover 15 units, enough to reach a wall and press on along it.
            Assert.False(host.RunUntil(() => !IsInYard(walker.Transform.Position), 15 / speed));
            // Without this, a walker that never moved would pass as well.
            Assert.True(walker.Transform.Position.Length() > 6.8f);
            Assert.True(walker.Require<CharacterController>().IsGrounded);
        }
    }

    [Fact]
    public void It_slides_along_a_wall_and_over_the_seam_to_the_next_yard_once_the_walls_between_are_off()
    {
        using var host = new HeadlessHost();
        SceneObject near = Yard.Walled(), far = Yard.Walled(new Vector3(0, 0, 15));
        Yard.Walker walker = Yard.AddWalker(new Vector3(6, 3, 0));
        walker.Velocity = new Vector3(5, 0, 5);
        host.Run(2);
        // Both walls hold it, so it has slid into the corner and fallen from 3 to its resting
        // height.
        Near.Equal(new Vector3(6.9f, CharacterController.Skin, 6.9f), walker.Transform.Position, 0.01f);

        // Each yard has a wall of its own at the seam, so both must go. One is switched off by its
        // object and one by its collider, and either way has to count.
        near.Transform.FindChild("Wall0")!.SceneObject.IsActive = false;
        far.Transform.FindChild("Wall2")!.Require<Collider>().Enabled = false;
        host.Run(1);
        // It stays pressed to the side wall and gains 5 in z, to about 6.9 + 5 = 11.9, without
        // catching on the seam.
        Near.Equal(new Vector3(6.9f, CharacterController.Skin, 11.85f), walker.Transform.Position, 0.1f);
    }

    [Theory]
    [InlineData(10)]
    [InlineData(144)]
    public void A_pulse_of_the_yard_leaves_it_where_it_stands_but_a_lasting_scale_counts(int framesPerSecond)
    {
        using var host = new HeadlessHost(framesPerSecond: framesPerSecond);
        Transform yard = Yard.Walled().Transform;
        Yard.Walker walker = Yard.AddWalker(new Vector3(6, 0, 6));
        walker.Velocity = new Vector3(9, 0, 9);
        host.Run(1);
        Vector3 corner = walker.Transform.Position;

        for (double time = 0; time < 0.5; time += host.FrameTime)
        {
            // The scale swings by up to 0.15, which would move a wall at 7 by about one unit if
            // the collision followed it.
            yard.LocalScale = new Vector3(1 + 0.15f * MathF.Cos((float)time * 30));
            host.Step();
            Near.Equal(corner, walker.Transform.Position);
        }

        // A scale that stays must be taken over: the wall moves out to about 14, and the walker
        // follows it there.
        yard.LocalScale = new Vector3(2);
        host.Run(2);
        Assert.InRange(walker.Transform.Position.X, 14, 14.5f);
    }

    [Fact]
    public void A_solid_walker_cannot_shove_it_through_a_wall()
    {
        using var host = new HeadlessHost();
        Yard.Walled();
        Yard.Walker walker = Yard.AddWalker(new Vector3(6.5f, 0, 0));
        // The box's front face goes from x 3 to 9 in 60 frames of 0.1, right through the walker
        // and past the wall at 7. The walker may be squeezed but must stay on this side.
        Collider bully = Yard.Put(new BoxCollider { Size = new Vector3(6) }, Vector3.Zero);
        bully.SceneObject.Add(new RigidBody { IsKinematic = true });

        for (int frame = 0; frame < 60; frame++)
        {
            bully.Transform.Position += Vector3.Right * 0.1f;
            host.Step();
            Assert.InRange(walker.Transform.Position.X, 6.5f, 7);
        }
    }

    [Theory]
    [InlineData(35)]
    [InlineData(144)]
    public void It_is_shown_moving_and_turning_evenly_and_a_written_position_teleports(int framesPerSecond)
    {
        using var host = new HeadlessHost(framesPerSecond: framesPerSecond);
        Yard.Walled();
        Yard.Walker walker = Yard.AddWalker(new Vector3(-5, 0, 0));
        (walker.Velocity, walker.TurnSpeed) = (Vector3.Right * 6, 90);
        host.Run(0.2);

        for (int frame = 0; frame < 20; frame++)
        {
            // In 20 frames at 35 a second the walker covers about 3.4 units and 51 degrees, so it
            // meets no wall and the angle does not wrap round.
            var (x, yaw) = (walker.Transform.Position.X, walker.Transform.Rotation.EulerAngles.Y);
            host.Step();
            Assert.Equal(6 * host.FrameTime, walker.Transform.Position.X - x, 1e-3);
            Assert.Equal(90 * host.FrameTime, walker.Transform.Rotation.EulerAngles.Y - yaw, 0.02);
        }

        // Velocity points along x only, so z must read exactly the written 5 after one step, with
        // no gliding there from the old place.
        walker.Transform.Position = new Vector3(0, CharacterController.Skin, 5);
        // A move that is no number must be dropped without spoiling the position and without a
        // warning.
        walker.Require<CharacterController>().Move(new Vector3(float.NaN));
        host.Step();
        Assert.Equal(5, walker.Transform.Position.Z, 1e-3);
        Assert.Empty(host.Warnings);
    }

    static bool IsInYard(Vector3 position) => position.Y > 0 && MathF.Abs(position.X) < 7 && MathF.Abs(position.Z) < 7;
}
