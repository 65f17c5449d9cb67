/*
 * Tests the helpers for lists, arrays, dictionaries and enums, with stress on empty, missing and
 * out-of-range input. Most tests call a helper and compare the list it leaves behind or the calls
 * it made. Random helpers are drawn many times and judged by the set of distinct results. The host
 * collects logged errors, which one test reads.
 */
using System.Collections;

namespace VelmorEngine.Tests;

public sealed class CollectionTests : IDisposable
{
    readonly HeadlessHost _host = new();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void Picks_and_shuffles_reach_exactly_the_outcomes_that_they_promise()
    {
        Random rng = Chance.NewGenerator();
        // The argument is the element to avoid, so b never comes up; x is not in the list and
        // rules nothing out.
        Assert.Equal("a c", Outcomes(list => $"{list.GetRandom('b')}"));
        Assert.Equal("a b c", Outcomes(list => $"{list.GetRandom('x')}"));
        // What is compared here is the list that remains, not the element drawn.
        Assert.Equal("ab ac bc", Outcomes(After(list => list.GetRandom(doRemove: true))));
        Assert.Equal("abc", Outcomes(After(list => list.GetRandom())));
        // The list's own shuffle leaves no element in its old place, which for three elements
        // allows just two orders. The generator's shuffle below reaches all six.
        Assert.Equal("bca cab", Outcomes(After(list => list.Shuffle())));
        Assert.Equal("abc acb bac bca cab cba", Outcomes(After(list => rng.Shuffle(list))));
        // When the only element is the one to avoid, nothing is left to pick, and the answer is
        // null, as for an empty array.
        Assert.Null(new[] { "only" }.GetRandom("only"));
        Assert.Null(Array.Empty<string>().GetRandom());

        var seeded = new Random(5);
        seeded.Shuffle(new List<string> { "only" });
        seeded.Shuffle(new List<string>());
        // Lists of one or no element must not use up a random number, so the next number equals
        // the first of a fresh generator with the same seed.
        Assert.Equal(new Random(5).Next(), seeded.Next());

        // Each draw gets a new list, so changes don't carry over. With six equally likely orders,
        // 200 draws miss one with a chance of less than one in a million million.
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
        // Additions report their index and removals its negative, so the string tells them apart.
        // Growing from 2 to 4 gives 2 2 3 3; shrinking from 4 to 2 goes from the end, -3 -3 -2 -2.
        list.SetCount(to, 7, seen.Add, seen.Add, index => seen.Add(-index), index => seen.Add(-index));

        Assert.Equal((to, calls), (list.Count, seen.StringJoin(" ")));
        Assert.Throws<ArgumentOutOfRangeException>(() => list.SetCount(-1));
    }

    [Fact]
    public void A_count_below_zero_or_a_missing_list_is_refused_in_so_many_words()
    {
        List<int> empty = [];
        // Any list already holds at least -1 elements, so this is no error and changes nothing.
        empty.SetCountAtLeast(-1);
        empty.SetCount(0);
        Assert.Empty(empty);

        var refusals = new[] { () => empty.SetCountAtMost(-1), () => empty.SetCount(-1) }
            .Select(refused => Assert.Throws<ArgumentOutOfRangeException>(refused))
            .Select(error => (error.ParamName, error.ActualValue, error.Message.StartsWith("expected non-negative value")));
        // The parameter name shows that each method refuses under the name of its own argument.
        Assert.Equal([("countAtMost", (object)(-1), true), ("count", -1, true)], refusals);

        IList missing = null!;
        // The message tells a deliberate check from the runtime's own null reference error.
        Assert.All(
            [() => missing.SetCountAtLeast(1), () => missing.SetCountAtMost(1), () => missing.SetCount(1)],
            refused => Assert.Equal("list is null", Assert.Throws<NullReferenceException>(refused).Message));
    }

    [Fact]
    public void Ends_removals_clearing_and_searches_answer_for_an_empty_list_too()
    {
        List<string> words = ["a", "b", "b", "c"], none = [];
        // Unlike LINQ's methods of the same names, these give null for an empty list instead of
        // throwing.
        Assert.Equal(("a", "c", null, null), (words.First(), words.Last(), none.First(), none.Last()));

        IReadOnlyList<string> shown = words;
        Assert.Equal((1, -1, true, false), (shown.IndexOf("b"), shown.IndexOf("x"), shown.Contains("c"), shown.Contains("x")));
        Assert.False(((IReadOnlyList<string>)none).Contains("a"));

        // Each listed word takes away one match, so the second b stays; x has no match and is
        // passed over.
        words.Remove(["b", "c", "x"]);
        Assert.Equal(["a", "b"], words);
        words.SafeClear();
        ((List<string>?)null).SafeClear();
        Assert.Empty(words);
    }

