/*
 * Moves the leader between player states and keeps the camera in step. ChangeState adjusts the
 * camera at once, then either commits both states through EnterState or, while
 * CameraManager.PAUSE_GAMESTATE_UPDATES is set, parks them in CameraManager's DESIRED_NEXT fields.
 * Tick calls ApplyPostponedState, which replays the parked pair once the pause is over.
 */
namespace TuvIsland;

public partial class Player
{
    PlayerState _playerState;
    CameraGameState _cameraState;

    /// <summary>What the leader is busy with.</summary>
    public enum PlayerState { Unknown, Movement, Casting, Hooking, Reeling, Cutscene }

    /// <summary>A state's number is also the id under which the camera manager files its offsets.</summary>
    public enum CameraGameState { Unknown, Movement, Casting, CastingLureView, Hooking, Reeling, ReelingMapView, Cutscene, Shop }

    public static PlayerState GetPlayerGameState() => _instance._playerState;

    public static CameraGameState GetCameraGameState() => _instance._cameraState;

    public void EnterShop()
    {
        CameraManager.ResetZoomToDefault();
        ChangeState(PlayerState.Movement, CameraGameState.Shop);
    }

    public void LeaveShop() => ChangeState(PlayerState.Movement, CameraGameState.Movement);

    public void EndMiniGame()
    {
        if (CameraManager.PAUSE_GAMESTATE_UPDATES) return;
        CancelCalls(nameof(EndMiniGame));
        ChangeState(PlayerState.Movement, CameraGameState.Unknown);
    }

    public void ChangeState(PlayerState newState, CameraGameState newCameraState)
    {
        // With no camera state named, asking for the current state does nothing. Naming one gets
        // through, which is how EnterShop changes the camera while the leader stays in Movement.
        if (newCameraState == CameraGameState.Unknown && newState == _playerState) return;

        CameraManager.ResetDynamicOffset();
        _CamTargetTransform.Position = _baseCamTargetTransformPos;
        if (newState == PlayerState.Cutscene) CameraManager.SwitchToThirdPersonCam(Transform, Transform);
        if (newState == PlayerState.Movement) CameraManager.SwitchToMapCam(Transform);

        // Filled in before the state is sent or parked, because Unknown in DESIRED_NEXT_GAMESTATE
        // means that nothing is waiting.
        if (newState == PlayerState.Movement && newCameraState == CameraGameState.Unknown)
            newCameraState = CameraGameState.Movement;
        CameraManager.OnChangeState((int)newCameraState);

        if (!CameraManager.PAUSE_GAMESTATE_UPDATES)
        {
            EnterState(newState, newCameraState);
        }
        else if (CameraManager.DESIRED_NEXT_GAMESTATE == CameraGameState.Unknown)
        {
            // The first parked state keeps the slot until it is applied. Later requests in the
            // same pause are dropped, although their camera changes above have been made.
            CameraManager.DESIRED_NEXT_PLAYERSTATE = newState;
            CameraManager.DESIRED_NEXT_GAMESTATE = newCameraState;
        }
    }

    void EnterState(PlayerState newState, CameraGameState newCameraState)
    {
        // True for Hooking to Movement and for Casting to Reeling, but not for Hooking to
        // Cutscene, which leaves the animator as it is.
        bool endsFishing =
            newState != PlayerState.Cutscene && (_playerState == PlayerState.Hooking || newState == PlayerState.Reeling);
        if (endsFishing)
        {
            if (_pControl?._playerControlType == ScreenLayerPlayerControl.ControlStateType.Movement)
                _animator.Controller = _movementAnimController;
            CameraManager.ResetDynamicOffset();
            _animator.Speed = 1;
            _animator.Play("Idle");
        }

        (_playerState, _cameraState) = (newState, newCameraState);
    }

    bool ApplyPostponedState()
    {
        if (CameraManager.DESIRED_NEXT_GAMESTATE == CameraGameState.Unknown || CameraManager.PAUSE_GAMESTATE_UPDATES)
            return false;

        ChangeState(CameraManager.DESIRED_NEXT_PLAYERSTATE, CameraManager.DESIRED_NEXT_GAMESTATE);
        // Emptied so that the next frame does not apply the same state again.
        CameraManager.DESIRED_NEXT_GAMESTATE = CameraGameState.Unknown;
        return true;
    }
}
