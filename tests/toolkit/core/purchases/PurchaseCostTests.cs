/*
 * Fills in a purchase cost of each type, lets the helper set up a button's images and label from
 * it, and checks the text, the price, which images stay enabled and whether an error was logged.
 */
using static VelmorEngine.PurchaseCost;

namespace VelmorEngine.Tests;

public class PurchaseCostTests
{
    [Theory]
    [InlineData(EType.SOFT_CURRENCY, "SOFT:250", "250")]
    [InlineData(EType.HARD_CURRENCY, "HARD:250", "250")]
    [InlineData(EType.REAL_CURRENCY, "REAL:pack", "$2.99")]
    [InlineData(EType.REWARD_VIDEO_AD, "RVAD:chest", "Watch")]
    [InlineData(EType.NULL, "NULL", "")]
    public void A_button_shows_the_price_and_only_the_sprites_of_its_cost(EType type, string text, string price)
    {
        using var host = new HeadlessHost();
        // Amount, purchase id and placement id are all set in every case, so only the type decides
        // which one is used.
        var cost = new PurchaseCost
        {
            _pType = type,
            _pHardSoftCurrencyAmount = 250,
            _pRealCurrencyPurchaseId = "pack",
            _pRewardAdPlacementId = "chest",
        };
        (Image first, Image second, Label label) = (new(), new(), new() { Text = "old" });
        // Only hard currency has sprites, and just one for three image slots, so the second image
        // ends up disabled and the null slot must be tolerated.
        var sprites = new Dictionary<EType, Sprite?[]?> { [EType.HARD_CURRENCY] = [new Sprite(new Texture(1, 1))] };
        SetupPurchaseButtonHelper([first, second, null], sprites, label, cost, "Watch");

        Assert.Equal((text, price), (cost.ToString(), label.Text));
        Assert.Equal((type == EType.HARD_CURRENCY, false), (first.Enabled, second.Enabled));
        // A cost of type NULL clears the old label text and logs one error.
        Assert.Equal(type == EType.NULL ? 1 : 0, host.Errors.Count);
    }
}
