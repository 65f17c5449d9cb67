using PVP;
using static TuvIsland.Content.Palette;
using static TuvIsland.TuvCrop.CropType;

namespace TuvIsland.Content;

/// <summary>
/// The rival teams, two to a region. A win pays its experience twice: as orbs, and when the result's panel closes.
/// </summary>
public static class RivalTeams
{
    public static FakePlayerData PlumPip => field ??= Team("Plum Pip", Rival, coins: 50, xp: 10, flowers: 4);

    public static FakePlayerData Marigold => field ??= Team("Marigold", RivalYellow, coins: 100, xp: 20, flowers: 6, herbs: 2);

    public static FakePlayerData Rosehip => field ??= Team("Rosehip", RivalPink, coins: 250, xp: 40, flowers: 8, herbs: 6);

    public static FakePlayerData OldGorse => field ??= Team("Old Gorse", RivalOrange, coins: 450, xp: 60, flowers: 8, herbs: 16);

    public static FakePlayerData BlueAgave =>
        field ??= Team("Blue Agave", RivalBlue, coins: 550, xp: 40, flowers: 25, herbs: 5, cacti: 5);

    public static FakePlayerData Blackthorn =>
        field ??= Team("Blackthorn", RivalWine, coins: 650, xp: 50, flowers: 30, herbs: 5, cacti: 5);

    public static IReadOnlyList<FakePlayerData> All => [PlumPip, Marigold, Rosehip, OldGorse, BlueAgave, Blackthorn];

    /// <summary>The seconds between a spawner's being armed and its team's coming.</summary>
    public const float RespawnTime = 70;

    static FakePlayerData Team(
        string name, Color color, int coins, int xp, int flowers = 0, int herbs = 0, int cacti = 0) => new()
        {
            Name = name,
            playerName = name,
            playerColor = color,
            Win_Cash_Reward = coins,
            XP = xp,
            _TuvMinGroupComposition = [new(Flower, flowers), new(Herb, herbs), new(Cactus, cacti)],
        };
}
