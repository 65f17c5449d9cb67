namespace VelmorEngine;

/// <summary>Lets a spawned object remove itself.</summary>
public static class SpawnObjectUtils
{
    public static void Despawn(this ObjectSpawner.ISpawnObject spawnObj) =>
        spawnObj._pSpawner?.DespawnObject(spawnObj._pGameObject);
}
