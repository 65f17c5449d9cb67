/*
 * Builds the coin and orb bursts: Piece makes the object that flies, and the explosion component
 * holds it with its icon, label and flight numbers. Coins have one total on a screen overlay,
 * while experience has a label template from Escort. BurstPiece, RisingLabel and SparseLabel then
 * move or fade these parts.
 */
using static TuvIsland.Content.Elements;

namespace TuvIsland.Content;

/// <summary>The templates of the bursts in which rewards are paid.</summary>
public static class Bursts
{
    public static CoinExplosion Coins()
    {
        var burst = new SceneObject("CoinExplosion");

        // The amount is on the screen, where the coins' icons cannot bury it.
        SceneObject overlay = burst.AddArea("Overlay", new RectTransform());
        overlay.Add(new Canvas { SortingOrder = SortingOrders.FlyingLabels });
        SceneObject amount = overlay.AddArea("Amount", InRow(44)).AsRow(spacing: 2);
        // The group is on the whole row, so the plus sign and the total fade as one.
        amount.Add(new RisingLabel { Place = burst.Transform, Group = amount.Add<CanvasGroup>() });
        amount.AddCaption("Plus", InRow(44), 44, "+");
        Label total = amount.AddCaption("Total", InRow(44), 44);

        return burst.Add(new CoinExplosion
        {
            _coinPrefab = Piece("Coin", Meshes.Coin, size: 1.15f), _coinSprite = Icons.Coin, _coinAmountText = total,
            _distance = 1.8f, _jumpPower = 2.8f, _duration = 1.5f,
        });
    }

    public static XPExplosion Experience() => new SceneObject("XPExplosion").Add(new XPExplosion
    {
        _xpPrefab = Piece("Orb", Meshes.Orb, size: 1.5f), _xpSprite = Icons.Orb, _xpTextPrefab = Escort(),
        _distance = 3.2f, _jumpPower = 2.2f, _duration = 1.5f,
    });

    static SceneObject Piece(string name, Mesh mesh, float size)
    {
        var piece = new SceneObject(name);
        piece.Add(new MeshRenderer { Mesh = mesh, Material = Materials.Pickup });
        // The size goes to BurstPiece and not to the transform, whose scale BurstPiece overwrites
        // every late tick.
        piece.Add(new BurstPiece { Size = size });
        return piece;
    }

    static Label Escort()
    {
        RectTransform place = InRow(24);
        // The pivot lies 0.55 of the height below the label's lower edge, so a label 24 high
        // floats 13.2 above its position, before scaling.
        place.Pivot = new Vector2(0.5f, -0.55f);
        // Cancels a scaling by LABEL_SCALE, since the two multiply to 1.
        place.LocalScale = new Vector3(1 / XPExplosion.LABEL_SCALE);

        var escort = new SceneObject("ExperienceLabel", place);
        escort.Add(new Canvas { SortingOrder = SortingOrders.FlyingLabels });
        escort.Add<SparseLabel>();
        return escort.Add(new Label { Size = 24, Color = Color.Hex(0xD2EEFF), OutlineColor = Palette.Ink, OutlineWidth = 2.5f });
    }
}
