namespace VelmorEngine;

/// <summary>A button of a debug page, which runs an action or opens another page.</summary>
public class VelmorDebugMenuButton : VelmorDebugMenuElement
{
    internal readonly VelmorDebugMenu? _navigateToOnPress;

    readonly Func<string>? _getButtonText;
    readonly Action? _onPress;

    public VelmorDebugMenuButton(VelmorDebugMenu parentMenu, string buttonText, Action? onPress) : this(parentMenu) =>
        (_buttonText, _onPress) = (buttonText, onPress);

    /// <summary>A button whose caption is read when it is shown, and after each press.</summary>
    public VelmorDebugMenuButton(VelmorDebugMenu parentMenu, Func<string> getButtonText, Action? onPress) : this(parentMenu) =>
        (_getButtonText, _onPress) = (getButtonText, onPress);

    public VelmorDebugMenuButton(VelmorDebugMenu parentMenu, VelmorDebugMenu navigateToOnPress) : this(parentMenu) =>
        (_buttonText, _navigateToOnPress) = (navigateToOnPress._debugMenuName, navigateToOnPress);

    VelmorDebugMenuButton(VelmorDebugMenu parentMenu) : base(parentMenu, parentMenu.GenerateButtonId()) { }

    public string _buttonText { get; private set; } = "";

    public void RefreshButtonText() => _buttonText = _getButtonText?.Invoke() ?? _buttonText;

    public virtual void OnShow() => RefreshButtonText();

    public virtual void OnButtonGui(int buttonIndex)
    {
        if (VelmorDebugMenuManager._pInstance is not { } manager) return;

        Rect rect = manager.GetButtonPosition(buttonIndex, _pMenu);
        if (!Gui.Shows(rect)) return;
        if (Gui.Button(rect))
        {
            if (_onPress is not null) _onPress();
            else if (_navigateToOnPress is not null) manager.NavigateTo(_navigateToOnPress);
            RefreshButtonText();
        }

        Gui.Label(rect, _buttonText, manager._buttonTextStyle);
    }

    /// <summary>A part of a button that can take the directional pad's focus by itself.</summary>
    public class DpadUINestedButton(VelmorDebugMenuButton parentButton, string id)
        : VelmorDebugMenuElement(parentButton._pMenu, $"{parentButton._pButtonId}_{id}");
}
