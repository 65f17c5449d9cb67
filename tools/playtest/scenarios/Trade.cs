/*
 * Plays one sitting of hunting and trading on a prepared save, then restarts the game and checks
 * that the player's possessions came through. The stages of Play build on one another: the hunt
 * leaves the eggs that are then moved and thrown, and quest, sale and deposit each follow a
 * purchase of the way to their place. One Books passes from stage to stage and is balanced along
 * the way, so that a wrong amount shows close to the step that caused it. Play and ComeBack run in
 * different processes and are linked by the save and the diary's notes.
 */
namespace Playtest;

/// <summary>Hunts, carries, hands in, sells and deposits, and counts every coin, item and point on the way.</summary>
sealed class Trade : Scenario
{
    const double MoneyForLand = 5000;

    /// <summary>How long a goal of several kills may go without coming nearer: a kill, and the walk to its drops.</summary>
    const double LongestStandstill = 55;

    const double LongestLevel = 300;
    const double LongestForGoods = 240;

    public override string Name => "trade";

    /// <summary>
    /// Runs before the first sitting only; the second one starts from whatever the first has saved.
    /// </summary>
    public override void Prepare(PreparedSave save)
    {
        save.SkipTutorial();
        save.SetMoney(MoneyForLand);
    }

    public override void Play(Playtester player)
    {
        player.AnswersChallenge = player.Decline;
        var books = new Books(player);

        HuntUpALevel(player, books);
        MoveAndThrowAStack(player, books);
        // The way is bought while the argument is evaluated, so the cheapest giver is chosen after
        // the earlier stages have changed the island, not at the start of the sitting. The next
        // two stages do the same.
        CompleteAQuest(player, books, OpenCheapest<QuestGiver>(player));
        Sell(player, books, OpenCheapest<SimpleShop>(player));
        Deposit(player, books, OpenCheapest<InventoryDisplayArea>(player));

        // The sale and the deposit may have emptied the bag, and the restart should have stacks to
        // bring back.
        GetGoods(player);
        player.GetReadyToQuit();
        books.Balance("at the end");
        foreach (var (what, amount) in Possessions()) player.Notes[what] = amount;
        player.Report($"{books.Kills} kills");
        player.PlanToComeBack();
    }

    public override void ComeBack(Playtester player)
    {
        // The labels are the keys of the notes, so both sittings must produce the same ones. The
        // comparison comes before any wait, while the game has had little time to change the
        // amounts.
        foreach (var (what, amount) in Possessions()) Expect.Equal(player.Notes[what], amount, $"{what} after a restart");
        player.Wait(1);
        player.Milestone("back again");
    }

    /// <summary>
    /// The collection is filled completely when the method is called, so all amounts belong to one
    /// moment. Stacks are labelled by slot, which means that two different stacks that trade places
    /// count as a loss.
    /// </summary>
    static IEnumerable<(string What, double Amount)> Possessions() =>
    [
        ("the money", Island.Money), ("the experience", Books.Experience), ("the stock on display", Books.ItemsOnDisplay),
        ("the number of quests done", Find.All<QuestLine>().Sum(line => line.GetQuestNumber())),
        .. Island.Bag.GetItems().Select((slot, index) => ($"the stack in slot {index}", (double)slot.stack)),
    ];

    static T OpenCheapest<T>(Playtester player) where T : Component
    {
        T thing = Island.Everywhere<T>().MinBy(Prices.CostOfWayTo)!;
        player.BuyWayTo(thing);
        return thing;
    }

    /// <summary>
    /// One round may end with nothing picked up, so hunting and collecting repeat until the bag is
    /// worth something.
    /// </summary>
    static void GetGoods(Playtester player) => player.Keep(() =>
    {
        player.KillAnAnimal();
        player.CollectDrops();
    }, () => Island.BagValue > 0, "a hunt fills the bag", LongestForGoods);

    static void HuntUpALevel(Playtester player, Books books)
    {
        player.RaiseCrowd(Island.CrowdCap);
        AnimalAI first = OpenCheapest<AnimalAI>(player);

        player.KillAnAnimal();
        player.Wait(1.8);
        player.Milestone("a kill");
        player.CollectDrops();
        books.Balance("after the first kill");

        // Read after the first kill, so a level gained by that kill does not count: from level 2
        // here, the loop runs until level 3.
        int level = Island.Level;
        player.Keep(() =>
        {
            player.KillAnAnimal();
            player.AwaitPayouts();
        }, () => Island.Level > level, $"kills raise the leader past level {level}", LongestLevel);
        player.Milestone("a new level");
        player.CollectDrops();
        books.Balance("after a new level");
        // Asks for at least one kill's worth of what the first animal drops; further kills may
        // have added more.
        Expect.That(Island.Bag.GetItemCount(Island.DropOf(first)) >= AnimalAI.DROP_COUNT, "the eggs are in the bag");

        // A positive delay marks an animal that is still due to come back. This relies on the
        // kills just made having left at least one such animal.
        AnimalAI successor = Find.All<AnimalAI>().Where(animal => animal._spawnDelayTime > 0).Nearest()!;
        player.Keep(() => player.StayNear(successor.Transform.Position, 10), () => successor._spawnDelayTime <= 0,
            "a snake comes back", limit: 30);
        player.Wait(0.3);
        player.Milestone("a snake is back");
    }

