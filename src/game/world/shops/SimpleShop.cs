using Inventory;

namespace TuvIsland;

/// <summary>Buys everything that the leader carries in, one slot after another, and pays each in a burst of coins.</summary>
public class SimpleShop : TradeZone
{
    public const int COINS_PER_PIECE = 10;

    const float SALE_INTERVAL = Golden.Ratio;
    const float BURST_SPREAD = 1 + Golden.Ratio;
    const float BURST_HEIGHT = -0.11f;

    /// <summary>The price labels, one for each display slot.</summary>
    [SceneSet] public List<Label> _slotValueTexts = [];
    [SceneSet] public SpeechBubble _shopSignBubble = null!;
    [SceneSet] public CoinExplosion _coinExplosionPrefab = null!;

    int _currentItemIndex;

    public void ShowSignAlert() => _shopSignBubble.Show();

    public void HideSignAlert() => _shopSignBubble.Hide();

    public void CoinExplode(double gold)
    {
        Vector3 counter = (Transform.Position + 2 * Vector3.Back) with { Y = BURST_HEIGHT };
        _coinExplosionPrefab.Copy(counter, Quaternion.Identity).Burst(gold, COINS_PER_PIECE, BURST_SPREAD);
    }

    /// <summary>Sells the next slot that is worth anything, passing over the others. False when there is none left.</summary>
    public bool ExchangeItemsForCurrency(InventoryStorage storage, SceneObject from)
    {
        Log.Info("ExchangeItemsForCurrency");
        for (; _currentItemIndex < storage.GetSize(); _currentItemIndex++)
        {
            Log.Info($"Exchange Item Index {_currentItemIndex} player storage {storage.GetSize()}");
            if (storage.Peek(_currentItemIndex) is not ({ moneyValueDefault: > 0 } item, > 0 and var count)) continue;

            Log.Info($"Storage index {_currentItemIndex}");
            Log.Info($"Result:{storage.Modify(item, -count)}");
            CoinExplode(item.moneyValueDefault * count);
            return true;
        }

        return false;
    }

    protected override void OnFirstFrame()
    {
        for (int i = 0; i < _slots.Count; i++) _slotValueTexts[i].Text = _slots[i].GetDefaultMoneyValue().ToString();
    }

    protected override void Trade(InventoryStorage storage, SceneObject from) => StartRoutine(ShopCoinExchange(storage, from));

    IEnumerator<Wait> ShopCoinExchange(InventoryStorage storage, SceneObject from)
    {
        for (_currentItemIndex = 0; ExchangeItemsForCurrency(storage, from); _currentItemIndex++)
        {
            yield return Wait.Seconds(SALE_INTERVAL);
            HapticManager.DoHaptic(eHapticType.HEAVY_IMPACT);
        }
    }
}
