namespace Kiln;

/// <summary>
/// The transform of an interface element: a rectangle that hangs from two anchors in its parent's rectangle. Anchors and
/// the pivot are fractions from the lower left corner.
/// </summary>
public sealed partial class RectTransform : Transform
{
    public const float DefaultSide = 100;

    static readonly Vector2 Middle = new(0.5f);

    [SceneSet] public Vector2 AnchorMin { get; set => Change(ref field, value); } = Middle;

    [SceneSet] public Vector2 AnchorMax { get; set => Change(ref field, value); } = Middle;

    /// <summary>
    /// The point of the rectangle that the transform's position stands for, and round which it turns and scales.
    /// </summary>
    [SceneSet] public Vector2 Pivot { get; set => Change(ref field, value); } = Middle;

    /// <summary>How far the pivot lies from its place between the anchors.</summary>
    [SceneSet] public Vector2 AnchoredPosition { get; set => Change(ref field, value); }

    /// <summary>How much larger the rectangle is than the space between its anchors; with both in one point, its size.</summary>
    [SceneSet] public Vector2 SizeDelta { get; set => Change(ref field, value); } = new(DefaultSide);

    /// <summary>Leaves the element where its anchors put it, even under a row or a column.</summary>
    [SceneSet] public bool IgnoresLayout { get; set; }

    /// <summary>The rectangle in the transform's own space, where the pivot is the origin.</summary>
    public Rect Rect { get; private set; } = new(new Vector2(-DefaultSide / 2), new Vector2(DefaultSide));

    /// <summary>From the lower anchor to the lower left corner.</summary>
    public Vector2 OffsetMin
    {
        get => AnchoredPosition - SizeDelta * Pivot;
        set => SetOffsets(value, OffsetMax);
    }

    /// <summary>From the upper anchor to the upper right corner.</summary>
    public Vector2 OffsetMax
    {
        get => OffsetMin + SizeDelta;
        set => SetOffsets(OffsetMin, value);
    }

    public override Vector3 LocalPosition
    {
        get => base.LocalPosition;
        set
        {
            base.LocalPosition = value;
            AnchoredPosition = base.LocalPosition.XY - AnchorPoint(ParentRect);
        }
    }

    Rect ParentRect => Parent is RectTransform parent ? parent.Rect : Parent?.Get<Canvas>()?.ScreenRect ?? default;

    /// <summary>Has the rectangles directly under a transform follow a change of its own.</summary>
    internal static void ReflowChildren(Transform parent)
    {
        for (int i = 0; i < parent.Children.Count; i++) (parent.Children[i] as RectTransform)?.Reflow();
    }

    protected override void OnParentChanged()
    {
        Reflow();
        if (Get<Canvas>() is { IsRunning: true } canvas) canvas.FitScreen();
    }

    Vector2 AnchorPoint(Rect parent) => parent.Min + parent.Size * Vector2.Lerp(AnchorMin, AnchorMax, Pivot);

    void SetOffsets(Vector2 min, Vector2 max)
    {
        SizeDelta = max - min;
        AnchoredPosition = min + SizeDelta * Pivot;
    }

    void Change(ref Vector2 setting, Vector2 value)
    {
        if (setting == value || !value.AllFinite) return;
        setting = value;
        Reflow();
    }

    void Reflow()
    {
        Rect parent = ParentRect;
        base.LocalPosition = new Vector3(AnchorPoint(parent) + AnchoredPosition, base.LocalPosition.Z);

        Vector2 size = parent.Size * (AnchorMax - AnchorMin) + SizeDelta;
        var rect = new Rect(-size * Pivot, size);
        if (rect == Rect) return;
        Rect = rect;
        ReflowChildren(this);
    }
}
