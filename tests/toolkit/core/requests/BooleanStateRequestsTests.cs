/*
 * Checks how competing requests for one boolean are settled. Each request has a source, a priority
 * and a wanted state; after every change the winner is worked out and passed to the setter given
 * at construction. The identity flags decide which earlier request a new one replaces or a
 * withdrawal removes.
 */
using Field = VelmorEngine.BooleanStateRequests.ERequestField;

namespace VelmorEngine.Tests;

public class BooleanStateRequestsTests
{
    // A step is a source, + or - for the wanted state or x for a withdrawal, and a priority.
    [Theory]
    [InlineData(Field.SOURCE, "a+0 b-1 bx1 ax0", "1 0 1 0")]
    [InlineData(Field.SOURCE, "a+0 a+0 a-0", "1 1 0")]
    [InlineData(Field.SOURCE, "a+0 b-0 c+1 cx9 bx0", "1 0 1 0 1")]
    [InlineData(Field.SOURCE | Field.PRIORITY, "a+0 a+1 ax1 ax5 ax0", "1 1 1 1 0")]
    [InlineData(Field.NULL, "a+5 b-0 c+0 ax0", "1 0 1 0")]
    public void The_top_priority_decides_and_a_tie_gives_the_default(Field identity, string steps, string states)
    {
        // Starting at true, the opposite of the default, shows that the constructor applies the
        // default straight away.
        bool state = true;
        var requests = new BooleanStateRequests(Set, () => state, false, identity);
        Assert.False(state);

        Assert.Equal(states.Split(' '), steps.Split(' ').Select(Take));

        string Take(string step)
        {
            // Slicing creates a new string each time; interning gives equal letters the same
            // object, so sources match even if compared by reference.
            requests.RequestState(step[1] != 'x', string.Intern(step[..1]), step[2] - '0', step[1] != '-');
            return state ? "1" : "0";
        }

        void Set(bool value)
        {
            // The setter may be called only for a real change, so a repeated request must not
            // reach it.
            Assert.NotEqual(state, value);
            state = value;
        }
    }

    [Fact]
    public void Requests_can_be_withdrawn_while_they_are_walked_and_one_without_a_source_is_refused()
    {
        using var host = new HeadlessHost();
        bool state = false;
        var requests = new BooleanStateRequests(value => state = value, () => state);
        foreach (object? source in new[] { new object(), null, new BooleanStateRequests.Context() })
            requests.RequestState(true, source);
        Assert.True(state);

        // Withdrawing inside the callback changes the requests during the walk, which a plain
        // foreach over a List would answer with an exception.
        requests.ForEachStateRequest((source, _, _) => requests.RequestState(false, source));
        Assert.False(state);
        Assert.Equal(["[BooleanStateRequests] Can not add request with null source!"], host.Errors);
    }
}
