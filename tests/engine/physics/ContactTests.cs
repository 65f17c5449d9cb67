/*
 * Checks which colliders are told that they touch, when they are told, and what a ray hits. Most
 * tests put a box and a visitor into a headless host, change one thing, run for a moment and
 * compare the lines that a Listener wrote down. Those lines name the other collider's object, so
 * each side's list shows whom it met. Layers decide which pairs can meet, and tests that need a
 * pair kept apart set that before they place the colliders.
 */
namespace Kiln.Tests;

public class ContactTests
{
    [Theory]
    [InlineData("controller")]
    [InlineData("body")]
    [InlineData("plain")]
    public void A_trigger_and_whoever_passes_through_both_hear_of_it(string kind)
    {
        using var host = new HeadlessHost();
        Listener zone = Zone();
        Collider visitor = kind == "controller" ? new CharacterController() : new SphereCollider();
        Yard.Put(visitor, Vector3.Left * 3);
        if (kind == "body") visitor.SceneObject.Add(new RigidBody { UsesGravity = false });
        Listener heard = visitor.SceneObject.Add<Listener>();

        // The visitor is set down before, inside and beyond the zone, which reaches 1 from the
        // middle. It rests 0.1 seconds at each place, so that entering, staying and leaving each
        // get steps of their own.
        for (int x = -3; x <= 3; x += 3)
        {
            visitor.Transform.Position = Vector3.Right * x;
            host.Run(0.1);
        }

        Assert.Equal(["enter Thing", "stay Thing", "exit Thing"], zone.Heard);
        Assert.Equal(["enter Zone", "stay Zone", "exit Zone"], heard.Heard);
    }

    [Theory]
    [InlineData("disabled")]
    [InlineData("deactivated")]
    [InlineData("destroyed")]
    [InlineData("parted by layer")]
    public void One_who_vanishes_exits_once(string how)
    {
        using var host = new HeadlessHost();
        Listener zone = Zone();
        // A layer other than the zone's lets the last case part the two by their layers alone.
        Collider visitor = Yard.Put(new CharacterController(), Vector3.Zero, layer: 3);
        host.Run(0.1);

        if (how == "disabled") visitor.Enabled = false;
        else if (how == "deactivated") visitor.SceneObject.IsActive = false;
        else if (how == "destroyed") visitor.SceneObject.Destroy();
        else Physics.SetLayersMeet(3, 0, false);
        host.Run(0.1);

        // The exit line includes the visitor's name, so even a destroyed visitor must still be
        // readable when the zone is told.
        Assert.Equal(["enter Thing", "stay Thing", "exit Thing"], zone.Heard);
        Assert.Empty(host.Errors);
    }

    /// <summary>Neither side moves, so only what else has changed can start or end the contact.</summary>
    [Theory]
    [InlineData("zone shrunk", 1.2f, true, 0, "exit Zone")]
    [InlineData("zone grown", 2, true, 0, "enter Zone")]
    [InlineData("zone made solid", 1.56f, true, 0, "enter Zone")]
    [InlineData("box made a trigger", 1.56f, false, 0, "exit Zone")]
    [InlineData("stander moved to the zone's layer", 1.2f, true, 3, "enter Zone")]
    [InlineData("layers made to meet", 1.2f, true, 3, "enter Zone")]
    public void A_contact_between_two_that_stand_still_follows_their_shapes_kinds_and_layers(
        string change, float x, bool isTrigger, int layer, string heard)
    {
        using var host = new HeadlessHost();
        // Layers 3 and 0 start apart, so a stander on layer 3 hears nothing until it changes layer
        // or the two are made to meet.
        Physics.SetLayersMeet(3, 0, false);
        // The box reaches 1 from the middle. A stander at 1.2 touches it, and one at 2 does so
        // only once the box reaches 2. At 1.56 it meets the box when solid but not when a trigger,
        // so a solid contact reaches slightly further than an overlap.
        BoxCollider zone = Yard.Put(new BoxCollider { Size = new Vector3(2), IsTrigger = isTrigger }, Vector3.Zero, "Zone");
        Listener stander = Yard.Put(new CharacterController(), Vector3.Right * x, layer: layer).SceneObject.Add<Listener>();
        host.Run(0.1);
        // Where an exit is expected, the contact must exist beforehand; in the other cases nothing
        // may have been heard yet.
        string[] before = heard == "exit Zone" ? ["enter Zone", "stay Zone"] : [];
        Assert.Equal(before, stander.Heard);

        if (change == "zone shrunk") zone.Size = new Vector3(0.5f);
        else if (change == "zone grown") zone.Size = new Vector3(4);
        else if (change == "zone made solid") zone.IsTrigger = false;
        else if (change == "box made a trigger") zone.IsTrigger = true;
        else if (change == "stander moved to the zone's layer") stander.SceneObject.Layer = 0;
        else Physics.SetLayersMeet(3, 0, true);
        host.Run(0.1);

        Assert.Equal(heard == "exit Zone" ? [.. before, heard] : ["enter Zone", "stay Zone"], stander.Heard);
    }

