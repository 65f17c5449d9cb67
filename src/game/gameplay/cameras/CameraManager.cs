/*
 * Keeps one wanted distance for the map camera, which the static zoom methods overwrite and Tick
 * approaches a little each frame. The last caller wins, as requests are not combined. Cameras are
 * switched through their priorities alone, and the brain does the blending. OnCreate has to run
 * before any of the static methods, since they reach the cameras through _instance. Tick also
 * drives the follow offset, so both movements advance together.
 */
namespace TuvIsland;

/// <summary>
/// Chooses between the map camera and the third-person camera, and eases the map camera to the zoom that is asked for.
/// </summary>
public partial class CameraManager : Component
{
    const float ZOOM_SMOOTH_TIME = 0.5f;
    const float ANIMAL_ZOOM = 1.182f;
    const float WIDEST_ATTACK_ZOOM = 53;

    public static CameraManager _instance = null!;

    [SceneSet] public CameraBrain _brain = null!;
    [SceneSet] public VirtualCamera _mapCamera = null!;
    [SceneSet] public VirtualCamera _thirdPersonCamera = null!;
    [SceneSet] public ImpulseSource? _impulse;

    FramingBody _bodyFollowMapCamTransposer = null!;
    /// <summary>
    /// The distance set in the scene, read once in OnCreate; the animal zoom and the reset are both
    /// measured from it.
    /// </summary>
    float _baseCamDistance;
    float targetCamVel;

    public float _targetCamDistance { get; private set; }

    /// <summary>
    /// Grows with the square root, so large crowds widen the view ever more slowly: 100 followers
    /// give (40 + 126) / 2 = 83, and none give 63.
    /// </summary>
    public static void AdjustZoomByGroupSize(int groupSize) =>
        _instance._targetCamDistance = MathF.Max(0.49f, (4 * MathF.Sqrt(groupSize) + 126) / 2);

    public static void AdjustZoomByFightDistance(float distance)
    {
        // At distance 0 this is 31.5, or about 43.5 in a PVP attack. At distance 25 it is 66.5,
        // which a PVP attack would raise to about 91.9 and the cap brings down to 53.
        float zoom = MathF.Max(0.5f, (14 * MathF.Sqrt(distance) + 63) / 2);
        _instance._targetCamDistance =
            TuvMenSpawner.PVP_ATTACK ? MathF.Min(WIDEST_ATTACK_ZOOM, zoom * Golden.OnePlusMinor) : zoom;
    }

    /// <summary>
    /// Scales the base distance and not the current goal, so repeated hits do not zoom out further:
    /// a base of 50 gives 59.1 each time.
    /// </summary>
    public static void SetCameraAnimalAttackMode() => _instance._targetCamDistance = _instance._baseCamDistance * ANIMAL_ZOOM;

    public static void ResetZoomToDefault() =>
        _instance._targetCamDistance = TuvMenSpawner.PVP_ZOOM_LEVEL = _instance._baseCamDistance;

    public static void SwitchToMapCam(Transform? target)
    {
        Log.Info("SwitchToMapCam");
        SetPriorities(map: 1, thirdPerson: 0);
    }

    public static void SwitchToThirdPersonCam(Transform followTarget, Transform lookAt)
    {
        Log.Info("SwitchToThirdPersonCam");
        (_instance._thirdPersonCamera.Follow, _instance._thirdPersonCamera.LookAt) = (followTarget, lookAt);
        // Comes after the targets are set, so the camera does not take over while still following
        // its old ones.
        SetPriorities(map: 0, thirdPerson: 1);
    }

    /// <summary>
    /// Leaves both cameras at priority 0, which OnChangeState treats as having no usable camera.
    /// </summary>
    public static void SwitchToLureCam() => SetPriorities(map: 0, thirdPerson: 0);

    public static bool IsTransitioning() => _instance._brain.IsBlending;

    /// <summary>
    /// During a blend this is the camera being blended to, so offsets are judged by where the view
    /// is going.
    /// </summary>
    public static VirtualCamera? GetCurrentTargetVCam() =>
        IsTransitioning() ? _instance._brain.IncomingCamera : _instance._brain.ActiveCamera;

    public static void ScreenShake() => _instance._impulse?.Fire();

    protected override void OnCreate()
    {
        _instance = this;
        _bodyFollowMapCamTransposer = _mapCamera.Require<FramingBody>();
        // Goal and base start at the camera's own distance, so the view stays still until a zoom
        // is asked for.
        _targetCamDistance = _baseCamDistance = _bodyFollowMapCamTransposer.CameraDistance;
    }

    protected override void Tick()
    {
        FramingBody map = _bodyFollowMapCamTransposer;
        // The velocity in targetCamVel carries over between frames, so a new goal in mid-move
        // bends the motion instead of restarting it.
        map.CameraDistance =
            Maths.SmoothDamp(map.CameraDistance, _targetCamDistance, ref targetCamVel, ZOOM_SMOOTH_TIME, Time.Delta);
        EaseFollowOffset();
    }

    static void SetPriorities(int map, int thirdPerson) =>
        (_instance._mapCamera.Priority, _instance._thirdPersonCamera.Priority) = (map, thirdPerson);
}
