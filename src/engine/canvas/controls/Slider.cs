namespace Kiln;

/// <summary>A value in a range, shown from left to right by a fill and a handle and set by pressing or dragging.</summary>
public sealed class Slider : Control, IPointerHandler, IDragHandler
{
    float _value;

    [field: SceneSet] public event Action<float>? ValueChanged;

    [SceneSet] public float MinValue { get; set; }

    [SceneSet] public float MaxValue { get; set; } = 1;

    [SceneSet] public bool WholeNumbers { get; set; }

    /// <summary>Is anchored to cover the value's share of its parent.</summary>
    [SceneSet] public RectTransform? Fill { get; set; }

    /// <summary>Is anchored at the value's place along its parent.</summary>
    [SceneSet] public RectTransform? Handle { get; set; }

    [SceneSet]
    public float Value
    {
        get => MathF.Max(MinValue, MathF.Min(MaxValue, WholeNumbers ? MathF.Round(_value) : _value));
        set
        {
            float before = Value;
            if (!float.IsNaN(value)) _value = value;
            if (!WasCreated || Value == before) return;
            Show();
            ValueChanged?.Invoke(Value);
        }
    }

    /// <summary>The value's place in the range, from 0 to 1.</summary>
    public float Fraction => Maths.InverseLerp(MinValue, MaxValue, Value);

    void IPointerHandler.OnPointerDown(PointerEvent pointer) => Follow(pointer);

    void IDragHandler.OnDrag(PointerEvent pointer) => Follow(pointer);

    protected override void OnEnabled() => Show();

    protected override void LateTick() => Show();

    void Follow(PointerEvent pointer)
    {
        if (IsInteractable && ((Handle ?? Fill)?.Parent ?? Transform) is RectTransform track
            && TryLocate(pointer.Position, track, out Vector2 local))
        {
            Value = Maths.Lerp(MinValue, MaxValue, Maths.InverseLerp(track.Rect.X, track.Rect.XMax, local.X));
        }
    }

    void Show()
    {
        Fill?.AnchorMin = Fill.AnchorMin with { X = 0 };
        Fill?.AnchorMax = Fill.AnchorMax with { X = Fraction };
        Handle?.AnchorMin = Handle.AnchorMin with { X = Fraction };
        Handle?.AnchorMax = Handle.AnchorMax with { X = Fraction };
    }
}
