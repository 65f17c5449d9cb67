/*
 * Exercises JSON loading, typed reads, writing, removal and merging through the shared extension
 * methods. Load turns readable single-quoted text into a JsonData tree; SafeToJson or the
 * BeginJson and EndJson pair turns data back into text. The writer is shared, so each BeginJson
 * has to be closed by an EndJson before another write can start. A HeadlessHost lives as long as
 * the test instance and collects the errors that the code logs.
 */
using System.Text.Json;

namespace VelmorEngine.Tests;

public sealed class JsonTests : IDisposable
{
    readonly HeadlessHost _host = new();

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// A null second argument means the text must come back unchanged. A null member turns into the
    /// string "Null" while a null array element is dropped. An empty object, an array of bare
    /// numbers and empty text all give "" at the root.
    /// </summary>
    [Theory]
    [InlineData("{'z':{'b':[[1],{'c':true}]},'a':2.0,'l':3000000000,'r':1.5,'s':'é\\n'}", null)]
    [InlineData("[{'a':[]}]", null)]
    [InlineData("{'a':null}", "{'a':'Null'}")]
    [InlineData("{'a':[1,null,2]}", "{'a':[1,2]}")]
    [InlineData("{}", "")]
    [InlineData("[1,2]", "")]
    [InlineData("", "")]
    public void A_document_comes_back_in_order_but_for_its_nulls(string text, string? changed) =>
        Scribble.WithDecimalComma(() => Assert.Equal((changed ?? text).Replace('\'', '"'), Load(text).SafeToJson()));

    [Fact]
    public void A_bare_value_is_logged_and_endless_nesting_is_refused()
    {
        Assert.Null(Load("5"));
        Assert.Equal(["Unexpected Token when reading JSONData"], _host.Errors);
        // The reader must fail with an exception that can be caught, since a stack overflow from
        // deep recursion would end the process.
        Assert.ThrowsAny<JsonException>(() => Load(new string('[', 1_000_000)));
        Assert.ThrowsAny<JsonException>(() => Load(string.Concat(Enumerable.Repeat("{'a':", 200_000))));
    }

    [Fact]
    public void Any_text_gives_a_tree_or_a_reading_error()
    {
        int trees = 0;
        string[] pieces = ["{", "}", "[", "]", ",", "'a':", "1", "-", "1e999", ".5", "null", "'\\ud800'", "/*", "\ud800"];
        foreach (string text in Scribble.Texts(pieces))
        {
            Exception? error = Record.Exception(() => Load(text));
            Assert.True(error is null or JsonException, text);
            // The text is tried again inside an array, which lets pieces that are refused as bare
            // values become part of a tree. The count grows only when loading returns one.
            error = Record.Exception(() => trees += Load($"{{'a':[{text}]}}") is null ? 0 : 1);
            Assert.True(error is null or JsonException, text);
        }

        // The bounds keep the test from passing emptily: some texts have to load and others must
        // not.
        Assert.InRange(trees, 100, 4900);
    }

    [Fact]
    public void The_trace_tells_of_every_token()
    {
        List<string> lines = [];
        Log.Written += Keep;
        // DO_DEBUG and Log.Written are static, so both are set for this one load and then put
        // back.
        JsonMapperLite.DO_DEBUG = true;
        Load("{'a':null,'b':[true,{}]}");
        JsonMapperLite.DO_DEBUG = false;
        Log.Written -= Keep;

        // A null is traced as the string "Null", the form in which it is stored. An object inside
        // an array is reported twice, first by the array and then by the object itself.
        Assert.Equal(
            "Json checked and started with a Object.|Object Started|Property name found [a]|String found [Null]|"
            + "Property name found [b]|Array Started|Array bool found [True]|Array Object Started|Object Started|Object Ended|"
            + "Array Ended|Object Ended",
            string.Join('|', lines));

        void Keep(LogEntry entry) => lines.Add(entry.Message["JsonMapperLite: ".Length..]);
    }

