namespace TuvIsland.Content;

/// <summary>Goes through the loading screen to a new island, with the services and screens of a game that has started before.</summary>
public sealed class IslandReloader : Component
{
    protected override void OnFirstFrame()
    {
        ScreenFacade screens = Facades<ScreenFacade>.Instance!;
        SceneLoader loader = Find.First<SceneLoader>()!;

        screens.ShowScreen(Screens.LoadingName);
        loader.forceLoadIfAlreadyLoaded = true;
        loader.AttemptLoadLevel(_ => screens.ShowScreen(Screens.GameName, doClearHistory: true));
    }
}
