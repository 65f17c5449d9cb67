/*
 * Checks quests from the hand-in at the giver to the reward, the celebration and the state after a
 * restart. Start builds a giver with its quest line, speech bubble and collision relay, and then
 * starts the box, so chunks and structures that serve as rewards must exist before it is called.
 * HandIn gives the leader eggs, walks him to the giver and presses the button. Tests about saving
 * run several Sandboxes on one folder, each with the same layout. An egg is worth 10 coins and a
 * fang 30, times the quest's sale multiplier.
 */
using Quests;
using TuvIsland.Content;

namespace TuvIsland.Tests;

public class QuestTests
{
    static readonly Vector3 GiverPlace = new(4, 0, 4);
    static readonly Vector3 ShopPlace = new(-4, 0, 4);

    static double Earned => CurrencyController._pMoney - Sandbox.StartMoney;

    [Fact]
    public void A_full_quest_takes_all_at_once_then_frees_its_chunk_and_celebrates() => Sandbox.Play(box =>
    {
        // Far dearer than the starting purse, so the plot can open only as a reward.
        LevelChunk reward = box.AddChunk(1, 0, price: 999);
        QuestData quest = Eggs(QuestType.FullSubmit, 3) with { rewardCoin = 50, rewardChunks = [reward], saleMultiplierCoin = 1 };
        QuestLine line = Start(box, quest with { itemRequests = [new(Items.Egg, 3), new(Items.Fang, 2)] }, Eggs(QuestType.Sell));
        box.Carried.Modify(Items.Egg, 4);
        box.Carried.Modify(Items.Fang, 1);
        box.Visit(GiverPlace);
        // One fang is missing, so the panel stays hidden and the press must not take even the
        // eggs, which are complete.
        box.Press("SellButton");
        Assert.Equal((false, 4), (box.Shows("SellPanel"), box.Carried.GetItemCount(Items.Egg)));

        box.Carried.Modify(Items.Fang, 1);
        box.Visit(GiverPlace);
        Assert.True(box.Shows("SellPanel"));
        box.Press("SellButton");
        Assert.Equal((1, 0), (box.Carried.GetItemCount(Items.Egg), box.Carried.GetItemCount(Items.Fang)));

        // The chunk opens about three seconds after the hand-in, between 2.9 and 3.1, and the
        // panel follows within another second.
        box.Run(2.9);
        Assert.False(reward._pIsUnLocked);
        box.Run(0.2);
        Assert.Equal((true, false), (reward._pIsUnLocked, box.Shows("QuestCompletePanel")));
        box.Run(1);
        Assert.Equal((true, true), (box.Shows("QuestCompletePanel"), SpeechBubble._hideAll));

        box.Press("ConfirmButton");
        Assert.Equal((false, false), (box.Shows("QuestCompletePanel"), SpeechBubble._hideAll));
        Assert.Equal((3 * 10 + 2 * 30 + 50, 1), (Earned, line.GetQuestNumber()));
    });

    [Fact]
    public void A_partial_quest_remembers_what_it_was_given_and_its_structure_stays()
    {
        using var folder = new TemporaryFolder();
        Sandbox.Play(box =>
        {
            SceneObject bridge = LayOut(box);
            HandIn(box, eggs: 2);
            // The key holds what is still wanted, not what was given: 5 less 2 is 3.
            Assert.Equal((3, false), (SaveDataFacade.GetInt("linequestProgressStack0"), bridge.IsActive));
        }, folder.Path);

        Sandbox.Play(box =>
        {
            SceneObject bridge = LayOut(box);
            HandIn(box, eggs: 4);
            box.Run(4);
            // The stored rest of 3 is taken out of the 4 new eggs.
            Assert.Equal(1, box.Carried.GetItemCount(Items.Egg));
            Assert.Equal((true, Vector3.One), (bridge.IsActive, bridge.Transform.LocalScale));
        }, folder.Path);

        // In the third session the quest is long done, and the bridge must stand straight after
        // the start.
        Sandbox.Play(box => Assert.True(LayOut(box).IsActive), folder.Path);

        static SceneObject LayOut(Sandbox box)
        {
            SceneObject bridge = box.Add(new SceneObject("Bridge"), Vector3.Zero);
            Start(box, Eggs(QuestType.PartialSubmit, 5) with { rewardStructure = bridge }, Eggs(QuestType.Sell));
            return bridge;
        }
    }

