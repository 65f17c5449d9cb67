using PVP;

namespace Playtest;

/// <summary>Reads the state of the game. Nothing here changes it.</summary>
static class Island
{
    public static Vector3 Leader => Player.GetInstance().Transform.Position;

    public static double Money => CurrencyController._pMoney;

    public static int Level => CurrencyController.GetLevel();

    public static bool IsTopLevel => CurrencyController.GetXPForLevel(Level) == 0;

    public static int Crowd => TuvMenSpawner.GetGroup().Count(follower => !follower._isDead);

    public static int CrowdCap => CurrencyController._pCapTuvmin;

    /// <summary>The health of the whole crowd, which is also the damage that it can do to animals.</summary>
    public static int CrowdStrength => TuvMenSpawner.GetGroup().Where(follower => !follower._isDead).Sum(StrengthOf);

    public static int RivalStrength => Find.All<TuvMinAI>().Where(follower => follower._isPartOfAiGroup).Sum(StrengthOf);

    /// <summary>The rival leader, while it can still be challenged.</summary>
    public static FakePVPLeaderAI? Rival =>
        TuvMenSpawner.GetFakePVPLeaderPlayer() is { } rival && rival.IsAlive() && !FakePVPLeaderAI.IsSetToDie() ? rival : null;

    public static FakePlayerData? RivalTeam =>
        Player.GetInstance()._orderedAiGroupData.Find(team => team.playerName == Rival?.GetPlayerName());

    public static InventoryStorage Bag => Player.GetInventoryStorage();

    public static double BagValue => Bag.GetItems().Sum(slot => slot.stack * (slot.itemData?.moneyValueDefault ?? 0));

    public static IEnumerable<LevelChunk> Chunks => LevelController._levelChunks;

    public static IEnumerable<LevelChunk> ChunksForSale =>
        Chunks.Where(chunk => chunk is { _pIsUnLocked: false, _masterLevelChunk: null, SceneObject.IsActive: true });

    public static IEnumerable<TuvCrop> RipeCrops => Find.All<TuvCrop>().Where(crop => crop.HasTag(GlobalDefines.TAG_TUVCROP));

    /// <summary>The animals that are about, and those that will come out as soon as the leader is near.</summary>
    public static IEnumerable<AnimalAI> Prey => Find.All<AnimalAI>().Where(IsPrey);

    public static IEnumerable<InventoryItemGameObject> Drops => Find.All<InventoryItemGameObject>().Where(IsLoose);

    /// <summary>Starts counting the health that animals lose. What comes back as they rise again is not taken off.</summary>
    public static Func<int> HealthLostByAnimals()
    {
        Dictionary<AnimalAI, int> seen = [];
        int lost = 0;
        return () =>
        {
            foreach (AnimalAI animal in Find.All<AnimalAI>())
            {
                if (seen.TryGetValue(animal, out int before) && animal._health < before) lost += before - animal._health;
                seen[animal] = animal._health;
            }

            return lost;
        };
    }

    public static bool IsPrey(AnimalAI animal) => animal.Exists() && (animal.IsAlive() || animal._spawnDelayTime is > 0 and <= 1);

    public static bool IsDying(AnimalAI animal) => animal.Exists() && !animal.IsAlive() && animal._spawnDelayTime <= 0;

    public static bool IsLoose(InventoryItemGameObject item) =>
        item.Exists() && item.HasTag(GlobalDefines.TAG_RESOURCE_ITEM) && item.Get<Collider>() is { Enabled: true };

    public static InventoryItemData DropOf(AnimalAI animal) =>
        animal._itemResourcePreFab.Get<InventoryItemGameObject>()!._itemData;

    public static float DistanceTo(Vector3 place) => Vector2.Distance(Leader.XZ, place.XZ);

    public static float DistanceTo(Component thing) => DistanceTo(thing.Transform.Position);

    public static T? Nearest<T>(this IEnumerable<T> things) where T : Component => things.MinBy(DistanceTo);

    /// <summary>Every such thing on the island, also on land that is still locked.</summary>
    public static IEnumerable<T> Everywhere<T>() where T : Component =>
        Chunks.SelectMany(chunk => chunk.SceneObject.GetAllInChildren<T>(includeInactive: true));

    public static LevelChunk ChunkOf(Component thing) => LevelController.GetChunkAt(thing.Transform.Position)!;

    public static string NameOf(LevelChunk chunk) =>
        $"({chunk._pXPos / GlobalDefines.CHUNK_SIZE}, {chunk._pZPos / GlobalDefines.CHUNK_SIZE})";

    public static string Situation() =>
        $"the leader is at {Leader:F1} with {Money} coins and {BagValue} in goods, level {Level}, crowd {Crowd} of {CrowdCap}, "
        + $"{TuvMenSpawner.GetPVPGroupSize()} rivals about";

    static int StrengthOf(TuvMinAI follower) => follower._damagePerAttack;
}
