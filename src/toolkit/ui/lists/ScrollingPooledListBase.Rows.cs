namespace VelmorEngine;

public abstract partial class ScrollingPooledListBase
{
    static readonly ActiveElementUI NULL_ACTIVE_ELEMENT_UI = new(null, -1);

    readonly List<ActiveElementUI> _activeElementUIs = [];

    /// <summary>Visits each live row with its index, which is not the order of the indices.</summary>
    public void ForEachActiveElement(Action<SceneObject, int> action)
    {
        foreach ((SceneObject? row, int index) in _activeElementUIs.ToArray())
        {
            if (row is not null) action(row, index);
        }
    }

    protected void ReleaseAllElements() => MoveWindow(0, 0);

    void RefreshActiveElements()
    {
        if (_ownerInt is null) return;
        MoveWindow(_activeElementFirst, Math.Min(_activeElementFirst + _activeElementCountTarget, _ownerInt._pElementCount));
    }

    void MoveWindow(int first, int end)
    {
        for (int slot = 0; slot < _activeElementUIs.Count; slot++)
        {
            if (_activeElementUIs[slot] is not ({ } row, int index) || (index >= first && index < end)) continue;
            _ownerInt!.UninitialiseElementUI(row, index);
            _activeElementUIs[slot] = NULL_ACTIVE_ELEMENT_UI;
            _listElementUIPool!.ReturnToPool(row);
        }

        for (int index = first; index < end; index++)
        {
            if (SlotOf(index) < 0 && _listElementUIPool!.AllocateFromPool() is { } row) Bind(row, index);
        }

        _activeElementUIs.RemoveAll(static slot => slot == NULL_ACTIVE_ELEMENT_UI);
    }

    int SlotOf(int index)
    {
        for (int slot = 0; slot < _activeElementUIs.Count; slot++)
        {
            if (_activeElementUIs[slot]._idx == index) return slot;
        }

        return -1;
    }

    void Bind(SceneObject row, int index)
    {
        Place((RectTransform)row.Transform, index);
        _ownerInt!.InitialiseElementUI(row, index);

        int freeSlot = SlotOf(NULL_ACTIVE_ELEMENT_UI._idx);
        if (freeSlot < 0) _activeElementUIs.Add(new ActiveElementUI(row, index));
        else _activeElementUIs[freeSlot] = new ActiveElementUI(row, index);
    }

    // Across the list both paddings are plain offsets, so it takes a negative right or top padding to move that edge inwards.
    void Place(RectTransform row, int index)
    {
        (row.AnchorMin, row.AnchorMax) = _pStartEdge;
        if (_pIsVertical)
        {
            (row.OffsetMin, row.OffsetMax) = (new Vector2(_listPadding.Left, 0), new Vector2(_listPadding.Right, 0));
            row.SetInsetAndSize(RectEdge.Top, _pStride * index + _listPadding.Top, _listElementSize);
        }
        else
        {
            (row.OffsetMin, row.OffsetMax) = (new Vector2(0, _listPadding.Bottom), new Vector2(0, _listPadding.Top));
            row.SetInsetAndSize(RectEdge.Left, _pStride * index + _listPadding.Left, _listElementSize);
        }
    }

    readonly record struct ActiveElementUI(SceneObject? _go, int _idx);
}
