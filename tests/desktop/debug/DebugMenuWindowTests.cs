using TuvIsland.Content;

namespace TuvIsland.Desktop.Tests;

public class DebugMenuWindowTests
{
    [Fact]
    public void F12_opens_the_menu_where_clicks_open_every_page_and_typing_edits_a_saved_value() => Fresh.Run(() =>
    {
        using var window = new TestWindow();
        Quality.Level = Quality.Low;
        GameContent.Start(new GameOptions(LoopbackServer.DeadUrl));
        Assert.True(window.StepUntil(() => Player.GetInstance().Exists()));

        Xdo.InGameWindow("mousemove --window %1 600 300 keydown F12");
        bool hasOpened = window.StepUntil(() => MenuDriver.Manager._pIsShowing);
        Xdo.Run("keyup F12");
        Assert.True(hasOpened);
        var menu = new MenuDriver(Click, Scroll);

        Visit("TIME", "BUILD INFO", "SCENE LOADER");
        menu.Press("ASSET REPORT", "Show asset report");
        Assert.Contains("vertexCount: ", menu.Page._debugText);
        menu.Press("...", "SYSTEM INFO");
        Assert.Matches(@"MaxTextureSize: \d{4}", menu.Page._debugText);
        Visit("QUALITY", "DEVICE ANALYSER");
        menu.Press("...", "SCENE HIERARCHY", "Cameras", "# Transform");
        Assert.Equal("/Cameras/Transform (Transform)", menu.Title);

        menu.Press("...", "...", "SAVE DATA FACADE", "global", "Save", "...", "global", GlobalDefines.SAVE_KEY_CURR_MONEY);
        menu.ClickValueField();
        Xdo.Run("type 437");
        Assert.True(window.StepUntil(() => Input.TypedText.EndsWith('7')));
        menu.ClickSet();
        menu.Press("...", "Save");

        string stored = File.ReadAllText(Path.Combine(App.DataFolder, "settings.json"));
        Assert.Contains($"\"{CurrencyController._pMoney}437\"", stored);
        Assert.Empty(window.Errors);

        void Visit(params string[] pages)
        {
            foreach (string page in pages)
            {
                menu.Press(page);
                Assert.Equal(page, menu.Title);
                menu.Press("...");
            }
        }

        void Click(Vector2 point)
        {
            Xdo.Click((int)point.X, (int)point.Y);
            Assert.True(window.StepUntil(() => Input.WasPointerReleased));
            window.Step();
        }

        void Scroll(Vector2 point, int notches)
        {
            for (int i = 0; i < Math.Abs(notches); i++)
            {
                Xdo.InGameWindow($"mousemove --window %1 {(int)point.X} {(int)point.Y} click {(notches > 0 ? 4 : 5)}");
                Assert.True(window.StepUntil(() => Input.Scroll != 0));
                window.Step();
            }
        }
    });
}
