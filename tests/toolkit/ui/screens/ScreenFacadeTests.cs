/*
 * Tests what the screen facade does around single transitions: overlays in flows of their own,
 * debug drawing, overlay requests, the back key, registration and start-up. Most tests put named
 * screens on a Stage, act through its facade and compare the diary that Stage.Read returns and
 * empties. Read also asserts that no error was logged, so a test that expects one must check and
 * clear it first. The start-up test uses no Stage but registers scenes and boots the engine.
 */
namespace VelmorEngine.Tests;

public class ScreenFacadeTests
{
    [Fact]
    public void Overlays_stack_by_depth_and_give_their_flows_back_when_they_end() => Fresh.Run(host =>
    {
        var stage = new Stage(host);
        ScreenFacade facade = stage.Facade;
        ScreenBase shop = Overlay("Shop", 10), toast = Overlay("Toast", 20);
        ScreenBase map = Overlay("Map", 5), extra = Overlay("Extra", 30);
        toast._isLayer = true;
        stage.Show(stage.Add("Game"));
        // The overlays are requested out of depth order, yet the location lists them by depth.
        // Toast is the topmost but is a layer, so Shop counts as the current screen. Game and
        // three overlays use up the flows, and Extra is refused.
        foreach (ScreenBase each in new[] { shop, toast, map, extra })
            facade.ShowPopupOverlay(each, onFlowEnd: stage.Note("end"));

        Assert.Equal(("Game.Map.Shop.Toast", shop), (facade._pCurrentLocation, facade._pCurrentScreen));
        Assert.Equal(["ScreenFacade: ShowScreenInNewFlow: Failed to create new flow"], host.Errors);
        host.Errors.Clear();
        stage.Read();

        shop.EndFlow(stage.Note("done"));
        Assert.Equal(("Game.Map.Toast", map), (facade._pCurrentLocation, facade._pCurrentScreen));
        // The flow that Shop gave back now serves Extra. This request passes no onFlowEnd, so an
        // "end" after "-Extra" would mean that the refused request had left its callback behind.
        facade.ShowPopupOverlay(extra);
        Assert.True(facade.IsScreenOnTop(extra));
        extra.EndFlow();
        Assert.Equal("-Shop end done +Extra -Extra", stage.Read());

        ScreenBase Overlay(string name, int depth)
        {
            ScreenBase screen = stage.Add(name);
            screen._pDepth = depth;
            return screen;
        }
    });

    [Fact]
    public void The_debug_drawing_gives_each_flow_a_column_with_its_screens_above_its_history() => Fresh.Run(host =>
    {
        var stage = new Stage(host);
        stage.Show(stage.Add("First"));
        // The exit animation of Second has not run when Third is requested, so the first flow is
        // caught in mid-transition when it is drawn.
        stage.Show(stage.Add("Second", tweensOut: true));
        stage.Show(stage.Add("Third"));
        stage.Facade.ShowPopupOverlay(stage.Add("Popup"));

        stage.Facade.DebugRender();

        // A box's quad reaches a pixel beyond it, and its second corner is the upper left one.
        CanvasVertex[] boxes = [.. Engine.Service<CanvasSystem>().Overlay.Batches.ToArray()
            .Where(batch => batch.Kind == QuadKind.Box).SelectMany(batch => batch.Vertices.ToArray())];
        // Heights are flipped to count from the top, and Order sorts by column and then by height.
        // The column at 25 has four boxes, with a wider gap from 37 to 75 between screens and
        // history; the popup's flow has one at 205.
        Assert.Equal(
            [(25, 12), (25, 37), (25, 75), (25, 100), (205, 25)],
            boxes.Chunk(CanvasBatch.VerticesPerQuad)
                .Select(quad => ((int)quad[1].Pixel.X + 1, Display.Height - (int)quad[1].Pixel.Y + 1)).Order());
    });

    [Fact]
    public void A_requested_overlay_stays_until_the_last_requester_withdraws() => Fresh.Run(host =>
    {
        var stage = new Stage(host);
        var requests = new ScreenOverlayRequests(stage.Add("Busy"));

        // The elements are evaluated from left to right, so the four requests run in this order,
        // and just the first and the last change what is shown.
        Assert.Equal(["+Busy", "", "", "-Busy"], [Ask(true, "a"), Ask(true, "b"), Ask(false, "a"), Ask(false, "b")]);
        Assert.False(stage.Facade._pMoreThanOneFlowActive);

        string Ask(bool wants, string source)
        {
            requests.RequestState(wants, source);
            return stage.Read();
        }
    });

