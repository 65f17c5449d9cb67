/*
 * Gives the pointer and drag callbacks empty bodies, so that a derived widget overrides just those
 * it needs, as ScaleOnPressUI does with OnPointerClick; the other events are taken and ignored.
 */
namespace VelmorEngine;

/// <summary>The base of a widget that takes the pointer's events.</summary>
public class ButtonUI : Component, IPointerHandler, IDragHandler
{
    public virtual void OnPointerEnter(PointerEvent pointer) { }

    public virtual void OnPointerClick(PointerEvent pointer) { }

    public virtual void OnPointerExit(PointerEvent pointer) { }

    public virtual void OnBeginDrag(PointerEvent pointer) { }

    public virtual void OnDrag(PointerEvent pointer) { }

    public virtual void OnEndDrag(PointerEvent pointer) { }

    public virtual void OnPointerDown(PointerEvent pointer) { }

    public virtual void OnPointerUp(PointerEvent pointer) { }
}
