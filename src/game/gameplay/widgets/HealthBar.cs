/*
 * Turns a health fraction into the panel's width and the status that the base class's LateTick
 * fades towards.
 */
namespace TuvIsland;

/// <summary>The bar over an animal that is being hunted.</summary>
public class HealthBar : FadingWidget<HealthBar>
{
    public static readonly Vector3 HOLDER_SCALE = new(0.18f, Golden.Minor, 0.18f);

    public void SetHealthFrac(float fraction)
    {
        // A fraction of 0.25 leaves a quarter of the width; Y and Z keep their scale.
        _layoutPanel.LocalScale = _layoutPanel.LocalScale with { X = fraction };
        if (fraction > 0) Show();
        else Hide();
    }

    public override void Show()
    {
        Transform.Parent?.LocalScale = HOLDER_SCALE;
        base.Show();
    }

    protected override Vector3 FacingFor(Camera camera) => -camera.Transform.Forward;
}
