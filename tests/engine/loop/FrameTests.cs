/*
 * Checks the frame loop itself: the order of its calls, its clock, its handling of errors and its
 * allocations. A Probe component records the callbacks it receives in a list, and tests compare
 * that list after stepping the host. At 25 frames a second a normal step lasts 0.04 s, and the
 * expected times and the number of physics steps follow from that.
 */
namespace Kiln.Tests;

public sealed class FrameTests : IDisposable
{
    readonly HeadlessHost _host = new(framesPerSecond: 25);

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_frame_makes_its_calls_in_order()
    {
        Probe probe = SceneObject.Create("A").Add<Probe>();
        List<string> calls = probe.Calls;
        foreach (FramePhase phase in new[] { FramePhase.Input, FramePhase.PhysicsStep, FramePhase.Tweens, FramePhase.DrawWorld })
            _host.Engine.Schedule(phase, () => calls.Add($"[{phase}]"));
        probe.StartRoutine(Steps());
        probe.CallLater(nameof(Probe.Ring), 0);
        // Asked for before the frame runs, yet the object still goes through the whole frame:
        // Disabled and Remove come last in the expected list.
        probe.Destroy();

        _host.Step();

        Assert.Equal(
            "Create Enabled [Input] First Physics [PhysicsStep] Physics [PhysicsStep] Tick Routine Ring [Tweens] Late " +
            "[DrawWorld] Gui EndOfFrame Disabled Remove",
            string.Join(' ', calls));

        IEnumerator<Wait> Steps()
        {
            yield return Wait.NextFrame;
            calls.Add("Routine");
            yield return Wait.EndOfFrame;
            calls.Add("EndOfFrame");
        }
    }

    [Fact]
    public void App_events_come_once_per_change_and_a_quit_removes_everything()
    {
        Probe probe = SceneObject.Create("A").Add<Probe>();
        probe.SceneObject.KeepAcrossLoads();

        _host.Engine.SetFocus(false);
        _host.Engine.SetFocus(false);
        _host.Engine.SetPaused(true);
        _host.Engine.Dispose();

        // The second loss of focus changes nothing and so isn't reported. No frame has run, so
        // there is no First or Tick, and being kept across loads doesn't save the object from the
        // quit.
        Assert.Equal(["Create", "Enabled", "Focus False", "Pause True", "Quit", "Disabled", "Remove"], probe.Calls);
    }

    [Fact]
    public void A_throwing_component_is_logged_and_the_frame_goes_on()
    {
        SceneObject.Create("Faulty").Add(new Probe { WhenTicked = () => throw new InvalidOperationException("broken") });
        Probe next = SceneObject.Create("Sound").Add<Probe>();

        _host.Step();

        Assert.Contains("Tick", next.Calls);
        // One frame gives exactly one logged error, and its text names the object at fault.
        Assert.Contains("broken [in Faulty", Assert.Single(_host.Errors));
    }

    [Fact]
    public void A_frame_on_a_clock_that_stood_still_runs_with_no_time_and_no_physics_step()
    {
        Probe probe = SceneObject.Create("A").Add<Probe>();
        _host.Step();
        probe.Calls.Clear();
        int frames = Time.FrameCount;
        _host.Engine.MainThread.Post(_ => probe.Calls.Add("Posted"), null);

        // Runs the engine directly and not through the host's Step, so the clock doesn't move:
        // real time stays at the 0.04 s of the first step and the delta is zero, but the frame
        // still counts.
        _host.Engine.RunFrame();

        Assert.Equal((frames + 1, 0f, 0.04), (Time.FrameCount, Time.Delta, Time.RealNow));
        // Work posted to the main thread runs after Tick and before Late, even in a frame without
        // time.
        Assert.Equal(["Tick", "Posted", "Late", "Gui"], probe.Calls);
    }

    [Fact]
    public void A_long_frame_is_capped_and_the_scale_stretches_game_time_only()
    {
        Time.Scale = 0.5f;
        _host.FrameTime = 5;
        _host.Step();

        // The 5 s frame is cut to 1/3 s, and the scale of 0.5 then makes 1/6 s of game time. Real
        // time takes the full 5 s.
        Assert.Equal((1 / 6f, 1 / 3f, 5.0), (Time.Delta, Time.UnscaledDelta, Time.RealNow));
    }

    [Fact]
    public void A_frame_over_a_thousand_idle_components_allocates_nothing()
    {
        for (int i = 0; i < 1000; i++) SceneObject.Create("Idle").Add<Idler>();
        // Gets first-frame calls, routine starts and the first waits of 0.1 s out of the way
        // before measuring. The 50 measured frames last 2 s, so the routines wake many times in
        // them.
        _host.Step(5);

        Assert.Equal(0, Allocations.During(() => _host.Step(50)));
    }

    sealed class Idler : Component
    {
        protected override void OnFirstFrame() => StartRoutine(Doze());

        /// <summary>
        /// Moves the transform in each frame, so the measurement includes the cost of a changed
        /// position.
        /// </summary>
        protected override void Tick() => Transform.Position += Vector3.Up;

        static IEnumerator<Wait> Doze()
        {
            while (true) yield return Wait.Seconds(0.1f);
        }
    }
}
