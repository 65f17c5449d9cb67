using TuvIsland;

namespace PVP;

/// <summary>A rival team: its name and colour, who is in it, and what beating it pays.</summary>
public class FakePlayerData : DataAsset
{
    public const string RESOURCE_FOLDER = "FakePlayerData";

    public string playerName = "";
    public Color playerColor;
    public TuvMinGroupComposition[] _TuvMinGroupComposition = [];
    public int HP;
    public int XP;
    public int Win_Cash_Reward;

    /// <summary>So many followers of one kind.</summary>
    public record TuvMinGroupComposition(TuvCrop.CropType _Type, int _amount = 1);
}
