namespace VelmorEngine;

/// <summary>
/// A page of the debug menu: a title, a grid of buttons of which the first steps back, and an area for information.
/// </summary>
public partial class VelmorDebugMenu
{
    public const string NEW_LINE = "\n\r";
    public const string TAB = "\t";
    public const string DOUBLE_TAB = "\t\t";

    protected Func<string?>? _refreshTextAreaFunction;
    protected bool _hasTextDefined;

    DDrawInfoAreaGUI? _drawInfoAreaGUI;
    Vector2 _infoScrollPosition;
    Rect _textContentRect;
    int _menuDepth = -1;

    public VelmorDebugMenu(string menuName, bool continuouslyRefreshInfoText = false)
    {
        (_debugMenuName, _pContinuouslyRefreshInfoText) = (menuName, continuouslyRefreshInfoText);
        AddBackButton();
    }

    public delegate void DDrawInfoAreaGUI(Rect contentRect, GuiStyle infoTextStyle);

    public event Action<VelmorDebugMenu>? _onShown, _onHidden;

    public string _debugMenuName { get; protected set; }

    /// <summary>The text that the information area shows.</summary>
    public string? _debugText { get; private set; } = "";

    /// <summary>Whether the page is on the stack; one that another covers still counts.</summary>
    public bool _pIsShowing { get; private set; }

    public bool _pContinuouslyRefreshInfoText { get; set; }

    /// <summary>What the page's text function gives. A text that is set here is shown until that function is next read.</summary>
    public string? _pInfoText
    {
        get => _refreshTextAreaFunction?.Invoke();
        set
        {
            Func<string?>? ownFunction = _refreshTextAreaFunction;
            _refreshTextAreaFunction = () => value;
            RefreshText();
            _refreshTextAreaFunction = ownFunction;
        }
    }

    protected static VelmorDebugMenuManager _pManager =>
        VelmorDebugMenuManager._pInstance ?? throw new InvalidOperationException("No scene holds a debug menu manager.");

    public void AddInfoTextFunction(Func<string?> textAreaFunction, bool addTextRefreshButton)
    {
        _refreshTextAreaFunction = textAreaFunction;
        if (addTextRefreshButton) AddButton("Refresh Info", RefreshText);
    }

    /// <summary>Has the information area of a page without a text drawn by a function, with automatic layout.</summary>
    public void AddInfoAreaFunction(DDrawInfoAreaGUI drawInfoAreaGUI) => _drawInfoAreaGUI = drawInfoAreaGUI;

    public void Show(int menuDepth)
    {
        OnPreShow();
        _pIsShowing = true;
        RecalculateSizes();
        foreach (VelmorDebugMenuButton button in _debugMenuButtons) button.OnShow();
        _menuDepth = menuDepth;
        OnShown();
        _onShown?.Invoke(this);
    }

    public void Hide()
    {
        (_pIsShowing, _menuDepth) = (false, -1);
        OnHidden();
        _onHidden?.Invoke(this);
    }

    public virtual void OnPageGui()
    {
        Gui.Label(_pManager._menuTitleArea, _debugMenuName, _pManager._titleTextStyle);
        DrawButtons();
        DrawInfoText();
        if (_pContinuouslyRefreshInfoText) RefreshText();
    }

    public virtual void RecalculateSizes()
    {
        _infoScrollPosition = _buttonScrollPosition = Vector2.Zero;
        RefreshText();
        RefreshButtonRect();
    }

    public virtual void RefreshText()
    {
        if (_refreshTextAreaFunction is not null) (_debugText, _hasTextDefined) = (_refreshTextAreaFunction(), true);

        _textContentRect = BesideScrollBar(_pManager._infoTextDisplayArea);
        if (_hasTextDefined)
            _textContentRect = new Rect(_textContentRect.Min, _pManager._infoTextStyle.SizeOf(_debugText) + Vector2.UnitX);
    }

    protected static Rect BesideScrollBar(Rect rect) =>
        rect with { Width = rect.Width - _pManager._pScrollBarWidth - VelmorDebugMenuManager.TEXT_AREA_PADDING };

    /// <summary>Runs first whenever the page opens, and again whenever the page above it closes.</summary>
    protected virtual void OnPreShow() { }

    protected virtual void OnShown() { }

    protected virtual void OnHidden() { }

    protected virtual void DrawInfoText()
    {
        GuiLayout.BeginArea(_pManager._infoTextDisplayArea);
        _infoScrollPosition = GuiLayout.BeginScrollView(_infoScrollPosition);
        if (_hasTextDefined) GuiLayout.Label(_debugText, _pManager._infoTextStyle, _textContentRect.Size);
        else _drawInfoAreaGUI?.Invoke(_textContentRect, _pManager._infoTextStyle);
        GuiLayout.EndScrollView();
        GuiLayout.EndArea();
    }
}
