namespace Kiln;

/// <summary>One of a rectangle's two directions; its number is the index into a vector.</summary>
public enum RectAxis { Horizontal, Vertical }

/// <summary>One of a rectangle's four sides.</summary>
public enum RectEdge { Left, Right, Top, Bottom }

public sealed partial class RectTransform
{
    /// <summary>A rectangle that fills its parent's, less a margin all round.</summary>
    public static RectTransform Stretched(float margin = 0)
    {
        var rect = new RectTransform();
        rect.Stretch(margin);
        return rect;
    }

    /// <summary>
    /// A rectangle of a fixed size, whose centre lies at an offset from a corner, a side or the middle of its parent.
    /// </summary>
    public static RectTransform At(Alignment anchor, Vector2 offset, Vector2 size) =>
        new() { AnchorMin = anchor.Fraction, AnchorMax = anchor.Fraction, AnchoredPosition = offset, SizeDelta = size };

    /// <summary>Fills the parent's rectangle, less a margin all round.</summary>
    public void Stretch(float margin = 0)
    {
        (AnchorMin, AnchorMax) = (Vector2.Zero, Vector2.One);
        SetOffsets(new Vector2(margin), new Vector2(-margin));
    }

    /// <summary>Gives the rectangle a length along one axis, whatever its anchors are.</summary>
    public void SetSize(RectAxis axis, float size)
    {
        float betweenAnchors = (ParentRect.Size * (AnchorMax - AnchorMin))[(int)axis];
        SizeDelta = SizeDelta.WithElement((int)axis, size - betweenAnchors);
    }

    /// <summary>Anchors the rectangle to one side of its parent, a distance inside it and with a length away from it.</summary>
    public void SetInsetAndSize(RectEdge edge, float inset, float size)
    {
        int axis = edge is RectEdge.Left or RectEdge.Right ? 0 : 1;
        bool isFarSide = edge is RectEdge.Right or RectEdge.Top;
        AnchorMin = AnchorMin.WithElement(axis, isFarSide ? 1 : 0);
        AnchorMax = AnchorMax.WithElement(axis, isFarSide ? 1 : 0);
        SetOffsets(
            OffsetMin.WithElement(axis, isFarSide ? -inset - size : inset),
            OffsetMax.WithElement(axis, isFarSide ? -inset : inset + size));
    }

    /// <summary>Writes the four corners in the world: lower left, upper left, upper right, lower right.</summary>
    public void GetWorldCorners(Span<Vector3> corners)
    {
        for (int i = 0; i < Corners.Count; i++) corners[i] = TransformPoint(new Vector3(Corners.Of(Rect, i), 0));
    }
}
