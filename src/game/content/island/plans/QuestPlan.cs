using Inventory;
using Quests;

namespace TuvIsland.Content;

/// <summary>A quest giver's quests.</summary>
/// <param name="Id">What its progress is stored under.</param>
/// <param name="Quests">In their order.</param>
public sealed record QuestLinePlan(string Id, params QuestPlan[] Quests);

/// <summary>One quest: how it is handed in, what it pays at the end and what it asks for.</summary>
public sealed record QuestPlan(QuestType Type, int Coins, ItemStack[] Wants)
{
    /// <summary>Each item that is handed in pays its price times this.</summary>
    public int PriceFactor { get; init; }

    /// <summary>The names of the chunks that it gives away.</summary>
    public string[] Frees { get; init; } = [];

    public bool RaisesWindmill { get; init; }
}
