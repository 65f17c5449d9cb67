namespace VelmorEngine;

/// <summary>What something costs: an amount of a currency, a store product or watching an advert.</summary>
public struct PurchaseCost
{
    const string LOG_TAG = "[PurchaseCost] ";

    // There is no store to ask for a product's price.
    const string REAL_CURRENCY_TEXT = "$2.99";

    public static readonly PurchaseCost NULL = new();

    /// <summary>What a cost is paid with.</summary>
    public enum EType { NULL, SOFT_CURRENCY, HARD_CURRENCY, REAL_CURRENCY, REWARD_VIDEO_AD }

    public EType _pType { get; set; }
    public int _pHardSoftCurrencyAmount { get; set; }
    public string? _pRealCurrencyPurchaseId { get; set; }
    public string? _pRewardAdPlacementId { get; set; }

    /// <summary>Gives a button the sprites and price text of a cost. An image that is left without a sprite is hidden.</summary>
    public static void SetupPurchaseButtonHelper(
        IReadOnlyList<Image?>? buttonImages, IReadOnlyDictionary<EType, Sprite?[]?>? buttonSprites, Label? costText,
        PurchaseCost cost, string? rvAdText)
    {
        Sprite?[] sprites = buttonSprites?.GetValueOrDefault(cost._pType) ?? [];
        for (int i = 0; i < buttonImages?.Count; i++)
        {
            if (buttonImages[i].OrNull() is not { } image) continue;
            image.Sprite = sprites.ElementAtOrDefault(i);
            image.Enabled = image.Sprite.Exists();
        }

        string? price = cost._pType switch
        {
            EType.SOFT_CURRENCY or EType.HARD_CURRENCY => cost._pHardSoftCurrencyAmount.ToString(),
            EType.REAL_CURRENCY => REAL_CURRENCY_TEXT,
            EType.REWARD_VIDEO_AD => rvAdText ?? "",
            _ => null,
        };
        if (price is null) Log.Error($"{LOG_TAG}SetupPurchaseButtonHelper: Unexpected cost type: {cost._pType}");
        costText?.Text = price ?? "";
    }

    public readonly override string ToString() => _pType switch
    {
        EType.NULL => "NULL",
        EType.SOFT_CURRENCY => "SOFT:" + _pHardSoftCurrencyAmount,
        EType.HARD_CURRENCY => "HARD:" + _pHardSoftCurrencyAmount,
        EType.REAL_CURRENCY => "REAL:" + _pRealCurrencyPurchaseId,
        EType.REWARD_VIDEO_AD => "RVAD:" + _pRewardAdPlacementId,
        _ => throw new InvalidOperationException("Unhandled type: " + _pType),
    };
}
