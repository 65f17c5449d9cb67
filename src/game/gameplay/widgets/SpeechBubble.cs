using Inventory;
using Quests;

namespace TuvIsland;

/// <summary>A bubble over a character or a sign, with one picture or with a quest's request.</summary>
public class SpeechBubble : FadingWidget<SpeechBubble>
{
    [SceneSet] public RectTransform _itemUiPrefab = null!;
    [SceneSet] public Image _goldIcon = null!;
    [SceneSet] public Image _rewardIcon = null!;
    [SceneSet] public Label _goldText = null!;
    [SceneSet] public Label _rewardText = null!;
    [SceneSet] public Label _sellText = null!;

    // A giver repeats its request in every physics step; the widgets are made again only when it has changed.
    (QuestData Quest, ItemStack[] Items, double Gold, double Treasure)? _shownRequest;

    /// <summary>Shows what a quest asks for and pays, unless a bubble nearer to the player is showing its request.</summary>
    public void ShowRequest(QuestData quest, ItemStack[] items, double goldReward, double treasureReward, bool onlyUpdate)
    {
        if (!onlyUpdate) Hide();

        float distance = Transform.DistanceTo(Player.GetTransform());
        if (distance < _closestBubbleDist || !_closestBubble.Exists()) (_closestBubble, _closestBubbleDist) = (this, distance);
        if (_closestBubble != this)
        {
            Hide();
            return;
        }

        bool isShown = _shownRequest is var (shownQuest, shownItems, shownGold, shownTreasure)
            && shownQuest == quest && shownItems.AsSpan().SequenceEqual(items)
            && (shownGold, shownTreasure) == (goldReward, treasureReward);
        if (!isShown) Fill(quest, items, goldReward, treasureReward);
        Show();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _canvasGroup.Alpha = 0;
    }

    protected override Vector3 FacingFor(Camera camera) => camera.Transform.Forward;

    static void ShowReward(Image icon, Label text, double amount)
    {
        icon.SceneObject.IsActive = text.SceneObject.IsActive = amount > 0;
        text.Text = amount.ToString();
    }

    void Fill(QuestData quest, ItemStack[] items, double goldReward, double treasureReward)
    {
        _shownRequest = (quest, [.. items], goldReward, treasureReward);
        foreach (Transform old in _layoutPanel.Children.ToArray()) old.SceneObject.DestroyNow();
        ShowReward(_goldIcon, _goldText, goldReward);
        ShowReward(_rewardIcon, _rewardText, treasureReward);

        foreach ((InventoryItemData? item, int count) in items)
        {
            RectTransform widget = _itemUiPrefab.Copy(_layoutPanel);
            widget.GetInChildren<Image>()?.Sprite = item!.uiSpace;
            if (quest.questType == QuestType.Sell)
            {
                _sellText.SceneObject.IsActive = true;
                widget.GetInChildren<Label>()?.Text = $"${quest.PriceOf(item!)}";
            }
            else if (count >= 0)
            {
                widget.GetInChildren<Label>()?.Text = count.ToString();
            }
        }
    }
}
