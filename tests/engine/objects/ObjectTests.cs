/*
 * Checks scene objects, lookups, messages, transforms, copies and scene loading against one
 * headless host, which is made anew for each test and disposed after it. Probe components record
 * the calls they get, so the order of calls can be compared as a list. Listener counts messages
 * without allocating, which lets the tests measure the garbage of sending alone. Beast and Stop
 * hold marked and unmarked members, to show what a copy takes along and what it starts afresh.
 */
namespace Kiln.Tests;

public sealed class ObjectTests : IDisposable
{
    readonly HeadlessHost _host = new();

    interface IUnused;

    public void Dispose() => _host.Dispose();

    [Fact]
    public void An_inactive_object_gets_no_calls_and_is_not_found_until_it_is_activated()
    {
        SceneObject parent = new SceneObject("Parent") { IsActive = false }.Place();
        // The child is active itself; only its parent keeps it from being called and found.
        Probe probe = parent.AddChild(new SceneObject("Child") { Tag = "Mark" }).Add<Probe>();
        _host.Step();
        Assert.Empty(probe.Calls);
        Assert.All(Lookups(), Assert.Null);

        parent.IsActive = true;
        // Both calls come from setting the property, before any step is run.
        Assert.Equal(["Create", "Enabled"], probe.Calls);
        Assert.All(Lookups(), found => Assert.Same(probe.SceneObject, found));

        // The object outlives the first 0.4 seconds and is gone after 0.4 + 0.2 = 0.6. Its child
        // goes with it.
        parent.Destroy(0.5f);
        _host.Run(0.4);
        Assert.True(probe.Exists());
        _host.Run(0.2);
        Assert.False(probe.Exists());
        Assert.All(Lookups(), Assert.Null);

        static SceneObject?[] Lookups() => [Find.ByName("Child"), Find.ByTag("Mark"), Find.First<Probe>()?.SceneObject];
    }

    [Fact]
    public void Lookups_follow_a_new_name_or_tag()
    {
        SceneObject target = SceneObject.Create("Old");
        (target.Name, target.Tag) = ("New", "Ripe");
        // The old name must stop finding the object as soon as the new one starts to.
        Assert.Equal([null, target, target], new[] { Find.ByName("Old"), Find.ByName("New"), Find.ByTag("Ripe") });

        target.Tag = SceneObject.Untagged;
        Assert.Null(Find.ByTag("Ripe"));
    }

    [Fact]
    public void A_lookup_by_type_hands_out_a_kept_list_and_never_walks_the_scene()
    {
        // The list is fetched while it is empty and must show the probe added later, so callers
        // may keep it.
        IReadOnlyList<Probe> probes = Find.All<Probe>();
        // A first lookup of a type may set up its list, so it is done here and stays out of the
        // measurement below.
        Find.First<IUnused>();
        for (int i = 0; i < 5000; i++) SceneObject.Create("Unrelated");
        Probe probe = SceneObject.Create("Wanted").Add<Probe>();

        Assert.Equal([probe], probes);
        Assert.Same(probes, Find.All<Probe>());
        // Nothing implements IUnused, so this is the lookup that would have to go through all 5000
        // objects if it walked the scene.
        Assert.Equal(0, Allocations.During(() => Find.First<IUnused>()));
    }

    [Fact]
    public void A_message_reaches_the_object_and_those_above_it_only()
    {
        Probe top = SceneObject.Create("Top").Add<Probe>();
        SceneObject middle = top.SceneObject.AddChild("Middle");
        Probe below = middle.AddChild("Below").Add<Probe>();

        // The middle object has no component of its own to take the message, yet it must still
        // pass it up.
        middle.SendUpward("Greet", middle);
        middle.SendUpward("Nobody", middle);

        // Being the last call also shows that the message nobody takes left no trace.
        Assert.Equal("Greet Middle", top.Calls[^1]);
        Assert.DoesNotContain("Greet Middle", below.Calls);
        Assert.Empty(_host.Errors);
    }

