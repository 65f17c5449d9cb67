namespace TuvIsland;

/// <summary>An exhibition of display slots, with the places and the path for its visitors.</summary>
public class InventoryDisplayShop : Component
{
    [SceneSet] public SimplePath? _exhibitPath;
    [SceneSet] public float _pathWidth;
    [SceneSet] public float _spawnCooldown = 6;
    [SceneSet] public InventoryDisplaySlot[] _slots = [];
    [SceneSet] public Transform[] _visitorSpawnLocations = [];
    [SceneSet] public Transform[] _visitorDespawnLocations = [];

    public Vector3 GetSpawnPoint() => AnyOf(_visitorSpawnLocations);

    public Vector3 GetDespawnPoint() => AnyOf(_visitorDespawnLocations);

    public SimplePath? GetPath() => _exhibitPath;

    /// <summary>A random distance to one side of the path.</summary>
    public float GetPathWidth() => Chance.Range(-_pathWidth, _pathWidth);

    public float GetSpawnRate() => _spawnCooldown;

    public List<InventoryDisplaySlot> GetSlotsEmpty() => [.. _slots.Where(slot => slot.GetItemCount() <= 0)];

    public List<InventoryDisplaySlot> GetSlotsActive() => [.. _slots.Where(slot => slot.GetItemCount() > 0)];

    static Vector3 AnyOf(Transform[] places) => places[Chance.Range(0, places.Length)].Position;
}
