namespace Inventory;

public partial class InventoryStorage
{
    public void Save(string prefix)
    {
        for (int slot = 0; slot < _storageSize; slot++)
        {
            if (Peek(slot) is ({ } item, var count))
            {
                SaveDataFacade.SetString(KindKey(prefix, slot), item.id);
                SaveDataFacade.SetInt(CountKey(prefix, slot), count);
            }
            else
            {
                SaveDataFacade.DeleteKey(KindKey(prefix, slot));
                SaveDataFacade.DeleteKey(CountKey(prefix, slot));
            }
        }
    }

    /// <summary>Restores every slot. One with an unknown kind, or with nothing in it, is left empty.</summary>
    public void Load(string prefix)
    {
        // All is read first, because an owner that saves on every change would write over what is still to come.
        ItemStack[] stored = [.. Enumerable.Range(0, _storageSize).Select(slot => Read(prefix, slot))];
        for (int slot = 0; slot < _storageSize; slot++)
        {
            RemoveAt(slot);
            if (stored[slot] is not (not null, > 0)) continue;

            _storageData[slot] = stored[slot];
            _ponItemMoved?.Invoke((-1, slot));
        }
    }

    static ItemStack Read(string prefix, int slot)
    {
        if (!SaveDataFacade.HasKey(KindKey(prefix, slot))) return default;

        string id = SaveDataFacade.GetString(KindKey(prefix, slot), "Unknown");
        Log.Info($"opening...{id}");
        var item = Resources.Load<InventoryItemData>($"{InventoryItemData.RESOURCE_FOLDER}/{id}");
        return new ItemStack(item, SaveDataFacade.GetInt(CountKey(prefix, slot), 0));
    }

    static string KindKey(string prefix, int slot) => $"{prefix}{slot}";

    static string CountKey(string prefix, int slot) => $"{prefix}stack{slot}";
}
