namespace Kiln;

/// <summary>
/// Questions about the walkable area: the running land, less the obstacles and a margin round them and along the shore.
/// </summary>
public static class Navigation
{
    /// <summary>How far the walkable area keeps from shores and obstacles.</summary>
    public const float Margin = 0.4f;

    /// <summary>
    /// The farthest that clearance is measured: a place further from every shore and obstacle counts as this far.
    /// </summary>
    public const float HighestClearance = 2;

    /// <summary>How far from the walkable area a destination or a warp may lie.</summary>
    public const float SnapRange = 15;

    /// <summary>Finds the nearest walkable point within a radius; zero if there is none.</summary>
    public static bool TrySample(Vector3 point, float radius, out Vector3 nearest) =>
        Engine.Service<NavigationWorld>().Area.TrySample(point, radius, out nearest);

    /// <summary>
    /// How far a place of the ground plan is from the nearest shore or obstacle, up to <see cref="HighestClearance"/>.
    /// </summary>
    public static float ClearanceAt(Vector2 place) => Engine.Service<NavigationWorld>().Area.ClearanceAt(place);

    /// <summary>
    /// Fills a list with the corners of a walk, in their order. It ends as near to its goal as there is a way, and crosses
    /// shunned places only where the way round is long.
    /// </summary>
    public static void FindPath(Vector3 from, Vector3 to, List<Vector3> corners, Predicate<Vector2>? shuns = null)
    {
        var world = Engine.Service<NavigationWorld>();
        WalkableArea area = world.Area;
        corners.Clear();
        if (!area.TrySnap(from.XZ, SnapRange, out Vector2 start) || !area.TrySnap(to.XZ, SnapRange, out Vector2 end)) return;

        List<Corner> path = [];
        world.Finder.Find(start, end, path, shuns);
        for (int i = path.Count - 1; i >= 0; i--) corners.Add(path[i].Place.AtHeight(area.HeightAt(path[i].Place)));
    }
}
