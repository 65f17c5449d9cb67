/*
 * Starts the whole game on saves with broken values and checks that it can still be played.
 * PlayAndSave plays one session on a new save and reads the settings file into a sorted
 * dictionary, which SoundSave keeps for the test. For one kind of damage, each of three turns
 * spoils a third of the keys, stores the others as they were and starts a game on them. Once that
 * game has saved, the spared keys must hold their old values, and then the leader walks, visits a
 * crop and sells.
 */
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;
using Inventory;
using Quests;
using TuvIsland.Content;

namespace TuvIsland.Tests;

public class DamagedSaveTests
{
    /// <summary>A start of the game is dear, so the keys are dealt out among a few.</summary>
    const int Turns = 3;

    /// <summary>The times of the last sitting and the list of the keys, which the game keeps up to date by itself.</summary>
    const string Fleeting = "^(AOCE_|SSFC_|SDGKLK)";

    /// <summary>
    /// Played once, on first use, and shared by the cases of the theory. The test takes the value
    /// before its parallel turns begin, and they just read it.
    /// </summary>
    static readonly Lazy<SortedDictionary<string, object>> SoundSave = new(PlayAndSave);

    public enum Damage { Missing, WrongType, Negative, Huge, NotANumber }

    public static TheoryData<Damage> Damages => [.. Enum.GetValues<Damage>()];

    [Theory]
    [MemberData(nameof(Damages))]
    public void Whatever_key_is_damaged_the_game_can_be_played_and_the_other_keys_keep_their_values(Damage damage)
    {
        SortedDictionary<string, object> save = SoundSave.Value;
        Parallel.For(0, Turns, turn =>
        {
            // Keys 0, 3, 6 go to turn 0 and keys 1, 4, 7 to turn 1, so over the three turns every
            // key is spoilt once.
            string[] damaged = [.. save.Keys.Where((_, index) => index % Turns == turn)];
            // A damaged key decides itself, so it drops out here together with the keys that stand
            // or fall with it.
            string[] spared =
                [.. save.Keys.Where(key => !Regex.IsMatch(key, Fleeting) && !damaged.Any(other => Decides(other, key, damage)))];
            // WholeGame.Run would demand an empty error log. Here complaints are expected, and are
            // matched at the end.
            Fresh.Run(host =>
            {
                // For Missing, Spoil gives null and Store writes nothing, so the key is absent
                // when the game starts.
                foreach ((string key, object value) in save) Store(key, damaged.Contains(key) ? Spoil(value, damage) : value);
                var game = new WholeGame(host);
                game.Start();
                game.WaitForIsland();

                // Long enough for the leader to save itself.
                host.FrameTime = 0.1;
                host.Run(6);
                SaveDataFacade.Save();
                // Compared before the walk and the sale, which change the position, the bag and
                // the money.
                Assert.All(spared, key => Assert.Equal(save[key], Stored(key, like: save[key])));

                WalkPickAndSell(host);
                Assert.True(SoundFacade.GetVolumeLevel(SoundFacade.eVolumeChannels.MASTER) is >= 0 and <= 1);
                Assert.All(host.Errors, error => Assert.Matches("Load: The stored|DeserializeKeyList: Skipping", error));
            });
        });
    }

    /// <summary>A place stands or falls as a whole, as does a slot. A game without a place is new, and carries nothing.</summary>
    static bool Decides(string damaged, string key, Damage damage) =>
        Whole(damaged) == Whole(key)
        || (damaged == "playerX" && damage == Damage.Missing && key.StartsWith("playerInventory"));

    /// <summary>
    /// Gives the keys of one group the same name: playerX and playerZ become "player", and
    /// playerInventorystack0 becomes "playerInventory0". Other keys stay as they are and form a
    /// group of their own.
    /// </summary>
    static string Whole(string key) => Regex.Replace(key, "(?<=^player)[XYZ]$|(?<=^playerInventory)stack", "");

    /// <summary>
    /// The string arms leave the switch without a common type, so each value is boxed as it stands;
    /// among numbers alone, the ints would turn into floats. An int under NotANumber becomes
    /// float.NaN, which changes its type too.
    /// </summary>
    static object? Spoil(object value, Damage damage) => (damage, value) switch
    {
        (Damage.Missing, _) => null,
        (Damage.WrongType, string) => 7,
        (Damage.WrongType, _) => "seven",
        (Damage.Negative, int) => -700,
        (Damage.Negative, float) => -700f,
        (Damage.Negative, _) => "-700",
        (Damage.Huge, int) => int.MaxValue,
        (Damage.Huge, float) => float.MaxValue,
        (Damage.Huge, _) => "1E+308",
        (_, string) => "NaN",
        _ => float.NaN,
    };

