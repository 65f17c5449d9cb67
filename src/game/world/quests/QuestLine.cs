/*
 * Runs a row of quests one at a time: starts them, takes their items from a storage, completes
 * them and waits before the next. The shared state is _questIndex, _questActive and _progress:
 * StartQuest sets all three, Take lowers _progress in place, and CompleteQuest closes the quest
 * and moves the index on. Other components follow through the events, and the state is saved after
 * a submission and after a completion.
 */
using Inventory;

namespace Quests;

/// <summary>Quests that follow each other, with the stored progress through them.</summary>
public partial class QuestLine : Component
{
    /// <summary>The prefix of the line's stored keys.</summary>
    [SceneSet] public string _id = "";
    [SceneSet] public QuestData[] _quests = [];
    [SceneSet] public bool repeatFinalQuest = true;
    [SceneSet] public float startDelay;

    int _questIndex;
    /// <summary>
    /// True even before the first quest starts; until then it is the null _progress that turns
    /// submissions away.
    /// </summary>
    bool _questActive = true;

    /// <summary>What is still wanted of each request; none until the line has started.</summary>
    ItemStack[]? _progress;

    public event Action<int>? _ponQuestStart;

    public event Action<int>? _ponItemSubmitFailed;

    public event Action<List<ItemStack>>? _ponItemSubmitSuccess;

    public event Action<int>? _ponQuestComplete;

    bool _pIsFinished => _questIndex >= _quests.Length;

    public int GetQuestNumber() => _questIndex;

    /// <summary>
    /// The constructor gives a finished line a quest with empty arrays; default would leave them
    /// null, and GetCurrentQuestRewardCount reads their length.
    /// </summary>
    public (bool active, QuestData quest) GetCurrentQuest() =>
        _pIsFinished ? (false, new QuestData()) : (_questActive, _quests[_questIndex]);

    public (bool active, ItemStack[]? progress) GetCurrentProgress() => (_questActive, _progress);

    public int GetCurrentQuestRewardCount()
    {
        QuestData quest = GetCurrentQuest().quest;
        return quest.rewardChunks.Length + (quest.rewardStructure is null ? 0 : 1);
    }

    public void StartQuest() => StartQuest(_questIndex);

    /// <summary>
    /// The requests are copied because Take counts them down, and a repeated quest needs its full
    /// amounts again.
    /// </summary>
    public void StartQuest(int index)
    {
        (_questActive, _questIndex, _progress) = (true, index, [.. _quests[index].itemRequests]);
        _ponQuestStart?.Invoke(index);
    }

    public bool CanSubmitItems(InventoryStorage storage)
    {
        if (GetCurrentQuest() is not (true, var quest) || _progress is null) return false;

        // With 5 of one kind and 3 of another wanted, and only 5 of the first carried, coversAll
        // is false and carriesAny true: a full submit is refused, a partial one allowed.
        bool coversAll = true, coversAny = false, carriesAny = false;
        foreach ((InventoryItemData? item, int wanted) in _progress)
        {
            int carried = storage.GetItemCount(item);
            coversAll &= carried >= wanted;
            coversAny |= carried >= wanted;
            carriesAny |= carried > 0;
        }

        return quest.questType switch
        {
            QuestType.FullSubmit => coversAll,
            QuestType.PartialSubmit => carriesAny || coversAny,
            _ => carriesAny,
        };
    }

    public void SubmitItems(InventoryStorage storage, bool autostartNextQuest)
    {
        if (GetCurrentQuest() is not (true, var quest) || _progress is not { } progress) return;

        List<ItemStack> taken = CanSubmitItems(storage) ? Take(storage, quest.questType, progress) : [];
        if (taken.Count > 0 && _ponItemSubmitSuccess is not null) _ponItemSubmitSuccess(taken);
        else _ponItemSubmitFailed?.Invoke(_questIndex);

        Save();
        if (quest.questType != QuestType.Sell && Array.TrueForAll(progress, request => request.stack <= 0)) CompleteQuest();
    }

    public async void CompleteQuest()
    {
        _questActive = false;
        // Raised before the index moves, so listeners get the quest that has just ended.
        _ponQuestComplete?.Invoke(_questIndex);

        _questIndex = NearestIndex(_questIndex + 1);
        // Filled before the wait so that Save stores the next quest's full amounts. The used-up
        // counts share the same keys, and would otherwise be loaded as its progress.
        if (!_pIsFinished) _progress = [.. _quests[_questIndex].itemRequests];
        Save();
        if (_pIsFinished) return;

        await Time.Delay((int)(_quests[_questIndex].nextQuestDelay * 1000));
        if (!IsDestroyed) StartQuest();
    }

    protected override async void OnCreate()
    {
        if (Load(startQuest: true)) return;
        await Time.Delay((int)(startDelay * 1000));
        if (!IsDestroyed && !_pIsFinished) StartQuest();
    }

    static List<ItemStack> Take(InventoryStorage storage, QuestType type, ItemStack[] progress)
    {
        List<ItemStack> taken = [];
        // Taken by reference, so that the subtraction reaches the array itself and not a copy.
        foreach (ref ItemStack request in progress.AsSpan())
        {
            int carried = storage.GetItemCount(request.itemData);
            if (carried == 0 && type != QuestType.FullSubmit) continue;

            // Sell takes all that is carried, the other types at most what is wanted: of 8 carried
            // for 5 wanted, 5 go and 0 stay wanted; 3 carried leave 2 wanted.
            int amount = type == QuestType.Sell ? carried : Math.Min(carried, request.stack);
            storage.Modify(request.itemData, -amount);
            taken.Add(request with { stack = amount });
            if (type != QuestType.Sell) request.stack -= amount;
        }

        return taken;
    }

    /// <summary>A line that repeats its last quest never gets past it; another ends one past its last.</summary>
    int NearestIndex(int index) => Math.Max(0, Math.Min(index, repeatFinalQuest ? _quests.Length - 1 : _quests.Length));
}
