/*
 * Supplies the experience side of RewardBurst. Burst prepares the label text and calls Scatter,
 * which has Decorate put it on each orb in the world and CreateEscort put it on a label that flies
 * with the orb's icon.
 */
namespace TuvIsland;

/// <summary>A burst of experience orbs, each with a label that says what it is worth.</summary>
public class XPExplosion : RewardBurst
{
    public const float LABEL_SCALE = 0.0492f;

    [SceneSet] public SceneObject _xpPrefab = null!;
    [SceneSet] public Label _xpTextPrefab = null!;
    [SceneSet] public Sprite _xpSprite = null!;

    string _xpLabel = "";

    protected override SceneObject _pPiecePrefab => _xpPrefab;

    protected override Sprite _pSprite => _xpSprite;

    protected override int _pMostPieces => 500;

    protected override string _pCompletionSound => "XPRecieved";

    public void Burst(double xpValue, int _goldPerXP, float scale)
    {
        // Set before Scatter, which decorates the orbs at once. For 45 XP at 10 an orb there are 5
        // orbs, and the last also pays 10, so 50 is paid.
        _xpLabel = $"+ {_goldPerXP} XP";
        Scatter(xpValue, _goldPerXP, scale);
    }

    protected override Transform CounterOn(ScreenLayerCurrency layer) => layer.GetXPTransform();

    /// <summary>
    /// Scatter pays whole amounts, because it floors the value and the share per piece is an int,
    /// so the cast drops no fraction.
    /// </summary>
    protected override void Pay(double amount) => CurrencyController.AddXP((int)amount);

    protected override void ReportComplete() => CurrencyController.XPAddingComplete();

    protected override void Decorate(SceneObject piece) => piece.GetInChildren<Label>()?.Text = _xpLabel;

    protected override Transform CreateEscort(Transform layer)
    {
        Label label = _xpTextPrefab.Copy(layer);
        label.Text = _xpLabel;
        label.Transform.LocalScale *= LABEL_SCALE;
        return label.Transform;
    }
}
