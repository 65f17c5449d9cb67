namespace Kiln;

/// <summary>
/// Questions about the walkable area: the running land, less the obstacles and a margin round them and along the shore.
/// </summary>
public static class Navigation
{
    /// <summary>How far the walkable area keeps from shores and obstacles.</summary>
    public const float Margin = 0.4f;

    /// <summary>How far from the walkable area a destination or a warp may lie.</summary>
    public const float SnapRange = 15;

    /// <summary>Finds the nearest walkable point within a radius; zero if there is none.</summary>
    public static bool TrySample(Vector3 point, float radius, out Vector3 nearest) =>
        Engine.Service<NavigationWorld>().Area.TrySample(point, radius, out nearest);
}