    [Fact]
    public void The_back_key_goes_to_the_top_screen_and_its_showing_layers_until_one_handles_it() => Fresh.Run(host =>
    {
        var stage = new Stage(host);
        Stage.Screen hidden = stage.Add("Hidden"), handling = stage.Add("Handling"), popup = stage.Add("Popup");
        handling.HandlesBack = true;
        stage.Show(stage.Add("Game", layers: [hidden, stage.Add("Passing"), handling, stage.Add("Last")]));
        // A layer that has exited is passed over by the back key although Game still lists it.
        // Last is not asked either, because Handling has dealt with the key before its turn.
        hidden.ExitScreen();
        Assert.Equal("<Game <Passing <Handling", Back());

        stage.Facade.ShowPopupOverlay(popup);
        // Popup leaves the key unhandled, and still it does not fall through to the flow of Game
        // below.
        Assert.Equal("<Popup", Back());

        // Source "a" blocks twice but withdraws once. If its requests were counted singly, the key
        // would remain blocked after "b" lets go.
        foreach (string source in new[] { "a", "a", "b" }) BackButtonHandler.BlockBackButton(true, source);
        BackButtonHandler.BlockBackButton(false, "a");
        Assert.Equal("", Back());
        BackButtonHandler.BlockBackButton(false, "b");
        Assert.Equal("<Popup", Back());

        string Back()
        {
            // Drops the entries of earlier steps, so that the result holds just what the key
            // caused.
            stage.Read();
            host.Tap(Key.Escape);
            return stage.Read();
        }
    });

    [Fact]
    public void A_batch_of_registrations_sorts_the_screens_and_tells_each_of_them_once() => Fresh.Run(host =>
    {
        ScreenFacade facade = new Stage(host).Facade;
        facade.BeginRegisteringScreens();
        var high = (Level)facade.LoadScreenPrefab(new SceneObject("High").Add(new Level { _uguiScreenDepth = 10 }));
        var low = (Level)facade.LoadScreenPrefab(new SceneObject("Low").Add(new Level { _uguiScreenDepth = 5 }));
        facade.EndRegisteringScreens();

        Assert.Equal(["Low", "High"], facade.Transform.Children.Select(child => child.Name));
        Assert.Equal((1, 1, false), (high.Batches, low.Batches, low.SceneObject.IsActive));
        // Two screens of one type clash: the lookup by type keeps the first, while the static
        // instance is the second, and the error reports it.
        Assert.Equal((high, low), (facade.GetScreenInstance<Level>(), Level._pInstance));
        Assert.Equal(["[ScreenFacade] Different Level singleton already registered!"], host.Errors);

        // A change of depth outside a batch sorts the screens at once: 11 puts Low behind High's
        // 10, and High moves to index 0.
        low._pDepth = 11;
        Assert.Equal(0, high.Transform.SiblingIndex);
    });

    [Theory]
    [InlineData(false, "Game")]
    [InlineData(true, "Loading")]
    public void Start_up_shows_the_loading_screen_loads_the_level_and_then_shows_the_game(
        bool isDisabled, string last) => Fresh.Run(host =>
    {
        // The scenes and the disabling have to be in place before Boot, which begins the start-up.
        Scenes.Register("Main", BuildMain);
        Scenes.Register("Level", _ => new[] { 0.5f, 0.9f });
        if (isDisabled) ScreenFlowInit.DisableAll(host);
        host.Engine.Boot();

        List<float> bar = [];
        Assert.True(host.RunUntil(() =>
        {
            // The pattern also fails on null, so no value is taken before the loading screen
            // exists or while it is hidden. Repeated values and zeros are dropped below, which
            // leaves the steps of the bar.
            if (ScreenLoading._pInstance is { _pIsShowing: true } loading) bar.Add(MathF.Round(loading._loadingSlider!.Value, 2));
            return InitialisationFacade._pInstance!._pHasFinished;
        }));
        Assert.Equal([0.2f, 0.45f, 0.99f], bar.Distinct().Where(value => value > 0));
        Assert.Equal(("Level", last), (Scenes.Active.Name, Facades<ScreenFacade>.Instance!._pCurrentLocation));
        Assert.Empty(host.Errors);
    });

    static void BuildMain(SceneDraft draft)
    {
        var loading = new SceneObject("Loading", new RectTransform());
        ScreenLoaderInfo first = new(loading.Add(new ScreenLoading { _loadingSlider = loading.Add<Slider>() }))
        {
            immediatelyShowOnLoad = true,
        };

        SceneObject main = draft.Add("Main");
        main.Add<ScreenFacade>();
        // The null entry checks that a gap in the list does no harm, and the loading screen comes
        // last although it is to be shown at once.
        var screens = new ScreenLoader { screensToLoad = [new(new SceneObject("Game").Add<Level>()), null, first] };
        SceneLoader loader = main.Add(new SceneLoader { levelName = "Level" });
        // The dependencies run from screens to level to the first flow, while the components are
        // added in the opposite order, so the start-up has to follow _initDepends and not the
        // order of the components.
        var level = new InitialisationProxy { _targetScript = loader, _initDepends = [screens] };
        main.Add(new ScreenFlowInit { _screenName = "Game", _initDepends = [level] });
        main.Add(level);
        main.Add(screens);
    }

    sealed class Level : ScreenBase<Level>
    {
        public int Batches;

        public override void OnNewScreensRegistered() => Batches++;
    }
}
