namespace Kiln;

/// <summary>
/// Sends the pointer's events to the handlers on the canvases. A scene needs one; disabling it blocks the interface.
/// </summary>
public sealed partial class EventSystem : Component
{
    readonly PointerEvent _pointer = new();
    readonly HandlerSet<IPointerHandler> _hovered = new();
    readonly InputSource _finger = new();
    bool _isSending;

    /// <summary>The event system that sends the events: the one that has been enabled longest.</summary>
    public static EventSystem? Current => Engine.Service<CanvasSystem>().EventSystems is [var first, ..] ? first : null;

    /// <inheritdoc cref="PointerEvent.ObjectUnderPointer"/>
    public SceneObject? ObjectUnderPointer => _pointer.ObjectUnderPointer.OrNull();

    InputSource Source => Get<InputModule>()?.Source.OrNull() ?? _finger;

    /// <summary>The object that a press at a screen point would land on.</summary>
    public static SceneObject? ObjectAt(Vector2 point) =>
        IsBlockedAt(point) ? null : Engine.Service<CanvasSystem>().GraphicAt(point)?.SceneObject;

    /// <summary>Whether something that is drawn over the canvases keeps the pointer from the game at a screen point.</summary>
    public static bool IsBlockedAt(Vector2 point)
    {
        IReadOnlyList<IPointerBlocker> blockers = Find.All<IPointerBlocker>();
        for (int i = 0; i < blockers.Count; i++)
        {
            if (blockers[i] is Component { IsRunning: true } && blockers[i].Covers(point)) return true;
        }

        return false;
    }

    internal void SendEvents()
    {
        InputSource source = Source;
        Touch? touch = source.TouchCount > 0 ? source.GetTouch(0) : null;

        _isSending = true;
        try
        {
            bool continuesPress = touch?.Phase is TouchPhase.Moved or TouchPhase.Stationary or TouchPhase.Ended;
            if (!continuesPress || _pressed.IsLost || _dragged.IsLost) CancelPress();
            MoveTo(touch?.Position ?? Input.PointerPosition);
            if (touch?.Phase == TouchPhase.Began) Press();
            else if (_pointer.Delta != Vector2.Zero) Drag();
            if (touch?.Phase == TouchPhase.Ended) EndPress();
        }
        finally
        {
            _isSending = false;
        }

        if (!IsRunning) LetGo();
    }

    protected override void OnEnabled() => Engine.Service<CanvasSystem>().EventSystems.Add(this);

    protected override void OnDisabled()
    {
        Engine.Service<CanvasSystem>().EventSystems.Remove(this);

        // A handler may block the input from inside its call; the events under way are finished first.
        if (!_isSending && !App.IsQuitting) LetGo();
    }

    protected override void OnAppFocus(bool hasFocus)
    {
        if (!hasFocus) CancelPress();
    }

    void LetGo()
    {
        CancelPress();
        Hover(null);
    }

    void MoveTo(Vector2 position)
    {
        (_pointer.Delta, _pointer.Position) = (position - _pointer.Position, position);
        Hover(ObjectAt(position));
    }

    void Hover(SceneObject? target)
    {
        _pointer.ObjectUnderPointer = target;
        SceneObject? owner = HandlerSet<IPointerHandler>.Nearest(target);
        if (owner == _hovered.Owner) return;

        _hovered.Send(static (handler, pointer) => handler.OnPointerExit(pointer), _pointer);
        _hovered.Take(owner);
        _hovered.Send(static (handler, pointer) => handler.OnPointerEnter(pointer), _pointer);
    }
}
