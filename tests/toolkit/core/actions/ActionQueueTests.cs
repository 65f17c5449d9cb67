/*
 * Tests the order, limits, groups and clean-up of an action queue. Each action appends its name to
 * one string, which thus records what ran and in which order. xUnit makes a new instance for each
 * case, so the queue and the string start out fresh.
 */
using static VelmorEngine.ActionQueue;

namespace VelmorEngine.Tests;

public class ActionQueueTests
{
    readonly ActionQueue _queue = new("test");
    string _ran = "";

    [Theory]
    [InlineData(EActionRemovePolicy.ON_ALL_ENDED, 0)]
    [InlineData(EActionRemovePolicy.ON_ONE_ENDED, 0)]
    [InlineData(EActionRemovePolicy.UNMANAGED, 5)]
    public void Actions_run_now_next_or_last_and_are_forgotten_by_the_policy(EActionRemovePolicy policy, int held)
    {
        _queue.SetActionRemovePolicy(policy);
        _queue._pOnAllActionsEnded += () => _ran += ".";
        Add("A");
        Add("B");
        // NEXT goes to the front: C before A, then D before C. E runs inside its own call, which
        // leaves D, C, A, B.
        Add("C", EActionStart.NEXT);
        Add("D", EActionStart.NEXT);
        Add("E", EActionStart.NOW);
        Assert.Equal("E", _ran);

        _queue.DoActions();
        Assert.Equal(("EDCAB.", held), (_ran, _queue._pTotalCount));
    }

    [Fact]
    public void Active_actions_count_against_the_limit_until_they_are_completed_or_cancelled()
    {
        using var host = new HeadlessHost();
        int[] ids = [.. "ABCD".Select(name => Add($"{name}", isAsync: true, group: name is 'B' or 'C' ? "group" : null))];
        _queue.DoActions(2);
        // A and B are still active and fill the limit of 2, so nothing starts.
        _queue.DoActions(2);
        Assert.Equal("AB", _ran);
        Assert.False(_queue.IsAllActionsEnded("group"));

        _queue.CancelActions("group");
        // B was cancelled while active; its late completion must log nothing.
        _queue.OnActionComplete(ids[1]);
        _queue.DoActions(3);
        Assert.Equal("ABD", _ran);
        Assert.True(_queue.IsAllActionsEnded("group"));

        // A is still known while D is active, so its second completion finds the state COMPLETE.
        // Once D ends too, the queue forgets both, and D's second completion finds no action.
        foreach (int id in new[] { ids[0], ids[0], ids[3], ids[3] }) _queue.OnActionComplete(id);
        Assert.Equal(["[ActionQueue:test] Unexpected action state: COMPLETE"], host.Errors);
        Assert.Equal([$"[ActionQueue:test] Failed to find action {ids[3]}"], host.Warnings);
    }

    [Theory]
    [InlineData(0, "")]
    [InlineData(2.5f, "ABC")]
    public void The_time_budget_is_the_one_given(float seconds, string ran)
    {
        foreach (char name in "ABCDE") Add($"{name}");
        // The clock is the number of actions run: after C it shows 3, which is past 2.5.
        _queue.DoActions(seconds, () => _ran.Length);
        Assert.Equal(ran, _ran);
    }

    [Fact]
    public void An_action_added_on_hearing_that_all_have_ended_still_runs()
    {
        _queue._pOnAllActionsEnded += () =>
        {
            // The condition keeps the end of B from adding another B.
            if (_ran == "A") Add("B");
        };
        Add("A");
        _queue.DoActions();
        Assert.Equal("AB", _ran);
    }

    int Add(string name, EActionStart start = EActionStart.LAST, bool isAsync = false, object? group = null) =>
        _queue.AddAction(() => _ran += name, isAsyncAction: isAsync, groupId: group, start: start);
}
