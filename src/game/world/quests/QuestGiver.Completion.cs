/*
 * Plays what follows a finished quest: a burst of coins, a pause, the reveal of the reward and a
 * panel that waits for the player. QuestCompleteHandler runs the timed steps with all speech
 * bubbles hidden, and reaches Reveal and Celebrate only for a quest that gives chunks or a
 * structure. EndCelebration undoes Celebrate and lets the bubbles back, either through the confirm
 * button or from OnRemove.
 */
using TuvIsland;

namespace Quests;

public partial class QuestGiver
{
    const int COINS_MILLISECONDS = 1000;
    const int SUSPENSE_MILLISECONDS = 2000;
    const int REVEAL_MILLISECONDS = 1000;
    const float GROW_TIME = 0.3f;

    bool _isCelebrating;

    /// <summary>Ends the celebration.</summary>
    public void ReturnToMap()
    {
        GameSound.Play("Press");
        EndCelebration();
        CameraManager.SwitchToMapCam(null);
    }

    async void QuestCompleteHandler(int index)
    {
        QuestData quest = _questLine._quests[index];
        CoinExplode(quest.rewardCoin);
        _speechBubble.Hide();
        SpeechBubble.HideAll(true);
        await Time.Delay(COINS_MILLISECONDS);

        if (quest.rewardChunks.Length > 0 || quest.rewardStructure is not null)
        {
            await Time.Delay(SUSPENSE_MILLISECONDS);
            if (!IsDestroyed) Reveal(quest);
            await Time.Delay(REVEAL_MILLISECONDS);
            if (!IsDestroyed)
            {
                // The bubbles stay hidden until EndCelebration, so this returns before they are
                // let back. A giver destroyed during the waits shows no panels and does go on to
                // release them.
                Celebrate();
                return;
            }
        }

        SpeechBubble.HideAll(false);
    }

    void Reveal(QuestData quest)
    {
        foreach (LevelChunk chunk in quest.rewardChunks) chunk.BuyFree();
        // Chunks come first: the structure grows here only when the quest gives none.
        if (quest.rewardChunks.Length > 0 || quest.rewardStructure is not { Transform: var structure }) return;

        // Read before the scale is set to zero, as this is the size to grow back to.
        Vector3 fullSize = structure.LocalScale;
        structure.SceneObject.IsActive = true;
        structure.LocalScale = Vector3.Zero;
        structure.TweenScale(fullSize, GROW_TIME);
        GameSound.Play("NewItem", Transform);
    }

    void Celebrate()
    {
        _isCelebrating = true;
        GameSound.Play("QuestComplete", Transform);
        _pEffects.SetCelebrationParticles(true);
        _pPanels.ShowElement("QuestCompletePanel");
        _pPanels.ShowElement("ConfirmPanel");
        _pPanels.Bind("ConfirmButton", ReturnToMap);
    }

    void EndCelebration()
    {
        _isCelebrating = false;
        _pEffects.SetCelebrationParticles(false);
        _pPanels.Unbind("ConfirmButton", ReturnToMap);
        _pPanels.HideElement("QuestCompletePanel");
        _pPanels.HideElement("ConfirmPanel");
        SpeechBubble.HideAll(false);
    }
}
