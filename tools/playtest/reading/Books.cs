using PVP;

namespace Playtest;

/// <summary>Counts what the player has earned from now on, to hold it against what the game has paid.</summary>
sealed class Books
{
    readonly Playtester _player;
    readonly HashSet<AnimalAI> _killed = [];
    double _wealthOwed = Funds + GoodsValue;
    int _experienceOwed = Experience;
    bool _showedWin;
    FakePlayerData? _challenger;

    public Books(Playtester player)
    {
        _player = player;
        player.Glanced += NoteKills;
        player.Glanced += NoteWin;
        foreach (QuestGiver giver in Island.Everywhere<QuestGiver>()) NoteQuestsOf(giver._questLine);
    }

    public int Kills => _killed.Count;

    /// <summary>All experience since the first level.</summary>
    public static int Experience => PastLevels.Sum(CurrencyController.GetXPForLevel) + CurrencyController._pCurrentProgress;

    /// <summary>The money as it would be without level rewards and land.</summary>
    public static double Funds => Island.Money - PastLevels.Sum(CurrencyController.GetCashRewardAmountForLevel)
        + Island.Chunks.Sum(chunk => chunk._costGold - chunk.GetCost());

    public static int ItemsOnDisplay => Find.All<InventoryDisplaySlot>().Sum(slot => slot.GetItemCount());

    static IEnumerable<int> PastLevels => Enumerable.Range(1, Island.Level - 1);

    static double GoodsValue => Island.BagValue
        + Island.Drops.Sum(drop => drop._stack * drop._itemData.moneyValueDefault)
        + Find.All<InventoryDisplaySlot>().Sum(slot => slot.GetItemCount() * slot._validItemType.moneyValueDefault);

    /// <summary>Waits for everything that is under way, and then expects every coin, item and point to be there.</summary>
    public void Balance(string when)
    {
        _player.AwaitPayouts();
        Expect.Equal(_experienceOwed, Experience, $"the experience {when}");
        Expect.Equal(_wealthOwed, Funds + GoodsValue, $"the worth of money and goods {when}");
    }

    void NoteKills()
    {
        foreach (AnimalAI animal in Find.All<AnimalAI>().Where(Island.IsDying).Where(_killed.Add))
        {
            _experienceOwed += animal._XP_Reward;
            _wealthOwed += AnimalAI.DROP_COUNT * Island.DropOf(animal).moneyValueDefault;
        }
    }

    void NoteWin()
    {
        _challenger = Island.RivalTeam ?? _challenger;
        bool showsWin = Hud.Shows("PVPWin");
        if (showsWin && !_showedWin)
        {
            // Once as orbs, and once when the panel closes.
            _experienceOwed += 2 * _challenger!.XP;
            _wealthOwed += _challenger.Win_Cash_Reward;
        }

        _showedWin = showsWin;
    }

    void NoteQuestsOf(QuestLine line)
    {
        line._ponItemSubmitSuccess += taken =>
        {
            double value = taken.Sum(goods => goods.stack * goods.itemData!.moneyValueDefault);
            _wealthOwed += value * (line.GetCurrentQuest().quest.saleMultiplierCoin - 1);
        };
        line._ponQuestComplete += index =>
            _wealthOwed += line._quests[index].rewardCoin + line._quests[index].rewardChunks.Sum(chunk => chunk.GetCost());
    }
}
