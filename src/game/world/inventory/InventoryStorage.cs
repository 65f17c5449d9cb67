namespace Inventory;

/// <summary>A fixed number of slots, each for a stack of one kind of item.</summary>
public partial class InventoryStorage : Component
{
    [SceneSet] public int _storageSize;
    [SceneSet] public bool _ignoreStackMax;

    /// <summary>An empty slot has been given a kind; its count follows.</summary>
    public event Action<int>? _ponItemAdded;

    public event Action<int>? _ponItemRemoved;

    public event Action<int>? _ponItemUpdated;

    /// <summary>A slot that was restored from a save has come from -1.</summary>
    public event Action<(int from, int to)>? _ponItemMoved;

    ItemStack[] _storageData => field ??= new ItemStack[_storageSize];

    public int GetSize() => _storageSize;

    public ItemStack[] GetItems() => _storageData;

    public ItemStack Peek(int slot) => slot < _storageData.Length ? _storageData[slot] : default;

    public int GetItemCount(InventoryItemData? item)
    {
        long count = 0;
        foreach (ItemStack slot in _storageData) count += slot.itemData == item ? slot.stack : 0;
        return int.CreateSaturating(count);
    }

    /// <summary>Whether at least one more of a kind fits.</summary>
    public bool HasRoomFor(InventoryItemData item)
    {
        foreach (ItemStack slot in _storageData)
        {
            if (slot.stack == 0 || (slot.itemData == item && (_ignoreStackMax || slot.stack < item.stackMax))) return true;
        }

        return false;
    }

    /// <summary>Adds items, or with a negative number takes them. Slots that hold the kind come before empty ones.</summary>
    /// <returns>0 when all is done, else what did not fit (positive) or was missing (negative).</returns>
    public int Modify(InventoryItemData? item, int n)
    {
        if (item is null) return n;
        for (int slot = 0; slot < _storageData.Length && n != 0; slot++)
        {
            if (_storageData[slot].itemData == item) n = ModifySlotStackCount(slot, n);
        }

        for (int slot = 0; slot < _storageData.Length && n > 0; slot++)
        {
            if (_storageData[slot].stack != 0) continue;
            _storageData[slot].itemData = item;
            _ponItemAdded?.Invoke(slot);
            n = ModifySlotStackCount(slot, n);
        }

        return n;
    }

    /// <inheritdoc cref="Modify" path="/returns"/>
    public int ModifySlotStackCount(int slot, int n)
    {
        ref ItemStack held = ref _storageData[slot];
        long wanted = (long)held.stack + n;
        if (wanted < 0)
        {
            RemoveAt(slot);
            return (int)wanted;
        }

        held.stack = (int)Math.Min(wanted, _ignoreStackMax ? int.MaxValue : held.itemData?.stackMax ?? 0);
        int overflow = (int)(wanted - held.stack);
        if (held.stack == 0) held.itemData = null;
        _ponItemUpdated?.Invoke(slot);
        return overflow;
    }

    public ItemStack RemoveAt(int slot)
    {
        if (slot >= _storageData.Length) return default;

        ItemStack removed = _storageData[slot];
        _storageData[slot] = default;
        _ponItemRemoved?.Invoke(slot);
        return removed;
    }

    /// <summary>Moves a stack to an empty slot, and says whether it could.</summary>
    public bool Move(int from, int to)
    {
        if (_storageData[from].stack < 1 || _storageData[to].stack != 0) return false;

        (_storageData[to], _storageData[from]) = (_storageData[from], default);
        _ponItemRemoved?.Invoke(from);
        _ponItemRemoved?.Invoke(to);
        _ponItemMoved?.Invoke((from, to));
        return true;
    }
}
