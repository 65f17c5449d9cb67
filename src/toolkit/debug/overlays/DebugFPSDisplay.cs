/*
 * Counts frames with a FrameRateTracker and shows the measured rate in one place, chosen by
 * _displayType. OnCreate must run first, since it builds the tracker and the label style that the
 * rest relies on. LateTick counts the frame whatever the display type and writes to the scene
 * text, if one is chosen; OnOverlayGui draws only for IMMEDIATE.
 */
namespace VelmorEngine;

/// <summary>Shows the frame rate, over everything or in a text of the scene.</summary>
public class DebugFPSDisplay : Component
{
    public const float FPS_MEASURE_PERIOD_DEFAULT = 0.5f;
    public const int FPS_DECIMAL_PLACES_DEFAULT = 0;
    public const Alignment FPS_ONGUI_TEXT_POS_DEFAULT = Alignment.Top;
    public const int FPS_ONGUI_FONT_SIZE_DEFAULT = 40;

    public static readonly Color FPS_ONGUI_TEXT_COLOUR_DEFAULT = Color.White;

    /// <summary>
    /// Seconds; at zero or less the tracker falls back on its own default of 0.5.
    /// </summary>
    [SceneSet] public float _measurePeriod = FPS_MEASURE_PERIOD_DEFAULT;
    [SceneSet] public int _decimalPlaces = FPS_DECIMAL_PLACES_DEFAULT;
    [SceneSet] public EDisplayType _displayType = EDisplayType.IMMEDIATE;
    [SceneSet] public Alignment _onGuiTextPos = FPS_ONGUI_TEXT_POS_DEFAULT;

    /// <summary>Moves the immediate label by fractions of the screen, to the right and downwards.</summary>
    [SceneSet] public Vector2 _onGuiTextPosAdjustNorm;
    [SceneSet] public int _onGuiFontSize = FPS_ONGUI_FONT_SIZE_DEFAULT;
    [SceneSet] public Color _onGuiTextColour = FPS_ONGUI_TEXT_COLOUR_DEFAULT;
    [SceneSet] public Label? _kilnUIText, _text3D, _textUi;
    [SceneSet] public SceneObject? _uiRoot;

    FrameRateTracker _frameRateTracker = null!;
    GuiStyle _labelStyle = null!;

    /// <summary>Where the number goes: nowhere, over everything, or into one of the three texts.</summary>
    public enum EDisplayType { NULL, IMMEDIATE, UITEXT, TEXT_3D, TEXT_UI }

    /// <summary>
    /// With _decimalPlaces at 0 a rate of 59.7 reads 60, and with 1 it reads 59.7.
    /// </summary>
    public string _pCurrentFpsString => _frameRateTracker._pCurrentFps.ToString($"F{_decimalPlaces}");

    Label? _pTarget => _displayType switch
    {
        EDisplayType.UITEXT => _kilnUIText,
        EDisplayType.TEXT_3D => _text3D,
        EDisplayType.TEXT_UI => _textUi,
        _ => null,
    };

    /// <summary>
    /// The period and the style values are read once here, so changing those fields later has no
    /// effect, whereas _displayType and _decimalPlaces are read at each use.
    /// </summary>
    protected override void OnCreate()
    {
        _frameRateTracker = new FrameRateTracker(_measurePeriod);
        _frameRateTracker.Reset();
        _labelStyle = new GuiStyle
        {
            FontSize = _onGuiFontSize, Alignment = _onGuiTextPos, TextColor = _onGuiTextColour, OutlineColor = Color.Black,
        };
    }

    protected override void LateTick()
    {
        _frameRateTracker.CountFrame();
        _pTarget.OrNull()?.Text = _pCurrentFpsString;
    }

    protected override void OnOverlayGui()
    {
        if (_displayType != EDisplayType.IMMEDIATE) return;

        // Y is turned over because the screen point counts downwards. A Fraction of (0.5, 1)
        // becomes (0.5, 0), which is (960, 0) on a display of 1920 by 1080; an adjustment of 0.1
        // in Y then moves it down by 108.
        Vector2 anchor = _onGuiTextPos.Fraction with { Y = 1 - _onGuiTextPos.Fraction.Y };
        Vector2 point = (anchor + _onGuiTextPosAdjustNorm) * Display.Size;
        Gui.Label(new Rect(point, Vector2.Zero), _pCurrentFpsString, _labelStyle);
    }
}