    [Fact]
    public void A_selling_quest_buys_everything_at_its_exact_price_for_ever_and_only_beside_the_giver() => Sandbox.Play(box =>
    {
        // As a float, 1.1 is slightly more than 1.1 once widened to double, so careless arithmetic
        // would miss the exact 11 an egg. The second quest is there to show that the line does not
        // move on to it.
        QuestLine line = Start(box, Eggs(QuestType.Sell) with { saleMultiplierCoin = 1.1f }, Eggs(QuestType.FullSubmit));
        HandIn(box, eggs: 10);
        Assert.Equal("$11", Find.First<QuestGiver>()!._speechBubble._layoutPanel.GetInChildren<Label>()!.Text);

        // Away from the giver, a press must leave the new egg in the bag.
        box.Visit(Vector3.Zero);
        box.Carried.Modify(Items.Egg, 1);
        box.Press("SellButton");
        box.Run(4);

        Assert.Equal((110, 1), (Earned, box.Carried.GetItemCount(Items.Egg)));
        Assert.Equal((0, true), (line.GetQuestNumber(), line.GetCurrentQuest().active));
    });

    [Fact]
    public void The_last_quest_repeats_after_its_delay_and_one_press_acts_once() => Sandbox.Play(box =>
    {
        // With a single quest in the line, the first is also the last. No sale multiplier is set,
        // so each completion earns just the 20 coins.
        QuestLine line = Start(box, Eggs(QuestType.FullSubmit) with { rewardCoin = 20, nextQuestDelay = 2 });
        int completions = 0;
        line._ponQuestComplete += _ => completions++;

        HandIn(box, eggs: 3);
        // Still within the two seconds of delay, so the two eggs left over must not complete the
        // quest again.
        HandIn(box, eggs: 0);
        Assert.Equal((1, false), (completions, box.Shows("SellPanel")));

        box.Run(2);
        HandIn(box, eggs: 0);
        box.Run(4);
        Assert.Equal((2, 40, 1), (completions, Earned, box.Carried.GetItemCount(Items.Egg)));
        // A reward of coins alone brings no celebration.
        Assert.False(SpeechBubble._hideAll || box.Shows("QuestCompletePanel"));
    });

    [Fact]
    public void Followers_that_walk_through_a_giver_and_a_shop_trigger_neither() => Sandbox.Play(box =>
    {
        SceneObject mat = box.AddZone("Shop", ShopPlace);
        mat.Add(new SimpleShop { _coinExplosionPrefab = Bursts.Coins(), _shopSignBubble = WorldWidgets.EmojiBubble(mat, 3) });
        QuestLine line = Start(box, Eggs(QuestType.FullSubmit, 3));
        // Exactly what the quest asks for, so the panel would open if a follower counted as the
        // leader.
        box.Carried.Modify(Items.Egg, 3);
        List<TuvMinAI> crowd = box.Raise(8);

        foreach (Vector3 zone in new[] { GiverPlace, ShopPlace })
        {
            // Seventeen places from one side of the zone to the other, with two physics steps at
            // each so that a contact has time to register.
            for (float across = -2; across <= 2; across += 0.25f)
            {
                foreach (TuvMinAI follower in crowd) follower._navMeshAgent.Warp(zone + new Vector3(across, 0, 0));
                box.Run(2 * Time.PhysicsStep);
                Assert.False(box.Shows("SellPanel"));
            }
        }

        box.Run(2);
        Assert.Equal((3, 0), (box.Carried.GetItemCount(Items.Egg), line.GetQuestNumber()));
        Assert.Equal(Player.CameraGameState.Movement, Player.GetCameraGameState());

        // The leader, on the same places, sets off both.
        box.Visit(GiverPlace);
        Assert.True(box.Shows("SellPanel"));
        box.Visit(ShopPlace);
        Assert.Equal((0, Player.CameraGameState.Shop), (box.Carried.GetItemCount(Items.Egg), Player.GetCameraGameState()));
    });

