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
        for (int slot = 0; slot < _storageSize; slot++)
        {
            RemoveAt(slot);
            if (!SaveDataFacade.HasKey(KindKey(prefix, slot))) continue;

            string? id = SaveDataFacade.GetString(KindKey(prefix, slot), "Unknown");
            Log.Info($"opening...{id}");
            var item = Resources.Load<InventoryItemData>($"{InventoryItemData.RESOURCE_FOLDER}/{id}");
            int count = SaveDataFacade.GetInt(CountKey(prefix, slot), 0);
            if (item is null || count < 1) continue;

            _storageData[slot] = new ItemStack(item, count);
            _ponItemMoved?.Invoke((-1, slot));
        }
    }

    static string KindKey(string prefix, int slot) => $"{prefix}{slot}";

    static string CountKey(string prefix, int slot) => $"{prefix}stack{slot}";
}
