/*
 * Fills the display slots from a storage that enters the zone. Trade does so only while
 * _autoDeposit is on; AddToSlot offers the carried stacks to one display slot after another, takes
 * from the storage just what was accepted, and staggers the jumps by a growing delay.
 */
using Inventory;

namespace TuvIsland;

/// <summary>Takes from the leader whatever its display slots have room for.</summary>
public class InventoryDisplayArea : TradeZone
{
    [SceneSet] public bool _autoDeposit = true;
    [SceneSet] public bool _animateDeposit = true;

    public void AddToSlot(InventoryStorage storage, SceneObject? from)
    {
        float delay = 0;
        foreach (InventoryDisplaySlot display in _slots)
        {
            for (int slot = 0; slot < storage.GetSize(); slot++)
            {
                ItemStack carried = storage.Peek(slot);
                if (carried.stack <= 0 || display.Modify(carried, delay) is not (true, var rest)) continue;

                // With 8 carried and room for 5, rest is 3, so 5 leave the storage.
                int amount = carried.stack - rest;
                storage.Modify(carried.itemData, -amount);
                if (!_animateDeposit || from is null) continue;

                StartRoutine(AnimateTo(from.Transform.Position, display, carried.itemData!, amount, delay));
                delay += JUMP_TIME;
            }
        }
    }

    protected override void Trade(InventoryStorage storage, SceneObject from)
    {
        if (_autoDeposit) AddToSlot(storage, from);
    }
}
