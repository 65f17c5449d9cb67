/*
 * Gives each half of the page its own text, wrapping and scroll position. The left text goes
 * through the base page and comes back as _debugText, while the right one is read and held here.
 * OnPreShow sets the two sides, RefreshText reads both texts and measures them against those
 * sides, and DrawInfoText draws with the stored sizes, so a changed text or side needs another
 * RefreshText.
 */
namespace VelmorEngine;

/// <summary>A debug page whose information stands in two columns, each of which wraps and scrolls by itself.</summary>
public class VelmorDebugMenu_TwoInfoColumns(string menuName) : VelmorDebugMenu(menuName)
{
    readonly Column _left = new(), _right = new();
    Func<string?>? _secondColoumTextFunction;
    string? _secondColumnDebugInfo;
    bool _hasDefinedSecondColoumn;

    public void AddInfoTextFunction(Func<string?> left, Func<string?> right, bool addTextRefreshButton)
    {
        _secondColoumTextFunction = right;
        AddInfoTextFunction(left, addTextRefreshButton);
    }

    public override void RefreshText()
    {
        // The flag records that a function was read, not that it gave a text: a null result still
        // counts as defined.
        if (_secondColoumTextFunction is { } read) (_secondColumnDebugInfo, _hasDefinedSecondColoumn) = (read(), true);
        base.RefreshText();
        _left.Measure(_debugText);
        _right.Measure(_secondColumnDebugInfo);
    }

    protected override void OnPreShow()
    {
        Rect area = _pManager._infoTextDisplayArea;
        _left._side = area with { Width = area.Width / 2 };
        // An area from X 20 with width 800 gives a left side from 20 to 420 and a right side from
        // 420 to 820.
        _right._side = _left._side with { X = _left._side.XMax };
    }

    protected override void DrawInfoText()
    {
        if (!_hasTextDefined) return;
        _left.Draw(_debugText);
        if (_hasDefinedSecondColoumn) _right.Draw(_secondColumnDebugInfo);
    }

    sealed class Column
    {
        public Rect _side;
        Rect _textContentRect;
        Vector2 _scrollPosition;

        public void Measure(string? text)
        {
            float width = BesideScrollBar(_side).Width;
            _textContentRect = new Rect(0, 0, width, _pManager._infoTextStyle.HeightOf(text, width));
        }

        public void Draw(string? text)
        {
            _scrollPosition = Gui.BeginScrollView(_side, _scrollPosition, _textContentRect);
            Gui.Label(_textContentRect, text, _pManager._infoTextStyle);
            Gui.EndScrollView();
        }
    }
}
