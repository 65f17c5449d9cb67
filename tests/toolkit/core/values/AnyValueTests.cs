/*
 * Checks that an AnyValue node answers according to its kind. The Try methods return false for a
 * view of another kind, whereas direct members such as Add, ContainsKey and Count throw. The tests
 * build small trees of nodes and ask them both ways.
 */
using System.Collections;

namespace VelmorEngine.Tests;

public class AnyValueTests
{
    [Fact]
    public void A_node_offers_only_the_view_of_its_kind()
    {
        AnyValue leaf = AnyValue.NewSimple("1"), array = AnyValue.NewArray(), fields = AnyValue.NewObject();
        array.Add(leaf);
        (fields["a"], fields._pSimpleValue) = (array, "ignored");

        // Walks from the object through its field to the array's first element and must arrive at
        // the same leaf that was put in.
        Assert.True(
            fields.TryGetObjectField("a", out AnyValue? member) && member.TryGetArrayElement(0, out member) && member == leaf);
        Assert.False(array.TryGetArrayElement(1, out _) || fields.TryGetSimpleValue(out _) || leaf.TryGetArrayLength(out _));
        IEnumerator untyped = ((IEnumerable)fields).GetEnumerator();
        Assert.True(untyped.MoveNext() && untyped.Current is KeyValuePair<string, AnyValue> { Key: "a" });
        Assert.Throws<InvalidOperationException>(() => fields.Add(leaf));
        Assert.Throws<InvalidOperationException>(() => array.ContainsKey("a"));
        // A node that was given no kind throws a different exception from one of the wrong kind.
        Assert.Throws<NotImplementedException>(() => new AnyValue().Count);

        // Clearing the object drops its field but leaves the array that was stored there with its
        // one element.
        fields.Clear();
        Assert.Equal((0, 1), (fields.Count, array.Count));
    }

    [Theory]
    [InlineData(EAnyValueType.NULL, false, false, false)]
    [InlineData(EAnyValueType.SIMPLE, true, false, false)]
    [InlineData(EAnyValueType.ARRAY, false, true, false)]
    [InlineData(EAnyValueType.OBJECT, false, false, true)]
    public void A_kind_is_one_of_simple_array_and_object_or_none(
        EAnyValueType type, bool isSimple, bool isArray, bool isObject) =>
        Assert.Equal((isSimple, isArray, isObject), (type.IsSimple(), type.IsArray(), type.IsObject()));

    [Fact]
    public void A_node_answers_with_its_own_value_and_length_and_clears_its_array()
    {
        // The text is stored although the node has no kind, so TryGetSimpleValue must hide it and
        // hand out null.
        AnyValue nothing = new() { _pSimpleValue = "stray" }, array = AnyValue.NewArray();
        Assert.True(AnyValue.NewSimple("1").TryGetSimpleValue(out string? text));
        Assert.Equal("1", text);
        Assert.False(nothing.TryGetSimpleValue(out text));
        Assert.Null(text);

        array.Add(nothing);
        Assert.True(array.TryGetArrayLength(out int length));
        Assert.Equal(1, length);
        Assert.All([nothing, array, AnyValue.NewObject()], node => Assert.False(node.IsReadOnly));
        array.Clear();
        Assert.True(array.TryGetArrayLength(out length));
        Assert.Equal(0, length);
    }
}
