namespace VelmorEngine.Tests;

public class DebugMenuTests
{
    [Fact]
    public void The_menu_opens_after_an_unbroken_hold_and_keeps_clicks_from_the_game_until_it_closes() => Fresh.Run(host =>
    {
        int clicks = 0;
        SceneObject.Create("events").Add<EventSystem>();
        SceneObject canvas = new SceneObject("canvas", new RectTransform()).Place();
        canvas.Add<Canvas>();
        canvas.Add(new Image { IsPointerTarget = true });
        canvas.Add<Button>().Clicked += () => clicks++;
        VelmorDebugMenuManager manager = DebugRig.AddManager();

        for (int hold = 0; hold < 2; hold++)
        {
            host.Input.SetKeyDown(Key.F12, true);
            host.Run(0.4);
            host.Input.SetKeyDown(Key.F12, false);
            host.Step();
        }

        Assert.False(manager._pIsShowing);

        var menu = MenuDriver.Open(host);
        host.Click(new Vector2(600, 500));
        menu.Press("...");
        Assert.Equal((false, 0), (manager._pIsShowing, clicks));

        host.Click(new Vector2(600, 500));
        Assert.Equal(1, clicks);
    });

    [Fact]
    public void Root_pages_are_listed_once_in_order_and_a_page_is_shown_again_when_the_one_above_it_closes() => Fresh.Run(host =>
    {
        List<string> calls = [];
        VelmorDebugMenu outer = new("OUTER"), inner = new("INNER") { _pOverrideBackButtonText = "Back" };
        outer.AddButton(inner);
        outer._onShown += page => calls.Add($"shown at {page._pDepth}");
        outer._onHidden += _ => calls.Add("hidden");
        VelmorDebugMenuManager.RegisterRootDebugMenu(outer);
        VelmorDebugMenuManager.RegisterRootDebugMenu(outer);

        MenuDriver menu = DebugRig.Open(host, "OUTER", "INNER", "Back", "...", "PROFILER [ ]");

        Assert.Equal(["shown at 1", "shown at 1", "hidden"], calls);
        Assert.Equal(
            ["...", "PROFILER [X]", "OUTER", "SYSTEM INFO", "BUILD INFO", "SCENE HIERARCHY", "SCENE LOADER", "ASSET REPORT"],
            menu.Captions);
    });

    [Fact]
    public void A_long_grid_scrolls_to_its_last_button_and_follows_the_window() => Fresh.Run(host =>
    {
        List<int> pressed = [];
        var page = new VelmorDebugMenu("LONG");
        foreach (int i in Enumerable.Range(0, 100)) page.AddButton($"{i}", () => pressed.Add(i));
        VelmorDebugMenuManager.RegisterRootDebugMenu(page);

        MenuDriver menu = DebugRig.Open(host, "LONG", "99", "40");
        host.Engine.DisplaySize = (800, 1536);
        host.Step();
        menu.Press("57");

        Assert.Equal([99, 40, 57], pressed);
        Assert.Equal((32, 127.5f), (MenuDriver.Manager._infoTextStyle.FontSize, MenuDriver.Manager.GetButtonWidth(page)));
    });

    [Fact]
    public void The_hierarchy_switches_objects_and_browses_components_down_to_their_elements() => Fresh.Run(host =>
    {
        SceneObject crate = SceneObject.Create("Yard").AddChild("Crate");
        crate.Add<Crate>();
        SceneObject.Create("apple").IsActive = false;
        SceneObject.Create("Helper").IsHiddenFromListings = true;

        MenuDriver menu = DebugRig.Open(host, "SCENE HIERARCHY");
        Assert.Equal(["...", "apple", "menu", "VelmorEngine.MainProfiler", "Yard"], menu.Captions);

        menu.Press("Yard", "Crate", "[ON]");
        Assert.Equal(["...", "[OFF]", "^", "# Transform", "# Crate"], menu.Captions);
        Assert.Equal(("SCENE HIERARCHY: /Yard/Crate", false), (menu.Title, crate.IsActive));

        menu.Press("# Crate", "Lid");
        Assert.Equal(("/Yard/Crate/Crate.Lid (Int32)", "7"), (menu.Title, menu.Page._debugText));
        menu.Press("<--", "Spots", "Element 1");
        GC.Collect();
        menu.Press("Y");
        Assert.Equal(("/Yard/Crate/Crate.Spots[1].Y (Single)", "4"), (menu.Title, menu.Page._debugText));
        Assert.Equal(["...", "Refresh Info", "<--"], menu.Captions);

        menu.Press("<--", "<--");
        crate.Require<Crate>().Spots.Clear();
        menu.Press("Element 1", "<--");
        crate.DestroyNow();
        menu.Press("Spots");
        Assert.Equal("null", menu.Page._debugText);

        menu.Press("...");
        Assert.Contains("Yard", menu.Captions);
        Assert.Empty(host.Errors);
    });

    [Fact]
    public void The_quality_page_sets_the_level_and_the_time_page_switches_the_clock() => Fresh.Run(host =>
    {
        SceneObject.Create("replaced").Add(new InternetTime { _initType = EInitializeType.MANUAL });
        InternetTime time = SceneObject.Create("time").Add(new InternetTime { _initType = EInitializeType.MANUAL });

        MenuDriver menu = DebugRig.Open(host, "SYSTEM INFO", "QUALITY", "Low", "Refresh Info");
        Assert.Equal((Quality.Low, "Level:\tLow"), (Quality.Level, menu.Page._debugText));

        menu.Press("...", "...", "TIME", "Use Internet [X]");
        Assert.True(time._useDeviceTime);
        Assert.Equal(["...", "Refresh Info", "Use Internet [  ]", "Force Sync"], menu.Captions);
        Assert.EndsWith($"\tInternet: <none>\nNow:\n\tDevice: {Time.DeviceNow}\n\tInternet: <none>", menu.Page._pInfoText);
    });

    sealed class Crate : Component
    {
        public readonly List<Vector2> Spots = [new(1, 2), new(3, 4)];

        public int Lid { get; set; } = 7;
    }
}
