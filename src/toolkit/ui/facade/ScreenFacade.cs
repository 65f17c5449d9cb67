using System.Diagnostics;

namespace VelmorEngine;

/// <summary>
/// The registry of all screens, and the owner of the main flow and the popup overlay flows that show them. It is reached
/// through <see cref="Facades{T}"/> and kept across scene loads.
/// </summary>
public sealed partial class ScreenFacade : Component
{
    const string LOG_TAG = "[ScreenFacade] ";

    /// <summary>Where loaded screens go; without one, under the facade itself.</summary>
    [SceneSet] public Canvas? _uguiMainCanvas;

    /// <summary>Where those loaded screens go that ask for it.</summary>
    [SceneSet] public Canvas? _secondaryCanvas;
    [SceneSet] public Camera? _uguiUICamera;

    public ScreenFacade() => _screenRegistrationJobs = new JobCounter(OnEndScreenRegistrationJobs);

    public Camera? _pMainUICamera => _uguiUICamera;

    /// <inheritdoc cref="InitialisationFacade.Log"/>
    [Conditional("VELMOR_TRACE")]
    public static void Log(string message, EngineObject? context = null) => InitialisationFacade.Log(message, context);

    public bool ScreenToCanvasWorldPoint(Vector2 screenPoint, out Vector3 worldPoint) =>
        ScreenToCanvasWorldPoint(screenPoint, _uguiMainCanvas, out worldPoint);

    /// <summary>The point of a canvas's plane that the interface camera sees at a screen point.</summary>
    public bool ScreenToCanvasWorldPoint(Vector2 screenPoint, Canvas? canvas, out Vector3 worldPoint)
    {
        worldPoint = Vector3.Zero;
        if (canvas?.Transform is not RectTransform plane || !_uguiUICamera.Exists()) return false;
        worldPoint = CanvasSpace.ScreenToWorld(plane, screenPoint, _uguiUICamera);
        return true;
    }

    protected override void OnCreate()
    {
        Facades<ScreenFacade>.Register(this);
        ScreenBase._pOnScreenDepthChanged += _ => CheckRefreshScreenOrder();
        BackButtonHandler._pOnDeviceBackButtonPressed += OnDeviceBackButtonPressed;
        InitScreenFlows();
        SceneObject.KeepAcrossLoads();
    }

    protected override void OnFirstFrame()
    {
        BeginRegisteringScreens();
        foreach (ScreenBase screen in GetAllInChildren<ScreenBase>(includeInactive: true)) RegisterScreen(screen);
        EndRegisteringScreens();
    }

    void OnDeviceBackButtonPressed(ref bool isHandled) => _pCurrentScreen.OrNull()?.NotifyDeviceBackButtonPressed(ref isHandled);
}