    /// <summary>
    /// A null expectation means the read is refused. Fractions are cut towards zero, so 3.9 gives 3
    /// and -3.9 gives -3. The integer -1 keeps its bits as an unsigned value, but the fraction -3.9
    /// is refused there. 9223372036854775808 is one past the largest long and is held to that
    /// limit, while 1e39 is too large even for a float.
    /// </summary>
    [Theory]
    [InlineData("3.9", null, 3, 3L, 3UL, 3.9f)]
    [InlineData("-3.9", null, -3, -3L, null, -3.9f)]
    [InlineData("-1", true, -1, -1L, ulong.MaxValue, -1f)]
    [InlineData("2147483648", true, null, 2147483648L, 2147483648UL, 2147483648f)]
    [InlineData("2147483648.0", null, null, 2147483648L, 2147483648UL, 2147483648f)]
    [InlineData("9223372036854775808", null, null, long.MaxValue, 9223372036854775808, 9223372036854775808f)]
    [InlineData("1e39", null, null, null, null, null)]
    [InlineData("true", true, 1, 1L, 1UL, null)]
    [InlineData("'2'", true, 2, 2L, 2UL, 2f)]
    [InlineData("'1.5'", null, null, null, null, 1.5f)]
    [InlineData("' TRUE '", true, null, null, null, null)]
    [InlineData("'yes'", null, null, null, null, null)]
    [InlineData("false", false, 0, 0L, 0UL, null)]
    [InlineData("-2147483648.0", null, int.MinValue, -2147483648L, null, -2147483648f)]
    public void A_read_converts_what_fits_in_every_culture(
        string value, bool? flag, int? small, long? big, ulong? unsigned, float? real) =>
        Scribble.WithDecimalComma(() =>
        {
            JsonData? tree = Load($"{{'v':{value}}}");
            // The trailing true arguments permit conversion from other kinds; without them the
            // read takes only its own kind.
            Assert.Equal(flag, tree.TryGetBoolChildValue("v", out bool b, true, true) ? b : null);
            Assert.Equal(small, tree.TryGetIntChildValue("v", out int i, true, true, true) ? i : null);
            Assert.Equal(big, tree.TryGetLongChildValue("v", out long l, true, true, true) ? l : null);
            Assert.Equal(unsigned, tree.TryGetULongChildValue("v", out ulong u, true, true, true) ? u : null);
            Assert.Equal(real, tree.TryGetFloatChildValue("v", out float f, true) ? f : null);
        });

    [Fact]
    public void Without_permission_a_read_takes_only_its_own_kind()
    {
        JsonData? tree = Load("{'a':{'b':{'c':4}},'d':1.0,'s':'1','t':true,'e':{}}");
        // Dots and slashes both separate the steps of a path, even when mixed.
        Assert.Equal(4, tree.JsonAtPath("a.b/c")?.Value);
        Assert.Null(tree.JsonAtPath("s.b"));
        Assert.NotNull(tree.TryGet("e", JsonKind.None));
        // 1.0, "1" and true could all be turned into 1, so these refusals come from the kind and
        // not from the value.
        Assert.All(["d", "s", "t", "missing"], key => Assert.False(tree.TryGetIntChildValue(key, out _)));
        Assert.Equal(
            (9, 1.0, "1", true), (tree.TryGetInt("d", 9), tree.TryGetDouble("d"), tree.TryGetString("s"), tree.TryGetBool("t")));
        Assert.False(tree.TryGetStringChildValue("t", out _));

        JsonData? inner = tree.JsonAtPath("a.b");
        Assert.Equal(
            ("1", "none", 4, 7),
            (tree.TryGetString("s", "none"), tree.TryGetString("x", "none"), inner.TryGetInt("c", 7), inner.TryGetInt("x", 7)));
        // The last argument permits conversion, which lets the number 4 be read as text.
        Assert.True(inner.TryGetStringChildValue("c", out string? text, true));
        Assert.Equal("4", text);
    }

    /// <summary>
    /// Both ends of the int range are accepted, and the next long beyond either is refused instead
    /// of wrapping round.
    /// </summary>
    [Theory]
    [InlineData(2147483647L, true)]
    [InlineData(-2147483648L, true)]
    [InlineData(2147483648L, false)]
    [InlineData(-2147483649L, false)]
    public void A_long_is_read_as_an_int_only_within_the_range_of_one(long value, bool fits) =>
        Assert.Equal(fits ? (int)value : null, new JsonData(value).TryGetIntValue(out int read) ? read : (int?)null);

    [Fact]
    public void Only_one_shared_write_is_open_at_a_time()
    {
        JsonTokenWriter writer = Extensions.BeginJson()!;
        writer.WriteValue("a", 1);
        writer.WriteList("l", [true]);
        // The second begin is refused with null and a logged error, and leaves the open write
        // intact, as the text that follows shows.
        Assert.Null(Extensions.BeginJson());
        Assert.Equal("""{"a":1,"l":[true]}""", Extensions.EndJson());
        Assert.Null(Extensions.EndJson());
        Assert.Equal(["BeginJson: need to EndJson() first!", "EndJson: need to BeginJson() first!"], _host.Errors);
    }

    [Fact]
    public void A_value_is_written_by_its_type_and_a_float_as_a_double_unless_it_comes_as_any_value()
    {
        JsonTokenWriter writer = Extensions.BeginJson()!;
        writer.WriteValue("f", 1.5f);
        // The cast picks the overload for any object, which writes the float as quoted text,
        // whereas the typed call above writes a bare number.
        writer.WriteValue("o", (object)1.5f);
        writer.WriteValue("b", true);
        writer.WriteValue("m", 2.25m);
        writer.WriteValue("d", 2.0);
        writer.WriteValue("i", -3);
        writer.WriteValue("l", long.MinValue);
        writer.WriteValue("u", ulong.MaxValue);
        writer.WriteValue("s", "1");
        // The cast settles which overload receives the null.
        writer.WriteValue("n", (string?)null);
        Assert.Equal(
            """{"f":1.5,"o":"1.5","b":true,"m":2.25,"d":2.0,"i":-3,"l":"""
            + """-9223372036854775808,"u":18446744073709551615,"s":"1","n":null}""",
            Extensions.EndJson());
    }

