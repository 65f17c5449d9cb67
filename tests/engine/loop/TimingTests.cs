/*
 * Checks routines, calls by name and awaited waits by counting frames on a headless host at ten
 * frames a second, so one step lasts 0.1 s before Time.Scale. NoteAfter writes the frame number to
 * _frames at its start and after each wait, and tests compare that list with frames worked out by
 * hand. xUnit builds a new instance for every test case, so host, owner and list start fresh.
 */
namespace Kiln.Tests;

public sealed class TimingTests : IDisposable
{
    readonly HeadlessHost _host = new(framesPerSecond: 10);
    readonly Probe _owner;
    readonly List<int> _frames = [];

    public TimingTests() => _owner = SceneObject.Create("Owner").Add<Probe>();

    int Rings => _owner.Calls.Count(call => call == "Ring");

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_routine_starts_inside_the_call_and_goes_on_after_each_kind_of_wait()
    {
        Time.Scale = 0.5f;
        // At half speed a frame is 0.05 s of game time, so Seconds(0.2f) takes four frames (1 to
        // 5) and UnscaledSeconds(0.2f) two (5 to 7). The first EndOfFrame resumes within frame 7,
        // the second at the end of frame 8, and a condition that already holds costs no frame.
        _owner.StartRoutine(NoteAfter(
            Wait.NextFrame, Wait.Seconds(0.2f), Wait.UnscaledSeconds(0.2f), Wait.EndOfFrame, Wait.EndOfFrame,
            Wait.Until(() => true), Wait.Until(() => Time.FrameCount == 12)));
        _host.Step(20);

        Assert.Equal([0, 1, 5, 7, 7, 8, 8, 12], _frames);
    }

    [Theory]
    [InlineData("deactivate", false)]
    [InlineData("destroy", false)]
    [InlineData("stop", false)]
    [InlineData("stop all", false)]
    [InlineData("disable", true)]
    public void What_ends_a_routine(string action, bool goesOn)
    {
        Routine routine = _owner.StartRoutine(NoteAfter(Wait.Seconds(0.2f)));
        if (action == "deactivate") _owner.SceneObject.IsActive = false;
        if (action == "destroy") _owner.SceneObject.DestroyNow();
        if (action == "stop") routine.Stop();
        if (action == "stop all") _owner.StopAllRoutines();
        if (action == "disable") _owner.Enabled = false;
        // Switching the object back on shows that deactivation ended the routine and did not just
        // pause it.
        _owner.SceneObject.IsActive = true;
        _host.Step(5);

        Assert.Equal(goesOn ? 2 : 1, _frames.Count);
    }

    [Fact]
    public void A_slot_holds_one_routine_and_an_old_handle_cannot_stop_a_newer_one()
    {
        Routine slot = default;
        _owner.RestartRoutine(ref slot, NoteAfter(Wait.Seconds(1)));
        Routine old = slot;
        _owner.RestartRoutine(ref slot, NoteAfter(Wait.Seconds(0.5f)));
        _host.Step();
        _owner.StartRoutine(NoteAfter(Wait.Seconds(0.2f)));
        // Must touch neither running routine: one still notes frame 5 (0.5 s from frame 0), the
        // other frame 3 (0.2 s from frame 1).
        old.Stop();
        _host.Step(20);

        Assert.Equal([0, 0, 1, 3, 5], _frames);
    }

    [Fact]
    public void Calls_by_name_repeat_until_they_are_cancelled_and_an_unknown_name_is_logged()
    {
        _owner.CallRepeating(nameof(Probe.Ring), 0.5f, 0.2f);
        _owner.CallLater("Missing", 0);
        // Rings fall at 0.5, 0.7 and 0.9 s.
        _host.Run(1);
        Assert.Equal(3, Rings);

        _owner.CancelCalls(nameof(Probe.Ring));
        _host.Run(1);
        Assert.Equal(3, Rings);
        Assert.Contains("\"Missing\"", Assert.Single(_host.Errors));
    }

    [Fact]
    public void An_awaited_wait_runs_on_game_time_and_its_exception_is_logged()
    {
        Time.Scale = 2;
        SceneObject.Create("Waiter").Add(new Probe { WhenTicked = () => { if (Time.FrameCount == 1) WaitAndFail(); } });
        _host.Step(10);

        Assert.Equal([6], _frames);
        Assert.Contains("too late", Assert.Single(_host.Errors));

        async void WaitAndFail()
        {
            // 1000 ms at double speed last five frames, so a wait begun in frame 1 ends in frame
            // 6.
            await Time.Delay(1000);
            _frames.Add(Time.FrameCount);
            throw new InvalidOperationException("too late");
        }
    }

    IEnumerator<Wait> NoteAfter(params Wait[] waits)
    {
        _frames.Add(Time.FrameCount);
        foreach (Wait wait in waits)
        {
            yield return wait;
            _frames.Add(Time.FrameCount);
        }
    }
}
