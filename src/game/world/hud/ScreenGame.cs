namespace TuvIsland;

/// <summary>The screen behind play. It shows nothing itself, and carries the five heads-up layers.</summary>
public class ScreenGame : ScreenBase<ScreenGame>
{
    public override void OnNewScreensRegistered()
    {
        base.OnNewScreensRegistered();
        AddLayer(ScreenLayerCurrency._pInstance);
        AddLayer(ScreenLayerPlayerControl._pInstance);
        AddLayer(ScreenLayerInventory._pInstance);
        AddLayer(ScreenLayerDynamicGroups._pInstance);
        AddLayer(ScreenLayerUIEffects._pInstance);
    }
}
