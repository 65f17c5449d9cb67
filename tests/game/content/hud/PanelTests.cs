using Quests;
using static TuvIsland.Tests.WholeGame;

namespace TuvIsland.Tests;

public sealed class PanelTests
{
    static readonly string[] PanelNames =
    [
        "LevelUpPanel", "PVPChallenge", "PVPWin", "PVPLose", "SellPanel", "QuestCompletePanel", "ConfirmPanel",
        "TutorialMovementPanel", "CameraEditUIText",
    ];

    static readonly string[] ButtonNames = ["AcceptChallengeButton", "DeclineChallengeButton", "SellButton", "ConfirmButton"];

    static readonly string[] TextNames =
    [
        "LevelText", "TuvCapText", "TuvCapPlusText", "GoldLevelUpText", "GoldChallengeRewardText", "XPChallengeRewardText",
        "ChallengeTuvNumText", "ChallengerNameText", "EditCameraSceneText",
    ];

    [Fact]
    public void Every_name_that_the_code_looks_up_is_there_and_only_shown_buttons_take_the_pointer() => Play(game =>
    {
        Assert.All(TextNames, name => Assert.NotNull(NamedText.Get(name)));
        Button[] buttons = [.. ButtonNames.Select(name => game.Panels.GetButton(name).button!)];

        foreach (string name in PanelNames)
        {
            CanvasGroup panel = ShowOnly(game, name)[0];
            Assert.All(buttons, button => Assert.Equal(
                button.GetInParents<CanvasGroup>() == panel, TakerAt(OnScreen(button).Center) == button));

            Rect area = OnScreen(panel);
            for (Vector2 point = area.Min; point.X < area.XMax; point += area.Size / 20)
                Assert.True(TakerAt(point) is Button or ScreenLayerPlayerControl, $"{name} takes the pointer at {point}");
        }

        static IPointerHandler? TakerAt(Vector2 point) => EventSystem.ObjectAt(point)?.GetInParents<IPointerHandler>();
    });

    [Fact]
    public void Panels_that_show_together_cover_neither_each_other_nor_the_counters_nor_the_leader() => Play(game =>
    {
        string[][] meetings =
        [
            .. PanelNames.Skip(1).Select(name => new[] { "LevelUpPanel", name }),
            ["LevelUpPanel", "QuestCompletePanel", "ConfirmPanel", "SellPanel"], ["PVPChallenge", "SellPanel"],
        ];
        ScreenLayerCurrency counters = ScreenLayerCurrency._pInstance!;
        Component[] fixtures = [counters._levelProgressRect, counters._tuvminCountRect, counters._currencyRect];

        foreach ((int, int) size in ((int, int)[])[(1280, 720), (1024, 768), (800, 900)])
        {
            game.Host.Engine.DisplaySize = size;
            foreach (string[] names in meetings)
            {
                Rect[] panels = [.. ShowOnly(game, names).Select(OnScreen)];
                Rect leader = new Rect(Display.Size / 2, Vector2.Zero).Expanded(Display.Height / 20f);
                Rect[] all = [.. panels, .. fixtures.Select(OnScreen), leader];
                Assert.All(panels, panel =>
                {
                    Assert.True(Vector2.GreaterThanAll(panel.Min, Vector2.Zero) && Vector2.LessThanAll(panel.Max, Display.Size));
                    Assert.Single(all, other => panel.Intersect(other) is { Width: > 0, Height: > 0 });
                });
            }
        }
    });

    [Fact]
    public void A_press_on_the_hand_in_button_acts_once_however_often_the_zone_was_entered() => Play(game =>
    {
        QuestGiver giver = Scenes.AllObjects().Select(each => each.Get<QuestGiver>()).First(found => found is not null)!;
        for (Transform? level = giver.Transform; level is not null; level = level.Parent) level.SceneObject.IsActive = true;
        game.Host.Run(1);

        int answers = 0;
        giver._questLine._ponItemSubmitFailed += _ => answers++;
        giver.OnInteractEnter(Player.GetInstance().SceneObject);
        giver.OnInteractEnter(Player.GetInstance().SceneObject);
        ShowOnly(game, "SellPanel");

        game.Click("SellButton");
        Assert.Equal(1, answers);

        giver.OnInteractExit(Player.GetInstance().SceneObject);
        game.Click("SellButton");
        Assert.Equal(1, answers);
    });

    static CanvasGroup[] ShowOnly(WholeGame game, params string[] names)
    {
        foreach (string name in PanelNames) game.Panels.HideElement(name);
        CanvasGroup[] shown = [.. names.Select(name => game.Panels.ShowElement(name).group!)];
        game.Host.Run(0.4);
        return shown;
    }
}
