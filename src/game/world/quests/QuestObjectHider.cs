namespace Quests;

/// <summary>Hides, when the level starts, the structures that quests have yet to raise.</summary>
public class QuestObjectHider : Component
{
    [SceneSet] public QuestLine[] questlines = [];

    protected override void OnFirstFrame()
    {
        foreach (QuestLine line in questlines)
        {
            line.Load(startQuest: false);
            line.DisplayRewards();
        }
    }
}
