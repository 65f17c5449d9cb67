namespace TuvIsland.Content;

/// <summary>The log writer, the debug menu, the frame-rate display and the floating text.</summary>
public static class DebugTools
{
    const float HoldSeconds = 1;

    /// <summary>Registers the floating text's template. The shapes' shader is found by its name, like any other.</summary>
    public static void RegisterResources() => Resources.Register(DebugFloatingTextPool.PREFAB_NAME, FloatingText);

    /// <summary>
    /// Adds the tools to a scene; add them first, so that the log file misses nothing. The menu makes the profiler.
    /// </summary>
    public static void AddTo(SceneDraft scene)
    {
        // They all survive scene loads, and a second writer would empty the log file.
        if (VelmorDebugMenuManager._pInstance.Exists()) return;

        // An inactive object gets no call in which it could ask to be kept.
        var frameRate = new SceneObject("FrameRate") { IsActive = false };
        frameRate.Add(new DebugFPSDisplay { _onGuiFontSize = 28 });
        frameRate.KeepAcrossLoads();

        // The hierarchy page leaves the object out: switched off, it would take the menu with it for good.
        SceneObject tools = scene.Add(new SceneObject("DebugTools") { IsHiddenFromListings = true });
        tools.Add<DebugLogSerializer>();
        tools.Add(Menu());
    }

    static VelmorDebugMenuManager Menu() => new()
    {
        _holdTimeToShowMenu = HoldSeconds,
        _titleArea = new Rect(0.01f, 0.04f, 0.98f, 0.06f),
        _infoDisplayArea = new Rect(0.01f, 0.11f, 0.98f, 0.52f),
        _buttonArea = new Rect(0.01f, 0.64f, 0.98f, 0.345f),
        _titleTextStyle = Caption(fontSize: 28) with { TextColor = Color.Hex(0xFFD75E) },
        _infoTextStyle = new GuiStyle { FontSize = 16, Wraps = true, TextColor = Color.Hex(0xE4ECF4) },
        _buttonTextStyle = Caption(fontSize: 19),
        _debugMenuSkin = new GuiSkin { Button = { FontSize = 19 }, TextField = { FontSize = 18, Font = Font.Monospaced } },
    };

    static GuiStyle Caption(int fontSize) => new()
    {
        FontSize = fontSize, Alignment = Alignment.Center, Padding = new Padding(10, 10, 2, 2),
        Wraps = true, ShrinksToFit = true, ReadsTags = false,
    };

    static SceneObject FloatingText()
    {
        var template = new SceneObject(DebugFloatingTextPool.PREFAB_NAME);
        template.Add(new DebugFloatingText { _uiText = template.Add(new Label { Size = 1, OutlineWidth = 0.08f }) });
        return template;
    }
}