    [Fact]
    public void A_body_that_the_solver_carries_is_met_where_the_step_has_left_it()
    {
        using var host = new HeadlessHost(framesPerSecond: 50);
        // Half the zone's thickness and the ball's radius make 0.05 + 0.1 = 0.15, less than the
        // 0.2 between two steps, so the places at -0.2 and 0.2 miss the zone.
        Yard.Put(new BoxCollider { Size = new Vector3(0.1f, 2, 2), IsTrigger = true }, Vector3.Zero, "Zone");

        // Each step carries the ball a fifth of a unit, and only the step that ends at the middle overlaps the zone.
        RigidBody ball = Yard.Put(new SphereCollider { Radius = 0.1f }, Vector3.Left * 2).SceneObject
            .Add(new RigidBody { UsesGravity = false, Velocity = Vector3.Right * 10 });
        Passer passer = ball.SceneObject.Add<Passer>();
        host.Step(20);

        Assert.Single(passer.EnteredAt);
        // An entry at about 0 shows that contacts are found after the solver has moved the ball,
        // not from where the step began.
        Assert.Equal(0, passer.EnteredAt[0], 0.01);
        // Twenty steps of 0.2 take it from -2 to 2, so the trigger has not held it up.
        Assert.True(ball.Transform.Position.X > 1, $"At {ball.Transform.Position}");
    }

    sealed class Passer : Component
    {
        public List<float> EnteredAt { get; } = [];

        /// <summary>
        /// The position is read during the call, as it has changed by the time the steps are over.
        /// </summary>
        protected override void OnContactEnter(Collider other) => EnteredAt.Add(Transform.Position.X);
    }

    [Fact]
    public void A_child_trigger_reports_to_its_carrier_and_meets_only_its_own_layers()
    {
        using var host = new HeadlessHost();
        // Layer 1 may meet only layer 2, and layer 0 only itself.
        Physics.LetMeetOnly((1, 2), (0, 0));
        Listener leader = Yard.Put(new CharacterController(), Vector3.Zero).SceneObject.Add<Listener>();
        // The trigger sits on a child without a listener, so what it meets has to be reported to
        // the leader above.
        leader.SceneObject.AddChild(new SceneObject("Reach") { Layer = 1 })
            .Add(new SphereCollider { Radius = 3, IsTrigger = true });
        Yard.Put(new SphereCollider(), Vector3.Right * 2, "Item", layer: 2);
        // The rock is well within reach, but on layer 0, which the reach does not meet, and too
        // far from the leader's own collider.
        Yard.Put(new SphereCollider(), Vector3.Left * 2, "Rock");
        // Its middle is about 4.24 away, more than 3 plus its radius of 0.5, while a box around
        // the reach would overlap it. Testing the bounds alone would report it.
        Yard.Put(new SphereCollider(), new Vector3(3, 0, 3), "Item beyond the reach but within its bounds", layer: 2);
        host.Run(0.1);

        Assert.Equal(["enter Item", "stay Item"], leader.Heard);
    }

