namespace TuvIsland.Content;

/// <summary>Takes a game that is already running through the loading screen to a new island.</summary>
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