    [Fact]
    public void Quitting_before_the_reward_is_revealed_does_not_lose_it()
    {
        using var folder = new TemporaryFolder();
        Sandbox.Play(box =>
        {
            LevelChunk reward = LayOut(box);
            HandIn(box, eggs: 1);
            // Stops after one second, well before the three-second reveal, when the quest has been
            // handed in but the chunk is still locked.
            box.Run(1);
            Assert.False(reward._pIsUnLocked);
        }, folder.Path);

        Sandbox.Play(box =>
        {
            LevelChunk reward = LayOut(box);
            // A tenth of a second is enough here: the restart grants the reward without the usual
            // wait.
            box.Run(0.1);
            Assert.True(reward._pIsUnLocked && reward._unlocked!.IsActiveInScene);
        }, folder.Path);

        static LevelChunk LayOut(Sandbox box)
        {
            LevelChunk reward = box.AddChunk(1, 0, price: 999);
            Start(box, Eggs(QuestType.FullSubmit) with { rewardChunks = [reward] }, Eggs(QuestType.Sell));
            return reward;
        }
    }

    [Fact]
    public void A_stored_index_or_amount_outside_the_line_counts_as_the_nearest_state() => Sandbox.Play(box =>
    {
        (int Stored, bool Repeats, int Index, int? Wanted)[] cases =
            [(-3, true, 0, 2), (99, true, 1, -1), (int.MaxValue, false, 2, null), (2, false, 2, null)];
        foreach ((int stored, bool repeats, int index, int? wanted) in cases)
        {
            // The line below gets no _id, so its keys have no prefix.
            SaveDataFacade.SetInt("questIndex", stored);
            SaveDataFacade.SetInt("questProgressStack0", 1000);
            QuestData[] quests = [Eggs(QuestType.FullSubmit, 2), Eggs(QuestType.Sell, -1)];

            QuestLine line = SceneObject.Create("Line").Add(new QuestLine { _quests = quests, repeatFinalQuest = repeats });
            box.Run(0.1);

            Assert.Equal((index, wanted is not null), (line.GetQuestNumber(), line.GetCurrentQuest().active));
            Assert.Equal(wanted, line.GetCurrentProgress().progress?[0].stack);
        }
    });

    static QuestData Eggs(QuestType type, int count = 1) => new() { questType = type, itemRequests = [new(Items.Egg, count)] };

    /// <summary>
    /// The order of the quests matters: the last one repeats, so tests that want a quest done once
    /// add a selling quest after it.
    /// </summary>
    static QuestLine Start(Sandbox box, params QuestData[] quests)
    {
        SceneObject giver = box.AddZone("Giver", GiverPlace);
        QuestLine line = giver.Add(new QuestLine { _id = "line", _quests = quests });
        giver.Add(new QuestObjectHider { questlines = [line] });
        // The handlers are named by strings, so the compiler will not notice if one of them is
        // renamed.
        giver.Add(new CollisionMessageRelay
        {
            onEnter = "OnInteractEnter", onStay = "OnInteractStay", onExit = "OnInteractExit",
        });
        giver.Add(new QuestGiver
        {
            _questLine = line, _speechBubble = WorldWidgets.RequestBubble(giver, 3), _coinExplosionPrefab = Bursts.Coins(),
        });
        box.Start();
        return line;
    }

    static void HandIn(Sandbox box, int eggs)
    {
        box.Carried.Modify(Items.Egg, eggs);
        // Leaves the zone first, so that each hand-in enters it anew, even when the leader already
        // stands beside the giver. With 0 eggs he offers what he still carries.
        box.Visit(Vector3.Zero);
        box.Visit(GiverPlace);
        box.Press("SellButton");
    }
}
