/*
 * Tests the immediate-mode controls, which are drawn anew by a callback and report clicks, text
 * and scroll positions as return values. Show puts a component into the scene that runs the
 * callback in the overlay pass, and the test then sends input through the host. The state lives in
 * local variables that the callback captures and writes back, so a test can read it after the last
 * step. GUI rectangles measure y downwards, while the host's pointer counts it upwards, and At
 * converts between the two.
 */
namespace Kiln.Tests;

public class GuiTests
{
    static readonly Rect Place = new(100, 100, 200, 50);
    static readonly Rect View = new(0, 0, 400, 200);

    [Theory]
    [InlineData(110, 290, true, 1)]
    [InlineData(110, 310, true, 0)]
    [InlineData(90, 110, true, 0)]
    [InlineData(110, 110, false, 0)]
    public void A_click_begins_and_ends_on_an_enabled_button_and_reaches_only_one(
        float from, float to, bool isEnabled, int expected)
    {
        using var host = new HeadlessHost();
        int clicks = 0;
        Show(host, () =>
        {
            Gui.IsEnabled = isEnabled;
            if (Gui.Button(Place, "one")) clicks++;
            // This button has the same rectangle as the first, so if both took the press, the
            // count would be 2.
            if (Gui.Button(Place, "another in its place")) clicks++;
        });

        // The button spans x from 100 to 300. A press at 110 let go at 290 counts, one let go at
        // 310 doesn't, and neither does one that began at 90.
        host.Press(At(from, 110));
        host.MoveTo(At(to, 110));
        host.Release();
        host.Step();

        Assert.Equal(expected, clicks);
    }

    [Fact]
    public void A_scroll_view_follows_the_wheel_and_its_thumb_and_hides_what_lies_outside_from_the_pointer()
    {
        using var host = new HeadlessHost();
        (Vector2 scroll, List<int> clicked) = (default, []);
        Show(host, () =>
        {
            scroll = Gui.BeginScrollView(View, scroll, new Rect(0, 0, 300, 1000));
            for (int row = 0; row < 10; row++)
            {
                if (Gui.Button(new Rect(0, 100 * row, 300, 100))) clicked.Add(row);
            }

            Gui.EndScrollView();
        });

        // Lies below the 200-high view, where row 2 would be if it weren't cut off. A click that
        // got through would put an extra 2 in the list.
        host.Click(At(50, 250));
        host.MoveTo(At(50, 50));
        host.Input.Scroll(-4);
        host.Step();
        host.Click(At(50, 50));

        host.Press(At(395, 60));
        // Drags the thumb far past its end. The scroll must stop at 1000 - 200 = 800, and the
        // pointer must keep its hold on the thumb outside the view.
        host.MoveTo(At(500, 700));
        host.Release();
        host.Click(At(50, 150));

        // The wheel brings row 2 under the pointer. At a scroll of 800, a click at 150 lands at
        // 950, in row 9.
        Assert.Equal([2, 9], clicked);
        Assert.Equal(new Vector2(0, 800), scroll);
    }

    [Fact]
    public void A_text_field_takes_the_keys_from_a_click_on_it_until_one_elsewhere()
    {
        using var host = new HeadlessHost();
        string text = "a😀cd";
        Show(host, () => text = Gui.TextField(Place, text));

        // The field has no focus yet, so this key must be lost, as must the one after the click
        // elsewhere at the end.
        Type('?');
        host.Click(At(290, 120));
        // The click near the right edge puts the caret at the end, and two steps left put it
        // before the c. Backspace must remove the emoji whole, though it is two chars in the
        // string, and Delete removes the c, which leaves "ad".
        foreach (Key key in new[] { Key.Left, Key.Left, Key.Backspace, Key.Delete }) host.Tap(key);
        Type('x');
        host.Click(At(102, 120));
        // The caret is at the very start, so there is nothing to remove and the text stays "axd".
        host.Tap(Key.Backspace);
        Type('0');
        host.Click(At(500, 500));
        Type('?');

        Assert.Equal("0axd", text);

        void Type(char character)
        {
            host.Input.Type(character);
            host.Step();
        }
    }

    [Fact]
    public void Laid_out_controls_stack_and_scroll_and_a_steady_frame_makes_no_garbage()
    {
        using var host = new HeadlessHost();
        var button = new GuiStyle { FixedWidth = 60, FixedHeight = 40 };
        (Vector2 scroll, string clicked) = (default, "");
        Show(host, () =>
        {
            GuiLayout.BeginArea(View);
            scroll = GuiLayout.BeginScrollView(scroll);
            GuiLayout.Label("a <color=red>long</color> text", size: new Vector2(100, 500));
            GuiLayout.BeginRow();
            if (GuiLayout.Button("left", button)) clicked += "left";
            if (GuiLayout.Button("right", button)) clicked += "right";
            GuiLayout.EndRow();
            GuiLayout.EndScrollView();
            GuiLayout.EndArea();
        });

        host.MoveTo(At(50, 50));
        host.Input.Scroll(-100);
        host.Step();
        // The label of 500 and the row of 40 overfill the 200-high area, so scrolling to the end
        // puts the row at its bottom, from 160 to 200. The second button covers x from 60 to 120.
        host.Click(At(100, 190));

        Assert.Equal("right", clicked);
        Assert.Equal(0, Allocations.During(() => host.Step(10)));
    }

    static Vector2 At(float x, float down) => new(x, Display.Height - down);

    static void Show(HeadlessHost host, Action draw)
    {
        SceneObject.Create("overlay").Add(new Overlay { Draw = draw });
        // Draws the controls before any input arrives, so that they already exist when the test
        // first presses.
        host.Step(2);
    }

    sealed class Overlay : Component
    {
        public Action? Draw { get; init; }

        protected override void OnOverlayGui() => Draw?.Invoke();
    }
}
