namespace TuvIsland.Tests;

public sealed class CounterTests
{
    static ScreenLayerCurrency Counters => ScreenLayerCurrency._pInstance!;

    [Fact]
    public void The_counters_follow_the_economy() => WholeGame.Play(game =>
    {
        CurrencyController.AddMoney(99_999 - CurrencyController._pMoney);
        CurrencyController.AddGems(1234);
        Assert.Equal((99_999.ToString("N0"), "1234"), (Counters._moneyText.Text, Counters._gemsText.Text));

        int target = CurrencyController._pNextProgress;
        CurrencyController.AddXP(3);
        game.Host.Run(0.2);
        Assert.Equal($"3 / {target}", Counters._levelProgressText.Text);
        Assert.Equal(3f / target, Counters._xpLevelBarRect.LocalScale.X, tolerance: 0.01f);

        CurrencyController.AddXP(1_000_000);
        int cap = CurrencyController._pCapTuvmin;
        Assert.Equal("20", Counters._levelStarText.Text);
        foreach ((int count, string text) in ((int, string)[])[(9, $"9 / {cap}"), (10, $"10/{cap}"), (cap + 1, $"{cap}/{cap}")])
        {
            while (CurrencyController._pCurrentTuvmin < count) CurrencyController.AddTuvMin();
            Assert.Equal(text, Counters._levelCapText.Text);
        }
    });

    [Fact]
    public void The_level_up_popup_tells_what_was_gained_and_goes_after_its_time() => WholeGame.Play(game =>
    {
        (int capBefore, double moneyBefore) = (CurrencyController._pCapTuvmin, CurrencyController._pMoney);
        CurrencyController.AddXP(CurrencyController._pNextProgress);

        (int room, double coins) = (CurrencyController._pCapTuvmin - capBefore, CurrencyController._pMoney - moneyBefore);
        string[] names = ["LevelText", "TuvCapText", "TuvCapPlusText", "GoldLevelUpText"];
        Assert.Equal(["2", $"{capBefore}", $"+{room}", $"+{coins}"], names.Select(name => NamedText.Get(name)!.Text));

        game.Host.Run(3.2);
        Assert.True(game.Shows("LevelUpPanel") && ScreenLayerCurrency.LEVEL_UP_POPUP_VISIBLE);
        game.Host.Run(0.1);
        Assert.False(game.Shows("LevelUpPanel") || ScreenLayerCurrency.LEVEL_UP_POPUP_VISIBLE);
    });
}
