using System.Globalization;
using static VelmorEngine.SimpleDataSerializer;

namespace VelmorEngine.Tests;

public class TextFormatTests
{
    [Theory]
    [InlineData(null, "a=1##a=1")]
    [InlineData("null", "a=1;c=null##a=1;c=null")]
    public void Records_skip_null_keys_and_null_values_that_have_no_text(string? nullText, string expected)
    {
        string?[] keys = [null, "a", "c"], values = ["2", "1", null];
        string text =
            new SimpleDataSerializer(nullText).SerializeRecords(3, r => r == 1 ? 0 : 3, (_, i) => keys[i], (_, i) => values[i]);
        Assert.Equal(expected, text);
    }

    [Fact]
    public void Pairs_are_reported_up_to_one_without_a_separator()
    {
        List<(int, int, string, string?)> read = [];
        Assert.Throws<ArgumentOutOfRangeException>(() => new SimpleDataSerializer("null")
            .DeserializeRecords("a=b=c;k=#n=null;bad;z=1", null, null, (r, i, key, value) => read.Add((r, i, key, value))));
        Assert.Equal([(0, 0, "a", "b"), (0, 1, "k", ""), (1, 0, "n", null)], read);
    }

    [Fact]
    public void A_list_of_objects_comes_back_and_a_bad_value_costs_only_its_property()
    {
        using var host = new HeadlessHost();
        Assert.Equal("n=3;s=fig¬n=0;s=", SerializeList([new Crate { Count = 3, Label = "fig" }, new Crate()]));
        Assert.Equal(
            [(3, "fig"), (0, "nut")], DeserializeList<Crate>("n=3;s=fig¬n=x;s=nut").Select(crate => (crate.Count, crate.Label)));
        Assert.Equal(2, host.Errors.Count);
    }

    [Fact]
    public void A_table_reads_the_same_in_every_language_and_a_missing_one_is_empty()
    {
        using var host = new HeadlessHost();
        Resources.Register("CSV/t", () => new TextAsset("n,x,s\r\n1,2.5,\"a,\\b\",extra\r\n\r\n,skipped\n\"2\",1e3\r"));
        CultureInfo culture = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = new CultureInfo("de-DE");
        List<Dictionary<string, object>> rows = CSVReader.Read("CSV/t");
        CultureInfo.CurrentCulture = culture;

        Assert.Equal([new() { ["n"] = 1, ["x"] = 2.5f, ["s"] = "a,b" }, new() { ["n"] = 2, ["x"] = 1000f }], rows);
        Assert.Empty(CSVReader.Read("CSV/missing"));
        Assert.Contains("CSV/missing", Assert.Single(host.Errors));
    }

    sealed class Crate : ISerializable
    {
        public int Count;
        public string Label = "";

        public IReadOnlyList<SerializableProperty> GetKeySerializableProperties() =>
            [new("n", () => $"{Count}", text => Count = int.Parse(text!)), new("s", () => Label, text => Label = text!)];
    }
}
