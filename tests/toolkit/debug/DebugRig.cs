/*
 * Puts a menu manager with fixed areas into the scene; Open then holds F12 through MenuDriver
 * until the menu shows and presses the given captions in turn.
 */
namespace VelmorEngine.Tests;

/// <summary>A scene with a debug menu.</summary>
static class DebugRig
{
    public static VelmorDebugMenuManager AddManager() => SceneObject.Create("menu").Add(new VelmorDebugMenuManager
    {
        _holdTimeToShowMenu = 0.5f, _infoDisplayArea = new Rect(0, 0.1f, 1, 0.5f), _buttonArea = new Rect(0, 0.6f, 1, 0.4f),
    });

    public static MenuDriver Open(HeadlessHost host, params string[] captions)
    {
        AddManager();
        var menu = MenuDriver.Open(host);
        menu.Press(captions);
        return menu;
    }
}
