/*
 * Keeps the list of the objects that a spawner has out, and ends their lives. OnCreate finds the
 * needed interfaces on the objects set in the scene, and must run before anything can spawn.
 * Despawning drops the entry, tells the object and the owner, and hands the object back to the
 * instantiator.
 */
namespace VelmorEngine;

/// <summary>Spawns objects through an <see cref="IObjectInstantiator"/> and keeps track of them until they go.</summary>
public partial class ObjectSpawner : Component
{
    const string LOG_TAG = "[ObjectSpawner] ";

    [SceneSet] public SceneObject? _owner;
    [SceneSet] public SceneObject? _objectInstantiator;
    [SceneSet] public SceneObject? _objectContainer;
    [SceneSet] public SceneObject? _defaultSpawnPoints;

    /// <summary>Warns whenever a spawn fails.</summary>
    [SceneSet] public bool _isFailedSpawnError;

    readonly List<ObjectData> _objects = [];
    IOwner? _ownerInt;
    IObjectInstantiator? _objectInstantiatorInt;
    ISpawnPoints? _defaultSpawnPointsInt;
    /// <summary>
    /// When false, Spawn skips the search for an entry that already exists.
    /// </summary>
    bool _isCheckRespawn;

    public void DespawnObject(SceneObject obj)
    {
        if (_objectInstantiatorInt is null) return;

        int index = IndexOf(obj);
        if (index < 0) Log.Warning(LOG_TAG + "Cannot despawn object");
        else Despawn(_objects[index]);
    }

    public void DespawnAll()
    {
        // Walks a copy, since Despawn changes the list; entries that a callback has already
        // removed are passed over there.
        foreach (ObjectData data in _objects.ToArray()) Despawn(data);
    }

    protected override void OnCreate()
    {
        _ownerInt = FindOn<IOwner>(_owner, "Bad owner");
        _objectInstantiatorInt = FindOn<IObjectInstantiator>(_objectInstantiator, "Bad object instantiator");
        // FindOn stays silent about a carrier that is not set, so the one that spawning depends on
        // is checked here.
        if (!_objectInstantiator.Exists()) Log.Error(LOG_TAG + "No object instantiator");
        _defaultSpawnPointsInt = FindOn<ISpawnPoints>(_defaultSpawnPoints, "Bad spawn points");
        _isCheckRespawn = _objectInstantiatorInt is { _pCanReuseInstances: true };
    }

    /// <summary>
    /// Objects destroyed elsewhere leave the list without any despawn callback.
    /// </summary>
    protected override void Tick() => _objects.RemoveAll(static data => data._gameObject.IsDestroyed);

    static T? FindOn<T>(SceneObject? carrier, string error) where T : class
    {
        T? found = carrier.OrNull()?.Get<T>();
        if (found is null && carrier.Exists()) Log.Error(LOG_TAG + error);
        return found;
    }

    int IndexOf(SceneObject obj) => _objects.FindIndex(data => data._gameObject == obj);

    // The entry goes first, because those who are told may despawn in their turn.
    void Despawn(ObjectData data)
    {
        // False means that the entry has already gone, which keeps a nested despawn from telling
        // the listeners twice.
        if (!_objects.Remove(data)) return;
        TellOfDespawn(data);
        // Checked after the callbacks, because one of them may have destroyed the object.
        if (data._gameObject.Exists()) _objectInstantiatorInt!.DestroyInstance(data._gameObject);
    }

    void TellOfDespawn(ObjectData data)
    {
        if (data._gameObject.IsDestroyed) return;
        data._spawnObject?.OnDespawn();
        // Cleared only after OnDespawn, which can therefore still read its spawner.
        data._spawnObject?._pSpawner = null;
        _ownerInt?.OnDespawn(data._gameObject);
    }
}