    static void MoveAndThrowAStack(Playtester player, Books books)
    {
        player.WalkTo(LevelController._pInstance!._pPlayerStart!.Position);
        player.Wait(2);
        // The last slot, 7 in a bag of 8, has to be empty beforehand, because the check after the
        // drag wants the eggs there and nothing in slot 0.
        int spare = Island.Bag.GetSize() - 1;
        ItemStack eggs = Island.Bag.Peek(0);

        player.MoveStack(0, spare);
        Expect.Equal((default, eggs), (Island.Bag.Peek(0), Island.Bag.Peek(spare)), "the pair of slots after a drag");
        player.Wait(0.5);
        player.Milestone("a stack is moved");

        player.ThrowStack(spare, Island.Leader + 5.5f * Vector3.Right);
        player.Wait(1);
        // Holds only if the eggs were the one stack of any worth in the bag.
        Expect.Equal(0, Island.BagValue, "the bag's worth after a throw");
        books.Balance("after a throw");
        player.Milestone("a stack is thrown");

        player.CollectDrops();
        books.Balance("after picking the stack up");
        Expect.That(Island.Bag.GetItemCount(eggs.itemData) >= eggs.stack, "the whole stack is back in the bag");
    }

    static void CompleteAQuest(Playtester player, Books books, QuestGiver giver)
    {
        QuestLine line = giver._questLine;
        // Left must keep falling, or the run fails after a standstill. With 5 eggs wanted it
        // starts at 10, drops to 7 with 3 in the bag, and to 4 once those are handed in and 2
        // remain. Eggs beyond the number wanted change nothing.
        player.KeepNearing(HandInOrHunt, () => line.GetQuestNumber() > 0, Left, $"the first quest of {line._id} is done",
            LongestStandstill);

        // Both what is still to be handed in and what is still to be found count, so that either coming in is a step on.
        double Left() => (line.GetCurrentProgress().progress ?? []).Sum(goods =>
            2 * goods.stack - Math.Min(goods.stack, Island.Bag.GetItemCount(goods.itemData)));

        void HandInOrHunt()
        {
            // A hand-in that does not succeed falls through to another hunt.
            if (line.CanSubmitItems(Island.Bag) && player.HandIn(giver))
            {
                player.Wait(0.5);
                player.Milestone("goods are handed in");
                player.Wait(4);
                books.Balance("after a hand-in");
            }
            else
            {
                player.KillAnAnimal();
                player.CollectDrops();
            }
        }

        Expect.That(line._quests[0].rewardChunks.All(LevelChunk.IsOpen), "the quest has freed its chunks");
    }

    static void Sell(Playtester player, Books books, SimpleShop shop)
    {
        GetGoods(player);
        // Taken before the sale: with funds of 100 and goods worth 40, at least 140 must be there
        // afterwards. More is accepted.
        double due = Books.Funds + Island.BagValue;
        player.SellAt(shop);
        player.Milestone("a sale");
        books.Balance("after a sale");
        Expect.That(Books.Funds >= due, "the sale has paid for everything carried");
    }

    static void Deposit(Playtester player, Books books, InventoryDisplayArea stand)
    {
        // The way to the stand leads past the shop, which takes everything from whoever brushes its mat.
        for (int attempt = 0; attempt < 3 && Books.ItemsOnDisplay == 0; attempt++)
        {
            GetGoods(player);
            // Three visits that leave the stand empty end the loop quietly, and the check of its
            // slots below then fails the run.
            player.DepositAt(stand);
        }

        player.Milestone("a deposit");
        books.Balance("after a deposit");
        Expect.That(stand._slots.Any(slot => slot.GetItemCount() > 0), "the stand holds something");
        // Empty slots are checked too and must read "0x"; a slot without a label fails.
        foreach (InventoryDisplaySlot slot in stand._slots)
            Expect.Equal($"{slot.GetItemCount()}x", slot._textCount?.Text, "a stock label");
    }
}
