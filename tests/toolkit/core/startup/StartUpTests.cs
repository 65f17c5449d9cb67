/*
 * Checks when and in which order initialisation objects start. Participants write their names into
 * a list, usually a shared one, and finish at once, so the list shows the order that dependencies,
 * a proxy or number prefixes bring about as the host steps through frames.
 */
namespace VelmorEngine.Tests;

public class StartUpTests
{
    [Fact]
    public void Nothing_starts_before_the_first_frame_and_the_end_is_reported_once() => Fresh.Run(host =>
    {
        List<string> started = [];
        Participant needed = new() { Started = started };
        // The dependent is created before the object it needs, so creation order alone would give
        // the wrong list. The null entry must not hold it back.
        SceneObject.Create("dependent").Add(new Participant { Started = started, _initDepends = [null, needed] });
        SceneObject.Create("needed").Add(needed);
        InitialisationFacade._pInstance!._pOnFinished += () => started.Add("finished");
        Assert.Empty(started);
        Assert.False(InitialisationFacade._pInstance._pHasFinished);

        host.Step(2);
        SceneObject.Create("latecomer").Add(new Participant { Started = started });
        host.Step();
        Assert.Equal(["needed", "dependent", "finished", "latecomer"], started);
    });

    [Fact]
    public void A_proxy_with_an_unfit_target_holds_its_dependents_back_until_it_is_removed() => Fresh.Run(host =>
    {
        var holder = SceneObject.Create("Proxy");
        // A Transform is no ITarget. The three steps below log one error between them, and the
        // dependent waits until the proxy is destroyed.
        InitialisationProxy proxy = holder.Add(new InitialisationProxy { _targetScript = holder.Transform });
        Participant dependent = SceneObject.Create("dependent").Add(new Participant { _initDepends = [proxy] });
        host.Step(3);
        Assert.Contains("does not implement ITarget", Assert.Single(host.Errors));
        Assert.Empty(dependent.Started);

        holder.DestroyNow();
        host.Step();
        Assert.Single(dependent.Started);
    });

    /// <summary>
    /// Numbers are compared part by part, so 1.9 comes before 1.10, and a name without a number
    /// comes first. 1.0, 01 and 1 count as equal and keep the order they were added in.
    /// </summary>
    [Theory]
    [InlineData("10 a|9 b|plain|1.10|1.9|2", "plain|1.9|1.10|2|9 b|10 a")]
    [InlineData("1.0|01|1", "1.0|01|1")]
    public void Numbered_participants_start_in_the_order_of_their_numbers(string names, string order) => Fresh.Run(host =>
    {
        List<string> started = [];
        var root = new SceneObject("Start-up");
        root.Add(new InitialisationFacade { _orderByNumberPrefix = true });
        foreach (string name in names.Split('|')) root.AddChild(name).Add(new Participant { Started = started });
        root.Place();

        Assert.True(host.RunUntil(() => InitialisationFacade._pInstance!._pHasFinished));
        Assert.Equal(order.Split('|'), started);
    });

    sealed class Participant : InitialisationObject
    {
        public List<string> Started = [];

        protected override void startInitialising()
        {
            Started.Add(Name);
            _currentState = InitialisationState.FINISHED;
        }
    }
}
