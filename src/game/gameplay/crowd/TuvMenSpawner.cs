using PVP;

namespace TuvIsland;

/// <summary>Owns the followers of both sides and the rival leader, counts their deaths and runs the phases of a fight.</summary>
public partial class TuvMenSpawner : Component
{
    const float CROP_DEPTH = 3;
    const float RIVAL_SPACING = 0.5f;

    /// <summary>A crop's follower is on its way up, and no other crop can be picked.</summary>
    public static bool BUSY_SPAWNING;

    public static TuvMenSpawner _instance = null!;

    /// <summary>The base radius of every ring round a leader.</summary>
    [SceneSet] public float GROUP_SPREAD_OFFSET;
    [SceneSet] public TuvMinAI _tuvManPreFab = null!;
    [SceneSet] public FakePVPLeaderAI _tuvManPVPLeaderPreFab = null!;
    [SceneSet] public SceneObject _cactusPrefabObj = null!;
    [SceneSet] public SceneObject _flowerPrefabObj = null!;
    [SceneSet] public SceneObject _herbPrefabObj = null!;

    readonly List<TuvMinAI> _tuckMenSpawned = [];
    readonly List<TuvMinAI> _aiGroupSpawned = [];
    FakePVPLeaderAI? _tuckMenPVPLeaderSpawned;
    PVPTeamSpawner? _parentSpawner;
    TuvCrop.CropType _nextTuvManSpawnType;
    int _spawnCount;
    int _aiGroupSpawnCount;
    int _PVPLeaderSpawnCount;

    public static List<TuvMinAI> GetGroup() => _instance._tuckMenSpawned;

    public static int GetGroupSize() => _instance._tuckMenSpawned.Count;

    public static int GetPVPGroupSize() => _instance._aiGroupSpawned.Count;

    public static TuvMinAI GetGroupPlayerByIndex(int index) => _instance._tuckMenSpawned[index];

    public static int GetSpawnCount() => _instance._spawnCount;

    public static float GetGroupSpreadOffset() => _instance.GROUP_SPREAD_OFFSET;

    public static FakePVPLeaderAI? GetFakePVPLeaderPlayer() => _instance._tuckMenPVPLeaderSpawned.OrNull();

    public static SceneObject GetFlowerPreFabForType(TuvCrop.CropType _cropType) => _cropType switch
    {
        TuvCrop.CropType.Flower => _instance._flowerPrefabObj,
        TuvCrop.CropType.Herb => _instance._herbPrefabObj,
        _ => _instance._cactusPrefabObj,
    };

    public static void OnEnterCropSquare(Vector3 pos, TuvCrop.CropType cropType)
    {
        _instance._nextTuvManSpawnType = cropType;
        QueueSpawnTuvMan(pos);
    }

    public static void QueueSpawnTuvMan(Vector3 spawnPos) => Player.TuvCrop(spawnPos);

    /// <summary>Raises a follower under a crop. It is in the crowd at once, before the economy has found room for it.</summary>
    public static void SpawnTuvMan(Vector3 spawnPos)
    {
        TuvMinAI follower = _instance._tuvManPreFab.Copy(_instance.Transform);
        Vector3 underCrop = spawnPos + Vector3.Down * CROP_DEPTH;
        follower.SpawnTuv(underCrop, _instance._spawnCount++, _instance._nextTuvManSpawnType, doSpawnAnim: true);
        _instance._tuckMenSpawned.Add(follower);
    }

    /// <summary>Lays a rival group out in rows across the cell round a point, and starts the fight's counts anew.</summary>
    public static List<TuvMinAI> SpawnTuvMinEnemyGroup(
        PVPTeamSpawner parentSpawner, FakePlayerData groupData, Vector3 spawnPos, Vector3 chunkPos)
    {
        const float HalfCell = GlobalDefines.CHUNK_SIZE / 2f;
        _instance._parentSpawner = parentSpawner;
        _instance._spawnCount = GetGroupSize();
        _instance._deathCount = _instance._aiGroupDeathCount = _instance._aiGroupSpawnCount = 0;

        List<TuvMinAI> group = [];
        Vector3 place = spawnPos with { Y = TeamCreature.GROUND_CLEARANCE };
        var types = groupData._TuvMinGroupComposition.SelectMany(kind => Enumerable.Repeat(kind._Type, kind._amount));
        foreach (TuvCrop.CropType type in types)
        {
            group.Add(_instance.SpawnRival(groupData, type, place));
            place.X += RIVAL_SPACING;
            if (MathF.Abs(place.X - chunkPos.X) > HalfCell) (place.X, place.Z) = (chunkPos.X - HalfCell, place.Z + RIVAL_SPACING);
        }

        return group;
    }

    public static void SpawnFakePVPTuvManLeader(Vector3 spawnPos, Color teamColor, string teamName, int xp, int cash)
    {
        FakePVPLeaderAI leader = _instance._tuvManPVPLeaderPreFab.Copy(_instance.Transform);
        GIVE_REWARD_AFTER_PVP = true;
        Player.ResetChallengeCooldown();
        leader.SpawnPVPPlayer(spawnPos, _instance._PVPLeaderSpawnCount++, teamColor, teamName, xp, cash);
        _instance._tuckMenPVPLeaderSpawned = leader;
    }

    /// <summary>Arms a rival team's spawner unless one is armed; never the one that brought the last group.</summary>
    public static void SelectSpawner()
    {
        IReadOnlyList<PVPTeamSpawner> spawners = Find.All<PVPTeamSpawner>();
        if (spawners.Any(spawner => !spawner.isInactive())) return;
        if (Dice.Shuffled(spawners).FirstOrDefault(spawner => spawner != _instance._parentSpawner) is not { } chosen) return;

        chosen.ResetSpawnTimer();
        Log.Info($"teamSpawner:{chosen.GetTeamName()} Reset Spawn Timer, become active.");
    }

    protected override void OnCreate() => _instance = this;

    protected override void OnFirstFrame() => _crowdAverage._cooldown = 0.1f;

    protected override void Tick()
    {
        RefreshAverages();
        CoolDownOrders();
    }

    /// <summary>The followers leave with their level, and the next level must not find itself in their fight.</summary>
    protected override void OnRemove()
    {
        if (_instance != this || App.IsQuitting) return;
        BUSY_SPAWNING = ANIMAL_ATTACK = ATTACK_IN_PROGRESS = false;
        PVP_GROUP_SPAWNED = PVP_LEADER_SPAWNED = PVP_CHALLENGE = PVP_FORMATION = PVP_ATTACK = false;
        while (CurrencyController._pCurrentTuvmin > 0) CurrencyController.RemoveTuvMin();
    }

    /// <summary>Tells every follower of a side that still exists.</summary>
    static void Tell(List<TuvMinAI> side, Action<TuvMinAI> order)
    {
        for (int i = 0; i < side.Count; i++)
        {
            if (side[i].Exists()) order(side[i]);
        }
    }

    TuvMinAI SpawnRival(FakePlayerData team, TuvCrop.CropType type, Vector3 place)
    {
        TuvMinAI rival = _tuvManPreFab.Copy(Transform);
        rival.SpawnTuv(place, _aiGroupSpawnCount++, type, doSpawnAnim: false);
        rival.SetColor(team.playerColor);
        rival.SetTeamLeaderName(team.playerName);
        rival.SetXPReward(team.XP);
        rival.SetCashReward(team.Win_Cash_Reward);
        rival.SetPartOfAiGroup(true);
        _aiGroupSpawned.Add(rival);
        return rival;
    }
}
