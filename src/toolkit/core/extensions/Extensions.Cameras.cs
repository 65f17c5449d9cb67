namespace VelmorEngine;

public static partial class Extensions
{
    /// <summary>Whether a point is in front of the camera and inside the view, less a border given as a share of it.</summary>
    public static bool IsPointInFrustrum(this Camera targ, Vector3 point, float normBorder = 0)
    {
        Vector3 seen = targ.WorldToViewport(point);
        return seen.Z > 0
            && MathHelper.IsInOpenRange(seen.X, normBorder, 1 - normBorder)
            && MathHelper.IsInOpenRange(seen.Y, normBorder, 1 - normBorder);
    }

    /// <summary>Whether a point is in front of the camera and inside the view, plus a padding given as a share of it.</summary>
    public static bool IsInView(this Camera targ, Vector3 worldPoint, float normPadding = 0) =>
        targ.IsPointInFrustrum(worldPoint, -normPadding);

    /// <summary>Whether a point projects onto the screen or its edge, as one behind the camera can too.</summary>
    public static bool IsOnScreen(this Vector3 worldPos, Camera? camera) =>
        camera.OrNull()?.WorldToViewport(worldPos) is { X: >= 0 and <= 1, Y: >= 0 and <= 1 };

    /// <summary>False when the box lies wholly outside one of the six planes of the camera's view.</summary>
    public static bool AreBoundsInView(this Camera targ, Bounds bounds)
    {
        Vector2 half = targ.HalfView;
        return Reach(Vector3.Forward) >= targ.NearClip && Reach(Vector3.Back) >= -targ.FarClip
            && Reach(new Vector3(1, 0, half.X)) >= 0 && Reach(new Vector3(-1, 0, half.X)) >= 0
            && Reach(new Vector3(0, 1, half.Y)) >= 0 && Reach(new Vector3(0, -1, half.Y)) >= 0;

        float Reach(Vector3 localInward)
        {
            Vector3 inward = targ.Transform.TransformDirection(localInward);
            return Vector3.Dot(inward, bounds.Center - targ.Transform.Position)
                + Vector3.Dot(Vector3.Abs(inward), bounds.Extents);
        }
    }

    /// <summary>The box round a projected box: pixels in x and y, and in z the distance in front of the camera.</summary>
    public static Bounds WorldToScreenBounds(this Camera cam, Bounds bounds)
    {
        var projected = new Bounds(cam.WorldToScreen(bounds.Center), Vector3.Zero);
        bounds.ForEachCorner(corner => projected = projected.Including(cam.WorldToScreen(corner)));
        return projected;
    }
}
