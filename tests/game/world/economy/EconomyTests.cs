/*
 * Checks experience, money, gems and the limit on the crowd, all held in static members of
 * CurrencyController. Each test starts the economy in a Sandbox, after planting any save values or
 * level table, and then compares the static state, the events and the stored keys. The starting
 * purse is 100 coins and 3 gems.
 */
using static TuvIsland.CurrencyController;

namespace TuvIsland.Tests;

public class EconomyTests
{
    /// <summary>
    /// A gain of 38 climbs twice: 10 leave level 1 and 25 leave level 2, so 3 remain. The rewards
    /// of 7 and 20 make 27.
    /// </summary>
    [Theory]
    [InlineData(9, 1, 9, 10, 5, 0)]
    [InlineData(10, 2, 0, 25, 8, 7)]
    [InlineData(38, 3, 3, 10, 20, 27)]
    public void Experience_climbs_levels_and_each_level_left_pays_its_reward(
        int gain, int level, int rest, int target, int cap, int paid) => Sandbox.Play(box =>
    {
        box.StartEconomy();
        int levelUps = 0;
        _OnLevelUp += () => levelUps++;

        AddXP(gain);

        Assert.Equal((level, rest, target, cap), (_pStarLevel, _pCurrentProgress, _pNextProgress, _pCapTuvmin));
        Assert.Equal((Sandbox.StartMoney + paid, level - 1), (_pMoney, levelUps));
        // At level 1 this also passes if nothing was stored, as 1 is the default.
        Assert.Equal(level, SaveDataFacade.GetInt("sklv", 1));
    });

    [Fact]
    public void The_top_level_keeps_its_last_target_and_all_survives_a_restart()
    {
        using var folder = new TemporaryFolder();
        Sandbox.Play(box =>
        {
            box.StartEconomy();
            // The first two gains each fill a level exactly. Level 3 is the last, so the 1000 pile
            // up there beyond the target of 25.
            foreach (int gain in new[] { 10, 25, 1000 }) AddXP(gain);
            AddGems(2);
            DeductMoney(0.5);
            Assert.Equal((3, 1000, 25), (_pStarLevel, _pCurrentProgress, _pNextProgress));
        }, folder.Path);

        Sandbox.Play(box =>
        {
            box.StartEconomy();
            Assert.Equal((3, 1000, 25, 20), (_pStarLevel, _pCurrentProgress, _pNextProgress, _pCapTuvmin));
            // 100 coins plus the rewards of 7 and 20, less 0.5.
            Assert.Equal((126.5, 5), (_pMoney, _pGems));

            // Added to the 1000 from the save, this would overflow an int, so the sum must stop at
            // the maximum.
            AddXP(int.MaxValue);
            Assert.Equal(int.MaxValue, _pCurrentProgress);
        }, folder.Path);
    }

    [Fact]
    public void The_follower_that_fills_the_crowd_is_let_in_and_the_next_is_counted_but_refused() => Sandbox.Play(box =>
    {
        box.StartEconomy();
        string events = "";
        _OnCurrentTuvminChanged += () => events += "+";
        _OnTuvMinCap += () => events += "!";

        // Removing from an empty crowd must leave the count at zero: at -1, the six additions
        // would end at 5 instead of 6.
        RemoveTuvMin();
        bool[] answers = [.. Enumerable.Range(0, 6).Select(_ => AddTuvMin())];

        Assert.Equal([true, true, true, true, true, false], answers);
        // With a cap of 5, the sixth call answers false and raises no change, yet it still counts.
        Assert.Equal(("+++++!!", 6), (events, _pCurrentTuvmin));
    });

    [Theory]
    [InlineData(0, double.NaN, 1)]
    [InlineData(4, double.PositiveInfinity, 3)]
    [InlineData(int.MinValue, -5, 1)]
    public void A_damaged_level_or_balance_is_reported_and_replaced(int storedLevel, double balance, int level) =>
        Sandbox.Play(box =>
        {
            SaveDataFacade.SetInt("sklv", storedLevel);
            SaveDataFacade.SetDouble("skcm", balance);
            SaveDataFacade.SetDouble("skcg", balance);

            box.StartEconomy();

            Assert.Equal((level, Sandbox.StartMoney, Sandbox.StartGems), (_pStarLevel, _pMoney, _pGems));
            // One error each for the level, the money and the gems.
            Assert.Equal(3, box.Host.Errors.Count);
            box.Host.Errors.Clear();
        });

    [Theory]
    [InlineData("")]
    [InlineData("XP required,Money reward,Wispkin crowd size\n0,lots,5\n")]
    public void A_broken_table_does_not_hold_up_the_start(string table) => Sandbox.Play(box =>
    {
        // Replaces the level table before the start reads it. With no usable row there is nothing
        // to climb to, so 50 XP leave the level at 1.
        Resources.Register(LevelTable.RESOURCE, () => new TextAsset(table));
        box.StartEconomy();
        AddXP(50);

        Assert.Equal(InitialisationState.FINISHED, Find.First<CurrencyController>()!._pInitialisationState);
        Assert.Equal(1, _pStarLevel);
        Assert.NotEmpty(box.Host.Errors);
        box.Host.Errors.Clear();
    });
}
