/*
 * Builds the layer of counters and hands its texts, images and rectangles to the
 * ScreenLayerCurrency component through its fields. Counters makes the level bar, crowd, coin and
 * gem boxes in turn, then a hidden debug text and the column of cheat buttons. The boxes carry
 * KeepsLabelsOff, so that labels in the world stay clear of them.
 */
using static Kiln.Alignment;
using static TuvIsland.Content.Elements;

namespace TuvIsland.Content;

public static partial class Screens
{
    /// <summary>Level, experience and crowd in the upper left corner; coins and gems in the upper right one.</summary>
    static ScreenLayerCurrency Counters()
    {
        var layer = Layer<ScreenLayerCurrency>(SortingOrders.Counters);
        SceneObject root = layer.SceneObject;
        (layer._goldSprite, layer._gemSprite) = (Icons.Coin, Icons.Gem);

        // Offsets run from the corner to the centre of the box, with y up. This one spans 14 to
        // 294 across and ends 89 down, above the crowd counter, which starts at 102.
        layer._levelProgressRect = At(154, -48, 280, 82, TopLeft);
        SceneObject level = root.AddArea("LevelProgress", layer._levelProgressRect);
        level.Add<KeepsLabelsOff>();
        layer._xpLevelBarRect =
            level.AddBar("Bar", At(30, 1, 220, 38), Boxes.Track, Boxes.Fill(Boxes.Blue.Top, Palette.Experience));
        // The bar's fill is measured by its x scale alone, so zero there shows it empty while y
        // keeps its full height.
        layer._xpLevelBarRect.LocalScale = new Vector3(0, 1, 1);
        layer._levelProgressText = level.AddCaption("Progress", At(36, 2, 176, 28), 28);
        layer._XPImage = level.AddIcon(Icons.Star, Square(84, -100, -1), "Star");
        layer._levelStarText = level.AddCaption("Level", At(-100, -4, 42, 38), 38);

        layer._tuvminCountRect = At(112, -124, 152, 44, TopLeft);
        SceneObject crowd = root.AddBox("CrowdCounter", layer._tuvminCountRect, Boxes.Pill).SceneObject;
        crowd.Add<KeepsLabelsOff>();
        crowd.AddIcon(Icons.Tuv, Square(66, 16, 5, Left));
        layer._levelCapText = crowd.AddText("Count", At(15, 2, 98, 31), 31);

        layer._currencyRect = At(-100, -47, 160, 46, TopRight);
        SceneObject coins = root.AddBox("CoinCounter", layer._currencyRect, Boxes.Pill).SceneObject;
        coins.Add<KeepsLabelsOff>();
        layer._goldImage = layer._coinRect = coins.AddIcon(Icons.Coin, Square(58, 6, 1, Left));
        layer._moneyText = coins.AddText("Amount", At(13, 2, 108, 34), 34);

        // A width of 104 centred on -72 ends 20 from the right edge, in line with the coin
        // counter, where 160 is centred on -100.
        SceneObject gems = root.AddBox("GemCounter", At(-72, -100, 104, 36, TopRight), Boxes.Pill).SceneObject;
        gems.Add<KeepsLabelsOff>();
        gems.AddIcon(Icons.Gem, Square(44, 6, 0, Left));
        layer._gemsText = gems.AddText("Amount", At(10, 1.5f, 62, 26), 26);

        layer._debugText = root.AddCaption("DebugText", At(220, 30, 400, 22, BottomLeft), 22);
        layer._debugText.Alignment = Left;
        // Only the text's own object is switched off, so the rest of the layer still shows.
        layer._debugText.SceneObject.IsActive = false;
        AddCheatButtons(root);
        return layer;
    }

    /// <summary>They stay inactive until they are switched on from the debug menu.</summary>
    static void AddCheatButtons(SceneObject layer)
    {
        SceneObject column = layer.AddArea("CheatButtons", At(92, -262, 144, 190, TopLeft));
        column.IsActive = false;
        column.Add(new ColumnLayout { Spacing = 6 });
        // Sits on the column itself, and the buttons below call this one component when clicked.
        var cheats = column.Add<CheatCodes>();

        Add("GiveMoneyButton", "+1,000 coins", Boxes.Gold, () => cheats.GiveMoney(1000));
        Add("GiveGemsButton", "+10 gems", Boxes.Blue, () => cheats.GiveGems(10));
        Add("ClearCurrencyButton", "Empty purse", Boxes.Red, () => cheats.ClearCurrency(0));
        Add("ClearSaveDataButton", "Clear save", Boxes.Red, cheats.ClearSaveData);

        // The place gives only the size, as the column layout sets the position. Four buttons of
        // 42 with three gaps of 6 take 186 of the column's 190.
        void Add(string name, string caption, BoxStyle box, Action cheat) =>
            column.AddButton(name, At(0, 0, 144, 42), box with { Radius = 14 }, caption, size: 22).Clicked += cheat;
    }
}
