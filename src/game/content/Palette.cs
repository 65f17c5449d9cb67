using static Kiln.Color;

namespace TuvIsland.Content;

/// <summary>The game's colours. A dark and a light one of a name are the two ends of a gradient.</summary>
public static class Palette
{
    public static readonly Color GrassDark = Hex(0x68B452), GrassLight = Hex(0x98CE60);
    public static readonly Color GrassPatchDark = Hex(0x58A850);
    public static readonly Color WoodGrassDark = Hex(0x54B070), WoodGrassLight = Hex(0x92D480);
    public static readonly Color DryGrassDark = Hex(0xE0B05A), DryGrassLight = Hex(0xE6D272);
    public static readonly Color GrassLip = Hex(0x3C8C40);
    public static readonly Color Cliff = Hex(0xDDA066);
    public static readonly Color Sand = Hex(0xF6DFAC), WetSand = Hex(0xE0BC7E);
    public static readonly Color Soil = Hex(0xA26C40), SoilDark = Hex(0x80522F);
    public static readonly Color SeaShallow = Hex(0x86E8DC), Sea = Hex(0x3CC6E4), SeaDeep = Hex(0x2A9CDE);
    public static readonly Color Plot = Hex(0xEEFFE8, alpha: 0.5f);

    public static readonly Color FoliageDark = Hex(0x1C8050), FoliageLight = Hex(0x66C24E);
    public static readonly Color BlossomDark = Hex(0xEE6F98), BlossomLight = Hex(0xFFC6D6);
    public static readonly Color RockDark = Hex(0x9498AC), RockLight = Hex(0xD6D6DC);
    public static readonly Color Wood = Hex(0xC98A4B), WoodDark = Hex(0x94592F), WoodLight = Hex(0xE2AC68);
    public static readonly Color Awning = Hex(0xFF5A4A);

    public static readonly Color Player = Hex(0x12CCD2), PlayerLight = Hex(0x62F4E8);
    public static readonly Color Rival = Hex(0x9B52EE);
    public static readonly Color RivalOrange = Hex(0xFF8A24), RivalPink = Hex(0xFF62B0), RivalBlue = Hex(0x3434DC);
    public static readonly Color RivalYellow = Hex(0xFFD028), RivalWine = Hex(0xA42C84);

    /// <summary>One for each rival team. None is like the player's, the grass, the red of a hit or the prey nearby.</summary>
    public static readonly IReadOnlyList<Color> Rivals = [Rival, RivalOrange, RivalPink, RivalYellow, RivalBlue, RivalWine];

    public static readonly Color Cream = Hex(0xFFF4DC);
    public static readonly Color Straw = Hex(0xFFD968);
    public static readonly Color Skin = Hex(0xFFCBA0);

    public static readonly Color CactusDark = Hex(0x1CA45C), CactusLight = Hex(0x66E284);
    public static readonly Color FlowerDark = Hex(0xFF4F93), FlowerLight = Hex(0xFFB3D1);
    public static readonly Color HerbDark = Hex(0x3AA535), HerbLight = Hex(0xCDF25E);
    public static readonly Color Snake = Hex(0xF5502E), Wolf = Hex(0x6C7BA8), Rhino = Hex(0xAAA8C0);

    public static readonly Color Coin = Hex(0xFFBE1E);
    public static readonly Color Experience = Hex(0x2478F5);
    public static readonly Color Health = Hex(0xE8323C);
    public static readonly Color Accept = Hex(0x42B830), Decline = Hex(0xF05044);
    public static readonly Color Ink = Hex(0x26214A);
    public static readonly Color CardLight = Hex(0xFFFCF2), CardDark = Hex(0xFFEFD0);
}
