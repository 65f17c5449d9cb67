namespace TuvIsland.Content;

/// <summary>Keeps an element gently on the move: to and fro, swelling and rocking.</summary>
public sealed class Bobbing : Component
{
    Vector2 _rest;

    [SceneSet] public Vector2 Reach { get; set; }

    /// <summary>The share of its size by which the element swells.</summary>
    [SceneSet] public float Swell { get; set; }

    /// <summary>In degrees to either side.</summary>
    [SceneSet] public float Rock { get; set; }

    [SceneSet] public float Period { get; set; } = 1.2f;

    /// <summary>The share of a period by which it is ahead of its neighbours.</summary>
    [SceneSet] public float Phase { get; set; }

    RectTransform Rect => (RectTransform)Transform;

    protected override void OnCreate() => _rest = Rect.AnchoredPosition;

    protected override void Tick()
    {
        (float sin, float cos) = float.SinCosPi(2 * (float)(Time.UnscaledNow / Period % 1 + Phase));
        if (Reach != Vector2.Zero) Rect.AnchoredPosition = _rest + Reach * sin;
        if (Swell != 0) Rect.LocalScale = new Vector3(1 + Swell * sin);
        if (Rock != 0) Rect.LocalRotation = Quaternion.AngleAxis(Rock * cos, Vector3.Forward);
    }
}
