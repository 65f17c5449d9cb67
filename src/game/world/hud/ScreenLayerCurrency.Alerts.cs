/*
 * Answers the economy's events with short pulses of the matching display elements and with the
 * level-up panel. OnRegisterScreen connects the handlers, and the pulses share Punch.
 * ShowPopupLevelUp fills the panel, sets the static flag and schedules HidePopupLevelUp, which
 * clears both.
 */
namespace TuvIsland;

public partial class ScreenLayerCurrency
{
    const float POPUP_DURATION = 3.25f;
    const float SMALL_PUNCH = 0.15f * 0.18f;
    const float LARGE_PUNCH = 0.15f * Golden.Minor;
    const float SMALL_PUNCH_TIME = 0.309f;
    const float LARGE_PUNCH_TIME = 0.41f;

    /// <summary>The leader pays nothing into a chunk while this is set.</summary>
    public static bool LEVEL_UP_POPUP_VISIBLE;

    [SceneSet] public RectTransform _levelProgressRect = null!, _tuvminCountRect = null!, _currencyRect = null!;
    [SceneSet] public Image _coinRect = null!;

    public static void SetTextContentByName(string name, string contentText) => NamedText.Set(name, contentText);

    public void DoGeneralImpact() => Punch(Transform, LARGE_PUNCH, 0.5f);

    /// <summary>A punch ends at a scale of exactly 1, so any other scale means that one is still running.</summary>
    static void Punch(Transform element, float strength, float seconds)
    {
        if (element.LocalScale.X == 1) element.PunchScale(new Vector3(strength), seconds);
    }

    /// <summary>
    /// Runs when DeductMoney is given zero or less.
    /// </summary>
    void AlertNoMoney() => Punch(_currencyRect, SMALL_PUNCH, SMALL_PUNCH_TIME);

    void AlertTuvCapChanged() => Punch(_levelCapText.Transform, SMALL_PUNCH, SMALL_PUNCH_TIME);

    /// <summary>
    /// Coins that finish while a pulse is running add no second one; it is dropped, not queued.
    /// </summary>
    void AlertCoinsAdded() => Punch(_coinRect.Transform, LARGE_PUNCH, LARGE_PUNCH_TIME);

    /// <summary>
    /// Runs when experience has finished adding, not on the level-up event, which opens the panel.
    /// </summary>
    void AlertLevelUp() => Punch(_levelProgressRect, LARGE_PUNCH, LARGE_PUNCH_TIME);

    void AlertTuvMin() => Punch(_tuvminCountRect, LARGE_PUNCH, LARGE_PUNCH_TIME);

    void ShowPopupLevelUp()
    {
        // The level is taken as already raised, so level - 1 is the one just left. Caps of 5 and
        // then 8 show as "5" and "+3".
        int level = CurrencyController._pStarLevel;
        int oldCap = CurrencyController.GetWispMenCapForLevel(level - 1);
        int reward = CurrencyController.GetCashRewardAmountForLevel(level - 1);
        // Copies the label, so UpdateLevelStarText must have run for the new level.
        SetTextContentByName("LevelText", _levelStarText.Text);
        SetTextContentByName("TuvCapText", $"{oldCap}");
        SetTextContentByName("TuvCapPlusText", $"+{CurrencyController.GetWispMenCapForLevel(level) - oldCap}");
        // A reward of 9 reads "+ 9" and one of 10 reads "+10".
        SetTextContentByName("GoldLevelUpText", reward > 9 ? $"+{reward}" : $"+ {reward}");

        LEVEL_UP_POPUP_VISIBLE = true;
        ScreenLayerDynamicGroups._pInstance?.ShowElement("LevelUpPanel");
        // The call is made by method name, so the method must stay without parameters.
        CallLater(nameof(HidePopupLevelUp), POPUP_DURATION);
    }

    void HidePopupLevelUp()
    {
        LEVEL_UP_POPUP_VISIBLE = false;
        ScreenLayerDynamicGroups._pInstance?.HideElement("LevelUpPanel");
    }
}
