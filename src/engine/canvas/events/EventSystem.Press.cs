/*
 * Carries one press from touch to release, keeping the pressed handlers apart from the dragged
 * ones, which may sit on an object further up. SendEvents moves the pointer first, then calls
 * Press, Drag or EndPress, so hover is already current here. CancelPress ends a press through the
 * same path, without a click.
 */
namespace Kiln;

public sealed partial class EventSystem
{
    /// <summary>The pixels that a pointer may slip on a button before the list under it takes the press for a drag.</summary>
    public const float TakeOverDistance = 8;

    readonly HandlerSet<IPointerHandler> _pressed = new();
    readonly HandlerSet<IDragHandler> _dragged = new();

    void Press()
    {
        _pointer.PressPosition = _pointer.Position;
        _pressed.Take(_hovered.Owner);
        _dragged.Take(HandlerSet<IDragHandler>.Nearest(_pointer.ObjectUnderPointer));
        _pressed.Send(static (handler, pointer) => handler.OnPointerDown(pointer), _pointer);
    }

    void Drag()
    {
        if (_dragged.Owner is null) return;
        if (!_pointer.IsDragging)
        {
            // With a button inside a list, a slip of 5 pixels returns below and 8 begins the drag;
            // with no other object pressed, any movement does.
            bool takesOver = _pressed.Owner is not null && _pressed.Owner != _dragged.Owner;
            if (takesOver && Vector2.Distance(_pointer.Position, _pointer.PressPosition) < TakeOverDistance) return;

            _pointer.IsDragging = true;
            _dragged.Send(static (handler, pointer) => handler.OnBeginDrag(pointer), _pointer);
            if (takesOver) LiftPress(mayClick: false);
        }

        _dragged.Send(static (handler, pointer) => handler.OnDrag(pointer), _pointer);
    }

    void LiftPress(bool mayClick)
    {
        _pressed.Send(static (handler, pointer) => handler.OnPointerUp(pointer), _pointer);
        if (mayClick && _pressed.Owner == _hovered.Owner)
            _pressed.Send(static (handler, pointer) => handler.OnPointerClick(pointer), _pointer);
        // Emptying the set keeps EndPress from sending a second OnPointerUp after a drag took the
        // press over.
        _pressed.Take(null);
    }

    void EndPress()
    {
        LiftPress(mayClick: !_pointer.IsCancelled);
        if (_pointer.IsDragging) _dragged.Send(static (handler, pointer) => handler.OnEndDrag(pointer), _pointer);
        _dragged.Take(null);
        _pointer.IsDragging = false;
    }

    /// <summary>
    /// Also runs in frames without a touch, where both sets are empty and nothing is sent.
    /// </summary>
    void CancelPress()
    {
        _pointer.IsCancelled = true;
        EndPress();
        _pointer.IsCancelled = false;
    }
}
