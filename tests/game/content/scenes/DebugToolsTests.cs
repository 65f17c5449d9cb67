/*
 * Drives the debug menu in a running game and checks that its tools harm neither the save nor the
 * log, and that the readme describes the menu correctly. Each test begins with StartAndOpen, which
 * brings the game to a known state and returns the menu driver. The first two then compare the
 * text from Saved before and after using a tool, while the readme test presses the very captions
 * it has read.
 */
using System.Text.RegularExpressions;
using TuvIsland.Content;

namespace TuvIsland.Tests;

public class DebugToolsTests
{
    const double Purse = 1234;

    [Fact]
    public void Every_scene_can_be_loaded_in_the_middle_of_play_and_the_save_and_the_log_stay_whole()
    {
        using var folder = new TemporaryFolder();
        Fresh.Run(host =>
        {
            MenuDriver menu = StartAndOpen(host);
            TuvMenSpawner.SpawnTuvMan(Player.GetTransform().Position);
            host.Run(3);
            Assert.Equal(1, CurrencyController._pCurrentTuvmin);
            // These flags are static and would outlive a scene, so they are set here to show below
            // that the loads clear them.
            TuvMenSpawner.PVP_CHALLENGE = TuvMenSpawner.BUSY_SPAWNING = true;
            CanvasGroup challenge = ScreenLayerDynamicGroups._pInstance!.ShowElement("PVPChallenge").group!;
            string saved = Saved();
            Log.Info("before the loads");

            menu.Press("SCENE LOADER");
            // Main leads on to the island within the two seconds, hence the expected name below.
            // The order thus covers going from the island to Empty, to Main and to itself, and
            // from Empty to both others.
            foreach (string scene in new[] { "Empty", "Main", "Island", "Main", "Empty", "Island" })
            {
                menu.Press(scene);
                host.Run(2);
                Assert.Equal(scene == "Empty" ? "Empty" : "Island", Scenes.Active.Name);
                Assert.Equal(saved, Saved());
            }

            Assert.Equal(0, CurrencyController._pCurrentTuvmin);
            Assert.False(TuvMenSpawner.PVP_CHALLENGE || TuvMenSpawner.BUSY_SPAWNING || challenge.Interactable);
            menu.Press("Empty");
            Assert.Empty(host.Errors);
        }, folder.Path);

        // The log is read only once the run is over, because its last entry is written as the game
        // quits.
        string log = File.ReadAllText(folder["KilnLog.txt"]);
        Assert.Contains("\r\n\r\nbefore the loads\r\n\r\n", log);
        Assert.EndsWith("\r\n\r\nExternal Message Handler destroyed [OnAppQuit]\r\n\r\n", log);
        // A second run on the same folder has to read the money from disk, not from the first
        // run's memory.
        Fresh.Run(_ => Assert.Equal(Purse, SaveDataFacade.GetDouble(GlobalDefines.SAVE_KEY_CURR_MONEY)), folder.Path);
    }

    [Fact]
    public void Every_root_object_can_be_switched_off_and_on_and_the_save_stays_whole() => Fresh.Run(host =>
    {
        MenuDriver menu = StartAndOpen(host);
        string saved = Saved();
        menu.Press("SCENE HIERARCHY");

        // The chunks are alike, and the one under the leader stands for them all.
        foreach (string root in menu.Captions.Skip(1).Where(name => name == "Chunk home" || !name.StartsWith("Chunk ")))
        {
            menu.Press(root);
            // Two presses leave the object as it was found, and the three frames after each let
            // the game run both without it and with it again.
            for (int flip = 0; flip < 2; flip++)
            {
                menu.PressCell(1);
                host.Step(3);
            }

            menu.Press("^");
        }

        Assert.Empty(host.Errors);
        Assert.Equal(saved, Saved());
    });

    [Fact]
    public void The_readme_says_how_to_open_and_close_the_menu_and_how_to_take_the_profiler_away_again() => Fresh.Run(host =>
    {
        string readme = File.ReadAllText(FindReadme());
        // Each pattern must match exactly once, so rewording or repeating these readme sentences
        // fails the test.
        string Quoted(string pattern) => Assert.Single(Regex.Matches(readme, pattern)).Groups[1].Value;
        Key opener = Enum.Parse<Key>(Quoted(@"\| open the debug menu \| hold (\w+) \|"));
        string back = Quoted(@"\| go back a page, or close the menu \| press the first button of the page, ""(.+?)"" \|");
        // This is the caption shown while the profiler is off, so pressing it switches the
        // profiler on; profilerOn is the reverse.
        string profilerOff = Quoted(@"The menu's button ""(.+?)"" lays the timings of each frame over the whole game");
        string profilerOn = Quoted(@"While they show, the\s+button reads ""(.+?)"", and a second press takes them away");

        // The driver opens the menu by holding F12.
        Assert.Equal(Key.F12, opener);
        MenuDriver menu = StartAndOpen(host);
        menu.Press("SYSTEM INFO", back, profilerOff);
        Assert.True(MainProfiler._pInstance._pIsEnabled);
        Assert.Equal(back, menu.Captions[0]);

        menu.Press(profilerOn);
        Assert.False(MainProfiler._pInstance._pIsEnabled);
        menu.Press(back);
        Assert.False(MenuDriver.Manager._pIsShowing);
    });

    static string FindReadme()
    {
        // Climbs from the folder of the test binaries, and the nearest README.md wins. Parent is
        // null above the root, which ends the loop.
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            string readme = Path.Combine(folder.FullName, "README.md");
            if (File.Exists(readme)) return readme;
        }

        throw new FileNotFoundException("No README above the tests.");
    }

    static MenuDriver StartAndOpen(HeadlessHost host)
    {
        host.FrameTime = 1 / 20.0;
        SaveDataFacade.SetBool(Tutorial.SAVE_KEY, true);
        GameContent.Start(new GameOptions(LoopbackServer.DeadUrl));
        Assert.True(host.RunUntil(() => Player.GetInstance().Exists()));
        host.Run(1);

        // Adding the difference makes the balance equal Purse whatever the game starts with: from
        // 100 it would add 1134.
        CurrencyController.AddMoney(Purse - CurrencyController._pMoney);
        Player.GetInstance().testItemPickups();
        return MenuDriver.Open(host);
    }

    /// <summary>Every entry after a save, but for the leader's position, which settles as it likes.</summary>
    static string Saved()
    {
        // Saving first makes the text reflect the current state. The filter drops whole lines, so
        // it relies on each entry having its own line in the file.
        SaveDataFacade.Save();
        return string.Join('\n', File.ReadLines(Path.Combine(App.DataFolder, "settings.json"))
            .Where(line => !line.Contains("\"playerX\"") && !line.Contains("\"playerY\"") && !line.Contains("\"playerZ\"")));
    }
}
