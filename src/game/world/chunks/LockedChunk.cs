namespace TuvIsland;

/// <summary>What a chunk shows while it is for sale.</summary>
public class LockedChunk : Component
{
    [SceneSet] public Label? _costText;

    public void UpdateCostText(double amount) => _costText?.Text = GlobalDefines.DoubleToFormattedString(amount);
}
