namespace VelmorEngine;

/// <summary>A long list of equal rows in a scroll view, of which only those near the visible window are alive.</summary>
public abstract partial class ScrollingPooledListBase : Component
{
    public const string LOG_TAG = "[ScrollingPooledListBase] ";

    /// <summary>An <see cref="IOwner"/>, or an object that carries one. Without it the list does nothing.</summary>
    [SceneSet] public EngineObject? _owner;

    /// <summary>The template of a row, whose rectangle gives the row's length.</summary>
    [SceneSet] public SceneObject _listElementUIPrefab = null!;
    [SceneSet] public int _listElementUIPoolSize;
    [SceneSet] public Padding _listPadding;
    [SceneSet] public float _listElementSpacing;

    /// <summary>The rows kept alive before the visible window, and as many after it.</summary>
    [SceneSet] public int _listElementAllocPadding;

    IOwner? _ownerInt;
    float _viewportSize;
    float _listElementSize;
    int _activeElementFirst;
    int _activeElementCountTarget;

    /// <summary>Knows what the rows show.</summary>
    public interface IOwner
    {
        int _pElementCount { get; }

        void InitialiseElementUI(SceneObject elementUI, int elementIdx);

        void UninitialiseElementUI(SceneObject elementUI, int elementIdx);
    }

    protected abstract RectAxis _pScrollAxis { get; }

    bool _pIsVertical => _pScrollAxis == RectAxis.Vertical;

    float _pStride => _listElementSize + _listElementSpacing;

    public void ManualRefresh()
    {
        RefreshViewportSize();
        RefreshContentSize();
        RefreshActiveElementFirst();
        RefreshActiveElementCountTarget();
        RefreshActiveElements();
    }

    public void OnElementCountChanged()
    {
        RefreshContentSize();

        // Content that has shrunk may have left the viewport; a move of nothing brings it back.
        _scrollRect?.MoveContent(Vector2.Zero);
        RefreshActiveElementFirst();
        RefreshActiveElements();
    }

    protected override void OnCreate()
    {
        _ownerInt = _owner is SceneObject carrier ? carrier.Get<IOwner>() : _owner as IOwner;
        CreateScrollStructure();
        (_listElementUIPool ??= CreateElementPool()).Initialize();
        _listElementSize = LengthOf((RectTransform)_listElementUIPrefab.Transform);
        RefreshContentSize();
    }

    protected override void OnEnabled() => ManualRefresh();

    protected override void Tick()
    {
        RefreshViewportSize();
        RefreshActiveElementFirst();
    }

    protected void SetViewportSize(float size)
    {
        if (size == _viewportSize) return;
        _viewportSize = size;
        RefreshActiveElementCountTarget();
    }

    protected void SetActiveElementCountTarget(int target)
    {
        target = Math.Max(0, target);
        if (target == _activeElementCountTarget) return;
        _activeElementCountTarget = target;
        RefreshActiveElements();
    }

    float LengthOf(RectTransform rect) => rect.Rect.Size[(int)_pScrollAxis];

    void RefreshViewportSize()
    {
        if (_scrollRectTrans is not null) SetViewportSize(LengthOf(_scrollRectTrans));
    }

    void RefreshContentSize()
    {
        if (_ownerInt is null || _listElementSize <= 0) return;
        float rows = _pStride * _ownerInt._pElementCount - _listElementSpacing;
        _contentTrans!.SetSize(_pScrollAxis, rows + _listPadding.Size[(int)_pScrollAxis]);
    }

    void RefreshActiveElementFirst()
    {
        if (_ownerInt is null) return;

        float scroll = _pIsVertical ? _contentTrans!.AnchoredPosition.Y : -_contentTrans!.AnchoredPosition.X;
        int first = Math.Max(0, Math.Min((int)(scroll / _pStride) - _listElementAllocPadding, _ownerInt._pElementCount - 1));
        if (first == _activeElementFirst) return;
        _activeElementFirst = first;
        RefreshActiveElements();
    }

    void RefreshActiveElementCountTarget()
    {
        if (_listElementSize > 0 && _viewportSize > 0)
            SetActiveElementCountTarget(2 * _listElementAllocPadding + 1 + (int)(_viewportSize / _pStride));
    }
}
