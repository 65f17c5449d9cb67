/*
 * Runs the debug menu as a stack whose last page is the one shown. Tick times the touch hold and
 * calls OnShow, which rebuilds the main page from the registered roots and pushes it. NavigateTo
 * pushes further pages; NavigateToPrevious pops one and shows the page below again, and popping
 * the last closes the menu. Only the manager held in _pInstance sets itself up and answers the
 * hold.
 */
namespace VelmorEngine;

/// <summary>
/// The debug menu: a stack of pages over the running game, which opens when three fingers are held on the screen.
/// </summary>
public partial class VelmorDebugMenuManager : Component, IPointerBlocker
{
    public const string DEBUG_MENU_VERSION = "1.0";
    public const string DPADUI_BUTTON_NAME_DEFAULT = "Submit";
    public const string DPADUI_BUTTON_NAME = DPADUI_BUTTON_NAME_DEFAULT;
    const string LOG_TAG = "[VelmorDebugMenuManager] ";
    const string MONOSPACE_FONT_NAME = "Droid Sans Mono";
    const int LAUNCH_FINGER_COUNT = 3;

    // The remote lies within 30 degrees of face down.
    const float LAUNCH_GRAVITY = 0.866f;

    [SceneSet] public float _holdTimeToShowMenu;

    readonly List<VelmorDebugMenu> _navigationStack = [];
    VelmorDebugMenu_MainMenu _mainMenu = null!;
    float _menuTimer;

    public static VelmorDebugMenuManager? _pInstance { get; private set; }

    public bool _pIsShowing => _navigationStack.Count > 0;

    /// <summary>The page that is shown; null while the menu is closed.</summary>
    public VelmorDebugMenu? _pCurrentMenu => _navigationStack is [.., var top] ? top : null;

    public static void NavigateBack() => _pInstance?.NavigateToPrevious();

    public void NavigateTo(VelmorDebugMenu newDebugMenu)
    {
        // Pushed before it is shown, because ShowMenu takes the page's depth from its index in the
        // stack; a page not yet there would get -1.
        _navigationStack.Add(newDebugMenu);
        ShowMenu(newDebugMenu, isNavigateBack: false);
    }

    public void NavigateToPrevious()
    {
        if (_pCurrentMenu is not { } top) return;
        top.Hide();
        _navigationStack.RemoveAt(_navigationStack.Count - 1);
        // The page below was never hidden, yet it is shown again so that its text, captions and
        // sizes are brought up to date.
        if (_pCurrentMenu is { } below) ShowMenu(below, isNavigateBack: true);
    }

    /// <summary>
    /// Pages are closed one at a time from the top, so each lower page is shown once more before it
    /// is hidden in its turn.
    /// </summary>
    public void ExitAllMenus()
    {
        while (_pIsShowing) NavigateToPrevious();
    }

    public void ShowMenu(VelmorDebugMenu menu, bool isNavigateBack) => menu.Show(_navigationStack.IndexOf(menu));

    public void HideMenu(VelmorDebugMenu menu, bool isNavigateBack)
    {
        if (isNavigateBack) menu.Hide();
    }

    public bool IsMenuLaunchInputHeld_TouchScreen() => Input.FingerCount == LAUNCH_FINGER_COUNT;

    public bool IsMenuLaunchInputHeld_Keyboard() => Input.IsKeyDown(Key.F12);

    /// <summary>
    /// Without a gravity reading the comparison with null is false. The limit is the cosine of 30
    /// degrees.
    /// </summary>
    public bool IsMenuLaunchInputHeld_AppleTV() => Device.Gravity?.Z > LAUNCH_GRAVITY;

    /// <summary>The menu is worked by touch alone, so the directional pad's hooks do nothing.</summary>
    public void OnRenderDpadUIButton(VelmorDebugMenu.IDpadUIButton button, Rect buttonRect) { }

    /// <inheritdoc cref="OnRenderDpadUIButton"/>
    public bool IsDpadUIButtonPressed(VelmorDebugMenu.IDpadUIButton button) => false;

    /// <inheritdoc cref="OnRenderDpadUIButton"/>
    public void OnDpadUIButtonsChanged(VelmorDebugMenu menu) { }

    bool IPointerBlocker.Covers(Vector2 screenPoint) => _pIsShowing;

    protected override void OnCreate()
    {
        // A manager that is not admitted stays in the scene but idle, since OnFirstFrame and Tick
        // both compare it with _pInstance.
        if (SoleInstance.Admits(this, _pInstance, LOG_TAG)) _pInstance = this;
    }

    protected override void OnFirstFrame()
    {
        if (_pInstance == this) Initialise();
    }

    protected override void Tick()
    {
        if (_pIsShowing) FollowScreenSize();

        bool isLaunching = _pInstance == this && !_pIsShowing && IsMenuLaunchInputHeld_TouchScreen();
        // A frame without exactly three fingers starts the count again. Unscaled time lets the
        // hold count while the game's time is slowed or stopped. With a hold time of 1 and frames
        // of 0.25, the fifth frame opens the menu, as 1.0 is not yet more than 1.
        _menuTimer = isLaunching ? _menuTimer + Time.UnscaledDelta : 0;
        if (_menuTimer > _holdTimeToShowMenu) OnShow();
    }

    protected override void OnRemove()
    {
        if (_pInstance == this) _pInstance = null;
    }

    void Initialise()
    {
        _infoTextStyle.Font = SystemFonts.Find(MONOSPACE_FONT_NAME) ?? Font.Monospaced;
        _mainMenu = new VelmorDebugMenu_MainMenu("MAIN DEBUG MENU");
        AddBuiltInMenus();
        InitialiseLook();
    }

    void OnShow()
    {
        // Tick does not follow the screen while the menu is closed, so a change since then is
        // caught up with here.
        FollowScreenSize();
        _mainMenu.RemoveAllButtons();
        // The caption is a function so that it is read again after the press and shows the new
        // state.
        _mainMenu.AddButton(
            () => MainProfiler._pInstance._pIsEnabled ? "PROFILER [X]" : "PROFILER [ ]",
            () => MainProfiler._pInstance._pIsEnabled ^= true);
        foreach (VelmorDebugMenu root in _rootMenus) _mainMenu.AddButton(root);
        NavigateTo(_mainMenu);
    }
}
