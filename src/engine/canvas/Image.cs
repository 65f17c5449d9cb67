namespace Kiln;

/// <summary>
/// Shows a box, a sprite, or a sprite on a box, all tinted by its colour. With neither it is a plain rectangle.
/// </summary>
public sealed class Image : Graphic
{
    public Image() => IsPointerTarget = true;

    [SceneSet] public Sprite? Sprite { get; set; }

    [SceneSet] public BoxStyle? Box { get; set; }

    /// <summary>Fits the sprite into the middle of the rectangle instead of stretching it.</summary>
    [SceneSet] public bool KeepsAspect { get; set; } = true;

    protected internal override void Draw(CanvasDrawList list)
    {
        list.Tint *= Color;
        if (Box is { } box) list.AddBox(Rect, box);
        else if (Sprite is null) list.AddRect(Rect, Color.White);

        if (Sprite.Exists()) list.AddSprite(KeepsAspect ? CanvasDrawList.Fit(Sprite, Rect) : Rect, Sprite, Color.White);
    }
}
