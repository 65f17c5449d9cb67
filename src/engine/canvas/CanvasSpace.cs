namespace Kiln;

/// <summary>
/// Goes between screen pixels and interface elements. Without a camera, as on a screen canvas, the world is the screen.
/// </summary>
public static class CanvasSpace
{
    public static Vector2 WorldToScreen(Camera? camera, Vector3 point) =>
        (camera.Exists() ? camera.WorldToScreen(point) : point).XY;

    /// <summary>
    /// The world point in an element's plane that is seen at a screen point; its own position if there is none.
    /// </summary>
    public static Vector3 ScreenToWorld(Transform plane, Vector2 point, Camera? camera) =>
        Meet(plane, point, camera) ?? plane.Position;

    /// <summary>A screen point in an element's own space, unless the element is scaled to nothing or seen edge on.</summary>
    public static bool TryScreenToLocal(Transform plane, Vector2 point, Camera? camera, out Vector2 local)
    {
        local = default;
        if (plane.WorldScale is { X: 0 } or { Y: 0 } || Meet(plane, point, camera) is not { } world) return false;
        local = plane.InverseTransformPoint(world).XY;
        return true;
    }

    /// <summary>Takes row vectors from the world to pixels times depth, with the depth in w.</summary>
    internal static Matrix4x4 Projection(Camera camera)
    {
        Vector2 centre = Display.Size / 2;
        Vector2 zoom = centre / camera.HalfView;
        var lens = new Matrix4x4(zoom.X, 0, 0, 0, 0, zoom.Y, 0, 0, centre.X, centre.Y, 0, 1, 0, 0, 0, 0);
        return Matrix4x4.CreateTranslation(-camera.Transform.Position)
            * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(camera.Transform.Rotation)) * lens;
    }

    /// <summary>The upright rectangle of pixels round a projected one.</summary>
    internal static Rect BoundsOnScreen(Rect rect, in Matrix4x4 toScreen)
    {
        Vector2 min = new(float.MaxValue), max = new(float.MinValue);
        for (int i = 0; i < Corners.Count; i++)
        {
            Vector4 corner = Vector4.Transform(Corners.Of(rect, i), toScreen);
            if (!(corner.W > 0)) return default;
            Vector2 pixel = corner.AsVector2() / corner.W;
            (min, max) = (Vector2.Min(min, pixel), Vector2.Max(max, pixel));
        }

        return Rect.FromCorners(min, max);
    }

    static Vector3? Meet(Transform plane, Vector2 point, Camera? camera)
    {
        Ray ray = camera.Exists() ? camera.ScreenToRay(point) : new Ray(new Vector3(point, 0), Vector3.Forward);
        float distance = Vector3.Dot(plane.Position - ray.Origin, plane.Forward) / Vector3.Dot(ray.Direction, plane.Forward);
        return float.IsFinite(distance) && (distance > 0 || !camera.Exists()) ? ray.PointAt(distance) : null;
    }
}
