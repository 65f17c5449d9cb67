/*
 * Plays the start of the whole game, from the loading screen to the island, and then loads its
 * scenes anew. The first test follows the screens step by step while the time server gives no
 * answer; the second starts from a game in play and looks for anything left twice by the loads.
 */
using System.Net;
using System.Net.Sockets;
using TuvIsland.Content;

namespace TuvIsland.Tests;

public sealed class StartUpTests
{
    [Fact]
    public void The_loading_screen_gives_way_to_the_island_while_the_time_server_is_still_silent() => WholeGame.Run(game =>
    {
        // Port 0 lets the system pick a free one. Connections are never accepted, so a request
        // gets no reply for as long as the listener lives.
        using var silent = new TcpListener(IPAddress.Loopback, 0);
        silent.Start();
        game.Start($"http://{silent.LocalEndpoint}/");

        game.Host.Step(2);
        Assert.Equal((Screens.LoadingName, MainScene.Name), (game.Screen, Scenes.Active.Name));

        Slider bar = ScreenLoading._pInstance!._loadingSlider!;
        Assert.True(game.Host.RunUntil(() => bar.Value > 0.5f, timeLimit: 1));
        Assert.Null(EventSystem.ObjectAt(Display.Size / 2)!.GetInParents<ScreenLayerPlayerControl>());

        Assert.True(game.Host.RunUntil(() => game.Screen == Screens.GameName, timeLimit: 1));
        game.WaitForIsland();
        Assert.Equal(IslandScene.Name, Scenes.Active.Name);
        Assert.True(InitialisationFacade._pInstance!._pHasFinished);
        Assert.Equal(5, ScreenGame._pInstance!._pLayers!.Count(layer => layer!._pIsShowing));

        // The tutorial has found what it shows and hides in its first frame.
        Assert.True(game.Shows("TutorialMovementPanel"));
        Assert.Null(Find.ByName("GemCounter"));
        Assert.Equal(IslandScene.Settings._pStartMoney, CurrencyController._pMoney);
    });

    [Fact]
    public void Every_scene_can_be_loaded_again_and_the_main_one_leads_back_to_the_island() => WholeGame.Play(game =>
    {
        // The main scene comes last because it brings up the loading screen, from which the game
        // must reach the island by itself.
        foreach (string scene in (string[])[IslandScene.Name, MainScene.EmptyName, MainScene.Name])
        {
            Assert.True(Scenes.Load(scene));
            game.Host.Step(3);
        }

        Assert.Equal(Screens.LoadingName, game.Screen);
        game.WaitForIsland();
        Assert.Equal(IslandScene.Name, Scenes.Active.Name);
        Assert.Single(Find.All<ScreenFacade>());
        Assert.Equal(game.Carried.GetSize(), Find.All<InventorySlotUI>().Count);
    });
}
