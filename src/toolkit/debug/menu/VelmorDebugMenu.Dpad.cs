namespace VelmorEngine;

// To the directional pad a page is a blocking screen that offers no element.
public partial class VelmorDebugMenu : DpadUI.IScreen
{
    /// <summary>A button of a page, as the directional pad knows it.</summary>
    public interface IDpadUIButton : DpadUI.IElement
    {
        VelmorDebugMenu _pMenu { get; }

        string _pButtonId { get; }

        void SetRect(Rect rect);
    }

    public int _pElementCount => 0;

    public DpadUI.IElement? _pInitialFocusElement => null;

    public int _pDepth => _menuDepth;

    public bool _pIsBlocking => true;

    public bool _pIsScrollingHorizontal => false;

    public bool _pIsScrollingVertical => true;

    public DpadUI.IElement? GetElement(int i) => null;

    public bool GetBlockingElementDepth(out int blockingElementDepth)
    {
        blockingElementDepth = -1;
        return false;
    }

    public void OnElementGainedFocus(DpadUI.IElement element) { }

    public void OnElementLostFocus(DpadUI.IElement element) { }

    public void OnRenderDpadUIButton(IDpadUIButton button, Rect buttonRect) { }

    public void OnRemoveDpadUIButton(IDpadUIButton button) { }
}
