namespace VelmorEngine;

// The viewport, content, scroll view and pool, each of which is made here unless the scene provides it.
public abstract partial class ScrollingPooledListBase
{
    static readonly Vector2 VECTOR2_BOTTOM_LEFT = new(0, 0), VECTOR2_LEFT = new(0, 0.5f);
    static readonly Vector2 VECTOR2_TOP_LEFT = new(0, 1), VECTOR2_TOP = new(0.5f, 1), VECTOR2_TOP_RIGHT = new(1, 1);

    [SceneSet] public RectTransform? _scrollRectTrans;
    [SceneSet] public RectTransform? _contentTrans;
    [SceneSet] public ScrollView? _scrollRect;
    [SceneSet] public PrefabPool? _listElementUIPool;

    public ScrollView? _pScrollRect => _scrollRect;

    /// <summary>The anchors of a strip across the edge at which the list begins.</summary>
    (Vector2 Min, Vector2 Max) _pStartEdge =>
        _pIsVertical ? (VECTOR2_TOP_LEFT, VECTOR2_TOP_RIGHT) : (VECTOR2_BOTTOM_LEFT, VECTOR2_TOP_LEFT);

    // A row with a canvas of its own is cheaper to hide by that; it only has to be woken, as the pool makes it inactive.
    static void ShowElementUI(SceneObject elementUI)
    {
        elementUI.Get<Canvas>()?.Enabled = true;
        elementUI.IsActive = true;
    }

    static void HideElementUI(SceneObject elementUI)
    {
        if (elementUI.Get<Canvas>() is { } canvas) canvas.Enabled = false;
        else elementUI.IsActive = false;
    }

    void CreateScrollStructure()
    {
        _scrollRectTrans ??=
            (RectTransform)SceneObject.AddChild(new SceneObject("ScrollRect", RectTransform.Stretched())).Transform;
        _contentTrans ??= CreateContent(_scrollRectTrans);
        _scrollRect ??= _scrollRectTrans.SceneObject.Add(new ScrollView { Vertical = _pIsVertical, Horizontal = !_pIsVertical });
        (_scrollRect.Viewport, _scrollRect.Content) = (_scrollRectTrans, _contentTrans);
        _scrollRectTrans.EnsureComponent<Mask>();
    }

    RectTransform CreateContent(RectTransform viewport)
    {
        var content = new RectTransform { Pivot = _pIsVertical ? VECTOR2_TOP : VECTOR2_LEFT, SizeDelta = Vector2.Zero };
        (content.AnchorMin, content.AnchorMax) = _pStartEdge;

        // The unseen image takes the drags that begin between rows.
        new SceneObject("Content", content).Place(viewport).Add(new Image { Alpha = 0 });
        return content;
    }

    PrefabPool CreateElementPool() => SceneObject.AddChild("ElementPool").Add(new PrefabPool
    {
        _initType = EInitializeType.MANUAL,
        _prefabs = [new PrefabPool.PrefabInfo { _prefab = _listElementUIPrefab, _count = _listElementUIPoolSize }],
        _instanceName = "Element",
        _instanceContainerOverride = _contentTrans ?? throw new InvalidOperationException("Must create UI structure first"),
        _isEnableDefaultInstanceStateSetting = false,
        _OnSetInstanceStateAllocated = ShowElementUI,
        _OnSetInstanceStateFree = HideElementUI,
        _onInstantiateFailed = PrefabPool.EInstantiateFailedPolicy.FAIL,
    });
}
