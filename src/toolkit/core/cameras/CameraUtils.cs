namespace VelmorEngine;

/// <summary>Finds places in the world from places in a camera's view.</summary>
public static class CameraUtils
{
    /// <summary>
    /// False, with a zero position, without a camera or when the plane does not lie behind that point of the view.
    /// </summary>
    public static bool ViewToWorldPositionOnPlane(Camera? camera, Vector2 viewPos, Plane worldPlane, out Vector3 worldPos)
    {
        worldPos = Vector3.Zero;
        if (!camera.Exists()) return false;

        Ray ray = camera.ScreenToRay(viewPos * Display.Size);
        if (!ray.Meets(worldPlane, out float distance)) return false;

        worldPos = ray.PointAt(distance);
        return true;
    }
}
