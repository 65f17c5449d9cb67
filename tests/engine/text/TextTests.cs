using System.Globalization;

namespace Kiln.Tests;

public class TextTests : CanvasTest
{
    static readonly TextFormat Plain = new(Font.Default, 20);

    [Theory]
    [InlineData("one two three", "one two", "one two |three")]
    [InlineData("one\n\ntwo", "one two", "one\n|\n|two")]
    [InlineData("far well-known", "far well-kn", "far well-|known")]
    [InlineData("a 1\u00A0000", "a 1 00", "a |1\u00A0000")]
    [InlineData("mmmmm", "mm", "mm|mm|m")]
    public void Lines_break_where_a_reader_expects(string text, string widest, string lines)
    {
        TextLayout layout = Laid(text, Plain with { WrapWidth = Laid(widest, Plain).Size.X + 0.1f });

        Assert.Equal(lines, string.Join('|', layout.Items.ToArray().GroupBy(item => item.Position.Y).Select(Spelled)));
    }

    [Theory]
    [InlineData("<color=red>a<#00FF0080>b</color>c</color>d", "abcd", "FF0000FF 00FF0080 FF0000FF FFFFFFFF")]
    [InlineData("<color=#0000FF>a</color></color>b", "ab", "0000FFFF FFFFFFFF")]
    [InlineData("<color=red><sprite index=0 tint=0><sprite index=0 tint=1>", "\0\0", "FFFFFFFF FF0000FF")]
    [InlineData("1<2 <x> <#12> <", "1<2 <x> <#12> <", "FFFFFFFF")]
    public void Tags_colour_the_text_and_anything_else_is_shown(string text, string shown, string colors)
    {
        TextItem[] items = Laid(text, Plain).Items.ToArray();

        Assert.Equal(shown, Spelled(items));
        Assert.StartsWith(colors, string.Join(' ', items.Select(item => item.ColorIn(Color.White).ToHex())));
    }

    [Theory]
    [InlineData("\u00C9", true, true, false)]
    [InlineData("\u4E16", true, true, true)]
    [InlineData("\U0001F955", true, true, true)]
    [InlineData("\u202F", false, true, false)]
    [InlineData("\u200F", false, false, false)]
    public void A_missing_glyph_shows_a_placeholder_but_spaces_and_marks_do_not(
        string text, bool isInked, bool isWide, bool isMissing)
    {
        Glyph glyph = Assert.Single(Laid(text, Plain).Items.ToArray()).Glyph!;

        Assert.Equal(isInked, new GlyphAtlas()[glyph].Texels.Width > 0);
        Assert.Equal((isWide, isMissing), (glyph.Advance > 0, glyph.IsPlaceholder));
    }

    [Fact]
    public void The_numbers_of_every_culture_can_be_shown()
    {
        CultureInfo[] cultures = CultureInfo.GetCultures(CultureTypes.SpecificCultures);

        Assert.Contains(cultures, culture => culture.NumberFormat.NumberGroupSeparator == "\u066C");
        Assert.All(cultures, culture => Assert.DoesNotContain((-1234567.5).ToString("N2", culture), IsMissing));

        static bool IsMissing(char character) => Font.Default[character].IsPlaceholder;
    }

    [Fact]
    public void Strokes_that_overlap_leave_no_seam_in_the_distance_field()
    {
        const int Side = 40, Spread = 8;
        OutlineEdge[] cross = [.. Outline(new Rect(4, 14, 32, 12)), .. Outline(new Rect(14, 4, 12, 32))];
        var field = new byte[Side * Side];

        DistanceField.Bake(cross, Vector2.Zero, Side, Side, Spread, field, Side);

        Assert.Equal(5.5f, Inside(14, 19), 0.1f);
        Assert.Equal(-2.5f, Inside(1, 19), 0.1f);

        float Inside(int x, int y) => (field[y * Side + x] / 255f - 0.5f) * 2 * Spread;
        static IEnumerable<OutlineEdge> Outline(Rect rect) =>
            Enumerable.Range(0, 4).Select(i => new OutlineEdge(Corners.Of(rect, i), Corners.Of(rect, (i + 1) % 4)));
    }

    [Fact]
    public void A_label_shrinks_into_its_rectangle_and_takes_the_pointer_on_its_links_only()
    {
        Label label = Element(Screen, width: 100).SceneObject.Add(
            new Label { Text = "<link=\"terms\">The terms</link> and others", ShrinksToFit = true });

        Assert.True(label.PreferredSize.X > 150);
        Assert.Equal("terms", label.LinkAt(Middle - new Vector2(40, 0)));
        Assert.Null(label.LinkAt(Middle - new Vector2(55, 0)));
        Assert.Same(label.SceneObject, EventSystem.ObjectAt(Middle - new Vector2(40, 0)));
        Assert.Null(EventSystem.ObjectAt(Middle + new Vector2(40, 0)));
    }

    [Fact]
    public void Bytes_that_are_no_font_are_refused() =>
        Assert.Throws<InvalidDataException>(() => new Font("Junk", "This is no typeface."u8.ToArray()));

    static TextLayout Laid(string text, TextFormat format)
    {
        var layout = new TextLayout();
        layout.Set(text, format);
        return layout;
    }

    static string Spelled(IEnumerable<TextItem> items) => string.Concat(items.Select(item => (char)item.CodePoint));
}
