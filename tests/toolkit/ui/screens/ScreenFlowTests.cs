/*
 * Tests the order of events when one screen replaces another, also when a new request interrupts
 * the change. Each test adds screens to a Stage, requests them and reads the diary after a span of
 * time: "+A" is a show, "-A" a finished exit and "A!" a completed request. An animation takes
 * Stage.ClipSeconds, 0.5 s, so the spans are chosen to end before or after that limit. A missing
 * "!" is part of the expectation too, for a request that was overtaken.
 */
namespace VelmorEngine.Tests;

public class ScreenFlowTests
{
    [Fact]
    public void A_layer_that_both_screens_list_stays_shown_through_the_transition() => Fresh.Run(host =>
    {
        var stage = new Stage(host);
        ScreenBase shared = stage.Add("L2");
        stage.Show(stage.Add("A", layers: [stage.Add("L1"), shared]));
        Assert.Equal("+A +L1 +L2 A!", stage.Read());

        stage.Show(stage.Add("B", layers: [shared, stage.Add("L3")]));
        // L2 appears neither as an exit nor as a show, since both screens list it.
        Assert.Equal("-A -L1 +B +L3 B!", stage.Read());
        Assert.True(shared.SceneObject.IsActive);
    });

    [Theory]
    [InlineData(true, "", "-A +B", "B!")]
    [InlineData(false, "+B", "-A B!", "")]
    public void The_next_screen_waits_only_for_a_blocking_exit(
        bool blocks, string early, string later, string last) => Fresh.Run(host =>
    {
        var stage = new Stage(host);
        stage.Show(stage.Add("A", tweensOut: true, blocks: blocks));
        stage.Read();

        stage.Show(stage.Add("B", tweensIn: true));
        // The reads end at 0.3, 0.7 and 1.2 s. With a blocking exit A leaves at 0.5 and B takes
        // until about 1.0. Without it both animations run together and are over by 0.7.
        Assert.Equal([early, later, last], [stage.Read(0.3), stage.Read(0.4), stage.Read(0.5)]);
        Assert.False(stage.Facade._pIsAnyScreenTweening);
    });

    [Fact]
    public void A_request_during_the_exit_retargets_the_transition_and_sorts_the_layers_anew() => Fresh.Run(host =>
    {
        var stage = new Stage(host);
        ScreenBase ofB = stage.Add("OfB"), ofC = stage.Add("OfC"), ofAll = stage.Add("OfAll");
        stage.Show(stage.Add("A", tweensOut: true, layers: [ofB, ofC, ofAll]));
        stage.Read();

        stage.Show(stage.Add("B", layers: [ofB, ofAll]));
        // A is still on its way out, but OfC goes at once because B does not list it.
        Assert.Equal("-OfC", stage.Read(0.2));
        stage.Show(stage.Add("C", layers: [ofC, ofAll]));
        // B was replaced before it could show, so neither "+B" nor "B!" appears. OfB is dropped,
        // OfC comes back with C, and OfAll stays shown throughout.
        Assert.Equal("-OfB -A +C +OfC C!", stage.Read(1));
    });

    [Fact]
    public void A_request_during_the_show_cancels_it_at_once() => Fresh.Run(host =>
    {
        var stage = new Stage(host);
        stage.Show(stage.Add("B", tweensIn: true, tweensOut: true, layers: stage.Add("L")));
        Assert.Equal("+B +L", stage.Read(0.2));

        stage.Show(stage.Add("C"));
        // B has an exit animation, yet it leaves without any time passing, because its show was
        // cut short.
        Assert.Equal("-B -L +C C!", stage.Read());
        Assert.Equal("", stage.Read(1));
    });

    [Fact]
    public void A_screen_that_is_wanted_back_while_it_still_fades_out_stays() => Fresh.Run(host =>
    {
        var stage = new Stage(host);
        ScreenBase a = stage.Add("A", tweensOut: true, blocks: false);
        stage.Show(a);
        stage.Show(stage.Add("B"));
        stage.Read(0.1);

        a.NavigateBack();
        // The unfinished exit of A is closed before A is shown anew. Reading a full second, longer
        // than the old animation, proves that its end does not hide A later.
        Assert.Equal("-B -A +A", stage.Read(1));
        Assert.True(a._pIsShowing);
    });

    [Fact]
    public void A_request_from_a_callback_or_a_show_hook_starts_a_clean_transition() => Fresh.Run(host =>
    {
        var stage = new Stage(host);
        ScreenBase b = stage.Add("B", layers: stage.Add("L")), c = stage.Add("C");
        // Stage.Add has subscribed its note already, so "+B" is written before this handler asks
        // for C. The request comes before the layers of B are shown, which is why L is missing
        // from the diary.
        b._pOnShowScreen += () => stage.Show(c);
        stage.Facade.ShowScreen(stage.Add("A", tweensOut: true), onComplete: () => stage.Show(b));

        Assert.Equal("+A -A +B -B +C C!", stage.Read(1));
        Assert.False(b._pIsShowing);
    });

    [Theory]
    [InlineData(false, true, "B A A")]
    [InlineData(false, false, "A A A")]
    [InlineData(true, true, "C C C")]
    public void Going_back_walks_the_history_that_the_requests_left(bool clears, bool pushes, string visited) => Fresh.Run(host =>
    {
        var stage = new Stage(host);
        stage.Show(stage.Add("A"));
        stage.Show(stage.Add("B"));
        stage.Facade.ShowScreen(stage.Add("C"), clears, pushes);

        List<string?> locations = [];
        // Going back drops the newest entry and shows the one before it; the last one stays. A, B,
        // C gives B, A, A. If C is not pushed, B is the newest and A follows. If C clears the
        // history, C alone is left.
        for (int i = 0; i < 3; i++) stage.Facade.ShowPreviousScreen(() => locations.Add(stage.Facade._pCurrentLocation));
        Assert.Equal(visited.Split(' '), locations);
    });

    [Fact]
    public void An_animator_holds_the_transition_for_as_long_as_it_cross_fades() => Fresh.Run(host =>
    {
        var stage = new Stage(host);
        ScreenBase screen = stage.Add("A");
        screen.SceneObject.Add(
            new ScreenAnimator { _isAutoTweenIn = true, _isAutoTweenOut = true, _isAutoTweenOutBlocking = true });
        screen.SceneObject.Add(
            new Animator { Controller = new(State("Hidden", true, "Shown"), State("Shown", false, "Hidden")) });
        stage.Show(screen);
        Assert.Equal("+A A!", stage.Read(1));

        stage.Show(stage.Add("B"));
        // The cross-fade lasts 0.5 s, so at 0.4 s A still holds B back, and at 0.6 s the change is
        // complete.
        Assert.Equal(["", "-A +B B!"], [stage.Read(0.4), stage.Read(0.2)]);

        static AnimatorState State(string name, bool leavesOn, string next) =>
            new(name, 1) { FadeSeconds = Stage.ClipSeconds, Transitions = [AnimatorTransition.When("SHOW", leavesOn, next)] };
    });
}
