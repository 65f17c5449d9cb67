/*
 * Builds the layer of panels that pop in at the upper and lower edges. Panels makes two docks,
 * fills them through the Add methods, and last gathers the groups and buttons into the layer's
 * lists. The CanvasGroup that Panel gives each of them is the switch: PanelDock reads its
 * Interactable every late tick, and moves and scales the panel to suit. PanelDock counts its
 * children once, in OnCreate, so the panels must be in the dock by then.
 */
using static Kiln.Alignment;
using static TuvIsland.Content.Elements;

namespace TuvIsland.Content;

public static partial class Screens
{
    const float RibbonHeight = 48;
    /// <summary>
    /// How far the ribbon rises above the card. A caller with a card height in mind adds this to
    /// get the panel's height, as in 96 + 26 = 122 for a result.
    /// </summary>
    const float RibbonOverhang = 26;

    /// <summary>News stands at the top and whatever wants an answer at the bottom. The middle is left to the play.</summary>
    static ScreenLayerDynamicGroups Panels()
    {
        var layer = Layer<ScreenLayerDynamicGroups>(SortingOrders.Panels);
        SceneObject top = Dock(layer, Top, inwards: -1, margin: 12), bottom = Dock(layer, Bottom, inwards: 1, margin: 22);

        AddLevelUp(top);
        AddQuestComplete(top);
        Panel(top, "CameraEditUIText", 320, 72).AddCaption("EditCameraSceneText", At(0, 0, 320, 72), 32);

        AddChallenge(bottom);
        AddResult(bottom, "PVPWin", "Victory!", Boxes.Gold, Icons.Trophy, "Your Tuvs won the day!");
        AddResult(bottom, "PVPLose", "Defeated", Boxes.Candy(Color.Hex(0x66688C)), Icons.Sad, "Pick more Tuvs and try again!");
        AddLoneButton(bottom, "ConfirmPanel", "ConfirmButton", "Continue", Boxes.Blue);
        AddLoneButton(bottom, "SellPanel", "SellButton", "Hand in", Boxes.Green);
        AddMovementHint(bottom);

        // Gathered last, since a panel added after this would be missing from the lists.
        layer._uiElements = [.. layer.GetAllInChildren<CanvasGroup>()];
        layer._uiButtons = [.. layer.GetAllInChildren<Button>()];
        return layer;
    }

    static void AddLevelUp(SceneObject dock)
    {
        SceneObject card = TitledCard(Panel(dock, "LevelUpPanel", 330, 134), "Level up!", Boxes.Blue).Card;
        card.AddBox("Glow", Square(56, 58, 0, Left), Boxes.Glow(Boxes.Butter, softness: 18));
        SceneObject star = card.AddIcon(Icons.Star, Square(92, 58, 1, Left), "Star").SceneObject;
        star.Add(new Bobbing { Rock = 7, Swell = 0.04f });
        star.AddCaption("LevelText", At(0, -3, 46, 42), 42);

        SceneObject crowd = LeftRow(card, "Crowd", 118, 11, spacing: 5);
        crowd.AddIcon(Icons.Tuv, Square(36));
        crowd.AddText("Caption", InRow(26), 26, "Crowd");
        crowd.AddText("TuvCapText", InRow(26), 26);
        crowd.AddText("TuvCapPlusText", InRow(30), 30).Color = Boxes.Green.LipColor;

        SceneObject coins = LeftRow(card, "Coins", 121, -23, spacing: 8);
        coins.AddIcon(Icons.Coin, Square(30));
        coins.AddText("GoldLevelUpText", InRow(30), 30);
    }

