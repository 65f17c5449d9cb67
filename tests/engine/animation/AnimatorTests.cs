/*
 * Tests the animator, its controller, clips and curves on a headless host whose time moves only
 * when a test steps or runs it. Animated builds a figure with a single part, and the states move
 * that part in ways that can be read back as numbers: Idle's X is its time, and Jump's Y is how
 * far it has faded in. Offset reads the resulting pose. Hook and Listener record what the animator
 * calls, so that order and number can be checked.
 */
namespace Kiln.Tests;

public sealed class AnimatorTests : IDisposable
{
    static readonly Model Figure = new([new ModelPart("Body", Primitives.Cube, Vector3.Zero)]);

    readonly HeadlessHost _host = new();

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// A new state on each use, so animators built from it share none.
    /// </summary>
    static AnimatorState Idle => new("Idle", 1, (pose, t) => pose["Body"].Move(t, 0, 0)) { Loops = true };

    static AnimatorState Jump => new("Jump", 1, (pose, _) => pose["Body"].Lift(1)) { Next = "Idle", FadeSeconds = 0.2f };

    static Animator Animated(params AnimatorState[] states)
    {
        var figure = new SceneObject("Figure");
        figure.AddChild("Model").Add(new ModelRenderer { Model = Figure });
        // The animator handed back belongs to the copy, not to the figure built here.
        return figure.Add(new Animator { Controller = new AnimatorController(states) }).Copy();
    }

    static Vector3 Offset(Animator animator) => animator.GetInChildren<ModelRenderer>()!.Pose[0].Offset;

    [Fact]
    public void A_played_state_fades_in_runs_from_its_start_time_at_the_speed_and_gives_way_to_the_next()
    {
        Animator animator = Animated(Idle, Jump);
        _host.Step(3);
        animator.Speed = 0.5f;
        animator.Play("Jump", 0.5f);

        _host.Run(0.2);
        // At half speed the fade of 0.2 seconds takes 0.4, so after 0.2 the figure has half of the
        // height of 1.
        Assert.Equal(0.5f, Offset(animator).Y, 0.01f);
        _host.Run(0.75);
        // After 0.95 seconds the jump has gone from 0.5 to 0.5 + 0.95 * 0.5 = 0.975, just short of
        // its end.
        Assert.Equal(("Jump", Vector3.Up), (animator.CurrentState, Offset(animator)));
        _host.Run(0.5);
        Assert.Equal(("Idle", 0), (animator.CurrentState, Offset(animator).Y));
    }

    [Fact]
    public void A_crowd_does_not_move_in_step_and_makes_no_garbage()
    {
        Animator[] crowd = [.. Enumerable.Range(0, 8).Select(_ => Animated(Idle, Jump))];
        _host.Step(3);
        // Rounding X * 20 sorts the figures into steps of a twentieth of the round, and no two may
        // share one.
        Assert.Equal(8, crowd.Select(animator => MathF.Round(Offset(animator).X * 20)).Distinct().Count());

        crowd[0].Play("Jump");
        // The jump lasts one second, so its end and the change back to Idle fall within the two
        // seconds measured.
        Assert.Equal(0, Allocations.During(() => _host.Run(2)));
    }

    [Fact]
    public void A_figure_out_of_sight_is_not_posed_but_its_time_goes_on()
    {
        new SceneObject("Camera") { Tag = Camera.MainTag }.Place(null).Add<Camera>();
        Animator animator = Animated(new AnimatorState("Rise", 1, (pose, t) => pose["Body"].Lift(t)));
        // The camera stays at the origin and looks forward, so this puts the figure behind it.
        animator.Transform.Position = Vector3.Back * 10;
        _host.Run(0.5);
        Assert.InRange(Offset(animator).Y, 0, 0.02f);

        animator.Transform.Position = Vector3.Forward * 10;
        _host.Run(0.1);
        // The height equals the state's time: 0.5 seconds unseen and 0.1 in sight make 0.6.
        Assert.Equal(0.6f, Offset(animator).Y, 1e-3f);
    }

    [Fact]
    public void A_gait_follows_its_parameter_smoothly()
    {
        Animator animator = Animated(new AnimatorState("Walk", 1) { Loops = true, Rate = self => self.GetSmoothed("MoveSpeed") });
        _host.Step();
        float start = animator.NormalizedTime;
        animator.SetFloat(Animator.ParameterId("MoveSpeed"), 3);
        _host.Step();
        // One frame after the jump from 0 to 3, the smoothed value has set out but is still far
        // from its goal.
        Assert.InRange(animator.GetSmoothed("MoveSpeed"), 0.1f, 1);

        _host.Run(1);
        // At a steady rate of 3 the state would gain 3 rounds in the second; the slow start costs
        // a little. The time of a looping state counts on past 1.
        Assert.InRange(animator.NormalizedTime - start, 2.6f, 3);
    }

