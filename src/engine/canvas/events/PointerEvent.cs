namespace Kiln;

/// <summary>The pointer as a handler sees it. One instance is handed to every call, so copy what is to be kept.</summary>
public sealed class PointerEvent
{
    /// <summary>In screen pixels.</summary>
    public Vector2 Position { get; set; }

    /// <summary>The movement in this frame.</summary>
    public Vector2 Delta { get; set; }

    public Vector2 PressPosition { get; set; }

    /// <summary>True from the beginning of a drag to its end, the release included.</summary>
    public bool IsDragging { get; set; }

    /// <summary>Whether the press is ending without a release: its target went away, or the window lost the focus.</summary>
    public bool IsCancelled { get; set; }

    /// <summary>The object of the topmost graphic that takes the pointer.</summary>
    public SceneObject? ObjectUnderPointer { get; set; }
}

/// <summary>
/// A component that hears of the pointer on its object's graphics, and on those below it that have no nearer handler.
/// </summary>
public interface IPointerHandler
{
    void OnPointerEnter(PointerEvent pointer) { }

    void OnPointerExit(PointerEvent pointer) { }

    void OnPointerDown(PointerEvent pointer) { }

    /// <summary>Follows every <see cref="OnPointerDown"/>, wherever the pointer is by then.</summary>
    void OnPointerUp(PointerEvent pointer) { }

    /// <summary>Follows <see cref="OnPointerUp"/> when the pointer is let go on the handler that it pressed.</summary>
    void OnPointerClick(PointerEvent pointer) { }
}

/// <summary>
/// A component that follows a pressed pointer, from its first movement. To take a press over from a pointer handler on another
/// object, as a list does from its buttons, the pointer has to move some way.
/// </summary>
public interface IDragHandler
{
    void OnBeginDrag(PointerEvent pointer) { }

    void OnDrag(PointerEvent pointer) { }

    void OnEndDrag(PointerEvent pointer) { }
}

/// <summary>A component that draws over the canvases and keeps the pointer from what it covers.</summary>
public interface IPointerBlocker
{
    bool Covers(Vector2 screenPoint);
}
