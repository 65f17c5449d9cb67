namespace Kiln;

/// <summary>Where a ray meets a collider.</summary>
public readonly record struct RayHit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance);

/// <summary>Gravity, ray casts and the rules of who meets whom.</summary>
public static class Physics
{
    public const int AllLayers = ~0;

    public static Vector3 Gravity => new(0, -9.81f, 0);

    static PhysicsWorld World => Engine.Service<PhysicsWorld>();

    /// <summary>Finds the first collider along a ray. One that the ray starts inside is passed over.</summary>
    public static bool Raycast(
        Ray ray, out RayHit hit, float maxDistance = float.MaxValue, int layerMask = AllLayers, bool includeTriggers = false)
    {
        hit = default;
        if (!ray.Origin.AllFinite || !ray.Direction.AllFinite || ray.Direction == Vector3.Zero) return false;

        foreach (Collider collider in World.Colliders)
        {
            if ((layerMask & 1 << collider.SceneObject.Layer) == 0 || (collider.IsTrigger && !includeTriggers)) continue;
            collider.Refresh();
            if (collider.IsHitBy(ray, maxDistance, out RayHit nearer)) (hit, maxDistance) = (nearer, nearer.Distance);
        }

        return hit.Collider is not null;
    }

    public static void SetLayersMeet(int a, int b, bool meet) => World.Layers.Set(a, b, meet);

    /// <summary>Parts all layers from each other, and from themselves, except for the given pairs.</summary>
    public static void LetMeetOnly(params (int, int)[] pairs)
    {
        World.Layers.Clear();
        foreach (var (a, b) in pairs) SetLayersMeet(a, b, true);
    }
}
