using System.Runtime.InteropServices;

namespace Kiln;

/// <summary>Deals out places in the columns and rows of <see cref="GuiLayout"/>.</summary>
sealed class GuiFlow
{
    const float Gap = 8;

    readonly List<Group> _groups = [];

    // A scroll view needs its content's size before the content is drawn, so it goes by the last frame's.
    readonly Dictionary<int, Vector2> _contentSizes = [];
    int _scrollViewsOpened;

    /// <summary>What the innermost group has left, from its next place on.</summary>
    public Rect Room => Rect.FromCorners(Top.Pen, Vector2.Max(Top.Pen, Top.Room.Max));

    public bool IsRow => Top.IsRow;

    ref Group Top => ref CollectionsMarshal.AsSpan(_groups)[^1];

    public void Open(Rect room, bool isRow = false, int scrollView = 0) =>
        _groups.Add(new Group(room, isRow, scrollView, room.Min));

    /// <summary>Numbers the frame's next scroll view, and tells the size that its content had.</summary>
    public (int Number, Vector2 ContentSize) NextScrollView() =>
        (++_scrollViewsOpened, _contentSizes.GetValueOrDefault(_scrollViewsOpened));

    /// <summary>Closes the innermost group, and returns the size that its controls took.</summary>
    public Vector2 Close()
    {
        Group closed = Top;
        _groups.RemoveAt(_groups.Count - 1);
        if (closed.ScrollView > 0) _contentSizes[closed.ScrollView] = closed.Used;
        return closed.Used;
    }

    public Rect Take(Vector2 size)
    {
        ref Group group = ref Top;
        var place = new Rect(group.Pen, size);
        group.Used = Vector2.Max(group.Used, place.Max - group.Room.Min);
        group.Pen += group.IsRow ? new Vector2(size.X + Gap, 0) : new Vector2(0, size.Y + Gap);
        return place;
    }

    public void EndFrame()
    {
        _groups.Clear();
        _scrollViewsOpened = 0;
    }

    record struct Group(Rect Room, bool IsRow, int ScrollView, Vector2 Pen, Vector2 Used = default);
}