    [Fact]
    public void A_controller_touches_the_ground_it_stands_on_and_scenery_touches_no_scenery()
    {
        using var host = new HeadlessHost();
        Yard.Walled();
        // The zone lies in the yard's ground and neither ever moves, so it must stay silent. The
        // walker comes down at x 4, clear of the zone.
        Listener zone = Zone(), walker = Yard.AddWalker(new Vector3(4, 1, 0)).SceneObject.Add<Listener>();
        host.Run(0.5);

        Assert.Equal(["enter Ground", "stay Ground"], walker.Heard);
        Assert.Empty(zone.Heard);
        // A contact that merely goes on must not allocate in any step.
        Assert.Equal(0, Allocations.During(() => host.Step(30)));
    }

    /// <summary>
    /// The boxes reach 7.125 from their middles, so Own ends at 7.125 and Next begins at 15 - 7.125
    /// = 7.875. A ray from 0 starts inside Own, passes it over and hits Next at 7.875, or at 0.875
    /// from x 7. A length of 7.5 falls short, and without triggers neither box counts. With all
    /// layers the ball comes first, at 5 - 0.5 = 4.5.
    /// </summary>
    [Theory]
    [InlineData(0, 20, 1 << 8, true, "Next", 7.875f)]
    [InlineData(7, 1.5f, 1 << 8, true, "Next", 0.875f)]
    [InlineData(0, 7.5f, 1 << 8, true, null, 0)]
    [InlineData(0, 20, 1 << 8, false, null, 0)]
    [InlineData(0, 20, Physics.AllLayers, true, "Ball", 4.5f)]
    [InlineData(-900, 1000, 1 << 9, false, "Ball", 904.5f)]
    public void A_ray_finds_the_first_collider_of_its_mask_that_it_does_not_start_in(
        float fromX, float length, int mask, bool includeTriggers, string? name, float distance)
    {
        using var host = new HeadlessHost();
        var size = new Vector3(14.25f, 1, 14.25f);
        Yard.Put(new BoxCollider { Size = size, IsTrigger = true }, Vector3.Zero, "Own", layer: 8);
        Yard.Put(new BoxCollider { Size = size, IsTrigger = true }, Vector3.Right * 15, "Next", layer: 8);
        Yard.Put(new SphereCollider(), new Vector3(5, 0.05f, 0), "Ball", layer: 9);

        var ray = new Ray(new Vector3(fromX, 0.05f, 0), Vector3.Right);
        bool isHit = Physics.Raycast(ray, out RayHit hit, length, mask, includeTriggers);

        Assert.Equal(name, isHit ? hit.Collider.Name : null);
        // A ray that hits nothing leaves a distance of 0.
        Assert.Equal(distance, hit.Distance, 0.01);
        // The normal points back against the ray, away from the surface that was hit.
        if (isHit) Near.Equal(Vector3.Left, hit.Normal, 0.02f);
    }

    static Listener Zone() =>
        Yard.Put(new BoxCollider { Size = new Vector3(2), IsTrigger = true }, Vector3.Zero, "Zone").SceneObject.Add<Listener>();

    sealed class Listener : Component
    {
        /// <summary>
        /// Staying is reported again and again while a contact lasts. Only the first report for
        /// each collider is written down, so the expected lists do not depend on the number of
        /// steps. Leaving does not clear the set, so a second visit would add no new stay line.
        /// </summary>
        readonly HashSet<Collider> _staying = [];

        public List<string> Heard { get; } = [];

        protected override void OnContactEnter(Collider other) => Heard.Add($"enter {other.Name}");

        protected override void OnContactStay(Collider other)
        {
            if (_staying.Add(other)) Heard.Add($"stay {other.Name}");
        }

        protected override void OnContactExit(Collider other) => Heard.Add($"exit {other.Name}");
    }
}
