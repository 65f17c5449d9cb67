/*
 * Drives the event system with simulated presses, moves and scrolls, and checks which component
 * reacts and in what order. Listener writes down the events it gets as words in a string, which
 * makes the order easy to compare, and Cover blocks the pointer everywhere while enabled. Panels
 * made later on the same canvas lie over earlier ones, and many tests rely on that by stacking
 * them at Middle. Host calls such as Press and MoveTo play the part of the user.
 */
namespace Kiln.Tests;

public class PointerTests : CanvasTest
{
    [Fact]
    public void All_events_bubble_to_the_nearest_handler_and_a_drag_begins_with_the_first_pixel()
    {
        Listener outer = Panel(Screen).Add<Listener>();
        Listener inner = Element(outer.SceneObject).SceneObject.Add<Listener>();
        // The bare element has no image to hit, so the pointer lands on this panel and the events
        // climb to the nearest listener above it. The outer listener must hear nothing.
        Panel(inner.SceneObject);

        Host.Press(Middle);
        Host.Step();
        Host.MoveTo(Middle + Vector2.UnitX);
        Host.Release();
        Host.MoveTo(Vector2.Zero);

        // A single pixel is enough to begin a drag, and the drag doesn't cancel the click: up,
        // click and end arrive in that order.
        Assert.Equal("enter down begin drag up click end exit ", inner.Heard);
        Assert.Equal("", outer.Heard);
    }

    [Theory]
    [InlineData("nothing", true)]
    [InlineData("transparent", true)]
    [InlineData("not blocking", false)]
    [InlineData("hidden group", false)]
    [InlineData("sorted under", false)]
    [InlineData("canvas off", false)]
    [InlineData("masked", false)]
    [InlineData("scaled away", false)]
    [InlineData("no target", false)]
    public void A_later_panel_takes_the_pointer_unless_it_is_out_of_the_way(string change, bool takesIt)
    {
        SceneObject below = Panel(Screen);
        SceneObject holder = Element(Screen, new Vector2(200, 0)).SceneObject;
        // The offsets of 200 and -200 cancel, so this panel lies exactly over the one below, while
        // the holder's own rectangle is 150 units clear of Middle. That is why a mask on the
        // holder hides the panel there.
        SceneObject above = Panel(holder, new Vector2(-200, 0));
        switch (change)
        {
            // A clear colour alone doesn't let the pointer through; the panel still takes it.
            case "transparent": above.Require<Image>().Color = Color.Clear; break;
            case "not blocking": holder.Add(new CanvasGroup { BlocksPointer = false }); break;
            case "hidden group": holder.Add(new CanvasGroup { Alpha = 0, Interactable = false }); break;
            case "sorted under": holder.Add(new Canvas { SortingOrder = -1 }); break;
            case "canvas off": holder.Add(new Canvas { Enabled = false }); break;
            case "masked": holder.Add<Mask>(); break;
            case "scaled away": above.Transform.LocalScale = Vector3.Zero; break;
            case "no target": above.Require<Image>().IsPointerTarget = false; break;
        }

        Assert.Same(takesIt ? above : below, EventSystem.ObjectAt(Middle));
    }

    [Theory]
    [InlineData("hidden", "up end ")]
    [InlineData("focus lost", "up end ")]
    [InlineData("blocked", "up end ")]
    [InlineData("destroyed", "")]
    public void An_interrupted_press_ends_at_once_without_a_click(string interruption, string ending)
    {
        Listener behind = Panel(Screen).Add<Listener>();
        Listener stick = Panel(Screen).Add<Listener>();
        Host.Press(Middle);
        Host.MoveTo(Middle + Vector2.One);
        // Forgets the enter, down, begin and drag heard so far, so that what remains is the ending
        // alone.
        stick.Heard = "";

        switch (interruption)
        {
            case "hidden": stick.SceneObject.IsActive = false; break;
            case "focus lost": Host.Engine.SetFocus(false); break;
            case "blocked": EventSystem.Current!.Enabled = false; break;
            case "destroyed": stick.SceneObject.DestroyNow(); break;
        }

        Host.MoveTo(Middle);
        // The ending has to be there before the button is let go, and the later release must add
        // nothing. Exit events are left out of the comparison because they aren't the subject
        // here.
        Assert.Equal(ending, stick.Heard.Replace("exit ", ""));
        Host.Release();
        Assert.Equal(ending, stick.Heard.Replace("exit ", ""));
        // The panel behind may be entered once the stick is gone, but must not inherit the press,
        // the drag or the click.
        Assert.Equal("", behind.Heard.Replace("enter ", ""));
        Assert.Empty(Host.Errors);
    }

