namespace TuvIsland.Content;

/// <summary>Has its display slot show an item while it holds any, and makes the item hop when more arrive.</summary>
public sealed class ShownStock : Component
{
    InventoryDisplaySlot _slot = null!;
    int _shownCount;

    protected override void OnCreate() => _slot = Require<InventoryDisplaySlot>();

    protected override void Tick()
    {
        if (_slot.GetItemCount() == _shownCount) return;
        _shownCount = _slot.GetItemCount();
        StartRoutine(_slot.UpdateVisual(_slot._validItemType, TradeZone.JUMP_TIME));
    }
}
