namespace TuvIsland;

/// <summary>
/// A widget in the world that fades and grows into view, and out of it again. Each class has statics of its own.
/// </summary>
public abstract class FadingWidget<T> : Component where T : FadingWidget<T>
{
    const float FADE_RATE = 2;
    const float GROW_RATE = 4;

    /// <summary>While this is set, every widget of the class fades out.</summary>
    public static bool _hideAll;

    protected static T? _closestBubble;
    protected static float _closestBubbleDist = 1000;

    [SceneSet] public CanvasGroup _canvasGroup = null!;
    [SceneSet] public RectTransform _layoutPanel = null!;
    [SceneSet] public Image? _spriteDisplay;
    [SceneSet] public DisplayStatus _displayStatus;

    /// <summary>Where the widget is heading; its fade may still be under way.</summary>
    public enum DisplayStatus { Hidden, Showing }

    public static void HideAll(bool hideAll) => _hideAll = hideAll;

    public DisplayStatus GetStatus() => _displayStatus;

    public virtual void Show() => _displayStatus = DisplayStatus.Showing;

    public void ShowSprite(Sprite sprite)
    {
        _spriteDisplay?.Sprite = sprite;
        Show();
    }

    public void Hide()
    {
        _displayStatus = DisplayStatus.Hidden;
        if (_closestBubble == this) (_closestBubble, _closestBubbleDist) = (null, 1_000_000);
    }

    protected override void OnCreate() => Transform.LocalScale = Vector3.Zero;

    protected override void LateTick()
    {
        float step = _displayStatus == DisplayStatus.Showing && !_hideAll ? Time.Delta : -Time.Delta;
        _canvasGroup.Alpha = Maths.Clamp01(_canvasGroup.Alpha + FADE_RATE * step);
        Transform.LocalScale = new Vector3(Maths.Clamp01(Transform.LocalScale.X + GROW_RATE * step));
        if (Transform.LocalScale.X > 0 && Camera.Main is { } camera) Transform.Forward = FacingFor(camera);
    }

    protected abstract Vector3 FacingFor(Camera camera);
}
