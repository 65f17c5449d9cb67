/*
 * Registers the island's scene and the tables it reads, and builds the scene in steps. Build is an
 * iterator: it yields its progress between batches, so the loader can draw a frame in the
 * meantime. It first builds the chunks into a dictionary, then furnishes them, and adds last what
 * looks chunks up by name. That order matters, because ChunkNamed finds only chunks that are
 * already in the dictionary.
 */
using PVP;
using Quests;

namespace TuvIsland.Content;

/// <summary>The scene in which the game is played, and the tables that go with it.</summary>
public static class IslandScene
{
    public const string Name = "Island";

    /// <summary>A step of the load takes a frame.</summary>
    const int ChunksPerStep = 6;

    /// <summary>The start money buys the first chunk and no more.</summary>
    public static GameData Settings => field ??= new GameData(_startMoney: 20, _startGems: 0, _chunkBuyInterval: 1 / 30f);

    public static void Register()
    {
        Scenes.Register(Name, Build);
        Resources.Register(LevelTable.RESOURCE, ReadLevels);
        foreach (FakePlayerData team in RivalTeams.All)
            Resources.Register($"{FakePlayerData.RESOURCE_FOLDER}/{team.Name}", () => team);
    }

    static TextAsset ReadLevels()
    {
        // The name must match the embedded resource exactly. Otherwise the stream is null and the
        // reader's constructor throws.
        using var reader = new StreamReader(typeof(IslandScene).Assembly.GetManifestResourceStream("xpLevels.csv")!);
        return new TextAsset(reader.ReadToEnd());
    }

    static IEnumerable<float> Build(SceneDraft draft)
    {
        Dressing[] dressings = [.. IslandMap.Chunks.Select(plan => new Dressing(plan))];

        // Its first frame opens the land, on which everything after it relies.
        SceneObject level = draft.Add("Level");
        level.Add(new LevelController { _playerStart = level.AddChild("Start", IslandMap.Start).Transform });

        draft.Add(Land.Sea());
        foreach ((Prop tree, Vector2 place) in IslandMap.Islets) draft.Add(SeaTemplates.Islet(tree, place));
        foreach (Road road in IslandMap.Roads) level.AddChild(road.PetersOut ? Land.Trail(road.Points) : Land.Path(road.Points));
        foreach ((Vector2 center, float radius) in IslandMap.Yards) level.AddChild(Land.Plaza(center, radius));

        Dictionary<string, LevelChunk> chunks = [];
        foreach (Dressing[] step in dressings.Chunk(ChunksPerStep))
        {
            // A second plan with the same name would throw here.
            foreach (Dressing dressing in step) chunks.Add(dressing.Plan.Name, ChunkTemplate.Build(dressing));
            // Chunks make up the first 0.7 of the progress: with 24 of them, the first batch of 6
            // would report 0.175.
            yield return 0.7f * chunks.Count / IslandMap.Chunks.Count;
        }

        SceneObject splash = Effects.LandRises();
        foreach (ChunkPlan plan in IslandMap.Chunks)
        {
            // Furnishing has a loop of its own because it is given the lookup and may ask for any
            // chunk, so the whole set must exist first.
            Furnisher.Furnish(plan, ChunkNamed);
            level.Add(new Unveiling { Sight = ChunkNamed(plan.Name)._unlocked!, Effect = splash });
            draft.Add(ChunkNamed(plan.Name).SceneObject);
        }

        yield return 0.85f;

        draft.Add(SeaTemplates.Lighthouse([.. IslandMap.LagoonShore.Select(ChunkNamed)]));
        // Inactive objects are searched too, or quest lines on chunks that are switched off would
        // be missed.
        QuestLine[] lines = [.. chunks.Values.SelectMany(chunk => chunk.GetAllInChildren<QuestLine>(includeInactive: true))];
        level.Add(new QuestObjectHider { questlines = lines });
        Actors.AddTo(draft, IslandMap.Start);
        draft.Add(TutorialTemplate.Build(ChunkNamed));
        Resources.UnloadUnused();

        LevelChunk ChunkNamed(string name) => chunks[IslandMap.Named(name).Name];
    }
}
