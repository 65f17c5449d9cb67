namespace VelmorEngine.Tests;

public sealed class CollectionTests : IDisposable
{
    readonly HeadlessHost _host = new();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void Picks_and_shuffles_reach_exactly_the_outcomes_that_they_promise()
    {
        Random rng = Chance.NewGenerator();
        Assert.Equal("a c", Outcomes(list => $"{list.GetRandom('b')}"));
        Assert.Equal("a b c", Outcomes(list => $"{list.GetRandom('x')}"));
        Assert.Equal("ab ac bc", Outcomes(After(list => list.GetRandom(doRemove: true))));
        Assert.Equal("bca cab", Outcomes(After(list => list.Shuffle())));
        Assert.Equal("abc acb bac bca cab cba", Outcomes(After(list => rng.Shuffle(list))));
        Assert.Null(new[] { "only" }.GetRandom("only"));
        Assert.Null(Array.Empty<string>().GetRandom());

        static string Outcomes(Func<List<char>, string> draw) =>
            string.Join(' ', Enumerable.Range(0, 200).Select(_ => draw([.. "abc"])).Distinct().Order());

        static Func<List<char>, string> After(Action<List<char>> change) => list =>
        {
            change(list);
            return string.Concat(list);
        };
    }

    [Theory]
    [InlineData(2, 4, "2 2 3 3")]
    [InlineData(4, 2, "-3 -3 -2 -2")]
    public void Setting_a_count_reports_each_index_before_and_after(int from, int to, string calls)
    {
        List<int> list = [.. new int[from]], seen = [];
        list.SetCount(to, 7, seen.Add, seen.Add, index => seen.Add(-index), index => seen.Add(-index));

        Assert.Equal((to, calls), (list.Count, seen.StringJoin(" ")));
        Assert.Throws<ArgumentOutOfRangeException>(() => list.SetCount(-1));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(5)]
    public void Cloning_and_resizing_keep_the_elements_whatever_the_length_was(int length)
    {
        int[]? source = [1, 2];
        List<int> target = [.. new int[length]];
        source.CloneTo(target);
        Assert.Equal([1, 2], target);

        CollectionExtensions.SetLength(ref source, length, 9);
        Assert.Equal(new[] { 1, 2, 9, 9, 9 }[..length], source);
    }

    [Fact]
    public void A_read_only_view_follows_its_getter_and_refuses_changes()
    {
        List<int> shown = [1];
        var view = new ReadOnlyListWrapper<int>(() => shown);
        shown = [2, 3];

        Assert.Equal([2, 3], view);
        Assert.Equal("Cannot clear items in readonly list", Assert.Throws<NotImplementedException>(view.Clear).Message);
    }

    [Theory]
    [InlineData("Friday", true, DayOfWeek.Friday)]
    [InlineData("2", false, DayOfWeek.Tuesday)]
    [InlineData("friday", false, DayOfWeek.Monday)]
    public void Only_an_exact_name_is_a_value_but_a_number_can_be_read(string text, bool isName, DayOfWeek read)
    {
        DayOfWeek day = DayOfWeek.Monday;
        EnumUtils.ToEnum(text, ref day);
        Assert.Equal((isName, read), (EnumUtils.EnumHasValue<DayOfWeek>(text), day));
    }
}
