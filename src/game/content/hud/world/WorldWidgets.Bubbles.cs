/*
 * Builds the picture bubbles, the quest request and the quest mark that stand over their owners. A
 * bubble begins in Fading, which gives a face to draw on and a separate widget; Balloon draws body
 * and tail on that face, and the parts are then assigned to the widget's fields. The quest mark
 * has no such widget, so its caller gets a canvas group instead.
 */
using static TuvIsland.Content.Elements;

namespace TuvIsland.Content;

public static partial class WorldWidgets
{
    /// <summary>A small bubble for whatever picture its owner shows.</summary>
    public static SpeechBubble EmojiBubble(SceneObject parent, float height) =>
        PictureBubble(parent, height, Icons.Happy, side: 44);

    public static SpeechBubble SignBubble(SceneObject parent, float height, Sprite sprite) =>
        PictureBubble(parent, height, sprite, side: 68);

    /// <summary>What a quest asks for, over a yellow strip with what it pays.</summary>
    public static SpeechBubble RequestBubble(SceneObject parent, float height)
    {
        (SceneObject face, SpeechBubble bubble) = Fading<SpeechBubble>(parent, height, SpeechRank);
        // Balloon paints the tail in LipColor, so it carries on the yellow strip. About the body's
        // centre the card runs from -44 to 44: the strip takes the lowest 32, the pay row lies
        // over it from -39 to -11, and the wanted row stands above from -7 to 37.
        Image card = Balloon(face, new Vector2(112, 88), Boxes.Bubble with { LipHeight = 32, LipColor = Boxes.Butter }).Body;
        SceneObject wanted = card.SceneObject.AddArea("Wanted", At(0, 15, 0, 44)).AsRow(spacing: 8);
        SceneObject pay = card.SceneObject.AddArea("Pay", At(0, -25, 0, 28)).AsRow(spacing: 4);

        bubble._layoutPanel = (RectTransform)wanted.Transform;
        bubble._itemUiPrefab = WantedItem();
        bubble._sellText = pay.AddText("SellText", InRow(23), 23, "I buy!");
        bubble._sellText.SceneObject.IsActive = false;
        bubble._goldIcon = pay.AddIcon(Icons.Coin, Square(25), "GoldIcon");
        bubble._goldText = pay.AddText("GoldText", InRow(25), 25);
        bubble._rewardIcon = pay.AddIcon(Icons.Chunk, Square(30), "RewardIcon");
        bubble._rewardText = pay.AddText("RewardText", InRow(25), 25);
        card.SceneObject.Add(new RequestCard { Bubble = bubble });
        return bubble;
    }

    /// <summary>The bobbing mark over someone who has a quest to give.</summary>
    public static CanvasGroup QuestIndicator(SceneObject parent, float height)
    {
        SceneObject face = Mount(parent, "QuestIndicator", Vector3.Up * height, TagRank).Face;
        face.AddBox("Glow", Square(40, y: 30), Boxes.Glow(Boxes.Butter with { A = 0.7f }, softness: 16));
        face.AddIcon(Icons.Exclamation, Square(56, y: 30)).SceneObject.Add(new Bobbing { Reach = new Vector2(0, 4), Rock = 6 });
        // This group is separate from the one that Mount hands to KeepsClear. The mark stays
        // invisible until the caller raises its alpha.
        return face.Add(new CanvasGroup { Alpha = 0 });
    }

    static SpeechBubble PictureBubble(SceneObject parent, float height, Sprite sprite, float side)
    {
        (SceneObject face, SpeechBubble bubble) = Fading<SpeechBubble>(parent, height, SpeechRank);
        // Corners and tail grow with the side: 44 gives a tail of 11, and 68 one of 17.
        BoxStyle style = Boxes.Bubble with { Radius = side / 3, LipHeight = 3 };
        Image body = Balloon(face, new Vector2(side + 4, side), style, tailSide: side / 4).Body;
        bubble._spriteDisplay = body.SceneObject.AddIcon(sprite, Square(side * 0.7f, y: 1));
        return bubble;
    }

    static RectTransform WantedItem()
    {
        RectTransform place = InRow(44);
        SceneObject item = new SceneObject("WantedItem", place).AsRow(spacing: 1);
        item.AddIcon(null, Square(42));
        item.AddText("Count", InRow(32), 32);
        return place;
    }
}
