/*
 * Tests scrolling lists that show many rows with a small pool of row objects. Show builds a canvas
 * with a 480-pixel list whose owner is the Owner component, and ScrollTo moves the content and
 * returns the indices that are live a frame later. Owner records the bind and unbind calls, so a
 * test can check both the rows that remain and the calls that led there. Show must run before
 * Content or ScrollTo is used, since it sets _list.
 */
namespace VelmorEngine.Tests;

public sealed class PooledListTests : IDisposable
{
    /// <summary>
    /// Field initialisers run in textual order, so the host exists before the owner is created in
    /// its scene.
    /// </summary>
    readonly HeadlessHost _host = new();
    readonly Owner _owner = SceneObject.Create("Owner").Add<Owner>();
    readonly SceneObject _template = new SceneObject("Row", new RectTransform()).Add<Image>().SceneObject;
    ScrollingPooledListBase _list = null!;

    RectTransform Content => _list._contentTrans!;

    public void Dispose() => _host.Dispose();

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_move_of_the_window_touches_only_the_rows_that_leave_and_enter(bool isVertical)
    {
        Show(isVertical ? new VerticalScrollingPooledList() : new HorizontalScrollingPooledList(), rows: 50, poolSize: 7);
        // Rows are 100 long with gaps of 10 and paddings of 20 and 30: 50 * 100 + 49 * 10 + 50 =
        // 5540. Row 3 starts at 20 + 3 * 110 = 350.
        Assert.Equal(5540, isVertical ? Content.Rect.Height : Content.Rect.Width);
        RectTransform row = (RectTransform)_owner.Rows[3].Transform;
        Assert.Equal(
            isVertical ? (new(20, -450), new(30, -350)) : (new Vector2(350, 30), new Vector2(450, 20)),
            (row.OffsetMin, row.OffsetMax));

        Vector2 onward = isVertical ? Vector2.UnitY : -Vector2.UnitX;
        // Five rows at a pitch of 110 cover the view of 480, and one spare at either end makes
        // seven. At 560 row 5 is the first in view, so the window is 4 to 10; one pitch further it
        // is 5 to 11.
        Assert.Equal(Enumerable.Range(4, 7), ScrollTo(onward * 560));
        _owner.Calls.Clear();
        ScrollTo(onward * 670);
        Assert.Equal(["-4", "+11"], _owner.Calls);
        Assert.Equal(Enumerable.Range(0, 7), ScrollTo(onward * -50));
    }

    [Fact]
    public void A_list_that_shrinks_comes_back_into_view_and_an_empty_one_binds_nothing()
    {
        Show(new VerticalScrollingPooledList(), rows: 50, poolSize: 7);
        ScrollTo(new Vector2(0, 3000));
        _owner._pElementCount = 3;
        _list.OnElementCountChanged();
        Assert.Equal([0, 1, 2], _owner.Rows.Keys);

        _owner._pElementCount = 0;
        _list.OnElementCountChanged();
        // With no rows the length is 0 * 110 - 10 + 50 = 40, as one gap is still taken off.
        Assert.Equal((0, 40), (_owner.Rows.Count, Content.Rect.Height));
    }

    [Fact]
    public void A_pool_that_is_too_small_serves_the_lowest_rows_and_fills_gaps_when_it_can()
    {
        Show(new VerticalScrollingPooledList(), rows: 50, poolSize: 5);
        Assert.Equal([4, 5, 6, 7, 8], ScrollTo(new Vector2(0, 560)));
        // The window wants rows 1 to 7, but 4 to 7 keep their objects and just the one of row 8
        // comes free, so it goes to row 1, the lowest one missing. The last step likewise hands
        // the object of row 0 to row 2.
        Assert.Equal([1, 4, 5, 6, 7], ScrollTo(new Vector2(0, 230)));
        Assert.Equal([0, 1, 4, 5, 6], ScrollTo(Vector2.Zero));
        Assert.Equal([1, 2, 4, 5, 6], ScrollTo(new Vector2(0, 230)));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Ten_thousand_rows_scroll_by_dragging_with_no_row_made_or_destroyed(bool rowsHaveCanvas)
    {
        if (rowsHaveCanvas) _template.Add<Canvas>();
        Show(new VerticalScrollingPooledList(), rows: 10_000, poolSize: 9);
        List<SceneObject> objects = [.. Scenes.AllObjects()];

        // The content is about 1,100,000 long and a drag moves it by 400, so some 2750 drags reach
        // the end; the cap stops a list that fails to scroll.
        for (int drag = 0; drag < 3000 && !_owner.Rows.ContainsKey(9999); drag++)
        {
            _host.Press(new Vector2(640, 150));
            _host.MoveTo(new Vector2(640, 550));
            _host.Release();
        }

        _host.Run(2);
        Assert.Equal(objects, Scenes.AllObjects());
        // At the end the last row lies above the padding of 30. The list's lower edge is at 360 -
        // 240 = 120, so the row spans 150 to 250 and its middle is at 200.
        Assert.Same(_owner.Rows[9999], EventSystem.ObjectAt(new Vector2(640, 200)));
        // A pooled row may be hidden by deactivating it or by disabling its canvas, so a row
        // counts as shown if it is active and has no disabled canvas.
        Assert.Equal(
            _owner.Rows.Count, Content.Children.Count(row => row.SceneObject.IsActive && row.Get<Canvas>()?.Enabled != false));
        Assert.Empty(_host.Errors);
    }

    void Show(ScrollingPooledListBase list, int rows, int poolSize)
    {
        _owner._pElementCount = rows;
        (list._owner, list._listElementUIPrefab, list._listElementUIPoolSize) = (_owner.SceneObject, _template, poolSize);
        (list._listPadding, list._listElementSpacing, list._listElementAllocPadding) = (new Padding(20, 30, 20, 30), 10, 1);

        var screen = new SceneObject("Screen", new RectTransform());
        screen.Add<Canvas>();
        screen.Add<EventSystem>();
        var area = RectTransform.At(Alignment.Center, Vector2.Zero, new Vector2(480));
        _list = screen.AddChild(new SceneObject("List", area)).Add(list);
        screen.Place();
    }

    List<int> ScrollTo(Vector2 position)
    {
        // The list picks up the new position during the step. The indices are sorted because
        // reused objects need not come in row order.
        Content.AnchoredPosition = position;
        _host.Step();
        List<int> live = [];
        _list.ForEachActiveElement((_, index) => live.Add(index));
        return [.. live.Order()];
    }

    sealed class Owner : Component, ScrollingPooledListBase.IOwner
    {
        public SortedDictionary<int, SceneObject> Rows { get; } = [];
        public List<string> Calls { get; } = [];
        public int _pElementCount { get; set; }

        public void InitialiseElementUI(SceneObject elementUI, int elementIdx)
        {
            // Add throws on a duplicate key, so binding an index twice without an unbind between
            // fails the test.
            Rows.Add(elementIdx, elementUI);
            Calls.Add($"+{elementIdx}");
        }

        public void UninitialiseElementUI(SceneObject elementUI, int elementIdx)
        {
            Rows.Remove(elementIdx);
            Calls.Add($"-{elementIdx}");
        }
    }
}
