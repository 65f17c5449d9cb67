/*
 * Shows what a quest line wants and lets the player hand it in. The attention zone shows and hides
 * the request bubble; the interact zone binds the shared sell button, and shows its panel only
 * while the carried items can be submitted. Sell passes the player's storage to the QuestLine,
 * whose events come back to the success and completion handlers between OnCreate and OnRemove.
 */
using Inventory;
using TuvIsland;

namespace Quests;

/// <summary>The character at whom a quest line is handed in. Its two zones reach it through message relays.</summary>
public partial class QuestGiver : Component
{
    public const int COINS_PER_PIECE = 10;

    const float INDICATOR_FADE_RATE = 5;
    const int MOST_FLYING_ICONS = 30;

    [SceneSet] public QuestLine _questLine = null!;
    [SceneSet] public SpeechBubble _speechBubble = null!;
    [SceneSet] public CanvasGroup? _questAvailableIndicator;
    [SceneSet] public CoinExplosion _coinExplosionPrefab = null!;

    static ScreenLayerDynamicGroups _pPanels => ScreenLayerDynamicGroups._pInstance!;

    static ScreenLayerUIEffects _pEffects => ScreenLayerUIEffects._pInstance!;

    /// <summary>
    /// Ends routines such as a pending HideBubbleTimer, which could otherwise hide the bubble while
    /// the visitor is still there.
    /// </summary>
    public void OnAttentionEnter(SceneObject other) => StopAllRoutines();

    public void OnAttentionStay(SceneObject other) => ShowRequest();

    public void OnAttentionExit(SceneObject other) => _speechBubble.Hide();

    public void OnInteractEnter(SceneObject other) => _pPanels.Bind("SellButton", Sell);

    public void OnInteractStay(SceneObject other)
    {
        if (_questLine.CanSubmitItems(Player.GetInventoryStorage())) _pPanels.ShowElement("SellPanel");
        else _pPanels.HideElement("SellPanel");
    }

    public void OnInteractExit(SceneObject other)
    {
        _pPanels.Unbind("SellButton", Sell);
        _pPanels.HideElement("SellPanel");
    }

    public void Sell() => _questLine.SubmitItems(Player.GetInventoryStorage(), autostartNextQuest: false);

    public void CoinExplode(double gold) =>
        _coinExplosionPrefab.Copy(Transform.Position, Quaternion.Identity).Burst(gold, COINS_PER_PIECE, 1);

    public IEnumerator<Wait> HideBubbleTimer(float time)
    {
        yield return Wait.Seconds(time);
        _speechBubble.Hide();
    }

    protected override void OnCreate()
    {
        _questLine._ponQuestComplete += QuestCompleteHandler;
        _questLine._ponItemSubmitSuccess += QuestSubmitSuccessHandler;
    }

    protected override void OnRemove()
    {
        _questLine._ponQuestComplete -= QuestCompleteHandler;
        _questLine._ponItemSubmitSuccess -= QuestSubmitSuccessHandler;
        // The unsubscribing has to come before this, because the return skips the rest when the
        // panels are already gone.
        if (App.IsQuitting || !ScreenLayerDynamicGroups._pInstance.Exists()) return;

        // The panels outlive the level, and nobody else would close them.
        OnInteractExit(SceneObject);
        if (_isCelebrating) EndCelebration();
    }

    protected override void Tick()
    {
        if (_questAvailableIndicator is not { } indicator) return;
        bool beckons = _questLine.GetCurrentProgress().active && _speechBubble.GetStatus() == SpeechBubble.DisplayStatus.Hidden;
        // At a rate of 5 a second, a full fade takes 0.2 seconds.
        indicator.Alpha = Maths.MoveTowards(indicator.Alpha, beckons ? 1 : 0, INDICATOR_FADE_RATE * Time.Delta);
    }

    void ShowRequest()
    {
        // Before the first quest starts there is no progress to show, and between quests the line
        // is inactive.
        if (_questLine.GetCurrentProgress() is not (true, { } progress)) return;
        QuestData quest = _questLine.GetCurrentQuest().quest;
        _speechBubble.ShowRequest(quest, progress, quest.rewardCoin, _questLine.GetCurrentQuestRewardCount(), onlyUpdate: true);
    }

    void QuestSubmitSuccessHandler(List<ItemStack> taken)
    {
        // SubmitItems raises this before it completes the quest, so the current quest is still the
        // one the items were for, even when they were the last it wanted.
        if (_questLine.GetCurrentQuest() is not (true, var quest)) return;

        foreach ((InventoryItemData? item, int amount) in taken)
        {
            // Only the icons are capped: 50 items fly as 30 icons, yet all 50 are paid for.
            _pEffects.ItemCollectEffect(
                item!.uiSpace, new Vector3(10, 10, 0), Player.GetTransform(), Camera.Main, Transform, Camera.Main,
                Math.Clamp(amount, 0, MOST_FLYING_ICONS), travelTime: 0.2f, delay: 0.05f);
        }

        GameSound.Play("QuestHandIn");
        // With an item value of 10 and a multiplier of 1.5, three items pay 45.
        CoinExplode(taken.Sum(entry => quest.PriceOf(entry.itemData!) * entry.stack));
        // Take has already lowered the progress, so the bubble now shows what is left.
        ShowRequest();
    }
}