    static void AddQuestComplete(SceneObject dock)
    {
        SceneObject banner = Panel(dock, "QuestCompletePanel", 330, 84)
            .AddBox("Banner", At(0, -4, 316, 68), Boxes.Gold with { Radius = 24 }).SceneObject;
        banner.AddCaption("Title", At(0, 3, 262, 38), 38, "Quest complete!");
        foreach (Alignment side in (Alignment[])[TopLeft, TopRight])
        {
            // The phase is 0 on the left and 0.5 on the right, so that the two stars do not rock
            // in step.
            banner.AddIcon(Icons.Star, Square(46, side == TopLeft ? 10 : -10, -8, side), "Star").SceneObject
                .Add(new Bobbing { Rock = 14, Swell = 0.08f, Phase = side.Fraction.X / 2 });
        }
    }

    /// <summary>
    /// The Bobbing sits on the button and not on the panel, whose scale and position PanelDock
    /// overwrites every late tick.
    /// </summary>
    static void AddLoneButton(SceneObject dock, string panelName, string buttonName, string caption, BoxStyle box) =>
        Panel(dock, panelName, 230, 78).AddButton(buttonName, At(0, 0, 230, 72), box with { Radius = 24 }, caption, size: 38)
            .SceneObject.Add(new Bobbing { Swell = 0.025f });

    static void AddMovementHint(SceneObject dock)
    {
        SceneObject panel = Panel(dock, "TutorialMovementPanel", 300, 160);
        panel.AddBox("Track", At(0, 42, 220, 52), Boxes.Ring);
        // The hand is a child of the knob, so one Bobbing carries both along the track.
        SceneObject finger = panel.AddBox("Knob", Square(38, y: 42), Boxes.Knob).SceneObject;
        finger.AddIcon(Icons.Hand, Square(84, 22, -30));
        finger.Add(new Bobbing { Reach = new Vector2(82, 0), Rock = 5, Period = 2 });
        panel.AddCaption("Hint", At(0, 24, 300, 44, Bottom), 44, "Drag to move");
    }

    /// <summary>
    /// The sign of inwards turns the margin towards the middle of the screen: the top dock lies at
    /// -12 and the bottom one at 22.
    /// </summary>
    static SceneObject Dock(ScreenBase layer, Alignment edge, float inwards, float margin) =>
        layer.SceneObject.AddArea($"{edge}Dock", Square(0, y: inwards * margin, anchor: edge))
            .Add(new PanelDock { Inwards = inwards }).SceneObject;

    /// <summary>
    /// Not being interactable is what PanelDock reads as hidden. The position is only a start, as
    /// the dock works it out anew from the panel's height, so a wrong height here would also
    /// misplace the panels beyond it.
    /// </summary>
    static SceneObject Panel(SceneObject dock, string name, float width, float height) =>
        dock.AddArea(name, At(0, 0, width, height)).Add(new CanvasGroup { Alpha = 0, Interactable = false }).SceneObject;

    /// <summary>Fills a panel with a card, over whose upper edge lies a ribbon with the title.</summary>
    static (SceneObject Card, Image Ribbon) TitledCard(SceneObject panel, string title, BoxStyle ribbonBox)
    {
        RectTransform place = Filling();
        // The card gives up the panel's upper 26. The ribbon hangs from the panel's top and is 48
        // high, so it covers the card's first 22.
        place.OffsetMax = new Vector2(0, -RibbonOverhang);
        SceneObject card = panel.AddBox("Card", place, Boxes.Panel).SceneObject;

        Image ribbon = panel.AddBox("Ribbon", At(0, -RibbonHeight / 2, 0, RibbonHeight, Top), ribbonBox);
        ribbon.SceneObject.AsRow(0, new Padding(36, 36, 0, 5)).AddCaption("Title", InRow(34), 34, title);
        return (card, ribbon);
    }

    /// <summary>A row that grows to the right, from a distance inside its parent's left edge.</summary>
    static SceneObject LeftRow(SceneObject parent, string name, float x, float y, float spacing)
    {
        RectTransform place = At(x, y, 0, 38, Left);
        // With the pivot in the middle a row would widen both ways: the one at 118, grown to 100,
        // would cover 68 to 168 and run into the level star, which ends at 104. From its left end
        // it covers 118 to 218.
        place.Pivot = Left.Fraction;
        return parent.AddArea(name, place).AsRow(spacing);
    }
}
