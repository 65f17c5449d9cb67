/*
 * Turns the scene's screen fractions and base sizes into pixels, and draws the frame around the
 * current page. InitialiseLook notes the unscaled font sizes once and makes the first calculation;
 * FollowScreenSize repeats it whenever the display's size has changed. Pages read the resulting
 * areas, and place their buttons through GetButtonPosition.
 */
namespace VelmorEngine;

public partial class VelmorDebugMenuManager
{
    internal const float TEXT_AREA_PADDING = 5;
    const float BACKDROP_ALPHA = 0.75f;

    /// <summary>The screen height at which fonts and scroll bars have the sizes that the scene gives them.</summary>
    [SceneSet] public float _virtualScreenHeight = 768;

    /// <summary>The areas are fractions of the screen, from its upper left corner.</summary>
    [SceneSet] public Rect _titleArea, _infoDisplayArea, _buttonArea;
    /// <summary>
    /// Must be above zero, since GetButtonPosition divides by it and an integer division by zero
    /// throws.
    /// </summary>
    [SceneSet] public int _buttonColoumns = 6;
    [SceneSet] public int _buttonRows = 4;
    [SceneSet] public float _buttonSpacing = 5;
    [SceneSet] public float _scrollBarWidth = 20;
    [SceneSet] public GuiStyle _titleTextStyle = new(), _infoTextStyle = new(), _buttonTextStyle = new();
    [SceneSet] public GuiSkin _debugMenuSkin = new();

    Texture _blackPixel = null!;
    (GuiStyle Style, float BaseSize)[] _fontHeights = [];
    Vector2 _lastScreenSize;

    public Rect _menuTitleArea { get; private set; }

    public Rect _menuInfoDisplayArea { get; private set; }

    public Rect _menuButtonArea { get; private set; }

    public Rect _infoTextDisplayArea => _menuInfoDisplayArea.Expanded(-TEXT_AREA_PADDING);

    public int _pButtonColumnCountDefault => _buttonColoumns;

    public int _pButtonRowCountDefault => _buttonRows;

    /// <summary>
    /// A display 1536 high gives 2 with the default of 768, which doubles fonts and scroll bars.
    /// </summary>
    public float _pVirtualSizeScale => Display.Height / _virtualScreenHeight;

    public float _pScrollBarWidth => MathF.Floor(_pVirtualSizeScale * _scrollBarWidth);

    public Rect DecimaltoScreenRect(Rect decimalRect) => new(decimalRect.Min * Display.Size, decimalRect.Size * Display.Size);

    /// <summary>A cell of the button grid, which is filled row by row, from the button area's corner.</summary>
    public Rect GetButtonPosition(int position, VelmorDebugMenu? menu)
    {
        (int row, int column) = Math.DivRem(position, ColumnsOf(menu));
        var size = new Vector2(GetButtonWidth(menu), GetButtonHeight(menu));
        var spacing = new Vector2(_buttonSpacing);
        // One gap comes before the first cell and one after each. With a spacing of 5 and 6
        // columns, position 8 is row 1, column 2, so its left edge is at 5 + 2 * (width + 5).
        return new Rect(spacing + (size + spacing) * new Vector2(column, row), size);
    }

    public float GetButtonWidth(VelmorDebugMenu? menu) => CellLength(_menuButtonArea.Width, ColumnsOf(menu));

    /// <summary>
    /// The height comes from the set number of rows, not from how many buttons there are, so
    /// further rows run past the area and are reached by scrolling.
    /// </summary>
    public float GetButtonHeight(VelmorDebugMenu? menu) => CellLength(_menuButtonArea.Height, _buttonRows);

    protected override void OnOverlayGui()
    {
        if (_pCurrentMenu is not { } menu) return;

        Gui.Color = Gui.Color with { A = BACKDROP_ALPHA };
        Gui.Picture(new Rect(Vector2.Zero, Display.Size), _blackPixel);
        Gui.Color = Gui.Color with { A = 1 };

        GuiSkin formerSkin = Gui.Skin;
        Gui.Skin = _debugMenuSkin;
        Gui.Box(_menuTitleArea);
        Gui.Box(_menuInfoDisplayArea);
        Gui.Box(_menuButtonArea);
        // A press in here may change the stack, but the local variable keeps this pass on the page
        // that it began with.
        menu.OnPageGui();
        Gui.Skin = formerSkin;
    }

    int ColumnsOf(VelmorDebugMenu? menu) => menu?._pColumnCount ?? _buttonColoumns;

    /// <summary>
    /// There is one gap more than there are cells, as both edges have one: a length of 635 with 6
    /// cells and a spacing of 5 gives (635 - 35) / 6 = 100.
    /// </summary>
    float CellLength(float length, int cells) => (length - _buttonSpacing * (cells + 1)) / cells;

    void InitialiseLook()
    {
        _blackPixel = Utils.GetSolidTexture(Color.Black);
        GuiSkin skin = _debugMenuSkin;
        GuiStyle[] styles = [_titleTextStyle, _infoTextStyle, _buttonTextStyle, skin.Label, skin.Button, skin.TextField];
        // Taken before the first scaling, because each recalculation starts from these sizes.
        // Scaling a style's current size instead would compound with every change of the screen.
        _fontHeights = [.. styles.Select(style => (style, (float)style.FontSize))];
        RecalculateMenuSizes();
    }

    void FollowScreenSize()
    {
        if (Display.Size != _lastScreenSize) RecalculateMenuSizes();
    }

    void RecalculateMenuSizes()
    {
        _menuTitleArea = DecimaltoScreenRect(_titleArea);
        _menuInfoDisplayArea = DecimaltoScreenRect(_infoDisplayArea);
        _menuButtonArea = DecimaltoScreenRect(_buttonArea);
        foreach ((GuiStyle style, float baseSize) in _fontHeights)
            style.FontSize = Maths.FloorToInt(_pVirtualSizeScale * baseSize);

        GuiSkin skin = _debugMenuSkin;
        skin.VerticalScrollBar.FixedWidth = skin.VerticalScrollBarThumb.FixedWidth = _pScrollBarWidth;
        skin.HorizontalScrollBar.FixedHeight = skin.HorizontalScrollBarThumb.FixedHeight = _pScrollBarWidth;

        // Comes after the areas, fonts and scroll bars, since pages measure their text and cells
        // by them. Covered pages are included, and the base method also sends their scroll
        // positions back to the top.
        foreach (VelmorDebugMenu menu in _navigationStack) menu.RecalculateSizes();
        _lastScreenSize = Display.Size;
    }
}