    [Fact]
    public void A_message_sent_every_physics_step_makes_no_garbage_once_it_has_been_sent()
    {
        Listener top = SceneObject.Create("Top").Add<Listener>();
        SceneObject zone = top.SceneObject.AddChild("Zone");
        Listener own = zone.Add<Listener>();
        // The first sending may allocate while the methods are looked up; only the second is
        // measured.
        Send();

        Assert.Equal(0, Allocations.During(Send));
        // Two rounds of sending, one message each, for the object itself and the one above it.
        Assert.Equal((2, 2, 2, 2), (top.Greetings, top.Waves, own.Greetings, own.Waves));

        void Send()
        {
            zone.SendUpward("Greet", zone);
            zone.SendUpward("Wave", zone);
            zone.SendUpward("Nobody", zone);
        }
    }

    [Fact]
    public void A_message_whose_method_throws_is_logged_as_that_error_and_still_reaches_the_rest()
    {
        SceneObject target = SceneObject.Create("Target");
        // The failing listener is added first, so the other is reached only if sending goes on
        // after the error.
        target.Add<Listener>().Fails = true;
        Listener other = target.Add<Listener>();

        target.SendUpward("Greet", target);

        Assert.Equal(1, other.Greetings);
        // The log must open with the error thrown by the method itself, not with one wrapped
        // around it by the call.
        Assert.StartsWith(nameof(InvalidOperationException), Assert.Single(_host.Errors));
    }

    [Fact]
    public void A_child_follows_its_parent_and_keeps_its_place_when_it_changes_parents()
    {
        Transform parent = SceneObject.Create("Parent").Transform;
        Transform child = parent.SceneObject.AddChild("Child", Vector3.Forward).Transform;
        Near.Equal(Vector3.Forward, child.Position);

        (parent.Position, parent.Rotation, parent.LocalScale) = (Vector3.Up, Quaternion.Euler(0, 90, 0), new Vector3(2));
        // The child's (0, 0, 1) doubles to (0, 0, 2), turns by 90 degrees to (2, 0, 0) and rises
        // with its parent to (2, 1, 0).
        Near.Equal(new Vector3(2, 1, 0), child.Position);

        child.SetParent(null);
        // Neither a position that is no number nor a look at its own place, which has no
        // direction, may change the child.
        child.Position = new Vector3(float.NaN);
        child.LookAt(child.Position);
        Near.Equal(new Vector3(2, 1, 0), child.LocalPosition);
        Near.Equal(Vector3.Right, child.Forward);
        Assert.Contains(child.SceneObject, Scenes.Active.Roots);
    }

    [Fact]
    public void A_copy_takes_the_scene_set_members_with_its_inner_references_and_starts_the_rest_fresh()
    {
        SceneObject outside = SceneObject.Create("Outside"), live = SceneObject.Create("Animal");
        Transform marker = live.AddChild("Marker", Vector3.Up).Transform;
        Beast original = live.Add(new Beast
        {
            Speed = 3, Health = 1, Inner = marker, Outer = outside, Route = [new Stop { Place = marker }],
        });
        // The callback is bound to the original, so it has to be bound anew to the copy, or
        // calling it would hurt the wrong beast.
        original.Callback = original.Hurt;

        Beast copy = original.Copy(Vector3.Right, Quaternion.Identity);
        copy.Callback!();

        // The copy's Health is not marked, so it starts at 10 and the callback takes it to 9,
        // while the original keeps its 1.
        Assert.Equal((3, 9, 1), (copy.Speed, copy.Health, original.Health));
        Assert.Same(copy.Transform.FindChild("Marker"), copy.Inner);
        // References inside list items are turned to the copy's own marker as well, and the items
        // are new ones, since the original's still points to the old marker.
        Assert.Same(copy.Inner, copy.Route[0].Place);
        Assert.Same(marker, original.Route[0].Place);
        Assert.Same(outside, copy.Outer);
        // The marker sits 1 above a copy placed at (1, 0, 0). OnCreate sees that only if
        // references and position are set before it is called.
        Near.Equal(new Vector3(1, 1, 0), copy.InnerAtCreation);
    }

