namespace VelmorEngine;

public sealed partial class ScreenFlow
{
    const int FIRST_HISTORY_LINE = 3;

    /// <summary>
    /// Draws the flow's screens as a column of boxes, and below them its history, newest first. Call it from
    /// <c>OnOverlayGui</c>. The column hangs from the top of the window, whatever <paramref name="topY"/> says.
    /// </summary>
    public void DebugRender(int leftX, int topY, int columnWidth, int lineHeight)
    {
        if (_pIsTransitioning)
        {
            Box(0.5f, _screenTransition._pScreenIn.OrNull()?._pScreenName);
            Box(1.5f, _screenTransition._pScreenOut.OrNull()?._pScreenName);
        }
        else Box(1, _currentScreen.OrNull()?._pScreenName);

        for (int age = 0; age < _screenHistory.Count; age++)
            Box(FIRST_HISTORY_LINE + age, _screenHistory[^(age + 1)].OrNull()?._pScreenName ?? "null");

        void Box(float line, string? text) => Gui.Box(new Rect(leftX, (int)(line * lineHeight), columnWidth, lineHeight), text);
    }
}