    static void Store(string key, object? value)
    {
        if (value is int whole) StoredSettings.SetInt(key, whole);
        else if (value is float number) StoredSettings.SetFloat(key, number);
        else if (value is string text) StoredSettings.SetString(key, text);
    }

    /// <summary>
    /// The sound value picks the getter. The cast makes the switch an object, so an int stays an
    /// int and can equal the saved one.
    /// </summary>
    static object Stored(string key, object like) => like switch
    {
        int => StoredSettings.GetInt(key, -1),
        float => StoredSettings.GetFloat(key, -1),
        _ => (object)StoredSettings.GetString(key),
    };

    static void WalkPickAndSell(HeadlessHost host)
    {
        Transform leader = Player.GetTransform();
        Vector3 start = leader.Position;
        host.Press(Display.Size / 2);
        host.MoveTo(Display.Size / 2 + new Vector2(-60, 0));
        host.Run(0.5);
        host.Release();
        Assert.InRange(start.X - leader.Position.X, 1, 10);

        Visit(host, Find.First<TuvCrop>()!);
        Assert.True(host.RunUntil(() => TuvMenSpawner.GetGroup().Any(follower => follower._spawned && !follower._isDead)));

        // The damage may have locked the shop's chunk again.
        Open<SimpleShop>(host);
        // Gives the shop something to buy even if the damage has emptied the bag.
        Player.GetInventoryStorage().Modify(Items.Egg, 1);
        Visit(host, Find.First<SimpleShop>()!);
        Assert.True(host.RunUntil(() => Player.GetInventoryStorage().GetItems().All(slot => slot.stack == 0)));
        host.Run(2);
        // The bounds also rule out infinity and NaN, which sorts below zero.
        Assert.InRange(CurrencyController._pMoney, 0, double.MaxValue);
    }

    static void Visit(HeadlessHost host, Component zone)
    {
        Player.GetTransform().Position = zone.Require<Collider>().Bounds.Center with { Y = TeamCreature.GROUND_CLEARANCE };
        host.Run(0.2);
    }

    static T Open<T>(HeadlessHost host) where T : Component
    {
        // Looks among inactive objects too, since a locked chunk may hide its contents. The search
        // after the purchase leaves them out, so it finds what has really been opened.
        LevelChunk chunk = LevelController._levelChunks.First(chunk => chunk.GetInChildren<T>(includeInactive: true) is not null);
        chunk.BuyFree();
        host.Run(1);
        return chunk.GetInChildren<T>()!;
    }

    /// <summary>Does a little of everything that is stored, and reads the file that the game leaves.</summary>
    static SortedDictionary<string, object> PlayAndSave()
    {
        using var folder = new TemporaryFolder();
        Fresh.Run(
            host =>
            {
                var game = new WholeGame(host);
                game.Start();
                game.WaitForIsland();
                CurrencyController.AddXP(CurrencyController._pNextProgress + 1);
                CurrencyController.AddGems(2);
                // One coin towards a dearer chunk leaves a part payment in the save instead of an
                // unlocked plot.
                LevelController._levelChunks.First(chunk => chunk.GetCost() > 1).Buy(1);
                Open<SimpleShop>(host);
                Open<QuestLine>(host).CompleteQuest();
                Open<InventoryDisplaySlot>(host).Modify(new ItemStack(Items.Egg, 2));
                SaveDataFacade.SetBool(Tutorial.SAVE_KEY, true);
                HapticManager.SetIsActive(false);

                Player.GetTransform().Position += Vector3.Right;
                game.Carried.Modify(Items.Egg, 3);
                game.Carried.Modify(Items.Fang, 2);
            },
            folder.Path);

        JsonNode file = JsonNode.Parse(File.ReadAllText(folder["settings.json"]))!;
        var save = new SortedDictionary<string, object>(StringComparer.Ordinal);
        Read<int>("ints");
        Read<float>("floats");
        Read<string>("strings");
        return save;

        // Reads each value as the type of its section, so a whole number among the floats stays a
        // float. Spoil, Store and Stored all choose by that type.
        void Read<T>(string section) where T : notnull
        {
            foreach ((string key, JsonNode? value) in file[section]!.AsObject()) save[key] = value!.GetValue<T>();
        }
    }
}
