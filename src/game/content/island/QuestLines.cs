using static Quests.QuestType;
using static TuvIsland.Content.Items;

namespace TuvIsland.Content;

/// <summary>What the three quest givers ask for and pay. The last quest of each line repeats.</summary>
public static class QuestLines
{
    public static QuestLinePlan Miller => new("miller",
        new(FullSubmit, Coins: 100, [new(Egg, 6)]),
        new(PartialSubmit, Coins: 220, [new(Egg, 15)]),
        new(FullSubmit, Coins: 320, [new(Egg, 24)]),
        new(PartialSubmit, Coins: 480, [new(Egg, 36)]) { RaisesWindmill = true },
        new(FullSubmit, Coins: 260, [new(Egg, 20)]));

    public static QuestLinePlan Hermit => new("hermit",
        new(FullSubmit, Coins: 300, [new(Fang, 6)]),
        new(PartialSubmit, Coins: 750, [new(Fang, 18)]),
        new(FullSubmit, Coins: 800, [new(Fang, 12), new(Egg, 9)]),
        new(PartialSubmit, Coins: 300, [new(Fang, 36)]) { Frees = ["amber", "shrine"] },
        new(FullSubmit, Coins: 1000, [new(Fang, 21)]),
        new(PartialSubmit, Coins: 1300, [new(Fang, 27)]),
        new(Sell, Coins: 0, [new(Egg, 1)]) { PriceFactor = 2 });

    /// <summary>The island's last errands, when all the land is bought, so they end in small steps.</summary>
    public static QuestLinePlan Ranger => new("ranger",
        new(FullSubmit, Coins: 900, [new(Horn, 9)]),
        new(PartialSubmit, Coins: 1800, [new(Horn, 21)]),
        new(FullSubmit, Coins: 2200, [new(Horn, 15), new(Fang, 12)]),
        new(PartialSubmit, Coins: 1400, [new(Horn, 15)]),
        new(FullSubmit, Coins: 1400, [new(Horn, 15)]),
        new(PartialSubmit, Coins: 1400, [new(Horn, 15)]),
        new(FullSubmit, Coins: 1100, [new(Horn, 12)]),
        new(PartialSubmit, Coins: 1800, [new(Horn, 24)]));
}
