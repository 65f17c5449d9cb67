namespace VelmorEngine;

/// <summary>The loading screen, whose bar follows the scene loader. The bar is never empty and never full.</summary>
public class ScreenLoading : ScreenBase<ScreenLoading>
{
    const float EMPTIEST_BAR = 0.2f;
    const float FULLEST_BAR = 0.99f;

    [SceneSet] public Slider? _loadingSlider;

    SceneLoader? _sceneLoader;

    protected override void OnShowScreen()
    {
        base.OnShowScreen();
        _sceneLoader = Find.First<SceneLoader>();
    }

    protected override void Tick()
    {
        base.Tick();
        if (!_sceneLoader.Exists()) return;
        _loadingSlider?.Value = MathF.Min(FULLEST_BAR, MathHelper.Square(_sceneLoader._pLoadingProgress) + EMPTIEST_BAR);
    }
}
