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

        Assert.True(
            fields.TryGetObjectField("a", out AnyValue? member) && member.TryGetArrayElement(0, out member) && member == leaf);
        Assert.False(array.TryGetArrayElement(1, out _) || fields.TryGetSimpleValue(out _) || leaf.TryGetArrayLength(out _));
        IEnumerator untyped = ((IEnumerable)fields).GetEnumerator();
        Assert.True(untyped.MoveNext() && untyped.Current is KeyValuePair<string, AnyValue> { Key: "a" });
        Assert.Throws<InvalidOperationException>(() => fields.Add(leaf));
        Assert.Throws<InvalidOperationException>(() => array.ContainsKey("a"));
        Assert.Throws<NotImplementedException>(() => new AnyValue().Count);

        fields.Clear();
        Assert.Equal((0, 1), (fields.Count, array.Count));
    }
}
