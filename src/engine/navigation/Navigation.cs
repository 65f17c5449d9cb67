namespace Kiln;

/// <summary>Questions about the walkable area.</summary>
public static class Navigation
{
    public static bool TrySample(Vector3 point, float radius, out Vector3 nearest)
    {
        nearest = point.Flat;
        return point.AllFinite;
    }
}

/// <summary>A rectangle of walkable ground round its object.</summary>
public sealed class NavigationLand : Component
{
    [SceneSet]
    public Vector2 Size { get; set; } = Vector2.One;
}

/// <summary>Something that agents walk round: a circle, or a box when it has a size.</summary>
public sealed class NavigationObstacle : Component
{
    [SceneSet]
    public float Radius { get; set; } = 0.5f;

    [SceneSet]
    public Vector2 Size { get; set; }

    /// <summary>Whether it is cut out of the walkable area. One that moves does not carve: agents only make way for it.</summary>
    [SceneSet]
    public bool Carves { get; set; } = true;
}

/// <summary>A way between two walkable places, both given in its object's space.</summary>
public sealed class NavigationLink : Component
{
    [SceneSet]
    public Vector3 Start { get; set; }

    [SceneSet]
    public Vector3 End { get; set; }
}

/// <summary>The two ends of a link in the world, in the order in which an agent crosses it.</summary>
public readonly record struct LinkCrossing(Vector3 Start, Vector3 End);

/// <summary>Walks its object to a destination.</summary>
public sealed class NavigationAgent : Component
{
    [SceneSet] public float Speed { get; set; } = 3.5f;
    [SceneSet] public float Acceleration { get; set; } = 8;
    [SceneSet] public float TurnSpeed { get; set; } = 360;
    [SceneSet] public float Radius { get; set; } = 0.5f;
    [SceneSet] public float BaseOffset { get; set; }
    [SceneSet] public float StoppingDistance { get; set; }

    /// <summary>When two agents press on each other, the lighter one gives more way.</summary>
    [SceneSet] public float Weight { get; set; } = 1;

    public bool IsStopped { get; set; }
    public bool UpdatesPosition { get; set; } = true;
    public bool UpdatesRotation { get; set; } = true;
    public Vector3 NextPosition { get; set; }
    public Vector3 Velocity { get; set; }
    public Vector3 Destination { get; private set; }
    public bool IsPathPending { get; private set; }
    public bool IsOnLink { get; private set; }
    public LinkCrossing CurrentLink { get; private set; }
    public float RemainingDistance => Vector3.Distance(Transform.Position, Destination);

    public bool SetDestination(Vector3 point)
    {
        if (point.AllFinite) Destination = point;
        return point.AllFinite;
    }

    public bool Warp(Vector3 point)
    {
        if (point.AllFinite) Transform.Position = point;
        return point.AllFinite;
    }

    public void CompleteLink() => IsOnLink = false;
}
