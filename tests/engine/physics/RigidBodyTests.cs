/*
 * Runs rigid bodies through whole simulated scenes and checks where they end up, how fast they
 * move and whether they sleep. Each test opens its own HeadlessHost first, because the scene
 * objects need a running engine, then builds its surroundings with Yard, adds bodies and steps
 * time. Fling makes the random throws that the two flight tests share, and Heavy pulls those
 * bodies down harder in every physics step. The throws draw on Chance, so their outcome depends on
 * the order in which bodies are made and pushed.
 */
namespace Kiln.Tests;

public class RigidBodyTests
{
    [Theory]
    [InlineData("box", 100, 3.5)]
    [InlineData("ball", 100, 3.5)]
    [InlineData("capsule", 100, 7)]
    [InlineData("box", 10, 7)]
    [InlineData("ball", 10, 7)]
    public void Flung_things_land_inside_the_walls_and_soon_sleep(string shape, float mass, double seconds)
    {
        using var host = new HeadlessHost();
        Yard.Walled(groundDepth: 0.2f);
        // The inner wall faces stand at 7.5 - 0.05 = 7.45, so a position must lie at least 0.35
        // inside them and 0.4 above the ground. A body that slipped through a wall or sank into
        // the thin floor fails here even if it sleeps.
        var inside = Bounds.FromCorners(new Vector3(-7.1f, 0.4f, -7.1f), new Vector3(7.1f, 3, 7.1f));
        for (int round = 0; round < 20; round++)
        {
            RigidBody[] drops = Fling(shape, mass);
            host.Run(0.1);
            host.RunUntil(() => drops.All(drop => drop.IsSleeping), seconds);
            Assert.All(drops, drop => Assert.True(drop.IsSleeping, $"At {drop.Transform.Position}, {drop.Velocity}"));
            Assert.All(drops, drop => Assert.True(inside.Contains(drop.Transform.Position), $"At {drop.Transform.Position}"));
            // The bodies go at once, so the next round's throws cannot hit them.
            foreach (RigidBody drop in drops) drop.SceneObject.DestroyNow();
        }

        Assert.Empty(host.Errors);
    }

    [Fact]
    public void One_seed_gives_one_flight()
    {
        // Each call opens a fresh host, and the six final positions are compared exactly, so any
        // difference in the random draws or the solver that reaches a position shows.
        Assert.Equal(Landings(), Landings());

        static Vector3[] Landings()
        {
            using var host = new HeadlessHost();
            Yard.Walled();
            RigidBody[] drops = [.. Fling("box", 100), .. Fling("ball", 100)];
            host.Run(3);
            return [.. drops.Select(drop => drop.Transform.Position)];
        }
    }

    [Fact]
    public void Impulses_and_forces_act_by_mass_and_what_is_not_a_number_is_refused()
    {
        using var host = new HeadlessHost(framesPerSecond: 50);
        RigidBody body = Yard.Put(new BoxCollider(), Vector3.Zero).SceneObject
            .Add(new RigidBody { Mass = 4, UsesGravity = false });
        var nonsense = new Vector3(float.NaN);
        // Mass 4 turns the impulse of 8 into a speed of 2. The force counts for one step of 0.02
        // s: 200 * 0.02 / 4 = 1. The NaN vectors and the mass of 0 must leave both results
        // untouched.
        body.AddImpulse(Vector3.Right * 8);
        body.AddForce(Vector3.Up * 200);
        body.AddImpulse(nonsense);
        body.AddForce(nonsense);
        body.AddTorqueImpulse(nonsense);
        (body.Velocity, body.AngularVelocity, body.Mass) = (nonsense, nonsense, 0);
        host.Step(51);

        Near.Equal(new Vector3(2, 1, 0), body.Velocity);
        // Fifty moves of 0.02 s make one second of travel, which at (2, 1, 0) ends at the same
        // numbers as the velocity.
        Near.Equal(new Vector3(2, 1, 0), body.Transform.Position);
    }

    [Fact]
    public void A_sleeper_wakes_for_an_impulse_or_a_lost_floor_and_a_kinematic_body_stays_put()
    {
        using var host = new HeadlessHost();
        SceneObject yard = Yard.Walled();
        // The collider is raised by half a unit, so the object's origin lies at the underside of
        // the box and comes to rest at height 0.
        RigidBody body = Yard.Put(new BoxCollider { Center = Vector3.Up / 2 }, Vector3.Up).SceneObject.Add<RigidBody>();
        Assert.True(host.RunUntil(() => body.IsSleeping, 2));
        Near.Equal(Vector3.Zero, body.Transform.Position, 0.03f);

        // Long enough asleep for the solver to have put it to rest as well.
        Vector3 asleep = body.Transform.Position;
        host.Run(3);
        Assert.Equal(asleep, body.Transform.Position);

        body.AddImpulse(Vector3.Up * 6);
        Assert.True(host.RunUntil(() => body.Transform.Position.Y > 1, 1));
        Assert.True(host.RunUntil(() => body.IsSleeping, 3));

        yard.IsActive = false;
        Assert.True(host.RunUntil(() => body.Transform.Position.Y < -1, 1));

        // The body is still falling here, so the exact comparison below shows that turning
        // kinematic stops it.
        body.IsKinematic = true;
        Vector3 place = body.Transform.Position;
        host.Run(0.5);
        Assert.Equal(place, body.Transform.Position);
    }

