namespace VelmorEngine;

/// <summary>A debug page that exchanges some of its buttons as the user moves through what it shows.</summary>
public abstract class VelmorDebugMenu_Browser(string menuName) : VelmorDebugMenu(menuName)
{
    readonly HashSet<VelmorDebugMenuButton> _myButtons = [];

    public void AddMyButton(VelmorDebugMenuButton button)
    {
        _myButtons.Add(button);
        AddButton(button);
    }

    public void RemoveMyButtons()
    {
        RemoveButtons(_myButtons);
        _myButtons.Clear();
    }

    protected void AddMyButton(string buttonText, Action onPress) =>
        AddMyButton(new VelmorDebugMenuButton(this, buttonText, onPress));
}
