namespace Kiln;

/// <summary>Something that a canvas draws in its object's rectangle, and that can take the pointer there.</summary>
public abstract class Graphic : Component
{
    [SceneSet] public Color Color { get; set; } = Color.White;

    /// <summary>
    /// Whether the pointer stops here, however transparent the graphic is, instead of going on to what lies behind.
    /// </summary>
    [SceneSet] public bool IsPointerTarget { get; set; }

    public float Alpha
    {
        get => Color.A;
        set => Color = Color with { A = value };
    }

    /// <summary>The nearest canvas on or above the object.</summary>
    public Canvas? Canvas => GetInParents<Canvas>();

    /// <exception cref="InvalidCastException">The object has a plain transform.</exception>
    public RectTransform RectTransform => (RectTransform)Transform;

    /// <summary>
    /// Where the graphic lies in its object's space; on a plain transform, a square of the default size round it.
    /// </summary>
    public Rect Rect => (Transform as RectTransform)?.Rect ?? default(Rect).Expanded(PlainSide / 2);

    internal virtual bool TakesPointer => IsPointerTarget;

    private protected virtual float PlainSide => RectTransform.DefaultSide;

    /// <summary>Adds the graphic's quads, in its object's space, to a list whose matrix, clip and tint are set for it.</summary>
    protected internal abstract void Draw(CanvasDrawList list);

    internal virtual bool IsHitAt(Vector2 point, Camera? camera) =>
        CanvasSpace.TryScreenToLocal(Transform, point, camera, out Vector2 local) && Rect.Contains(local);
}
