namespace VelmorEngine.Tests;

public sealed class DpadTests : IDisposable
{
    readonly HeadlessHost _host = new();
    readonly DpadUI _pad = new("Test");
    readonly List<string> _heard = [];

    public void Dispose() => _host.Dispose();

    [Theory]
    [InlineData(300, 60, 0, 100, "C")]
    [InlineData(150, 200, 0, 400, "C")]
    [InlineData(0, 100, 20, 100, "B")]
    [InlineData(300, 400, 200, 170, "C")]
    [InlineData(281, 150, 0, 0, "A")]
    [InlineData(0, 100, 10, 2, "C")]
    [InlineData(0, 721, 300, 60, "A")]
    [InlineData(0, 720, 300, 60, "B")]
    public void Up_picks_the_nearest_element_in_the_narrowest_cone_on_the_display(
        float bx, float by, float cx, float cy, string picked)
    {
        Show(new Page(_heard).With("A", 0, 0).With("B", bx, by).With("C", cx, cy));
        _pad.ChangeFocus(new Vector2(0, 3));
        Assert.Equal(picked, $"{_pad._pFocusElement}");
    }

    [Fact]
    public void A_change_tells_the_old_side_then_the_new_and_reaches_off_a_scrolling_screen()
    {
        Show(new Page(_heard) { _pIsScrollingHorizontal = true }.With("A", 0, 0).With("B", 2000, 0));
        _pad._pOnFocusElementChanged += (from, to) => _heard.Add($"{from} to {to}");
        _heard.Clear();
        _pad.ChangeFocus(Vector2.UnitX);
        _pad.ChangeFocus(Vector2.UnitX);
        Assert.Equal(["A lost", "page lost A", "B gained", "page gained B", "A to B"], _heard);
    }

    [Fact]
    public void The_focus_leaves_what_is_blocked_and_returns_when_the_blocker_has_gone()
    {
        Show(new Page(_heard) { _pDepth = 3 }.With("A", 0, 0).With("B", 0, 100));
        Page dialog = new Page(_heard) { _pDepth = 5, _pIsBlocking = true }.With("Yes", 0, 0).With("No", 0, 100);
        dialog._pInitialFocusElement = dialog.GetElement(1);
        _pad.OnShowScreen(dialog);
        _pad.ChangeFocus(Vector2.UnitY);
        Assert.Equal(["[DpadUI:Test] Cannot change focus because no current focus"], _host.Warnings);

        _pad.OnShowScreenComplete(dialog);
        Assert.Equal("No", $"{_pad._pFocusElement}");

        Page popup = new Page(_heard) { _pDepth = 5, BlocksBelow = 2 }.With("Low", 0, 0, depth: 1);
        Show(popup);
        Assert.Null(_pad._pFocusElement);
        _pad.OnScreenLayoutChanged(popup.With("High", 0, 0, depth: 2), hasContentChanged: true);
        Assert.Equal("High", $"{_pad._pFocusElement}");

        foreach (Page page in new[] { popup, dialog })
        {
            _pad.OnExitScreen(page);
            _pad.OnExitScreenComplete(page);
        }

        Assert.Equal(("A", 1), ($"{_pad._pFocusElement}", _pad._pActiveScreenCount));
    }

    [Fact]
    public void An_axis_that_swings_over_presses_one_direction_and_releases_the_other_once()
    {
        var pad = new AnalogDpad();
        pad._pOnJustPressedUp += () => _heard.Add("+up");
        pad._pOnJustPressedDown += () => _heard.Add("+down");
        pad._pOnJustReleasedDown += () => _heard.Add("-down");
        foreach (Key held in new[] { Key.Down, Key.Up, Key.Up })
        {
            _host.Input.SetKeyDown(Key.Down, held == Key.Down);
            _host.Input.SetKeyDown(Key.Up, held == Key.Up);
            _host.Step();
            pad.OnUpdate();
        }

        Assert.Equal(["+down", "+up", "-down"], _heard);
        Assert.Equal((true, false), (pad._pIsPressedUp, pad._pIsJustPressedUp));
    }

    void Show(Page page)
    {
        _pad.OnShowScreen(page);
        _pad.OnShowScreenComplete(page);
    }

    sealed class Page(List<string> heard) : DpadUI.IScreen
    {
        readonly List<Item> _items = [];

        public int? BlocksBelow { get; init; }
        public int _pElementCount => _items.Count;
        public DpadUI.IElement? _pInitialFocusElement { get; set; }
        public int _pDepth { get; init; }
        public bool _pIsBlocking { get; init; }
        public bool _pIsScrollingHorizontal { get; init; }
        public bool _pIsScrollingVertical => false;

        public Page With(string name, float x, float y, int depth = 0)
        {
            _items.Add(new Item(name, this, new Rect(x, y, 100, 50), depth, heard));
            return this;
        }

        public DpadUI.IElement GetElement(int i) => _items[i];

        public bool GetBlockingElementDepth(out int blockingElementDepth)
        {
            blockingElementDepth = BlocksBelow ?? 0;
            return BlocksBelow is not null;
        }

        public void OnElementGainedFocus(DpadUI.IElement element) => heard.Add($"page gained {element}");

        public void OnElementLostFocus(DpadUI.IElement element) => heard.Add($"page lost {element}");
    }

    sealed class Item(string name, Page page, Rect place, int depth, List<string> heard) : DpadUI.IElement
    {
        public DpadUI.IScreen _pScreen => page;
        public Rect _pRect { get; private set; }
        public int _pDepth => depth;
        public bool _pIsVisible => true;

        public void RefreshRect() => _pRect = place;

        public void OnGainedFocus() => heard.Add($"{name} gained");

        public void OnLostFocus() => heard.Add($"{name} lost");

        public override string ToString() => name;
    }
}
