/*
 * Keeps a base follow offset for each camera state and eases the active camera towards that base
 * plus the offsets asked for. OnChangeState comes first: it finds the active camera's body and
 * files its offset under the state id. ApplyOffsetToActiveVCAMFollow then sets the goal, and
 * EaseFollowOffset, called from Tick, moves the camera there. The static methods work through
 * _instance, so OnCreate must have run. The edit mode has its own list of offsets, indexed by the
 * same state id.
 */
namespace TuvIsland;

public partial class CameraManager
{
    const int CURRENT_STATE = -1;
    const float OFFSET_SMOOTH_TIME = 0.25f;

    /// <summary>Set in the camera-edit mode, in which the leader's state changes wait in the two fields below.</summary>
    public static bool PAUSE_GAMESTATE_UPDATES;
    public static Player.CameraGameState DESIRED_NEXT_GAMESTATE;
    public static Player.PlayerState DESIRED_NEXT_PLAYERSTATE;
    /// <summary>
    /// Serves both as the key of the base offsets and as the index into the edit list.
    /// </summary>
    public static int CAMERA_SCENE_STATE_ID;
    /// <summary>
    /// True when there is no active camera or its priority is below 1, as when SwitchToLureCam sets
    /// both cameras to 0.
    /// </summary>
    public static bool CAMERA_STATE_INVALID;

    static readonly Dictionary<int, Vector3> _baseCamLookAtPositionForState = [];
    /// <summary>
    /// Holds the first reading for each id; later visits do not overwrite it. Being static, it
    /// outlasts the manager itself.
    /// </summary>
    static readonly Dictionary<int, Vector3> _baseCamFollowPositionForState = [];

    [SceneSet] public CameraEdits _edits = null!;

    FollowOffsetBody? _activeTransposer;
    Vector3 _dynamicOffset;
    Vector3 _smoothFollowTarget;
    Vector3 followTargetVel;

    /// <summary>
    /// Files the active camera's offsets under a state id; -1 stays on the current id. False without a usable camera.
    /// </summary>
    public static bool OnChangeState(int stateId)
    {
        if (stateId != CURRENT_STATE) CAMERA_SCENE_STATE_ID = stateId;

        VirtualCamera? active = _instance._brain.ActiveCamera;
        CAMERA_STATE_INVALID = active is not { Priority: >= 1 };
        if (CAMERA_STATE_INVALID) return false;

        // Must precede the readings below, which go through this body; otherwise the previous
        // camera's offset would be filed.
        _instance._activeTransposer = active!.Body<FollowOffsetBody>();
        _baseCamLookAtPositionForState.TryAdd(CAMERA_SCENE_STATE_ID, GetActiveVCAMLookAtPosition());
        // On a first visit the dynamic offset is kept. On a return the base is already filed, and
        // the dynamic offset is cleared.
        if (!_baseCamFollowPositionForState.TryAdd(CAMERA_SCENE_STATE_ID, GetActiveVCAMFollowPosition())) ResetDynamicOffset();
        return true;
    }

    public static void SetDynamicOffset(Vector3 offset) => _instance._dynamicOffset = offset;

    public static void ResetDynamicOffset() => SetDynamicOffset(Vector3.Zero);

    public static Vector3 GetActiveVCAMLookAtPosition() => Vector3.Zero;

    public static Vector3 GetActiveVCAMFollowPosition() => _instance._activeTransposer?.EffectiveOffset ?? Vector3.Zero;

    /// <summary>
    /// After a failed state change a call just tries the change again, and its own offset is
    /// dropped, so callers need to keep calling. Otherwise base (0, 10, -8), offset (1, 0, 0) and
    /// dynamic offset (0, 2, 0) give the goal (1, 12, -8). The lookup throws for an id that was
    /// never filed, so change the id through OnChangeState.
    /// </summary>
    public static void ApplyOffsetToActiveVCAMFollow(Vector3 offset)
    {
        if (CAMERA_STATE_INVALID)
            OnChangeState(CURRENT_STATE);
        else if (GetCurrentTargetVCam()?.Follow is not null && _instance._activeTransposer is not null)
            _instance._smoothFollowTarget =
                _baseCamFollowPositionForState[CAMERA_SCENE_STATE_ID] + offset + _instance._dynamicOffset;
    }

    /// <summary>Neither camera has a look-at offset, so there is nothing to move.</summary>
    public static void ApplyOffsetToActiveVCAMLookAt(Vector3 offset) { }

    public static void AllowOffsetsForState()
    {
        ScreenLayerDynamicGroups._pInstance?.ShowElement("CameraEditUIText");
        Player.SetTextContentByName("EditCameraSceneText", $"EDIT SCENE\n{Player.GetCameraGameState()}");
        PAUSE_GAMESTATE_UPDATES = true;
        // Forgets a state left from an earlier edit, so that it is not mistaken for one that came
        // up during this one.
        DESIRED_NEXT_GAMESTATE = Player.CameraGameState.Unknown;
    }

    /// <summary>
    /// Ends the edit mode and writes no offset; SetCurrentStateOffset does that.
    /// </summary>
    public static void SaveOffsetsForState()
    {
        ScreenLayerDynamicGroups._pInstance?.HideElement("CameraEditUIText");
        PAUSE_GAMESTATE_UPDATES = false;
    }

    /// <summary>
    /// An index outside the list gives a zero offset instead of an error.
    /// </summary>
    public static Vector3 GetFollowOffsetForStateIndex(int index) =>
        _instance._edits._camFollowOffsetForState.ElementAtOrDefault(index);

    public Vector3 GetCurrentStateOffset() => _edits._camFollowOffsetForState.ElementAtOrDefault(CAMERA_SCENE_STATE_ID);

    public void SetCurrentStateOffset(Vector3 offset)
    {
        // The list does not grow: an offset for an id past its end is dropped without notice.
        if (CAMERA_SCENE_STATE_ID < _edits._camFollowOffsetForState.Count)
            _edits._camFollowOffsetForState[CAMERA_SCENE_STATE_ID] = offset;
    }

    void EaseFollowOffset()
    {
        if (_activeTransposer is not { } body) return;
        body.FollowOffset =
            Vector3.SmoothDamp(body.FollowOffset, _smoothFollowTarget, ref followTargetVel, OFFSET_SMOOTH_TIME, Time.Delta);
    }
}
