/*
 * Checks how copies of a prefab are created, taken over and given back, by instance managers and
 * by object spawners. A test builds its scene with the Pool, Template and Spawner helpers and
 * drives it through Herd or ObjectSpawner. What happened is then read from the Story strings of
 * Critter and Keeper, "+" for a start and "-" for an end, and from the messages that the host has
 * gathered. xUnit makes a new instance of the class, and so a new host, for a test case.
 */
using Policy = VelmorEngine.PrefabPool.EInstantiateFailedPolicy;

namespace VelmorEngine.Tests;

public sealed class SpawningTests : IDisposable
{
    readonly HeadlessHost _host = new();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_manager_keeps_its_instances_in_order_even_when_the_pool_reuses_the_oldest()
    {
        Herd herd = SceneObject.Create("Herd").Add(new Herd { _prefabPool = Pool(2, Policy.USE_OLDEST) });
        Critter first = herd.Make(), second = herd.Make();
        // The pool of two is used up, so the third request takes back the oldest copy. It is
        // destroyed for the manager and created again, which gives "+-+" and moves it behind
        // second in the list.
        Assert.Same(first, herd.Make());
        Assert.Equal([second, first], herd._pInstances);
        Assert.Equal("+-+", first.Story);

        second._pInstanceDestroyer!.DestroyObject(second);
        Assert.Equal((null, false), (second._pInstanceDestroyer, second.SceneObject.IsActive));
        herd.Clear();
        Assert.Equal((0, 0), (herd._pInstances.Count, herd._prefabPool!._pActiveCount));
    }

    [Theory]
    [InlineData(EInitializeType.AWAKE, "1111")]
    [InlineData(EInitializeType.START, "0111")]
    [InlineData(EInitializeType.INIT_FACADE, "0011")]
    [InlineData(EInitializeType.MANUAL, "0001")]
    public void A_manager_initialises_once_at_its_moment(EInitializeType moment, string counts)
    {
        Herd herd = SceneObject.Create("Herd").Add(new Herd { _initType = moment });
        // Adding the manager has already happened, so the first moment just reads the count.
        // Select is lazy and Concat walks it in order, so the moments run one after another: START
        // reads 0 after adding and 1 from the step onwards.
        Action[] moments = [() => { }, () => _host.Step(), herd.OnStartInitialising, herd.Initialize];
        Assert.Equal(counts, string.Concat(moments.Select(reach =>
        {
            reach();
            return herd.Initialisations;
        })));
        Assert.Equal(InitialisationState.FINISHED, herd.OnUpdateInitialising());
        // The closing Initialize repeats an earlier initialisation and is expected to cost one
        // error in total; with MANUAL it is the first one and costs none.
        Assert.Equal(moment == EInitializeType.MANUAL ? 0 : 1, _host.Errors.Count);

        // The manager was set up without a pool. One that arrives after initialisation is accepted
        // with a warning, and is ready for the next copy.
        herd.SetPrefabPool(Pool(1, Policy.FAIL));
        Assert.NotNull(herd.Make());
        Assert.Equal(["[InstanceManager] SetPrefabPool: Reinitializing prefab pool"], _host.Warnings);

        Herd second = SceneObject.Create("Second").Add<Herd>();
        _host.Step();
        Assert.True(second.IsDestroyed && Herd._pInstance == herd);
    }

    [Fact]
    public void A_copy_that_the_pool_takes_over_is_despawned_first_and_keeps_one_entry()
    {
        PrefabPool pool = Pool(1, Policy.USE_OLDEST);
        pool.Initialize();
        (ObjectSpawner spawner, Keeper keeper) = Spawner(pool);
        spawner.SpawnObject(Vector3.Zero);
        // With a single copy in the pool, this call gets the one spawned above, moved to the new
        // position.
        Critter critter = spawner.SpawnObject(Vector3.One)!.Require<Critter>();
        Assert.Equal((Vector3.One, keeper.Transform), (critter.Transform.Position, critter.Transform.Parent));

        critter.Despawn();
        // The copy has already gone back, so this second attempt adds a warning but no further "-"
        // to either story.
        spawner.DespawnObject(critter.SceneObject);
        Assert.Equal(("+-+-", "+-+-", 0), (critter.Story, keeper.Story, pool._pActiveCount));
        Assert.Equal(["[ObjectSpawner] Cannot despawn object"], _host.Warnings);
    }

