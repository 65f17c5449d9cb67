namespace TuvIsland;

/// <summary>Holds the game's panels and buttons, which anybody can show, hide or listen to by their objects' names.</summary>
public class ScreenLayerDynamicGroups : ScreenBase<ScreenLayerDynamicGroups>
{
    const float FADE_TIME = 0.2f;

    [SceneSet] public CanvasGroup[] _uiElements = [];
    [SceneSet] public Button[] _uiButtons = [];

    readonly Dictionary<string, CanvasGroup> _uiElementDictionary = [];
    readonly Dictionary<string, Button> _uiButtonDictionary = [];

    public override void OnNewScreensRegistered()
    {
        base.OnNewScreensRegistered();
        foreach (CanvasGroup panel in _uiElements)
        {
            if (_uiElementDictionary.TryAdd(panel.Name, panel)) (panel.Interactable, panel.Alpha) = (false, 0);
        }

        foreach (Button button in _uiButtons) _uiButtonDictionary.TryAdd(button.Name, button);
    }

    public (bool found, CanvasGroup? group) ShowElement(string elementName) => SetShown(elementName, true);

    public (bool found, CanvasGroup? group) HideElement(string elementName) => SetShown(elementName, false);

    public (bool found, CanvasGroup? group) GetElement(string elementName) =>
        (_uiElementDictionary.TryGetValue(elementName, out CanvasGroup? panel), panel);

    public (bool found, Button? button) GetButton(string elementName) =>
        (_uiButtonDictionary.TryGetValue(elementName, out Button? button), button);

    /// <summary>Has a button's click run a handler once, however often this is called. False without the button.</summary>
    public bool Bind(string buttonName, Action handler)
    {
        Unbind(buttonName, handler);
        (bool found, Button? button) = GetButton(buttonName);
        button?.Clicked += handler;
        return found;
    }

    public void Unbind(string buttonName, Action handler) => GetButton(buttonName).button?.Clicked -= handler;

    /// <summary>Whether a panel is interactable is what tells a shown one from a hidden one.</summary>
    (bool found, CanvasGroup? group) SetShown(string elementName, bool isShown)
    {
        if (GetElement(elementName).group is not { } panel) return (false, null);
        if (panel.Interactable != isShown)
        {
            panel.KillTweens();
            panel.TweenFade(isShown ? 1 : 0, FADE_TIME);
        }

        panel.Interactable = panel.BlocksPointer = isShown;
        return (true, panel);
    }
}
