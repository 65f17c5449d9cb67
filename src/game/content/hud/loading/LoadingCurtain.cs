namespace TuvIsland.Content;

/// <summary>
/// The loading screen. The game screen's layers already run behind it, so that the island finds their panels and counters in
/// its very first frame.
/// </summary>
public sealed class LoadingCurtain : ScreenLoading
{
    public override void OnNewScreensRegistered()
    {
        base.OnNewScreensRegistered();
        if (ScreenGame._pInstance is not { } game) return;
        game.OnNewScreensRegistered();
        game.ForEachLayer(includeSelf: false, AddLayer);
    }

    protected override void OnShowScreen()
    {
        base.OnShowScreen();
        (_pAlpha, Require<CanvasGroup>().BlocksPointer) = (1, true);
    }
}
