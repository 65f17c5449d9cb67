/*
 * Brings objects into the world for the spawner. The public calls check once for an instantiator;
 * then Spawn makes each object, records it, places it and tells the listeners. A failure gives
 * null or ends the batch, and is logged only if _isFailedSpawnError is set.
 */
namespace VelmorEngine;

public partial class ObjectSpawner
{
    public SceneObject? SpawnObject(Vector3 spawnPos) => CheckCanSpawn() ? Spawn(spawnPos, null) : null;

    public void SpawnObjects(int count, Vector3 spawnPos, Action<SceneObject>? onSpawned = null) =>
        SpawnObjects(count, new SimpleSpawnPoint(spawnPos), onSpawned);

    /// <summary>Falls back on the default spawn points, and then on the spawner's own position.</summary>
    public void SpawnObjects(int count, ISpawnPoints? spawnPoints = null, Action<SceneObject>? onSpawned = null)
    {
        if (!CheckCanSpawn()) return;

        spawnPoints ??= _defaultSpawnPointsInt;
        for (int i = 0; i < count; i++)
        {
            Vector3 position = Transform.Position;
            // Without spawn points the comparison is null == false, which is not true, so the
            // spawner's own position stands. If the third of five choices is refused, two objects
            // remain and the rest are not tried.
            if (spawnPoints?.ChooseSpawnPoint(ref position) == false)
            {
                ReportFailure("Failed to choose spawn point");
                return;
            }

            Spawn(position, onSpawned);
        }
    }

    SceneObject? Spawn(Vector3 position, Action<SceneObject>? onSpawned)
    {
        if (_objectInstantiatorInt!.CreateInstance() is not SceneObject obj)
        {
            ReportFailure("Failed to instantiate object");
            return null;
        }

        var data = new ObjectData(obj, obj.Get<ISpawnObject>());
        // A reusing instantiator may hand out an object that is still listed: its earlier life is
        // ended for the listeners, and its entry stays.
        if (_isCheckRespawn && IndexOf(obj) >= 0) TellOfDespawn(data);
        else _objects.Add(data);

        if (_objectContainer.Exists()) obj.Transform.SetParent(_objectContainer.Transform);
        obj.Transform.Position = position;
        obj.IsActive = true;

        _ownerInt?.OnSpawned(obj);
        // The link is set before the callback, so that the object can already despawn itself
        // there.
        data._spawnObject?._pSpawner = this;
        data._spawnObject?.OnSpawned();
        onSpawned?.Invoke(obj);
        return obj;
    }

    bool CheckCanSpawn()
    {
        if (_objectInstantiatorInt is null) ReportFailure("Cannot spawn objects");
        return _objectInstantiatorInt is not null;
    }

    void ReportFailure(string message)
    {
        if (_isFailedSpawnError) Log.Warning(LOG_TAG + message);
    }
}
