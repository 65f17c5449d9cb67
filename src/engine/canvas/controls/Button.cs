namespace Kiln;

/// <summary>
/// Is clicked on the graphics on and below its object. It shows them lifted and brighter under the pointer and sunk while
/// pressed, without touching their transforms or colours.
/// </summary>
public class Button : Control, IPointerHandler
{
    const float FeedbackSeconds = 0.06f;

    static readonly (float Brightness, float Lift) AtRest = (1, 0), Hovered = (1.08f, 1.5f);
    static readonly (float Brightness, float Lift) Sunk = (0.88f, -3), Dimmed = (0.7f, 0);

    bool _isHovered;
    bool _isHeld;
    float _lift;

    [field: SceneSet] public event Action? Clicked;

    [field: SceneSet] public event Action? Pressed;

    /// <summary>Follows every <see cref="Pressed"/>, also when the press ends without a click.</summary>
    [field: SceneSet] public event Action? Released;

    [SceneSet] public bool ShowsFeedback { get; set; } = true;

    internal float Brightness { get; private set; } = 1;

    internal Vector3 Displacement => Transform.LocalToWorld.Y.AsVector3() * _lift;

    (float Brightness, float Lift) Look =>
        !ShowsFeedback ? AtRest : !Interactable ? Dimmed : !_isHovered || !IsInteractable ? AtRest : _isHeld ? Sunk : Hovered;

    /// <summary>Raises <see cref="Clicked"/>, interactable or not.</summary>
    public void Click() => Clicked?.Invoke();

    void IPointerHandler.OnPointerEnter(PointerEvent pointer) => _isHovered = true;

    void IPointerHandler.OnPointerExit(PointerEvent pointer) => _isHovered = false;

    void IPointerHandler.OnPointerDown(PointerEvent pointer)
    {
        _isHeld = IsInteractable;
        if (_isHeld) Pressed?.Invoke();
    }

    void IPointerHandler.OnPointerUp(PointerEvent pointer)
    {
        if (!_isHeld) return;
        _isHeld = false;
        Released?.Invoke();
    }

    void IPointerHandler.OnPointerClick(PointerEvent pointer)
    {
        if (IsInteractable) Click();
    }

    protected override void LateTick()
    {
        (float brightness, float lift) = Look;
        float step = Time.UnscaledDelta / FeedbackSeconds;
        Brightness = Maths.Lerp(Brightness, brightness, step);
        _lift = Maths.Lerp(_lift, lift, step);
    }
}