    [Fact]
    public void A_tree_that_cannot_be_written_gives_no_text_and_leaves_no_write_open()
    {
        List<string> problems = [];
        Assert.Equal("", JsonData.NewArray([null]).SafeToJson(problems.Add));
        Assert.Equal(["Null array element", "Failed to write json"], problems);

        var loop = new JsonData();
        // A tree that contains itself has no end, so the write has to give up with empty text
        // instead of recursing for good.
        loop.Add(loop);
        Assert.Equal("", loop.SafeToJson());
        Assert.Equal("", new JsonData(double.NaN).SafeToJson());
        // Succeeds only if the failed writes before it have closed the shared writer.
        Assert.Equal("1", new JsonData(1).SafeToJson());
    }

    [Fact]
    public void Each_unwritable_node_is_named_and_only_the_first_problem_is_told()
    {
        var member = JsonData.NewObject();
        member["a"] = null;
        (JsonData Tree, string Problem)[] trees =
        [
            (JsonData.NewArray([null, new JsonData()]), "Null array element"),
            (JsonData.NewArray([new JsonData(1), new JsonData()]), "Invalid JsonData"),
            (member, "Null or invalid object value"),
        ];
        foreach ((JsonData tree, string problem) in trees)
        {
            List<string> problems = [];
            Assert.Equal("", tree.SafeToJson(problems.Add));
            Assert.Equal([problem, "Failed to write json"], problems);
        }

        // Keeps the shared writer busy, so SafeToJson cannot begin and reports that alone, without
        // looking for a bad node.
        Extensions.BeginJson();
        List<string> refused = [];
        Assert.Equal("", new JsonData(1).SafeToJson(refused.Add));
        Extensions.EndJson();
        Assert.Equal(["Cannot write json"], refused);
    }

    [Fact]
    public void A_problem_deep_in_a_tree_stops_the_whole_write_unless_the_callback_lets_it_go_on()
    {
        var holder = JsonData.NewObject();
        holder["a"] = JsonData.NewArray([null]);
        List<string> seen = [];
        // Several separate roots go to this one writer and some stop part-way, which is not a
        // well-formed document, so there is no outer object and no validation.
        JsonTokenWriter writer = Extensions.BeginJson(beginObject: false, validate: false)!;

        Assert.False(writer.WriteJsonData(null, Stop));
        // The null sits two levels down, so the false from the callback has to travel up through
        // the array and the object.
        Assert.False(writer.WriteJsonData(holder, Stop));
        Assert.False(writer.WriteJsonData(JsonData.NewArray([JsonData.NewArray([null])]), Stop));
        // Without a callback a problem also stops the write.
        Assert.False(writer.WriteJsonData(JsonData.NewArray([null])));
        // A callback that returns true skips the problem, and the write as a whole counts as
        // successful.
        Assert.True(writer.WriteJsonData(JsonData.NewArray([null, new JsonData(1)]), (_, _) => true));
        Extensions.EndJson();
        Assert.Equal(["Null JsonData", "Null array element", "Null array element"], seen);

        bool Stop(JsonData? node, string message)
        {
            seen.Add(message);
            return false;
        }
    }

    [Fact]
    public void A_merge_joins_objects_replaces_all_else_and_shares_nothing()
    {
        JsonData a = Load("{'x':{'p':1,'q':2},'y':[1]}")!, b = Load("{'x':{'q':3},'y':[2,2],'z':true}")!;
        (string, string) before = (a.SafeToJson(), b.SafeToJson());
        JsonData merged = Extensions.MergeJsonObjects(a, b);
        // Objects join member by member: p is kept and q becomes 3. The array [1] is replaced by
        // [2, 2], not extended.
        Assert.Equal("""{"x":{"p":1,"q":3},"y":[2,2],"z":true}""", merged.SafeToJson());

        // Removal goes by identity: a new node with the equal value 2 matches nothing. Had it
        // removed an element, Elements[1] on the next line would be out of range.
        merged["y"].TryRemove(new JsonData(2));
        merged["y"].TryRemove(merged["y"]!.Elements[1]);
        merged.TryRemove(merged["x"]);
        merged.TryRemove("z");
        ((JsonData?)null).TryRemove(merged["y"]);
        Assert.Equal("{\n  \"y\": [\n    2\n  ]\n}", merged.PrettyPrint());
        Assert.Equal("T:\n         Array\n           Int\n", merged["y"]!.ToDebug("T"));
        Assert.Equal(before, (a.SafeToJson(), b.SafeToJson()));
    }

    /// <summary>
    /// Every apostrophe becomes a double quote, so test documents cannot contain a literal one.
    /// </summary>
    static JsonData? Load(string text) => Extensions.LoadJson(text.Replace('\'', '"'));
}