    [Theory]
    [InlineData("moved aside")]
    [InlineData("shrunk")]
    [InlineData("made a trigger")]
    [InlineData("handed to a body")]
    [InlineData("put under a body")]
    [InlineData("destroyed")]
    public void A_sleeper_falls_from_a_shelf_that_is_taken_from_under_it(string how)
    {
        using var host = new HeadlessHost();
        Yard.Walled();
        BoxCollider shelf = Yard.Put(new BoxCollider { Size = new Vector3(2, 0.2f, 2) }, Vector3.Up * 2, "Shelf");
        RigidBody egg = Yard.Put(new SphereCollider { Radius = 0.3f }, new Vector3(0.7f, 2.5f, 0)).SceneObject.Add<RigidBody>();
        Assert.True(host.RunUntil(() => egg.IsSleeping, 2));
        host.Run(3);
        // The shelf's top is at 2 + 0.1 = 2.1, and the radius of 0.3 puts the resting centre at
        // 2.4.
        Near.Equal(new Vector3(0.7f, 2.4f, 0), egg.Transform.Position, 0.03f);

        // The egg lies off centre at x = 0.7 so that shrinking frees it: the smaller shelf ends at
        // x = 0.2, while the egg reaches only down to 0.4. Giving the shelf to a kinematic body,
        // directly or through a parent, must also end its support.
        if (how == "moved aside") shelf.Transform.Position += Vector3.Right * 4;
        else if (how == "shrunk") shelf.Size = new Vector3(0.4f, 0.2f, 0.4f);
        else if (how == "made a trigger") shelf.IsTrigger = true;
        else if (how == "handed to a body") shelf.SceneObject.Add(new RigidBody { IsKinematic = true });
        else if (how == "put under a body") shelf.Transform.SetParent(Carrier().Transform);
        else shelf.SceneObject.Destroy();

        Assert.True(host.RunUntil(() => egg.Transform.Position.Y < 0.5f, 2), $"At {egg.Transform.Position}");

        static RigidBody Carrier() => new SceneObject("Carrier").Place().Add(new RigidBody { IsKinematic = true });
    }

    [Fact]
    public void What_falls_lands_on_a_block_where_it_was_moved_while_every_body_slept()
    {
        using var host = new HeadlessHost();
        Yard.Walled();
        BoxCollider block = Yard.Put(new BoxCollider { Size = new Vector3(2, 1, 2), Center = Vector3.Up / 2 }, Vector3.Zero);
        RigidBody sleeper = Yard.Put(new SphereCollider(), new Vector3(-5, 0.5f, -5)).SceneObject.Add<RigidBody>();
        Assert.True(host.RunUntil(() => sleeper.IsSleeping, 2));
        host.Run(3);

        // The only body is asleep when the block moves, so nothing awake is there to make the
        // solver notice the change.
        block.Transform.Position = new Vector3(4, 0, 3);
        host.Run(0.5);
        RigidBody[] stack = [.. Enumerable.Range(0, 2).Select(i =>
            Yard.Put(new BoxCollider { Size = new Vector3(0.8f) }, new Vector3(4, 3 + i, 3)).SceneObject.Add<RigidBody>())];
        Assert.True(host.RunUntil(() => stack.All(box => box.IsSleeping), 4));

        // The block's top is at 1, so boxes of 0.8 rest with centres at 1.4 and 2.2. Had the move
        // been missed, the lower one would lie on the ground at 0.4.
        Near.Equal(new Vector3(4, 1.4f, 3), stack[0].Transform.Position, 0.05f);
        Near.Equal(new Vector3(4, 2.2f, 3), stack[1].Transform.Position, 0.05f);
    }

    static RigidBody[] Fling(string shape, float mass) => [.. Enumerable.Range(0, 3).Select(i =>
    {
        Collider collider = shape == "box" ? new BoxCollider()
            : shape == "ball" ? new SphereCollider() : new CapsuleCollider { Height = 1.2f };
        RigidBody body = Yard.Put(collider, new Vector3(1.6f * i, 4 - 0.5f * i, 0)).SceneObject
            .Add(new RigidBody { Mass = mass });
        body.SceneObject.Add<Heavy>();
        body.AddTorqueImpulse((Vector3.Right + Chance.InsideUnitSphere) * 170);
        // This push does not scale with mass: its fixed part of 3 * 170 = 510 gives a speed of 5.1
        // at mass 100 but 51 at mass 10, which makes the light bodies the hard case for thin
        // walls.
        body.AddImpulse((Vector3.Right * 3 + 4.8f * Chance.InsideUnitSphere.Flat) * 170);
        // Multiplying by mass cancels it out, so the vertical speed added is between -15 and 15
        // for light and heavy bodies alike.
        body.AddImpulse(Vector3.Up * mass * Chance.Range(-15f, 15f));
        return body;
    })];

    sealed class Heavy : Component
    {
        /// <summary>
        /// A force lasts for one step and so is added anew in each. Scaled by mass, it accelerates
        /// every body by 37.5 downwards on top of gravity.
        /// </summary>
        protected override void PhysicsTick() => Require<RigidBody>().AddForce(Vector3.Down * Require<RigidBody>().Mass * 37.5f);
    }
}
