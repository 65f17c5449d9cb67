/*
 * Lets bursts of coins and experience orbs play out and checks what they pay, in how many pieces,
 * and when they report that they are done. The tests subscribe to the static events of
 * CurrencyController after the start, set off copies of the bursts, and wait until these have
 * removed themselves. Longer frames keep the long bursts quick to run.
 */
using TuvIsland.Content;

namespace TuvIsland.Tests;

public class RewardBurstTests
{
    [Fact]
    public void Coins_round_up_to_whole_pieces_the_last_pays_what_is_over_the_cap_and_nothing_is_left_behind() =>
        Sandbox.Play(box =>
        {
            box.Start();
            box.Host.FrameTime = 0.1;
            int objects = Scenes.AllObjects().Count(), payments = 0, completions = 0;
            CurrencyController._OnCurrencyValueChanged += () => payments++;
            CurrencyController._OnFinishedAddingMoney += () => completions++;

            (double Value, int Pieces, double Paid)[] cases =
                [(0, 0, 0), (double.NaN, 0, 0), (3, 1, 10), (20, 2, 20), (25, 3, 30), (15_123.5, 1500, 15_123)];
            // With pieces of 10, a value of 25 takes three and pays 30. At the cap of 1500 pieces,
            // 1499 pay 14,990 and the last pays the other 133 of 15,123, the half being dropped.
            foreach ((double value, int pieces, double paid) in cases)
            {
                double before = CurrencyController._pMoney;
                (payments, completions) = (0, 0);

                CoinExplosion burst = Bursts.Coins().Copy(Vector3.Zero, Quaternion.Identity);
                burst.Burst(value, 10, 1);
                box.Await(() => !burst.Exists(), timeLimit: 45);

                // Sign turns the number of pieces into the completions expected: one for any burst
                // that pays, none for an empty one.
                Assert.Equal((pieces, paid, Math.Sign(pieces)), (payments, CurrencyController._pMoney - before, completions));
                Assert.Equal(objects, Scenes.AllObjects().Count());
            }
        });

    [Fact]
    public void Orbs_say_what_each_is_worth_are_paid_as_they_land_and_two_bursts_each_complete() => Sandbox.Play(box =>
    {
        SaveDataFacade.SetInt("sklv", 3);
        box.Start();
        box.Host.FrameTime = 0.05;
        List<int> experienceAtCompletions = [];
        CurrencyController._OnFinishedAddingXP += () => experienceAtCompletions.Add(CurrencyController._pCurrentProgress);

        Bursts.Experience().Copy(Vector3.Zero, Quaternion.Identity).Burst(25, 10, 1);
        Bursts.Experience().Copy(Vector3.Zero, Quaternion.Identity).Burst(777, 1, 1);
        box.Run(0.9);
        Assert.Equal(0, CurrencyController._pCurrentProgress);
        string[] labels = [.. Find.All<Label>().Select(label => label.Text).Where(text => text.EndsWith(" XP")).Distinct()];
        Assert.Equal(["+ 1 XP", "+ 10 XP"], labels.Order());

        box.Await(() => Find.First<XPExplosion>() is null, timeLimit: 20);
        // The first burst is three orbs of 10, the second 777 orbs of 1. The small one completes
        // once its 30 are paid, when at most ten of the other's may have landed, and the total is
        // 30 + 777 = 807.
        Assert.Collection(experienceAtCompletions, first => Assert.InRange(first, 30, 40), last => Assert.Equal(807, last));
    });
}
