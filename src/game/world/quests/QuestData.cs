using Inventory;
using TuvIsland;

namespace Quests;

/// <summary>How a quest takes its items.</summary>
public enum QuestType
{
    /// <summary>All at once.</summary>
    FullSubmit,

    /// <summary>Any part at a time.</summary>
    PartialSubmit,

    /// <summary>As many as are brought, for ever.</summary>
    Sell,
}

/// <summary>One quest: what it asks for and what it pays.</summary>
[SceneSet]
public record struct QuestData()
{
    public QuestType questType;
    public ItemStack[] itemRequests = [];

    /// <summary>Each item that is handed in pays its price times this.</summary>
    public float saleMultiplierCoin;
    public float saleMultiplierGem;
    public int rewardCoin;
    public int rewardGem;
    public SceneObject? rewardStructure;
    public LevelChunk[] rewardChunks = [];

    /// <summary>The seconds between the end of the quest before and the start of this one.</summary>
    public float nextQuestDelay;

    /// <summary>What one item pays. The multiplier counts as it is written: as a float, 1.1 is a little more.</summary>
    public readonly double PriceOf(InventoryItemData item) =>
        (double)((decimal)item.moneyValueDefault * (decimal)saleMultiplierCoin);
}
