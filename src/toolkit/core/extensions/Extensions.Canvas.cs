namespace VelmorEngine;

public static partial class Extensions
{
    /// <summary>The rectangle of screen pixels round an element. Its origin is at the bottom, whatever the flag says.</summary>
    public static Rect GetScreenSpaceRect(this RectTransform rt, bool isZeroBottom = true)
    {
        Span<Vector3> corners = stackalloc Vector3[4];
        rt.GetWorldCorners(corners);
        Camera? camera = rt.GetInParents<Canvas>()?.Camera;

        Vector2 min = new(float.MaxValue), max = new(float.MinValue);
        foreach (Vector3 corner in corners)
        {
            Vector2 pixel = CanvasSpace.WorldToScreen(camera, corner);
            (min, max) = (Vector2.Min(min, pixel), Vector2.Max(max, pixel));
        }

        return Rect.FromCorners(min, max);
    }
}
