using VelmorEngine;

namespace TestSupport;

/// <summary>Works the debug menu as a developer does, by the captions of its buttons.</summary>
/// <param name="click">Clicks a point that is counted from the window's upper left corner, and waits for the effect.</param>
/// <param name="scrollTo">Turns the wheel by some notches over such a point.</param>
sealed class MenuDriver(Action<Vector2> click, Action<Vector2, int> scrollTo)
{
    const int NotchesPerScreen = 4;

    public static VelmorDebugMenuManager Manager => VelmorDebugMenuManager._pInstance!;

    public VelmorDebugMenu Page => Manager._pCurrentMenu!;

    public string Title => Page._debugMenuName;

    public string[] Captions => [.. Page._pButtons.Select(button => button._buttonText)];

    /// <summary>Holds F12 until the menu opens.</summary>
    public static MenuDriver Open(HeadlessHost host)
    {
        host.Input.SetKeyDown(Key.F12, true);
        Assert.True(host.RunUntil(() => Manager._pIsShowing));
        host.Input.SetKeyDown(Key.F12, false);

        return new MenuDriver(point => host.Click(Flipped(point)), (point, notches) =>
        {
            host.Input.MovePointer(Flipped(point));
            host.Input.Scroll(notches);
            host.Step();
        });

        static Vector2 Flipped(Vector2 point) => point with { Y = Display.Height - point.Y };
    }

    public void Press(params string[] captions)
    {
        foreach (string caption in captions)
        {
            Assert.Contains(caption, Captions);
            PressCell(Array.IndexOf(Captions, caption));
        }
    }

    public void PressCell(int index)
    {
        Rect area = Manager._menuButtonArea;
        Vector2 middle = Manager.GetButtonPosition(index, Page).Center;
        float range = Manager.GetButtonPosition(Captions.Length - 1, Page).YMax - area.Height;
        if (range > 0)
        {
            int screens = (int)(middle.Y / area.Height);
            scrollTo(area.Center, NotchesPerScreen * (int)MathF.Ceiling(range / area.Height));
            scrollTo(area.Center, -NotchesPerScreen * screens);
            middle.Y -= MathF.Min(range, screens * area.Height);
        }

        click(area.Min + middle);
    }

    /// <summary>Clicks behind the text in a key page's field, which stands under one line of text.</summary>
    public void ClickValueField() => click(Manager._infoTextDisplayArea.Min + new Vector2(400, 42));

    public void ClickSet() => click(Manager._infoTextDisplayArea.Min + new Vector2(20, 88));

    public void ClickCancel() => click(Manager._infoTextDisplayArea.Min + new Vector2(130, 88));
}
