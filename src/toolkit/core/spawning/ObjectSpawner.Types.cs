namespace VelmorEngine;

public partial class ObjectSpawner
{
    /// <summary>Hears of every object that comes and goes.</summary>
    public interface IOwner
    {
        void OnSpawned(SceneObject obj);

        void OnDespawn(SceneObject obj);
    }

    /// <summary>A component on a spawned object that hears of its own coming and going.</summary>
    public interface ISpawnObject
    {
        SceneObject _pGameObject { get; }

        ObjectSpawner? _pSpawner { get; set; }

        void OnSpawned();

        void OnDespawn();
    }

    /// <summary>Chooses where objects appear.</summary>
    public interface ISpawnPoints
    {
        /// <summary>Is given the spawner's own position, and replaces it. False when there is no place.</summary>
        bool ChooseSpawnPoint(ref Vector3 position);
    }

    /// <summary>Always chooses the same place.</summary>
    public class SimpleSpawnPoint(Vector3 pos) : ISpawnPoints
    {
        public Vector3 _pos = pos;

        public SimpleSpawnPoint() : this(Vector3.Zero) { }

        public bool ChooseSpawnPoint(ref Vector3 position)
        {
            position = _pos;
            return true;
        }
    }

    readonly record struct ObjectData(SceneObject _gameObject, ISpawnObject? _spawnObject);
}
