namespace Kiln;

/// <summary>Moves a content rectangle behind a viewport by dragging and by the wheel, and lets it glide to a stop.</summary>
public sealed class ScrollView : Control, IDragHandler
{
    const float UnitsPerNotch = 60;
    const float SpeedLeftAfterASecond = 0.05f;
    const float SlowestGlide = 5;
    const float SpeedSmoothingSeconds = 0.05f;

    bool _isDragged;
    Vector2 _grip;
    Vector2 _draggedThisFrame;

    /// <summary>What is scrolled: a child of the viewport.</summary>
    [SceneSet] public RectTransform? Content { get; set; }

    /// <summary>What the content is seen through; by default the object's own rectangle.</summary>
    [SceneSet] public RectTransform? Viewport { get => field ?? SceneObject?.Transform as RectTransform; set; }

    [SceneSet] public bool Horizontal { get; set; } = true;

    [SceneSet] public bool Vertical { get; set; } = true;

    /// <summary>The content's speed, in the canvas's units a second.</summary>
    public Vector2 Velocity { get; set; }

    /// <summary>Moves the content along the axes that scroll, as far as it goes on covering the viewport.</summary>
    public void MoveContent(Vector2 offset)
    {
        if (!Content.Exists() || Viewport is not { } viewport) return;

        Vector2 min = viewport.InverseTransformPoint(Content.TransformPoint(new Vector3(Content.Rect.Min, 0))).XY;
        Vector2 max = viewport.InverseTransformPoint(Content.TransformPoint(new Vector3(Content.Rect.Max, 0))).XY;
        if (min == max) return;

        // Content that is smaller than the viewport rests where its pivot says.
        Vector2 spare = Vector2.Max(Vector2.Zero, viewport.Rect.Size - (max - min));
        (min, max) = (min - spare * Content.Pivot, max + spare * (Vector2.One - Content.Pivot));
        Vector2 allowed = Vector2.Min(Vector2.Max(offset, viewport.Rect.Max - max), viewport.Rect.Min - min);
        Content.AnchoredPosition += new Vector2(Horizontal ? allowed.X : 0, Vertical ? allowed.Y : 0);
    }

    void IDragHandler.OnBeginDrag(PointerEvent pointer) =>
        _isDragged = IsInteractable && TryLocate(pointer.PressPosition, Transform, out _grip);

    void IDragHandler.OnDrag(PointerEvent pointer)
    {
        if (!_isDragged || !TryLocate(pointer.Position, Transform, out Vector2 local)) return;
        (_draggedThisFrame, _grip) = (local - _grip, local);
        MoveContent(_draggedThisFrame);
    }

    void IDragHandler.OnEndDrag(PointerEvent pointer) => _isDragged = false;

    protected override void Tick()
    {
        if (_isDragged)
        {
            float blend = Maths.Clamp01(Time.UnscaledDelta / SpeedSmoothingSeconds);
            if (blend > 0) Velocity = Vector2.Lerp(Velocity, _draggedThisFrame / Time.UnscaledDelta, blend);
            _draggedThisFrame = Vector2.Zero;
            return;
        }

        bool isUnderPointer = EventSystem.Current?.ObjectUnderPointer?.GetInParents<ScrollView>() == this;
        if (Velocity.Length() < SlowestGlide || (isUnderPointer && Input.WasPointerPressed)) Velocity = Vector2.Zero;
        Velocity *= MathF.Pow(SpeedLeftAfterASecond, Time.UnscaledDelta);

        float wheel = isUnderPointer && IsInteractable ? Input.Scroll * UnitsPerNotch : 0;
        Vector2 offset = Velocity * Time.UnscaledDelta + (Vertical ? new Vector2(0, -wheel) : new Vector2(wheel, 0));
        if (offset != Vector2.Zero) MoveContent(offset);
    }
}
