/*
 * Exercises access to members by name: reading and writing a single member, copying arrays and
 * lists, turning names into labels, and following a longer DataPath through nested members and
 * indices. Box and Bag at the end are the targets, shaped so that hidden, private, untyped and
 * null members all occur. Failures are mostly seen as null results or logged errors rather than
 * exceptions.
 */
using System.Collections;

namespace VelmorEngine.Tests;

public class ReflectionTests
{
    [Fact]
    public void A_name_means_the_member_of_the_base_most_class()
    {
        using var host = new HeadlessHost();
        var bag = new Bag();
        // Both classes have an x, and the write goes to the int in Box, leaving the string in Bag
        // as it was.
        bag.SetFieldOrProperty("x", 7);
        bag.SetFieldOrProperty("x", new[] { 1 });
        // This repeats the failing write above without logging, so only one such error is expected
        // below.
        bag.SetFieldOrProperty("x", new[] { 1 }, logErrors: false);

        Assert.Equal((7, "own"), (((Box)bag).x, bag.x));
        Assert.True(bag.HasFieldOrProperty("x", typeof(int)));
        Assert.False(bag.HasFieldOrProperty("x", typeof(string)));
        Assert.Equal("hidden", bag.GetFieldOrProperty("Secret"));
        Assert.Null(bag.GetFieldOrProperty("y"));
        Assert.Equal([$"Member is not array/list!, Field=x, Target={bag}", $"Property \"y\" not found on {bag}!"], host.Errors);
        // Is means strictly derived from: a type is not counted as being itself.
        Assert.Equal(
            (true, false, false), (typeof(Bag).Is(typeof(Box)), typeof(Box).Is(typeof(Box)), typeof(Box).Is(typeof(Bag))));
    }

    [Fact]
    public void Arrays_and_lists_are_copied_into_a_member_and_its_own_list_changes_nothing()
    {
        var bag = new Bag();
        List<int> given = [1, 2];
        bag.SetFieldOrProperty("list", given);
        List<int> own = bag.list!;
        Assert.NotSame(given, own);

        bag.SetFieldOrProperty("array", given);
        bag.SetFieldOrProperty("list", new[] { 3, 4, 5 });
        // Writing a member's own list back must not empty it before copying; the three values have
        // to survive.
        bag.SetFieldOrProperty("list", own);
        Assert.Equal([1, 2], bag.array);
        // Once a list exists it is refilled in place, so references held elsewhere see the new
        // contents. Only the first write, onto a null member, creates a list.
        Assert.Same(own, bag.list);
        Assert.Equal([3, 4, 5], own);
        // A string can be enumerated but is not treated as a list, so its size is 0.
        Assert.Equal((3, 0), (own.GetArrayOrListSize(), "text".GetArrayOrListSize()));
    }

    /// <summary>
    /// A run of capitals stays together up to the one that starts a word, so XMLReader splits
    /// before the R. Leading underscores are dropped while inner ones stay, and digits cause no
    /// split.
    /// </summary>
    [Theory]
    [InlineData("_myValue", "My Value")]
    [InlineData("XMLReader", "XML Reader")]
    [InlineData("myXML", "My XML")]
    [InlineData("value2D", "Value2D")]
    [InlineData("m_fieldName", "M_field Name")]
    [InlineData("x", "X")]
    [InlineData("__", "")]
    public void A_field_name_reads_as_words(string name, string label) =>
        Assert.Equal(label, Utils.FormatLikeInspectorVariable(name));

    [Fact]
    public void A_string_set_needs_a_static_method_that_lists_texts()
    {
        Assert.Equal(["red"], new StringSetAttribute(typeof(Bag), nameof(Bag.Colours))._pStringSet!);
        // ToString exists but is an instance method, so the constructor rejects it.
        Assert.Equal(
            $"[StringSetAttribute] Invalid getStringSetMethod 'ToString' in type '{typeof(Bag)}'",
            Assert.Throws<ArgumentException>(() => new StringSetAttribute(typeof(Bag), nameof(ToString))).Message);
    }

    [Fact]
    public void A_path_keeps_its_text_in_step_with_its_changes()
    {
        var path = new DataPath("items[ 2 ].name");
        // Names have a null index, so the three steps are items, 2 and name; the spaces inside the
        // brackets are lost.
        Assert.Equal([null, 2, null], path._pIndices);
        Assert.Equal("[2].name", path.Subpath(1)._pFullPath);
        // Appended text made of digits becomes an index, so "007" turns into [7], while other text
        // is joined with a dot.
        Assert.Equal("items[2].name[-1][7].x", (path + -1 + "007" + "x")._pFullPath);

        DataPath shorter = path;
        shorter--;
        // Shortening one variable leaves the other unchanged, although both started from the same
        // path.
        Assert.Equal(("items[2].name", "items[2]"), (path._pFullPath, shorter._pFullPath));
    }

    [Fact]
    public void A_path_reads_and_writes_through_members_and_lists_and_gives_up_at_a_step_that_does_not_fit()
    {
        var bag = new Bag { list = [1, 2] };
        new DataPath("boxes[0].x").SetValue(bag, 5);
        // A number after a dot works as an index too, so list.1 is the second item.
        new DataPath("list.1").SetValue(bag, 9);
        // Writing through a member that does not exist does nothing and does not throw.
        new DataPath("missing.x").SetValue(bag, 6);

        Assert.Equal(5, new DataPath("boxes[0].x").GetValue(bag));
        Assert.Equal([1, 9], bag.list);
        Assert.Null(new DataPath("x[0].x").GetValue(bag));
        Assert.Equal(typeof(int), new DataPath("list[0]").GetType(typeof(Bag)));
        // An ArrayList declares no element type, so the type of an item cannot be told from the
        // class alone.
        Assert.Null(new DataPath("untyped[0]").GetType(typeof(Bag)));
    }

    [Fact]
    public void Any_text_is_a_path_and_only_an_index_out_of_range_throws()
    {
        foreach (string text in Scribble.Texts("boxes", "x", "Item", ".", "[", "]", "0", "-1", "99999999999", " ", "é"))
        {
            var path = new DataPath(text);
            path.GetType(typeof(Bag));
            // A new Bag for each text keeps the reads independent. Record.Exception gives null
            // when nothing is thrown.
            Assert.True(Record.Exception(() => path.GetValue(new Bag())) is null or ArgumentOutOfRangeException, text);
            while (!path._pIsEmpty) path--;
            // Reaching this line also shows that each decrement removes a step, since the loop
            // would not end otherwise.
            Assert.Equal("", path._pFullPath);
        }
    }

    class Box
    {
        public int x = 1;

        /// <summary>
        /// Reflection on Bag does not list private members of its base, so finding this requires a
        /// search of Box itself.
        /// </summary>
        string Secret => "hidden";
    }

    sealed class Bag : Box
    {
        /// <summary>
        /// Hiding x with another type lets a test tell which of the two members was reached.
        /// </summary>
        public new string x = "own";
        public List<int>? list;
        public int[] array = [];
        public List<Box> boxes = [new()];
        public ArrayList untyped = [];

        public static string[] Colours() => ["red"];
    }
}
