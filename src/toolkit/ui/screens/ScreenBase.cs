namespace VelmorEngine;

/// <summary>
/// The base of every screen and heads-up layer: an object on the canvas that a <see cref="ScreenFlow"/> shows and hides,
/// animated by its tweeners and accompanied by its layers.
/// </summary>
public partial class ScreenBase : Component
{
    const string LOG_TAG = "[ScreenBase] ";

    /// <summary>The screen's canvas; by default that of its own object.</summary>
    [SceneSet] public Canvas? _canvas;
    [SceneSet] public int _uguiScreenDepth;

    /// <summary>A layer never becomes the facade's current screen.</summary>
    [SceneSet] public bool _isLayer;
    [SceneSet] public bool _isUseSecondaryRootCanvas;

    /// <summary>A child that is fitted to the device's safe area.</summary>
    [SceneSet] public RectTransform? _screenSafeRect;

    CanvasGroup? _panel;
    Rect _lastSafeArea;

    public static event Action<ScreenBase>? _pOnScreenDepthChanged;

    /// <summary>Raised with whether the content has changed as well.</summary>
    public event Action<bool>? _pOnLayoutChanged;

    public string _pScreenName => Name;

    public Canvas? _pCanvas => _canvas;

    public bool _pIsLayer => _isLayer;

    public bool _pIsUseSecondaryRootCanvas => _isUseSecondaryRootCanvas;

    public RectTransform? _pScreenSafeRect => _screenSafeRect;

    public bool _pUseSafeArea => _screenSafeRect.Exists();

    public float _pAlpha
    {
        get => _panel?.Alpha ?? 1;
        set => _panel?.Alpha = value;
    }

    /// <summary>The canvas's sorting order, and the key by which screens and flows are sorted.</summary>
    public int _pDepth
    {
        get => _uguiScreenDepth;
        set
        {
            if (value == _uguiScreenDepth) return;
            _uguiScreenDepth = value;
            _canvas?.SortingOrder = value;
            _pOnScreenDepthChanged?.Invoke(this);
        }
    }

    public void RegisterScreen() => OnRegisterScreen();

    /// <summary>Called on every registered screen, old and new, each time a batch of registrations ends.</summary>
    public virtual void OnNewScreensRegistered() { }

    protected virtual void OnRegisterScreen() { }

    protected override void OnCreate()
    {
        _panel = Get<CanvasGroup>();
        if (_canvas is not null) return;
        _canvas = Get<Canvas>();
        _canvas?.SortingOrder = _uguiScreenDepth;
    }

    protected override void Tick()
    {
        FollowTweeners();
        RefreshSafeArea();
    }

    protected void NotifyLayoutChanged(bool hasContentChanged) => _pOnLayoutChanged?.Invoke(hasContentChanged);

    void RefreshSafeArea()
    {
        if (!_screenSafeRect.Exists()) return;

        // Kept as shares of the screen, which stay right when the window is resized.
        Rect safeArea = Rect.FromCorners(Display.SafeArea.Min / Display.Size, Display.SafeArea.Max / Display.Size);
        if (safeArea == _lastSafeArea) return;
        _lastSafeArea = safeArea;
        (_screenSafeRect.AnchorMin, _screenSafeRect.AnchorMax) = (safeArea.Min, safeArea.Max);
    }
}

/// <summary>A screen that the rest of the game reaches by its type.</summary>
public abstract class ScreenBase<T> : ScreenBase where T : ScreenBase<T>
{
    /// <summary>The screen of this type that was registered last.</summary>
    public static T? _pInstance { get; private set; }

    protected override void OnRegisterScreen()
    {
        base.OnRegisterScreen();
        _pInstance = (T)this;
    }
}
