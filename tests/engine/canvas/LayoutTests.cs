/*
 * Checks where rectangles end up on the screen after anchoring, scaling with the window and
 * automatic layout. Expected values are worked out by hand in pixels, with y counted upwards from
 * the bottom edge. Changes to the window size or to layout groups are followed by a step of the
 * host before reading, while direct writes to a rectangle are read back at once.
 */
namespace Kiln.Tests;

public class LayoutTests : CanvasTest
{
    [Theory]
    [InlineData(1280, 720, 1)]
    [InlineData(1920, 1080, 1.5f)]
    [InlineData(2560, 720, 1)]
    [InlineData(800, 900, 800 / 960f)]
    [InlineData(1, 1, 1 / 960f)]
    public void An_element_keeps_to_its_corner_and_scales_with_the_window(int width, int height, float scale)
    {
        var rect = RectTransform.At(Alignment.TopRight, new Vector2(-100, -50), new Vector2(80, 40));
        Screen.AddChild(new SceneObject("Safe area", RectTransform.Stretched())).AddChild(new SceneObject("Coins", rect));

        Host.Engine.DisplaySize = (width, height);
        Host.Step();

        // The expected scale is the smaller of width / 960 and height / 720. For 800 by 900 that
        // is min(0.833, 1.25) = 0.833, and for 2560 by 720 it is min(2.67, 1) = 1.
        Near.Equal(new Vector2(width - 100 * scale, height - 50 * scale), rect.Position.XY);
        Near.Equal(new Vector2(80, 40) * scale, WorldRect(rect).Size);
    }

    [Fact]
    public void Offsets_insets_and_written_positions_all_move_the_same_rectangle_and_survive_a_copy()
    {
        var rect = new RectTransform { Pivot = new Vector2(0.25f, 1), AnchorMin = Vector2.Zero, AnchorMax = Vector2.One };
        Screen.AddChild(new SceneObject("Row", rect));
        (rect.OffsetMin, rect.OffsetMax) = (new Vector2(10, 20), new Vector2(-30, -40));
        // The anchors span the 1280 by 720 screen, so the offsets cut off 10 + 30 in width and 20
        // + 40 in height.
        Assert.Equal(new Rect(10, 20, 1240, 660), WorldRect(rect));

        rect.SetInsetAndSize(RectEdge.Top, inset: 100, size: 50);
        // The top edge lies 100 below 720, so the bottom is at 720 - 100 - 50 = 570. The
        // horizontal extent must not change.
        Assert.Equal(new Rect(10, 570, 1240, 50), WorldRect(rect));

        rect.Position += new Vector3(5, -10, 0);
        // The inset tied both vertical anchors to the top, where the lower offset is 570 - 720 =
        // -150; moving down by 10 makes it -160.
        Assert.Equal(new Vector2(15, -160), rect.OffsetMin);
        Assert.Equal(WorldRect(rect), WorldRect(rect.Copy(Screen.Transform)));
    }

    [Fact]
    public void A_screen_canvas_that_is_put_under_another_covers_it_at_the_same_scale()
    {
        Host.Engine.DisplaySize = (1920, 1080);
        var page = new SceneObject("Page", new RectTransform());
        page.Add<Canvas>();
        RectTransform square = Element(page.Place());

        page.Place(Screen.Transform);
        Host.Step();

        Assert.Equal(new Rect(0, 0, 1920, 1080), WorldRect((RectTransform)page.Transform));
        // The window scale of 1.5 must count once: 100 becomes 150, where applying it for both
        // canvases would give 225.
        Near.Equal(new Vector2(150), WorldRect(square).Size);
    }

    [Fact]
    public void A_row_grows_with_its_text_and_a_column_runs_downwards_past_what_is_hidden()
    {
        RectTransform row = Element(Screen);
        row.SceneObject.Add(new RowLayout { FitsContent = true, Spacing = 4, Padding = new Padding(6) });
        RectTransform icon = Element(row.SceneObject, width: 20);
        Label price = Element(row.SceneObject).SceneObject.Add(new Label { Text = "1,250" });

        SceneObject column = Element(Screen, height: 300).SceneObject;
        column.Add(new ColumnLayout { Spacing = 10, Alignment = Alignment.Top });
        RectTransform[] lines = [Element(column), Element(column), Element(column, height: 40)];
        lines[1].SceneObject.IsActive = false;
        Host.Step();

        // The width comes from the preferred size of the text and not from the 100 units the label
        // was created with.
        Assert.Equal(6 + 20 + 4 + price.PreferredSize.X + 6, row.Rect.Width, 0.01f);
        Assert.Equal(WorldRect(row).X + 6, WorldRect(icon).X, 0.01f);
        Assert.Equal(WorldRect(icon).XMax + 4, WorldRect(price.RectTransform).X, 0.01f);
        // The column is 300 tall around y = 360, so its top is at 510. The hidden line takes up
        // neither height nor spacing, which puts the third at 510 - 100 - 10 = 400.
        Assert.Equal((510, 400), (WorldRect(lines[0]).YMax, WorldRect(lines[2]).YMax));
    }
}
