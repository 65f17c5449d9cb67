/*
 * Supplies the coin side of RewardBurst: Burst sets the total on the label and calls Scatter,
 * which calls back for the prefab, the counter, each payment and the final report.
 */
namespace TuvIsland;

/// <summary>A burst of coins.</summary>
public class CoinExplosion : RewardBurst
{
    [SceneSet] public SceneObject _coinPrefab = null!;
    [SceneSet] public Sprite _coinSprite = null!;
    [SceneSet] public Label? _coinAmountText;

    protected override SceneObject _pPiecePrefab => _coinPrefab;

    protected override Sprite _pSprite => _coinSprite;

    /// <summary>
    /// For 10000 at 5 a coin, 2000 pieces are cut to 1500: 1499 pay 5 each and the last pays 10000
    /// - 7495 = 2505.
    /// </summary>
    protected override int _pMostPieces => 1500;

    protected override string _pCompletionSound => "CashRecieved";

    /// <summary>Whether a point is on the middle half of the screen's width.</summary>
    public static bool IsTransformVisible(Transform trans) =>
        Camera.Main?.WorldToViewport(trans.Position) is { X: > 0.25f and < 0.75f, Y: > 0 and < 1, Z: > 0 };

    public void Burst(double goldValue, int _goldPerCoin, float scale)
    {
        // Without a positive value the label needs no text, since Scatter destroys the burst
        // straight away.
        if (goldValue > 0) _coinAmountText?.Text = GlobalDefines.DoubleToFormattedString(goldValue);
        Scatter(goldValue, _goldPerCoin, scale);
    }

    protected override Transform CounterOn(ScreenLayerCurrency layer) => layer.GetGoldTransform();

    protected override void Pay(double amount) => CurrencyController.AddMoney(amount);

    protected override void ReportComplete() => CurrencyController.CoinAddingComplete();
}