    [Fact]
    public void A_button_clicks_only_when_let_go_on_itself_while_interactable_and_uncovered()
    {
        int clicks = 0;
        CanvasGroup group = Element(Screen).SceneObject.Add<CanvasGroup>();
        Panel(group.SceneObject).Add<Button>().Clicked += () => clicks++;

        Host.Press(Middle);
        Host.MoveTo(Vector2.Zero);
        Host.Release();
        group.Interactable = false;
        Host.Click(Middle);
        group.Interactable = true;
        Cover cover = Screen.Add<Cover>();
        Host.Click(Middle);
        // Three attempts must fail: letting go elsewhere, a group that isn't interactable, and a
        // cover over the screen.
        Assert.Equal(0, clicks);

        cover.Enabled = false;
        Host.Click(Middle);
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void A_list_takes_a_real_drag_from_its_button_and_stops_at_its_ends()
    {
        int clicks = 0;
        SceneObject viewport = Panel(Screen, height: 200);
        // The content is 600 tall in a viewport of 200, so it can move 200 either way from the
        // centre. At -200 its top edge meets the top of the viewport, which is the start of the
        // list.
        RectTransform content = Element(viewport, new Vector2(0, -200), height: 600);
        viewport.Add(new ScrollView { Content = content, Horizontal = false });
        Panel(content.SceneObject, height: 600).Add<Button>().Clicked += () => clicks++;

        Drag(new Vector2(0, 3));
        // A move of 3 is too small to scroll, so the button keeps the press and clicks.
        Assert.Equal((1, -200), (clicks, content.AnchoredPosition.Y));

        Drag(new Vector2(20, 50));
        // A move of 50 goes to the list: the click count stays at 1 and the content rises from
        // -200 to -150. The sideways 20 is ignored because horizontal scrolling is off.
        Assert.Equal((1, new Vector2(0, -150)), (clicks, content.AnchoredPosition));

        Host.Input.Scroll(-100);
        Host.Step();
        // The wheel asks for far more than is left, so the content stops at its other end.
        Assert.Equal(200, content.AnchoredPosition.Y, 0.01f);

        void Drag(Vector2 way)
        {
            Host.Press(Middle);
            Host.MoveTo(Middle + way);
            // Holds the pointer still for a second, so it is at rest when the button is let go.
            Host.Run(1);
            Host.Release();
        }
    }

    [Fact]
    public void A_slider_follows_the_pointer_within_its_range()
    {
        SceneObject track = Panel(Screen, width: 200);
        var fill = RectTransform.Stretched();
        track.AddChild(new SceneObject("Fill", fill));
        List<float> values = [];
        track.Add(new Slider { Fill = fill, MinValue = 10, MaxValue = 30 }).ValueChanged += values.Add;

        Host.Press(Middle + new Vector2(50, 0));
        // The track starts 100 left of the middle, so a press 50 to the right lies 150 along its
        // 200 units. That is 0.75 of the range, and 10 + 0.75 * 20 = 25.
        Assert.Equal(150, fill.Rect.Width);
        // The pointer leaves the track while pressed; the slider must keep following it and stop
        // at 30.
        Host.MoveTo(new Vector2(1200, 0));
        Assert.Equal([25, 30], values);
    }

    sealed class Cover : Component, IPointerBlocker
    {
        public bool Covers(Vector2 screenPoint) => true;
    }

    sealed class Listener : Component, IPointerHandler, IDragHandler
    {
        /// <summary>
        /// Each word ends with a space, which the expected strings and the Replace calls in the
        /// tests depend on.
        /// </summary>
        public string Heard { get; set; } = "";

        public void OnPointerEnter(PointerEvent pointer) => Heard += "enter ";
        public void OnPointerExit(PointerEvent pointer) => Heard += "exit ";
        public void OnPointerDown(PointerEvent pointer) => Heard += "down ";
        public void OnPointerUp(PointerEvent pointer) => Heard += "up ";
        public void OnPointerClick(PointerEvent pointer) => Heard += "click ";
        public void OnBeginDrag(PointerEvent pointer) => Heard += "begin ";
        public void OnDrag(PointerEvent pointer) => Heard += "drag ";
        public void OnEndDrag(PointerEvent pointer) => Heard += "end ";
    }
}
