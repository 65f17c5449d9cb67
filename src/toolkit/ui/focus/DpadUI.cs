/*
 * Holds the focus and keeps it valid while screens come and go. A screen passes through four
 * calls: OnShowScreen lets it block others, OnShowScreenComplete makes its elements focusable,
 * OnExitScreen withdraws them while its blocking stays, and OnExitScreenComplete lifts the
 * blocking. Each ends by checking the focus, which moves only if its element can no longer hold
 * it.
 */
namespace VelmorEngine;

/// <summary>Keeps one input focus on the elements of the showing screens, and moves it as a directional pad would.</summary>
public partial class DpadUI(string name)
{
    readonly string _instanceId = name;
    readonly List<IScreen?> _activeScreens = [];

    // In the order of activation, which breaks ties.
    readonly List<IElement> _activeElements = [];
    IElement? _focusElem;

    public event DOnFocusElementChanged? _pOnFocusElementChanged;

    /// <summary>Can be set to any element, targetable or not.</summary>
    public IElement? _pFocusElement { get => _focusElem; set => SetFocusElementInt(value); }

    public int _pActiveScreenCount => _activeScreens.Count;

    string _pLogTag => $"[DpadUI:{_instanceId}] ";

    public void OnShowScreen(IScreen? screen)
    {
        if (!_activeScreens.Contains(screen)) _activeScreens.Add(screen);
        // The depths come first, because the focus check reads them through IsElementTargetable.
        RefreshBlockingDepth();
        EnsureValidFocusElement();
    }

    public void OnShowScreenComplete(IScreen screen)
    {
        ActivateElements(ElementsOf(screen));
        // The initial element is only a candidate: a focus that is still valid elsewhere stays
        // where it is.
        EnsureValidFocusElement(screen._pInitialFocusElement);
    }

    public void OnExitScreen(IScreen screen)
    {
        DeactivateElements(screen);
        EnsureValidFocusElement();
    }

    public void OnExitScreenComplete(IScreen? screen)
    {
        _activeScreens.Remove(screen);
        RefreshBlockingDepth();
        EnsureValidFocusElement();
    }

    /// <summary>When the content has changed and no new elements are named, all are taken from the screen afresh.</summary>
    public void OnScreenLayoutChanged(IScreen screen, bool hasContentChanged, IEnumerable<IElement>? newElements = null)
    {
        if (hasContentChanged)
        {
            // Removing first drops elements that the screen no longer lists. Named elements are
            // instead added to those already active.
            if (newElements is null) DeactivateElements(screen);
            ActivateElements(newElements ?? ElementsOf(screen));
        }

        foreach (IElement element in ElementsOf(screen)) element.RefreshRect();
        RefreshBlockingDepth();
        EnsureValidFocusElement();
    }

    static IEnumerable<IElement> ElementsOf(IScreen screen) =>
        Enumerable.Range(0, screen._pElementCount).Select(screen.GetElement).OfType<IElement>();

    void ActivateElements(IEnumerable<IElement> elements)
    {
        foreach (IElement element in elements)
        {
            // An element already active keeps its place in the order, but its rectangle is still
            // read again.
            if (!_activeElements.Contains(element)) _activeElements.Add(element);
            element.RefreshRect();
        }
    }

    void DeactivateElements(IScreen screen) => _activeElements.RemoveAll(element => element._pScreen == screen);

    void EnsureValidFocusElement(IElement? initFocus = null)
    {
        // If neither the present focus nor the candidate will do, the earliest activated
        // targetable element takes over; with none, the focus becomes null.
        if (!CanHoldFocus(_focusElem))
            SetFocusElementInt(CanHoldFocus(initFocus) ? initFocus : _activeElements.Find(IsElementTargetable));
    }

    bool CanHoldFocus(IElement? element) =>
        element is not null && _activeElements.Contains(element) && IsElementTargetable(element);

    void SetFocusElementInt(IElement? newFocusElem)
    {
        IElement? old = _focusElem;
        if (newFocusElem == old) return;

        // Set before the callbacks, so that those reading the focus see the new element.
        _focusElem = newFocusElem;
        old?.OnLostFocus();
        old?._pScreen?.OnElementLostFocus(old);
        newFocusElem?.OnGainedFocus();
        newFocusElem?._pScreen?.OnElementGainedFocus(newFocusElem);
        _pOnFocusElementChanged?.Invoke(old, newFocusElem);
    }
}
