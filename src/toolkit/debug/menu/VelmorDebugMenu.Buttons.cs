/*
 * Holds a page's buttons and draws them as a scrolling grid. The list keeps the order while the
 * set answers membership, so AddButton and RemoveButtons change both and then have
 * RefreshButtonRect measure the scroll view's content again. DrawButtons walks the list on each
 * pass, and the manager's GetButtonPosition turns a button's index into its cell.
 */
namespace VelmorEngine;

public partial class VelmorDebugMenu
{
    const string DEFAULT_BACK_BUTTON_TEXT = "...";
    const float FILLER_ALPHA = 0.5f;

    readonly List<VelmorDebugMenuButton> _debugMenuButtons = [];

    // A browsed array makes a button for each of its elements, so adding one must not search the list.
    readonly HashSet<VelmorDebugMenuButton> _listedButtons = [];
    readonly SimpleIntegerIdGenerator _buttonIdGenerator = new();
    Vector2 _buttonScrollPosition;
    Rect _buttonRect;

    /// <summary>The buttons, in the order of the grid.</summary>
    public IReadOnlyList<VelmorDebugMenuButton> _pButtons => _debugMenuButtons;

    public bool _pIsSingleColumn { get; set; }

    public string? _pOverrideBackButtonText { get; set; }

    public string _pBackButtonText =>
        string.IsNullOrEmpty(_pOverrideBackButtonText) ? DEFAULT_BACK_BUTTON_TEXT : _pOverrideBackButtonText;

    public int _pColumnCount => _pIsSingleColumn ? 1 : _pManager._pButtonColumnCountDefault;

    public int _pRowCount => _pManager._pButtonRowCountDefault;

    public void AddButton(VelmorDebugMenuButton newButton)
    {
        if (!_listedButtons.Add(newButton)) return;
        _debugMenuButtons.Add(newButton);
        RefreshButtonRect();
        // An open page has already run OnShow for its buttons, so a late one gets its own call;
        // without it a caption that comes from a function would stay empty.
        if (_pIsShowing) newButton.OnShow();
    }

    public void AddButton(string buttonText, Action onPress) => AddButton(new VelmorDebugMenuButton(this, buttonText, onPress));

    public void AddButton(Func<string> getButtonText, Action onPress) =>
        AddButton(new VelmorDebugMenuButton(this, getButtonText, onPress));

    public void AddButton(VelmorDebugMenu navigateToOnPress) => AddButton(new VelmorDebugMenuButton(this, navigateToOnPress));

    public void RemoveButton(VelmorDebugMenuButton button) => RemoveButtons([button]);

    /// <summary>Leaves the page with a new back button alone.</summary>
    public void RemoveAllButtons()
    {
        RemoveButtons(_debugMenuButtons);
        AddBackButton();
    }

    public VelmorDebugMenuButton? FindButtonByNavigateTo(VelmorDebugMenu menu) =>
        _debugMenuButtons.Find(button => button._navigateToOnPress == menu);

    public string GenerateButtonId() => $"{_debugMenuName}_Button_{_buttonIdGenerator._pNew}";

    protected void RemoveButtons(IEnumerable<VelmorDebugMenuButton> buttons)
    {
        // The set is thinned first and the list filtered against it, so the sequence has been read
        // to its end before the list changes. RemoveAllButtons relies on this when it passes the
        // list itself.
        _listedButtons.ExceptWith(buttons);
        _debugMenuButtons.RemoveAll(button => !_listedButtons.Contains(button));
        RefreshButtonRect();
    }

    protected virtual void DrawButtons()
    {
        _buttonScrollPosition = Gui.BeginScrollView(_pManager._menuButtonArea, _buttonScrollPosition, _buttonRect);

        // A button's action may rebuild the list.
        Gui.IsEnabled = true;
        for (int i = 0; i < _debugMenuButtons.Count; i++) _debugMenuButtons[i].OnButtonGui(i);

        Color colour = Gui.Color;
        (Gui.IsEnabled, Gui.Color) = (false, colour with { A = FILLER_ALPHA });
        // Empty cells get disabled, fainter buttons: 9 buttons in 6 columns and 4 rows leave cells
        // 9 to 23 to fill, and 24 or more buttons leave none.
        for (int i = _debugMenuButtons.Count; i < _pColumnCount * _pRowCount; i++)
            Gui.Button(_pManager.GetButtonPosition(i, this));
        (Gui.IsEnabled, Gui.Color) = (true, colour);

        Gui.EndScrollView();
    }

    void AddBackButton() => AddButton(() => _pBackButtonText, VelmorDebugMenuManager.NavigateBack);

    void RefreshButtonRect()
    {
        // A page may be built before a manager exists, so this returns where _pManager would
        // throw. Show measures again through RecalculateSizes.
        if (VelmorDebugMenuManager._pInstance is not { } manager) return;

        int last = Math.Max(0, _debugMenuButtons.Count - 1);
        // The first row gives the width and the last cell the height. With 9 buttons in 6 columns,
        // cells 0 to 5 are joined with cell 8 in the second row; cells 0 and 8 alone would span
        // three columns.
        Rect firstRow =
            manager.GetButtonPosition(0, this).Combine(manager.GetButtonPosition(Math.Min(last, _pColumnCount - 1), this));
        _buttonRect = BesideScrollBar(firstRow.Combine(manager.GetButtonPosition(last, this)));
    }
}