    [Fact]
    public void Spawning_stops_when_no_point_is_left_and_objects_destroyed_elsewhere_are_forgotten()
    {
        (ObjectSpawner spawner, Keeper keeper) =
            Spawner(SceneObject.Create("Maker").Add(new BasicPrefabInstantiator { _prefab = Template() }));
        List<SceneObject> spawned = [];
        spawner.SpawnObjects(5, onSpawned: spawned.Add);
        // Keeper adds 1, 2 and 3 to X in turn and refuses at 3, so two of five objects appear. Had
        // the second request started from the first point, 1 + 2 would have been refused already.
        Assert.Equal([1, 2], spawned.Select(obj => obj.Transform.Position.X));
        Assert.Equal(["[ObjectSpawner] Failed to choose spawn point"], _host.Warnings);

        // This object goes without the spawner's help, so DespawnAll has one left to report, hence
        // the single "-".
        spawned[0].DestroyNow();
        _host.Step();
        spawner.DespawnAll();
        _host.Step();
        Assert.Equal(("++-", true), (keeper.Story, spawned[1].IsDestroyed));
    }

    [Fact]
    public void A_spawner_that_is_wired_wrongly_says_so_and_spawns_nothing()
    {
        var spawner = new ObjectSpawner { _owner = SceneObject.Create("Nobody"), _isFailedSpawnError = true };
        Assert.Null(SceneObject.Create("Spawner").Add(spawner).SpawnObject(Vector3.Zero));
        Assert.Equal(["[ObjectSpawner] Bad owner", "[ObjectSpawner] No object instantiator"], _host.Errors);
        Assert.Equal(["[ObjectSpawner] Cannot spawn objects"], _host.Warnings);
    }

    static SceneObject Template() => new SceneObject("Critter").Add<Critter>().SceneObject;

    static PrefabPool Pool(int size, Policy policy) => SceneObject.Create("Pool").Add(
        new PrefabPool { _prefabs = [new() { _prefab = Template(), _count = size }], _onInstantiateFailed = policy });

    /// <summary>
    /// One object serves as owner, container and spawn points. Keeper and the references are in
    /// place before the spawner is added.
    /// </summary>
    static (ObjectSpawner, Keeper) Spawner(Component instantiator)
    {
        SceneObject home = SceneObject.Create("Keeper");
        Keeper keeper = home.Add<Keeper>();
        var spawner = new ObjectSpawner { _objectInstantiator = instantiator.SceneObject, _isFailedSpawnError = true };
        spawner._owner = spawner._objectContainer = spawner._defaultSpawnPoints = home;
        return (home.Add(spawner), keeper);
    }

    sealed class Herd : InstanceManager<Herd, Critter>
    {
        public int Initialisations { get; private set; }

        public Critter Make() => CreateInstance()!;

        public void Clear() => DestroyAllInstances();

        protected override void OnManagerInitialized() => Initialisations++;
    }

    sealed class Critter : Component, InstanceManager<Critter>.IInstance, ObjectSpawner.ISpawnObject
    {
        public string Story { get; private set; } = "";
        /// <summary>
        /// Made on first use and then kept: a LinkedListNode can be in one list at a time, so it
        /// has to leave its place before it is added again.
        /// </summary>
        public LinkedListNode<Critter> _pInstanceListNode => field ??= new(this);
        public IObjectDestroyer<Critter>? _pInstanceDestroyer { get; set; }
        public SceneObject _pGameObject => SceneObject;
        public ObjectSpawner? _pSpawner { get; set; }

        public void OnInstanceCreated() => OnSpawned();

        public void OnDestroyInstance() => OnDespawn();

        public void OnSpawned() => Story += "+";

        public void OnDespawn() => Story += "-";
    }

    sealed class Keeper : Component, ObjectSpawner.IOwner, ObjectSpawner.ISpawnPoints
    {
        int _pointsAskedFor;

        public string Story { get; private set; } = "";

        public void OnSpawned(SceneObject obj) => Story += "+";

        public void OnDespawn(SceneObject obj) => Story += "-";

        public bool ChooseSpawnPoint(ref Vector3 position) => (position.X += ++_pointsAskedFor) != 3;
    }
}
