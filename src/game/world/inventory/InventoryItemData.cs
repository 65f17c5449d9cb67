namespace Inventory;

/// <summary>A kind of item.</summary>
public class InventoryItemData : DataAsset
{
    public const string RESOURCE_FOLDER = "InventoryItemData";

    /// <summary>What a save stores for the kind, and its name in the resource folder.</summary>
    public string id = "";
    public InventoryItemGameObject worldSpace = null!;
    public Sprite uiSpace = null!;
    public int stackMax;
    public double moneyValueDefault;
    public double gemValueDefault;

    /// <summary>How far forward the item's model lies in the carried pile.</summary>
    public float carryOffset = 1;
}
