using Quests;

namespace TuvIsland.Content;

/// <summary>Fits a request bubble's card round its two rows, and pictures the prize: land or a building.</summary>
public sealed class RequestCard : Component
{
    const float LeastWidth = 112;
    const float Margin = 14;

    [SceneSet] public SpeechBubble Bubble { get; set; } = null!;

    protected override void LateTick()
    {
        if (Bubble.GetStatus() == SpeechBubble.DisplayStatus.Hidden) return;

        float width = LeastWidth;
        for (int i = 0; i < Transform.Children.Count; i++)
            width = MathF.Max(width, ((RectTransform)Transform.Children[i]).Rect.Width + 2 * Margin);
        ((RectTransform)Transform).SetSize(RectAxis.Horizontal, width);

        if (GetInParents<QuestGiver>()?._questLine.GetCurrentQuest() is (true, var quest))
            Bubble._rewardIcon.Sprite = quest.rewardChunks.Length > 0 ? Icons.Chunk : Icons.Windmill;
    }
}