    [Fact]
    public void A_search_or_a_walk_visits_each_element_in_order_and_those_added_on_the_way()
    {
        IReadOnlyList<int> shown = [3, 1, 2];
        Assert.Equal([3, 2], ReadOnlyListExtensions.FindAll(shown, x => x > 1));
        // No condition means that every element matches, but the result must still be a new list.
        List<int> all = ReadOnlyListExtensions.FindAll(shown, null);
        Assert.Equal([3, 1, 2], all);
        Assert.NotSame(shown, all);

        List<int> walked = [];
        ReadOnlyListExtensions.ForEach(shown, walked.Add);
        ReadOnlyListExtensions.ForEach(shown, null);
        Assert.Equal([3, 1, 2], walked);

        List<int> growing = [1, 2];
        // Named through its class because the list's own ForEach would win and throws when the
        // list changes under it. Here 1 adds 3 and 2 adds 4, which are visited too and add
        // nothing.
        CollectionExtensions.ForEach(growing, x =>
        {
            if (x < 3) growing.Add(x + 2);
        });
        Assert.Equal([1, 2, 3, 4], growing);
    }

    [Fact]
    public void Joining_and_walking_a_dictionary_give_every_element_once()
    {
        // A missing array gives the word NULL, while an empty one gives an empty string.
        Assert.Equal(("NULL", "1, 2, 3", "7", ""), (((int[]?)null).StringJoin(", "), new[] { 1, 2, 3 }.StringJoin(", "),
            new[] { 7 }.StringJoin(", "), Array.Empty<int>().StringJoin(", ")));

        List<string> seen = [];
        new Dictionary<string, int> { ["a"] = 1, ["b"] = 2 }.EnumerateDictionary((key, value) => seen.Add(key + value));
        Assert.Equal(["a1", "b2"], seen);
    }

    /// <summary>
    /// One length is below the source's two elements and one above, so a target must both grow and
    /// shrink to fit.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(5)]
    public void Cloning_and_resizing_keep_the_elements_whatever_the_length_was(int length)
    {
        int[]? source = [1, 2];
        List<int> target = [.. new int[length]];
        source.CloneTo(target);
        Assert.Equal([1, 2], target);

        var untyped = new ArrayList(new int[length]);
        ((IList)source).CloneTo(untyped);
        Assert.Equal([1, 2], untyped.Cast<int>());
        // A missing target is passed over without an exception.
        source.CloneTo(null);
        ((IList)source).CloneTo(null);

        // The array goes by reference because a new length needs a new array. For 5 the added
        // places hold 9; for 0 nothing remains.
        CollectionExtensions.SetLength(ref source, length, 9, instantiateIfNull: false);
        Assert.Equal(new[] { 1, 2, 9, 9, 9 }[..length], source);
    }

    [Fact]
    public void A_missing_array_is_made_only_when_asked_and_is_otherwise_logged()
    {
        int[]? missing = null;
        CollectionExtensions.SetLength(ref missing, 2, 9, instantiateIfNull: false);
        Assert.Null(missing);
        Assert.Equal(["array is null"], _host.Errors);

        // Without the last argument a missing array is made, and each of its places gets the fill
        // value.
        CollectionExtensions.SetLength(ref missing, 2, 9);
        Assert.Equal([9, 9], missing!);
    }

    [Fact]
    public void A_read_only_view_follows_its_getter_and_refuses_changes()
    {
        List<int> shown = [1];
        var view = new ReadOnlyListWrapper<int>(() => shown);
        // The variable now holds another list; the view must ask its getter again and not keep the
        // first.
        shown = [2, 3];

        Assert.Equal([2, 3], view);
        Assert.Equal("Cannot clear items in readonly list", Assert.Throws<NotImplementedException>(view.Clear).Message);
    }

    [Fact]
    public void A_read_only_view_over_a_list_shows_its_changes_and_names_each_change_that_it_refuses()
    {
        List<int> shown = [];
        IList<int> view = new ReadOnlyListWrapper<int>(shown);
        shown.Add(4);
        Assert.Equal((true, 1, 4), (view.IsReadOnly, view.Count, view[0]));

        // Wrapped as actions, so that each refusal can be caught and its message compared in this
        // order.
        Action[] changes =
            [() => view[0] = 1, () => view.Add(1), () => view.Insert(0, 1), () => view.Remove(4), () => view.RemoveAt(0)];
        Assert.Equal(
            ["set item", "add item", "insert item", "remove item", "remove item"],
            changes.Select(change => Assert.Throws<NotImplementedException>(change).Message)
                .Select(text => text.Replace("Cannot ", "").Replace(" in readonly list", "")));
        Assert.Equal([4], shown);
    }

    /// <summary>
    /// The value 2 is Tuesday. A name in the wrong case or an empty text fails both checks.
    /// </summary>
    [Theory]
    [InlineData("Friday", true, true, DayOfWeek.Friday)]
    [InlineData("2", false, true, DayOfWeek.Tuesday)]
    [InlineData("friday", false, false, DayOfWeek.Monday)]
    [InlineData("", false, false, DayOfWeek.Monday)]
    public void Only_an_exact_name_is_a_value_but_a_number_can_be_read(string text, bool isName, bool isRead, DayOfWeek read)
    {
        // A failed read must leave this starting value as it is.
        DayOfWeek day = DayOfWeek.Monday;
        Assert.Equal((isName, isRead), (EnumUtils.EnumHasValue<DayOfWeek>(text), EnumUtils.ToEnum(text, ref day)));
        Assert.Equal(read, day);
    }
}
