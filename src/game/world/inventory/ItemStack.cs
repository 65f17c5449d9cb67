namespace Inventory;

/// <summary>So many of one kind of item. An empty stack has no kind.</summary>
public record struct ItemStack(InventoryItemData? itemData, int stack);
