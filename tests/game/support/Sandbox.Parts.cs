/*
 * Builds the pieces that the Sandbox puts into a level: a bare heads-up canvas with the panels,
 * buttons and texts that the game looks up by name, and chunks with ground, walls and a plot for
 * sale. Start makes the canvas first and then loads the scene with the chunks. Tests use Shows and
 * Press to watch and answer the panels, which therefore work only after Start.
 */
using TuvIsland.Content;

namespace TuvIsland.Tests;

sealed partial class Sandbox
{
    /// <summary>The challenge panel's texts: the rewards in coins and experience, the number of rivals, their name.</summary>
    public static readonly string[] ChallengeTexts =
        ["GoldChallengeRewardText", "XPChallengeRewardText", "ChallengeTuvNumText", "ChallengerNameText"];

    ScreenLayerDynamicGroups Panels => ScreenLayerDynamicGroups._pInstance!;

    public static Label AddLabel(SceneObject parent) => AddElement<Label>(parent, "Label");

    /// <summary>
    /// A panel counts as shown while its group takes input, whatever its alpha.
    /// </summary>
    public bool Shows(string panel) => Panels.GetElement(panel).group!.Interactable;

    /// <summary>
    /// Clicks the button itself, without asking whether its panel is showing, so wait for Shows
    /// first.
    /// </summary>
    public void Press(string button) => Panels.GetButton(button).button!.Click();

    static T AddElement<T>(SceneObject parent, string name) where T : Component, new() =>
        parent.AddChild(new SceneObject(name, new RectTransform())).Add<T>();

    /// <summary>The layers that rewards and quests reach for, without any looks.</summary>
    static void AddHeadsUpLayers()
    {
        var canvas = new SceneObject("Canvas", new RectTransform());
        canvas.Add<Canvas>();
        Label text = AddLabel(canvas);
        Image icon = AddElement<Image>(canvas, "Icon");
        RectTransform rect = icon.RectTransform;
        // These names are the keys for GetElement and GetButton. A panel or button that a test or
        // the game asks for has to be listed here.
        string[] panels = ["SellPanel", "QuestCompletePanel", "ConfirmPanel", "PVPChallenge", "PVPWin", "PVPLose"];
        string[] buttons = ["SellButton", "ConfirmButton", "AcceptChallengeButton", "DeclineChallengeButton"];

        foreach (string name in ChallengeTexts) AddElement<Label>(canvas, name);
        canvas.Add<ScreenLayerUIEffects>();
        canvas.Add(new ScreenLayerDynamicGroups
        {
            _uiElements = [.. panels.Select(name => AddElement<CanvasGroup>(canvas, name))],
            _uiButtons = [.. buttons.Select(name => AddElement<Button>(canvas, name))],
        });
        // One label, one icon and one rect serve all the fields, so the label holds whatever was
        // written last and is no use for checking a single value.
        canvas.Add(new ScreenLayerCurrency
        {
            _moneyText = text, _gemsText = text, _levelCapText = text, _levelProgressText = text, _levelStarText = text,
            _xpLevelBarRect = rect, _levelProgressRect = rect, _tuvminCountRect = rect, _currencyRect = rect,
            _coinRect = icon, _goldImage = icon, _XPImage = icon,
        });

        foreach (ScreenBase layer in canvas.Place().GetAllInChildren<ScreenBase>())
        {
            layer.RegisterScreen();
            layer.OnNewScreensRegistered();
        }
    }

    /// <summary>
    /// Returns the chunk unplaced. It comes to life when Start adds it to the scene, so its price
    /// and neighbours can still be set until then.
    /// </summary>
    static LevelChunk BuildChunk(Vector3 position, double price)
    {
        const float Side = GlobalDefines.CHUNK_SIZE;
        var chunk = new SceneObject("Chunk") { Layer = Layers.Chunk, Transform = { Position = position } };
        // Two high and centred one below, so that its top is at height 0, where the actors stand.
        AddBox(Layers.Ground, Vector3.Down, new Vector3(Side, 2, Side));

        SceneObject land = chunk.AddChild("Land"), plot = chunk.AddChild("Plot");
        land.Add(new NavigationLand { Size = new Vector2(Side) });
        Vector3[] sides = [Vector3.Forward, Vector3.Right, Vector3.Back, Vector3.Left];
        return chunk.Add(new LevelChunk
        {
            _costGold = price,
            _collider = chunk.Add(new BoxCollider { IsTrigger = true }),
            _unlocked = land,
            _lockedChunk = plot.Add(new LockedChunk { _costText = AddLabel(plot) }),
            _boundry = chunk.Add(new ChunkBoundary { _boundingColliders = [.. sides.Select(AddWall)] }),
        });

        // A wall stands centred on the chunk's edge, 0.2 thick and a full side long and high. For
        // the right side of a chunk of 15, the size is (15, 15, 15) - (14.8, 0, 0) = (0.2, 15,
        // 15).
        BoxCollider AddWall(Vector3 side) =>
            AddBox(Layers.Barrier, side * Side / 2, new Vector3(Side) - Vector3.Abs(side) * (Side - 0.2f));

        // The child stays at the chunk's origin and only the collider is offset, so centres are
        // given relative to the chunk.
        BoxCollider AddBox(int layer, Vector3 centre, Vector3 size) =>
            chunk.AddChild(new SceneObject("Box") { Layer = layer }).Add(new BoxCollider { Center = centre, Size = size });
    }
}
