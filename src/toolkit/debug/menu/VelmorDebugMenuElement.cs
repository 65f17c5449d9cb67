namespace VelmorEngine;

/// <summary>What a page's buttons and the parts of a button answer to the directional pad.</summary>
public abstract class VelmorDebugMenuElement(VelmorDebugMenu menu, string buttonId) : VelmorDebugMenu.IDpadUIButton
{
    public VelmorDebugMenu _pMenu => menu;

    public string _pButtonId => buttonId;

    public DpadUI.IScreen _pScreen => menu;

    public Rect _pRect { get; private set; }

    public int _pDepth => 0;

    public bool _pIsVisible => true;

    public void SetRect(Rect rect) => _pRect = rect;

    public void RefreshRect() { }

    public void OnGainedFocus() { }

    public void OnLostFocus() { }

    public override string ToString() => $"{buttonId} [{GetType().Name}]";
}
