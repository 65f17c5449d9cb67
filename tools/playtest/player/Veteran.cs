namespace Playtest;

/// <summary>A sensible player. It does one errand after another, and pauses between them as a person would.</summary>
sealed partial class Veteran(Playtester player)
{
    const double PauseBetweenErrands = 1.5;

    /// <summary>The last quest of a line that repeats it is never behind the player.</summary>
    public static IEnumerable<QuestGiver> GiversWithQuestsLeft =>
        Find.All<QuestGiver>().Where(giver => giver._questLine is var line
            && line.GetQuestNumber() < line._quests.Length - (line.repeatFinalQuest ? 1 : 0)
            && line.GetCurrentQuest().quest.questType != QuestType.Sell);

    /// <summary>The cheapest chunk for sale, rather than one that a quest will give away.</summary>
    static LevelChunk? NextChunk =>
        Island.ChunksForSale.MinBy(chunk => (IsPromised(chunk), chunk.GetCost(), Island.DistanceTo(chunk)));

    /// <summary>
    /// Once every line is through and the whole island is open, the last quests that repeat, which are still worth their
    /// pay while the last levels are earned.
    /// </summary>
    static IEnumerable<QuestGiver> GiversWithRepeats =>
        Find.All<QuestGiver>().Where(giver => giver._questLine is { repeatFinalQuest: true } line
            && line.GetQuestNumber() >= line._quests.Length - 1 && line.GetCurrentQuest().quest.questType != QuestType.Sell);

    /// <summary>Of the quests whose goods can be hunted, the one with the least left to do.</summary>
    static QuestGiver? NextQuest =>
        (GiversWithQuestsLeft.Any() || !Island.Chunks.All(LevelChunk.IsOpen) ? GiversWithQuestsLeft : GiversWithRepeats)
        .Where(giver => Lacking(giver).All(goods => Find.All<AnimalAI>().Any(animal => Island.DropOf(animal) == goods.itemData)))
        .MinBy(giver => Lacking(giver).Sum(goods => goods.stack));

    public void RunAnErrand()
    {
        player.AnswersChallenge = AnswerChallenge;
        LevelChunk? chunk = NextChunk;
        QuestGiver? giver = NextQuest;
        bool canHandIn = giver is not null && giver._questLine.CanSubmitItems(Island.Bag);
        bool saleBuysChunk = chunk is not null && chunk.GetCost() <= Island.Money + Island.BagValue;

        if (WantsToFight) SeekRival();
        else if (chunk is not null && chunk.GetCost() <= Island.Money && (giver is null || !IsPromised(chunk))) player.Buy(chunk);
        else if (canHandIn && (saleBuysChunk || !Lacking(giver!).Any())) HandIn(giver!);
        else if (saleBuysChunk && Island.BagValue > 0 && !IsSavingFor(giver)) Sell();
        else if (IsBagFull) Sell();
        else GoHunting(giver is null ? [] : [.. Lacking(giver).Select(goods => goods.itemData!)]);

        player.Wait(PauseBetweenErrands);
    }

    static bool IsBagFull => Island.Bag.GetItems().All(slot => slot.stack > 0);

    static bool IsPromised(LevelChunk chunk) =>
        GiversWithQuestsLeft.Any(giver => giver._questLine._quests.Any(quest => quest.rewardChunks.Contains(chunk)));

    /// <summary>A shop takes everything, so goods for a quest that wants them all at once keep the player out of it.</summary>
    static bool IsSavingFor(QuestGiver? giver) =>
        giver is not null && Wanted(giver).Any(goods => Island.Bag.GetItemCount(goods.itemData) > 0);

    static IEnumerable<ItemStack> Wanted(QuestGiver giver) =>
        (giver._questLine.GetCurrentProgress().progress ?? []).Where(goods => goods.stack > 0);

    static IEnumerable<ItemStack> Lacking(QuestGiver giver) => Wanted(giver)
        .Select(goods => goods with { stack = goods.stack - Island.Bag.GetItemCount(goods.itemData) })
        .Where(goods => goods.stack > 0);

    void HandIn(QuestGiver giver)
    {
        if (!player.HandIn(giver)) return;
        player.Wait(3);
        player.AwaitPayouts();
    }

    void Sell()
    {
        player.SellAt(Find.All<SimpleShop>().Nearest()!);
        player.AwaitPayouts();
    }
}
