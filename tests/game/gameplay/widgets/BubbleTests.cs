/*
 * Tests the widgets that float over characters: emoji bubbles, request bubbles and health bars. No
 * level is started, as the widgets need only an object to hang on and time to fade. Showing and
 * hiding are judged by the scale, alpha and status that they reach, and request bubbles also by
 * which of them may show when several ask.
 */
using Inventory;
using Quests;
using TuvIsland.Content;

namespace TuvIsland.Tests;

public class BubbleTests
{
    [Fact]
    public void A_bubble_turns_back_from_where_it_is_and_hiding_all_bubbles_leaves_the_health_bars() => Sandbox.Play(box =>
    {
        SpeechBubble bubble = WorldWidgets.EmojiBubble(SceneObject.Create("Talker"), 3);
        HealthBar bar = WorldWidgets.HealthBar(SceneObject.Create("Animal"), 3);
        box.Host.FrameTime = 0.05;

        bubble.Show();
        bar.SetHealthFrac(0.4f);
        box.Run(0.2);
        bubble.Hide();
        box.Run(0.05);
        // Both values are part of the way, which shows that hiding set out from the half-grown
        // bubble instead of jumping to its full size first.
        Near.Equal(new Vector2(0.6f, 0.3f), new Vector2(bubble.Transform.LocalScale.X, bubble._canvasGroup.Alpha));

        bubble.Show();
        // Hiding all only covers the bubble up: when it is lifted, the bubble comes back without
        // another Show. The bar stays visible both times.
        foreach (bool hideAll in new[] { true, false })
        {
            SpeechBubble.HideAll(hideAll);
            box.Run(0.6);
            Assert.Equal((hideAll ? 0 : 1, 1), (bubble._canvasGroup.Alpha, bar._canvasGroup.Alpha));
        }

        bar.SetHealthFrac(0);
        Assert.Equal(HealthBar.DisplayStatus.Hidden, bar.GetStatus());
    });

    [Fact]
    public void Only_the_nearest_request_shows_and_it_is_rebuilt_when_it_changes() => Sandbox.Play(box =>
    {
        SceneObject.Create("Player");
        SpeechBubble near = BubbleAt(2), far = BubbleAt(9);
        var quest = new QuestData { questType = QuestType.PartialSubmit };
        ItemStack[] wanted = [new(Items.Egg, 3), new(Items.Fang, 2)];

        Ask(near);
        Ask(far);
        Assert.Equal((true, false), (IsShown(near), IsShown(far)));
        Assert.Equal(("40", false), (near._goldText.Text, near._rewardIcon.SceneObject.IsActive));

        // The labels themselves are kept, not their texts, so the comparison after the second
        // request fails if the panel was rebuilt with equal contents.
        List<Label> counts = near._layoutPanel.GetAllInChildren<Label>();
        Ask(near);
        Assert.Equal(counts, near._layoutPanel.GetAllInChildren<Label>());

        // The array is changed in place, so the bubble has to notice by the contents and not by
        // being handed another array.
        wanted[0].stack = 1;
        Ask(near);
        Assert.Equal(["1", "2"], near._layoutPanel.GetAllInChildren<Label>().Select(label => label.Text));

        near.Hide();
        // Hiding the near bubble gives up its place, but the far one takes it only when it asks
        // again.
        Ask(far);
        Assert.True(IsShown(far));

        void Ask(SpeechBubble bubble) => bubble.ShowRequest(quest, wanted, goldReward: 40, treasureReward: 0, onlyUpdate: true);
        static bool IsShown(SpeechBubble bubble) => bubble.GetStatus() == SpeechBubble.DisplayStatus.Showing;
        static SpeechBubble BubbleAt(float height) => WorldWidgets.RequestBubble(SceneObject.Create("Giver"), height);
    });
}