    [Fact]
    public void Bools_and_triggers_open_transitions_which_the_hooks_hear_of()
    {
        var hook = new Hook();
        Animator animator = Animated(
            new AnimatorState("Hidden", 1)
            {
                Behaviours = [hook], Transitions = [AnimatorTransition.When("SHOW", true, "Shown")],
            },
            new AnimatorState("Shown", 1) { Transitions = [AnimatorTransition.OnTrigger("Splash", "Splash")] },
            new AnimatorState("Splash", 0.3f) { Behaviours = [hook], Next = "Shown" });

        animator.SetBool("SHOW", true);
        // Setting the bool opens the transition at once, before any frame is run.
        Assert.True(animator.IsInTransition);
        _host.Step();
        // The old state's exit is not heard while the fade is still going on.
        Assert.Equal(["enter Hidden"], hook.Calls);

        _host.Run(0.2);
        Assert.False(animator.IsInTransition);
        animator.SetTrigger("Splash");
        _host.Run(2);
        // Shown has no hook, so it is missing here. Splash comes only once although two seconds
        // lead back to Shown, so the trigger is used up by its transition.
        Assert.Equal(["enter Hidden", "exit Hidden", "enter Splash", "exit Splash"], hook.Calls);
    }

    [Theory]
    [InlineData(false, 0, 1)]
    [InlineData(false, 1, 1)]
    [InlineData(true, 0.25f, 3)]
    public void An_event_is_sent_once_in_each_round(bool loops, float at, int times)
    {
        // Three seconds are three rounds of a looping state, so 0.25 is passed three times
        // wherever the round began. Without a loop, events on the very start and the very end
        // still count once.
        Animator animator = Animated(new AnimatorState("Mine", 1) { Loops = loops, Events = [new(at, "Strike")] });
        Listener listener = animator.SceneObject.Add<Listener>();
        _host.Run(3);
        Assert.Equal(times, listener.Strikes);
    }

    [Fact]
    public void A_missing_state_is_reported_by_name()
    {
        Animator animator = Animated(Idle);
        animator.Play("Dance");
        Assert.Contains("\"Dance\"", Assert.Single(_host.Errors));
        Assert.Equal("Idle", animator.CurrentState);
        // Jump names Idle as its next state, so a controller without Idle is refused when it is
        // built.
        Assert.Contains("\"Idle\"", Assert.Throws<ArgumentException>(() => new AnimatorController(Jump)).Message);
    }

    [Fact]
    public void A_clip_shows_its_start_at_once_and_stops_on_its_end()
    {
        var slide = new Clip("Show", 0.5f, (target, t) => target.Transform.LocalPosition = Vector3.Right * (1 + t));
        ClipPlayer player = SceneObject.Create("Screen").Add(new ClipPlayer { Clips = [slide] });
        player.Play("Show");
        // No frame has run yet, so Play itself must have applied the clip at t = 0, which gives X
        // = 1.
        Assert.Equal((true, 1), (player.IsPlaying, player.Transform.Position.X));

        _host.Run(0.6);
        // 0.6 seconds overrun the clip's 0.5, but t stops at 1, so X is exactly 2.
        Assert.Equal((false, 2), (player.IsPlaying, player.Transform.Position.X));
    }

    /// <summary>
    /// A key holds time, value, slope in and slope out, and the keys may come unsorted. Between 0
    /// and 1 both slopes are 2, a straight line, so 0.5 gives 1. At 1.5, a quarter of the way from
    /// value 2 to 0 with flat ends, the cubic gives 2 * 0.84375 = 1.6875. Outside the keys the
    /// nearest value holds.
    /// </summary>
    [Theory]
    [InlineData(-1, 0)]
    [InlineData(0.5f, 1)]
    [InlineData(1.5f, 1.6875f)]
    [InlineData(9, 0)]
    public void A_curve_follows_its_keys_and_their_slopes(float time, float value) =>
        Assert.Equal(value, new Curve(new(3, 0), new(0, 0, 0, 2), new(1, 2, 2, 0)).Evaluate(time), 1e-4f);

    sealed class Hook : AnimatorStateBehaviour
    {
        public List<string> Calls { get; } = [];

        public override void OnAnimatorStateEnter(Animator animator, AnimatorStateInfo info, int layer) =>
            Calls.Add($"enter {info.Name}");

        public override void OnAnimatorStateExit(Animator animator, AnimatorStateInfo info, int layer) =>
            Calls.Add($"exit {info.Name}");
    }

    sealed class Listener : Component
    {
        public int Strikes { get; private set; }

        /// <summary>
        /// Events find this method by its name, so it must match the "Strike" given to the state.
        /// </summary>
        public void Strike() => Strikes++;
    }
}
