/*
 * Stores the quest index and what each request still wants, and restores both. Load with
 * startQuest resumes the stored quest at once, without its delay, while OnFirstFrame frees chunks
 * of earlier quests that are still locked. The progress keys hold the request number but not the
 * quest, so index and progress have to be saved together.
 */
using TuvIsland;

namespace Quests;

public partial class QuestLine
{
    string _pIndexKey => $"{_id}questIndex";

    public void Save()
    {
        SaveDataFacade.SetInt(_pIndexKey, _questIndex);
        // While _progress is null this comparison is false, so only the index is stored.
        for (int request = 0; request < _progress?.Length; request++)
            SaveDataFacade.SetInt(ProgressKey(request), _progress[request].stack);
    }

    /// <returns>Whether anything was stored for the line.</returns>
    public bool Load(bool startQuest)
    {
        if (!SaveDataFacade.HasKey(_pIndexKey)) return false;

        _questIndex = NearestIndex(SaveDataFacade.GetInt(_pIndexKey, 0));
        foreach (QuestData finished in _quests[.._questIndex]) finished.rewardStructure?.IsActive = true;
        if (_pIsFinished) _questActive = false;
        if (_pIsFinished || !startQuest) return true;

        StartQuest();
        for (int request = 0; request < _progress!.Length; request++)
        {
            int wanted = _progress[request].stack;
            // Keeps the stored count between 0 and what the quest asks for: with 5 wanted, a
            // stored 7 becomes 5 and -2 becomes 0.
            _progress[request].stack = Math.Min(Math.Max(0, SaveDataFacade.GetInt(ProgressKey(request), wanted)), wanted);
        }

        return true;
    }

    public void DisplayRewards()
    {
        for (int i = 0; i < _quests.Length; i++) _quests[i].rewardStructure?.IsActive = i < _questIndex;
    }

    /// <summary>
    /// A quest is stored as finished some seconds before its chunks are freed, and the game may have ended in between.
    /// </summary>
    protected override void OnFirstFrame()
    {
        foreach (LevelChunk reward in _quests[.._questIndex].SelectMany(finished => finished.rewardChunks))
        {
            if (!reward._pIsUnLocked) reward.BuyFree();
        }
    }

    string ProgressKey(int request) => $"{_id}questProgressStack{request}";
}
