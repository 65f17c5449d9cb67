/*
 * Keeps a row of slot widgets in step with a storage, where widget number n shows slot n. Init
 * subscribes to the storage and copies one widget per slot. The events name just slots, so the
 * handlers read the content with Peek and pass it to the widget. Unbind undoes this when another
 * storage comes or the layer is removed.
 */
using Inventory;

namespace TuvIsland;

/// <summary>Shows one widget for each slot of the leader's storage.</summary>
public class ScreenLayerInventory : ScreenBase<ScreenLayerInventory>
{
    [SceneSet] public bool _hideEmptySlots;
    [SceneSet] public RectTransform _inventoryPanel = null!;
    [SceneSet] public InventorySlotUI _inventorySlotPrefab = null!;

    InventoryStorage? _storage;

    public InventorySlotUI[] _inventorySlots { get; private set; } = [];

    /// <summary>Binds the layer to a storage, in place of that of a level that has been left.</summary>
    public void Init(InventoryStorage storage)
    {
        // This has to come first, since it needs the old storage and the old widgets.
        Unbind();
        _storage = storage;
        storage._ponItemAdded += AddInventoryItem;
        storage._ponItemRemoved += RemoveInventoryItem;
        storage._ponItemUpdated += UpdateInventoryItem;
        storage._ponItemMoved += MoveInventoryItem;

        _inventorySlots = new InventorySlotUI[storage._storageSize];
        for (int slot = 0; slot < _inventorySlots.Length; slot++)
        {
            _inventorySlots[slot] = _inventorySlotPrefab.Copy(_inventoryPanel);
            // A widget needs its storage and index before it can draw or be dragged.
            _inventorySlots[slot].Init(storage, slot, this);
        }
    }

    public void AddInventoryItem(int slot) => Redraw(slot, animateWoosh: true);

    public void RemoveInventoryItem(int slot) => _inventorySlots[slot].Clear();

    public void UpdateInventoryItem(int slot)
    {
        Redraw(slot, animateWoosh: true);
        // A stack that has dropped to 0 is cleared as well, because SetItem alone leaves the icon
        // visible.
        if (_storage!.Peek(slot).stack == 0) RemoveInventoryItem(slot);
    }

    /// <summary>
    /// No icon flies, as the stack comes from another slot and not from the leader.
    /// </summary>
    public void MoveInventoryItem((int from, int to) move) => Redraw(move.to, animateWoosh: false);

    protected override void PhysicsTick()
    {
        if (!_hideEmptySlots) return;
        // Show moves a widget by one step, so it is called on each physics step. Before Init the
        // array is empty and the storage is not touched.
        for (int slot = 0; slot < _inventorySlots.Length; slot++) _inventorySlots[slot].Show(_storage!.Peek(slot).stack > 0);
    }

    protected override void OnRemove()
    {
        base.OnRemove();
        Unbind();
    }

    void Redraw(int slot, bool animateWoosh)
    {
        (InventoryItemData? item, int count) = _storage!.Peek(slot);
        _inventorySlots[slot].SetItem(item, count, animateWoosh);
    }

    void Unbind()
    {
        // There is nothing to undo before the first Init.
        if (_storage is null) return;
        _storage._ponItemAdded -= AddInventoryItem;
        _storage._ponItemRemoved -= RemoveInventoryItem;
        _storage._ponItemUpdated -= UpdateInventoryItem;
        _storage._ponItemMoved -= MoveInventoryItem;
        foreach (InventorySlotUI widget in _inventorySlots) widget.SceneObject.Destroy();
    }
}
