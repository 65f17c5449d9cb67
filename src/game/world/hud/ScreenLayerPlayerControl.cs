namespace TuvIsland;

/// <summary>
/// The stick: how far the finger has moved since it touched down. It takes the pointer events of its touch area.
/// </summary>
public class ScreenLayerPlayerControl : ScreenBase<ScreenLayerPlayerControl>, IPointerHandler, IDragHandler
{
    static readonly Vector2 FULL_CAST = new(260, 520);

    public ControlStateType _playerControlType;
    public bool _penableMovement = true;

    /// <summary>Whether a drag steers the leader or draws back a cast.</summary>
    public enum ControlStateType { Movement, Casting }

    public Vector2 _pointerStart { get; private set; }

    public Vector2 _pointerVector { get; private set; }

    /// <summary>A finger is down anywhere.</summary>
    public bool _fingerOnScreen { get; private set; }

    /// <summary>A finger that came down on the touch area is still down.</summary>
    public bool _fingerDragOnScreen { get; private set; }

    public static void EnableMovement(bool isEnabled) => _pInstance?._penableMovement = isEnabled;

    public void OnPointerDown(PointerEvent eventData) => (_pointerStart, _fingerDragOnScreen) = (eventData.Position, true);

    public void OnPointerDrag(PointerEvent eventData) => _pointerVector = eventData.Position - _pointerStart;

    public void OnPointerUp(PointerEvent eventData)
    {
        if (_playerControlType == ControlStateType.Movement) _pointerVector = Vector2.Zero;
        _fingerDragOnScreen = false;
    }

    void IDragHandler.OnDrag(PointerEvent pointer) => OnPointerDrag(pointer);

    public ControlStateType GetControllerState() => _playerControlType;

    public void SetControllerState(ControlStateType state)
    {
        _playerControlType = state;
        _penableMovement = state == ControlStateType.Movement;
        if (_penableMovement) _pointerVector = Vector2.Zero;
    }

    public Vector2 GetControlVector() =>
        _playerControlType == ControlStateType.Casting ? -_pointerVector / FULL_CAST : _pointerVector;

    protected override void OnExitScreen()
    {
        base.OnExitScreen();
        Player.UpdateMoveDirection(Vector3.Zero);
    }

    protected override void Tick()
    {
        base.Tick();
        Player.UpdateMoveDirection(_penableMovement ? new Vector3(_pointerVector, 0) : Vector3.Zero);
        _fingerOnScreen = Input.IsPointerDown && !EventSystem.IsBlockedAt(Input.PointerPosition);
    }
}
