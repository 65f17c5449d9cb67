namespace TuvIsland.Content;

/// <summary>
/// Holds panels at the upper or the lower edge of the screen and pops them in. Those that show together stand one beyond
/// the other, the first child outermost.
/// </summary>
public sealed class PanelDock : Component
{
    const float PopTime = 0.32f;
    const float PopLength = 36;
    const float SmallestScale = 0.7f;
    const float Gap = 10;

    float[] _presence = [];

    /// <summary>1 for a dock at the lower edge, and -1 for one at the upper edge.</summary>
    [SceneSet] public float Inwards { get; set; }

    protected override void OnCreate() => _presence = new float[Transform.Children.Count];

    protected override void LateTick()
    {
        float taken = 0;
        for (int i = 0; i < _presence.Length; i++)
        {
            var panel = (RectTransform)Transform.Children[i];
            bool isShown = panel.Require<CanvasGroup>().Interactable;
            float presence = _presence[i] = Maths.MoveTowards(_presence[i], isShown ? 1 : 0, Time.UnscaledDelta / PopTime);

            float pop = Easings.Evaluate(Ease.OutBack, presence);
            panel.LocalScale = new Vector3(Maths.LerpUnclamped(SmallestScale, 1, pop));
            panel.AnchoredPosition = new Vector2(0, Inwards * (taken + panel.Rect.Height / 2 - PopLength * (1 - pop)));
            taken += (panel.Rect.Height + Gap) * Easings.Evaluate(Ease.OutCubic, presence);
        }
    }
}