    [Fact]
    public void A_scene_is_whole_before_its_first_call_and_replaces_all_but_what_is_kept()
    {
        SceneObject doomed = SceneObject.Create("Doomed"), kept = SceneObject.Create("Kept");
        kept.KeepAcrossLoads();
        SceneObject? seen = null;
        Scenes.Register("Level", Build);

        SceneLoad load = Scenes.LoadInSteps("Level")!;
        // The first step runs the builder up to its yield, and the old scene has to stay untouched
        // until the building is done.
        _host.Step();
        Assert.Equal((0.5f, false, true), (load.Progress, load.IsDone, doomed.Exists()));
        _host.Step();
        // The probe on the first object finds the second, which is added after it, so creation
        // calls wait for the whole scene.
        Assert.Equal((true, false, true, "Second"), (load.HasSucceeded, doomed.Exists(), kept.Exists(), seen?.Name));

        // Loading by number reaches the scene registered above. As the load is additive, the
        // earlier probe stays, which makes two.
        Assert.True(Scenes.Load(0, SceneLoadMode.Additive));
        Assert.Equal(2, Find.All<Probe>().Count);

        IEnumerable<float> Build(SceneDraft draft)
        {
            draft.Add("First").Add(new Probe { WhenCreated = () => seen = Find.ByName("Second") });
            yield return 0.5f;
            draft.Add("Second");
        }
    }

    [Fact]
    public void An_unknown_or_broken_scene_or_resource_is_logged_by_name_and_changes_nothing()
    {
        SceneObject present = SceneObject.Create("Present");
        // Require fails on an object without a Probe, so the build breaks after it has already
        // added something.
        Scenes.Register("Broken", draft => { draft.Add("Half").Require<Probe>(); });

        // Each load returns false, so the || operators go on to the next and all three are tried,
        // in the order in which the errors are expected.
        Assert.False(Scenes.Load("Nowhere") || Scenes.Load("Broken") || Scenes.Load(7));
        Assert.Null(Resources.Load<TextAsset>("../nothing"));

        Assert.True(present.Exists());
        Assert.Collection(_host.Errors, Naming("Nowhere"), Naming("Half has no Probe"), Naming("#7"));
        Assert.Collection(_host.Warnings, Naming("../nothing"));

        static Action<string> Naming(string name) => line => Assert.Contains(name, line);
    }

    /// <summary>Takes one message with its sender and one without, and makes no garbage in either.</summary>
    sealed class Listener : Component
    {
        public int Greetings, Waves;
        public bool Fails;

        /// <summary>
        /// The throw comes before the sum is stored, so a failed greeting is not counted.
        /// </summary>
        void Greet(SceneObject sender) => Greetings += Fails ? throw new InvalidOperationException(sender.Name) : 1;

        void Wave() => Waves++;
    }

    /// <summary>
    /// The mark is on the whole class, so a copy gets its own Stop with Place turned to the copied
    /// object.
    /// </summary>
    [SceneSet]
    sealed class Stop
    {
        public Transform? Place;
    }

    sealed class Beast : Component
    {
        [SceneSet] public int Speed;
        [SceneSet] public Transform Inner = null!;
        [SceneSet] public SceneObject? Outer;
        [SceneSet] public List<Stop> Route = [];
        [SceneSet] public Action? Callback;
        /// <summary>
        /// Without the mark, a copy starts from this value whatever the original has.
        /// </summary>
        public int Health = 10;
        public Vector3 InnerAtCreation;

        public void Hurt() => Health--;

        protected override void OnCreate() => InnerAtCreation = Inner.Position;
    }
}
