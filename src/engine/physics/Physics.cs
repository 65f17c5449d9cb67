namespace Kiln;

/// <summary>Where a ray meets a collider.</summary>
public readonly record struct RayHit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance);

/// <summary>Gravity, ray casts and the rules of who meets whom.</summary>
public static class Physics
{
    public const int AllLayers = ~0;

    public static Vector3 Gravity => new(0, -9.81f, 0);

    public static bool Raycast(
        Ray ray, out RayHit hit, float maxDistance = float.MaxValue, int layerMask = AllLayers, bool includeTriggers = false)
    {
        hit = default;
        return false;
    }

    public static void SetLayersMeet(int a, int b, bool meet) => Engine.Service<LayerMatrix>().Set(a, b, meet);

    public static void LetMeetOnly(params (int, int)[] pairs)
    {
        Engine.Service<LayerMatrix>().Clear();
        foreach (var (a, b) in pairs) SetLayersMeet(a, b, true);
    }
}
