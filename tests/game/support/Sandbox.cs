using Inventory;
using TuvIsland.Content;

namespace TuvIsland.Tests;

/// <summary>
/// A level that a test lays out by hand: the real actors on bare chunks, with a table of three levels and prices of its own.
/// There is no stick, so the leader walks as <see cref="Walk"/> says.
/// </summary>
sealed partial class Sandbox
{
    public const int StartMoney = 100;
    public const int StartGems = 3;
    public const int FirstCap = 5;

    const string Columns = "XP required,Money reward,Wispkin crowd size\n";
    const string Levels = Columns + "0,7,5\n10,20,8\n25,40,20\n";

    readonly List<SceneObject> _roots = [];

    Sandbox(HeadlessHost host)
    {
        Host = host;
        Layers.Install();
        Items.Register();
        Resources.Register(LevelTable.RESOURCE, () => new TextAsset(Levels));
        foreach ((InventoryItemData item, int price) in Items.All.Zip([10, 30, 60]))
            (item.moneyValueDefault, item.stackMax) = (price, 5);
    }

    public HeadlessHost Host { get; }

    public Player Leader => Player.GetInstance();

    public InventoryStorage Carried => Player.GetInventoryStorage();

    public float Zoom => CameraManager._instance._targetCamDistance;

    /// <summary>One sitting, which ends with a save and must log no error. Sittings in one folder share their save.</summary>
    public static void Play(Action<Sandbox> test, string? dataFolder = null) => Fresh.Run(
        host =>
        {
            test(new Sandbox(host));
            SaveDataFacade.Save();
            Assert.Empty(host.Errors);
        },
        dataFolder);

    public static Vector3 Cell(int east, int north) => new Vector3(east, 0, north) * GlobalDefines.CHUNK_SIZE;

    /// <summary>Puts a table of one level in place of the usual one, before the start.</summary>
    public void AllowCrowdOf(int cap) => Resources.Register(LevelTable.RESOURCE, () => new TextAsset($"{Columns}0,0,{cap}\n"));

    /// <summary>Loads the economy alone.</summary>
    public void StartEconomy()
    {
        var main = new SceneObject("Main");
        main.Add(new VelmorScriptableObjectReference { _scriptableObjects = [new GameData(StartMoney, StartGems, 1 / 30f)] });
        main.Add<InitialisationFacade>();
        main.AddChild("Economy").Add<CurrencyController>();
        main.Place();
        Host.Step(2);
    }

    /// <summary>Starts the level with all that has been added to it, and with a free chunk at the origin.</summary>
    public void Start()
    {
        StartEconomy();
        AddHeadsUpLayers();
        Scenes.Register("Sandbox", scene =>
        {
            scene.Add("Level").Add<LevelController>();
            Actors.AddTo(scene, Vector3.Zero);
            scene.Add(BuildChunk(Vector3.Zero, 0).SceneObject);
            foreach (SceneObject root in _roots) scene.Add(root);
        });
        Scenes.Load("Sandbox", SceneLoadMode.Additive);
        Carried._ignoreStackMax = false;
        Host.Step(3);
    }

    public SceneObject Add(SceneObject root, Vector3 position)
    {
        root.Transform.Position = position;
        _roots.Add(root);
        return root;
    }

    public SceneObject AddZone(string name, Vector3 position)
    {
        SceneObject zone = Add(new SceneObject(name) { Layer = Layers.Zone }, position);
        zone.Add(new SphereCollider { Radius = 1.5f, IsTrigger = true });
        return zone;
    }

    public LevelChunk AddChunk(int east, int north, double price = 0, LevelChunk? master = null)
    {
        LevelChunk chunk = BuildChunk(Cell(east, north), price);
        chunk._masterLevelChunk = master;
        _roots.Add(chunk.SceneObject);
        return chunk;
    }

    public AnimalAI AddAnimal(LevelChunk chunk, AnimalAI.AnimalType kind = AnimalAI.AnimalType.SNAKE) =>
        chunk._unlocked!.AddChild(Actors.Animal(kind)).Require<AnimalAI>();

    public void Run(double seconds) => Host.Run(seconds);

    public void Await(Func<bool> condition, double timeLimit = 10) =>
        Assert.True(Host.RunUntil(condition, timeLimit), $"It did not happen within {timeLimit} s.");

    public void Walk(Vector3 direction, double seconds)
    {
        Player._moveDirection = direction;
        Run(seconds);
        Player._moveDirection = Vector3.Zero;
    }

    /// <summary>Puts the leader somewhere, and waits until the zones there have noticed it.</summary>
    public void Visit(Vector3 place)
    {
        Leader.Transform.Position = place with { Y = TeamCreature.GROUND_CLEARANCE };
        Run(3 * Time.PhysicsStep);
    }

    /// <summary>Raises followers beside the leader, and waits until they stand.</summary>
    public List<TuvMinAI> Raise(int count)
    {
        for (int i = 0; i < count; i++) TuvMenSpawner.SpawnTuvMan(Leader.Transform.Position + new Vector3(2, 0, 0.2f * i));
        Await(() => TuvMenSpawner.GetGroup().TrueForAll(follower => follower._spawned));
        return TuvMenSpawner.GetGroup();
    }
}
