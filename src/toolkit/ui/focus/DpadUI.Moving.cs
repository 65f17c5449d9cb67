namespace VelmorEngine;

public partial class DpadUI
{
    public const float CLOSE_ANGLE_MAX_DEFAULT = 10;
    public const float ALLOW_ANGLE_MAX_DEFAULT = 60;

    /// <summary>Moves the focus to the nearest element that way. One almost dead ahead beats any other, however near.</summary>
    public void ChangeFocus(Vector2 dir)
    {
        if (_focusElem is null)
        {
            Log.Warning(_pLogTag + "Cannot change focus because no current focus");
            return;
        }

        IElement? best = GetBestLinkedElement(
            _focusElem, dir, CLOSE_ANGLE_MAX_DEFAULT * Maths.DegToRad, ALLOW_ANGLE_MAX_DEFAULT * Maths.DegToRad);
        if (best is not null) SetFocusElementInt(best);
    }

    // Between overlapping rectangles the direction is left in pixels, which widens the cones so that such a neighbour wins.
    static void GetLinkVector(Rect fromRect, Rect toRect, out Vector2 dir, out float dist)
    {
        Vector2 gap = Vector2.Max(toRect.Min - fromRect.Max, Vector2.Zero) + Vector2.Min(toRect.Max - fromRect.Min, Vector2.Zero);
        dist = gap.Length();
        dir = dist == 0 ? toRect.Center - fromRect.Center : gap / dist;
    }

    IElement? GetBestLinkedElement(IElement fromElem, Vector2 inDir, float closeAngleMax, float allowAngleMax)
    {
        (IElement? Element, bool IsClose, float Dist) best = default;
        foreach (IElement element in _activeElements)
        {
            if (element == fromElem || !IsElementTargetable(element)) continue;

            GetLinkVector(fromElem._pRect, element._pRect, out Vector2 dir, out float dist);
            float alignment = Vector2.Dot(dir, inDir.Normalized);
            if (alignment < MathF.Cos(allowAngleMax)) continue;

            bool isClose = alignment >= MathF.Cos(closeAngleMax);
            if (best.Element is null || (isClose == best.IsClose ? dist < best.Dist : isClose)) best = (element, isClose, dist);
        }

        return best.Element;
    }
}
