using Inventory;

namespace TuvIsland;

/// <summary>What the cheat buttons do.</summary>
public class CheatCodes : Component
{
    public void GiveMoney(int amount) => CurrencyController.AddMoney(amount);

    public void GiveGems(int amount) => CurrencyController.AddGems(amount);

    /// <summary>Empties both balances, whatever the amount.</summary>
    public void ClearCurrency(int amount)
    {
        CurrencyController.DeductGems(CurrencyController._pGems);
        CurrencyController.DeductMoney(CurrencyController._pMoney);
    }

    /// <summary>Deletes the stored keys. The balances stay in memory, and the next save writes them again.</summary>
    public void ClearSaveData()
    {
        if (Player.GetInstance().Exists())
        {
            InventoryStorage carried = Player.GetInventoryStorage();
            for (int slot = 0; slot < carried.GetSize(); slot++) carried.RemoveAt(slot);
        }

        SaveDataFacade.DeleteAll();
    }
}
