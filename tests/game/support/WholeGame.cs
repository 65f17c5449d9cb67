using Inventory;
using TuvIsland.Content;

namespace TuvIsland.Tests;

/// <summary>The real game without a window: every scene and screen as a player gets them, on a new save.</summary>
sealed class WholeGame(HeadlessHost host)
{
    public HeadlessHost Host => host;

    public string? Screen => Facades<ScreenFacade>.Instance?._pCurrentLocation;

    public InventoryStorage Carried => Player.GetInventoryStorage();

    public ScreenLayerDynamicGroups Panels => ScreenLayerDynamicGroups._pInstance!;

    /// <summary>Runs a test, which starts the game itself and must log no error.</summary>
    public static void Run(Action<WholeGame> test) => Fresh.Run(host =>
    {
        test(new WholeGame(host));
        Assert.Empty(host.Errors);
    });

    /// <summary>Runs a test from the moment at which the loading screen has gone.</summary>
    public static void Play(Action<WholeGame> test) => Run(game =>
    {
        game.Start();
        game.WaitForIsland();
        test(game);
    });

    /// <summary>An element's rectangle in screen pixels.</summary>
    public static Rect OnScreen(Component element)
    {
        var place = (RectTransform)element.Transform;
        Span<Vector3> corners = stackalloc Vector3[4];
        place.GetWorldCorners(corners);
        return Rect.FromCorners(corners[0].XY, corners[2].XY);
    }

    public void Start(string timeUrl = LoopbackServer.DeadUrl) => GameContent.Start(new GameOptions(timeUrl));

    public void WaitForIsland() => Assert.True(
        host.RunUntil(() => Screen == Screens.GameName && ScreenLoading._pInstance is { _pIsShowing: false }),
        string.Join('\n', host.Errors));

    public bool Shows(string panel) => Panels.GetElement(panel).group!.Interactable;

    public void Click(string button) => host.Click(OnScreen(Panels.GetButton(button).button!).Center);
}
