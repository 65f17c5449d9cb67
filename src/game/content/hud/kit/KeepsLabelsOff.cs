namespace TuvIsland.Content;

/// <summary>A heads-up element that the labels standing in the world keep out from under.</summary>
public sealed class KeepsLabelsOff : Component
{
    // A half-faded element is on its way in or out; only one that is mostly there is kept clear.
    const float ShownAlpha = 0.5f;

    /// <summary>The pixels that the element covers now, from the lower left, unless it does not show.</summary>
    public bool TryGetCover(out Rect pixels)
    {
        pixels = default;
        if (Transform is not RectTransform place || Fading.AlphaAbove(Transform) < ShownAlpha) return false;

        // A screen canvas measures the world in pixels.
        Span<Vector3> corners = stackalloc Vector3[4];
        place.GetWorldCorners(corners);
        pixels = Rect.FromCorners(Vector2.Min(corners[0].XY, corners[2].XY), Vector2.Max(corners[0].XY, corners[2].XY));
        return pixels is { Width: > 0, Height: > 0 };
    }
}
