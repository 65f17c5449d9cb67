/*
 * Turns two analog axes into four button-like directions with pressed, just-pressed and
 * just-released states. OnUpdate samples both axes, advances all four directions and only then
 * raises the events, so a handler that reads any property sees one consistent frame. The states
 * hold until the next OnUpdate: a second call in the same frame would clear the just-pressed
 * flags.
 */
namespace VelmorEngine;

/// <summary>Reads two input axes as the four buttons of a directional pad.</summary>
public class AnalogDpad(
    string horzAxis = AnalogDpad.HORZ_AXIS_DEFAULT,
    string vertAxis = AnalogDpad.VERT_AXIS_DEFAULT,
    float pressValueThreshold = AnalogDpad.PRESS_VALUE_THRESHOLD_DEFAULT)
{
    public const string LOG_TAG = "[AnalogDpad] ";
    public const string HORZ_AXIS_DEFAULT = Input.HorizontalAxis;
    public const string VERT_AXIS_DEFAULT = Input.VerticalAxis;
    public const float PRESS_VALUE_THRESHOLD_DEFAULT = 0.9f;

    Direction _up, _down, _left, _right;

    public event Action? _pOnJustPressedUp, _pOnJustPressedDown, _pOnJustPressedLeft, _pOnJustPressedRight;
    public event Action? _pOnJustReleasedUp, _pOnJustReleasedDown, _pOnJustReleasedLeft, _pOnJustReleasedRight;

    public bool _pIsPressedUp => _up.IsPressed;
    public bool _pIsPressedDown => _down.IsPressed;
    public bool _pIsPressedLeft => _left.IsPressed;
    public bool _pIsPressedRight => _right.IsPressed;

    public bool _pIsJustPressedUp => _up.IsJustPressed;
    public bool _pIsJustPressedDown => _down.IsJustPressed;
    public bool _pIsJustPressedLeft => _left.IsJustPressed;
    public bool _pIsJustPressedRight => _right.IsJustPressed;

    public bool _pIsJustReleasedUp => _up.IsJustReleased;
    public bool _pIsJustReleasedDown => _down.IsJustReleased;
    public bool _pIsJustReleasedLeft => _left.IsJustReleased;
    public bool _pIsJustReleasedRight => _right.IsJustReleased;

    /// <summary>For the owner to call once a frame.</summary>
    public void OnUpdate()
    {
        (float horizontal, float vertical) = (Input.Axis(horzAxis), Input.Axis(vertAxis));
        // The threshold itself counts as pressed: at 0.9, a vertical of 0.9 presses up, -0.95
        // presses down and 0.5 neither. The axes are judged apart, so a diagonal can press two
        // directions.
        _up = _up.Next(vertical >= pressValueThreshold);
        _down = _down.Next(vertical <= -pressValueThreshold);
        _left = _left.Next(horizontal <= -pressValueThreshold);
        _right = _right.Next(horizontal >= pressValueThreshold);

        _up.Announce(_pOnJustPressedUp, _pOnJustReleasedUp);
        _down.Announce(_pOnJustPressedDown, _pOnJustReleasedDown);
        _left.Announce(_pOnJustPressedLeft, _pOnJustReleasedLeft);
        _right.Announce(_pOnJustPressedRight, _pOnJustReleasedRight);
    }

    /// <summary>
    /// The default value is released in both frames, so a direction already held at the first
    /// update counts as just pressed.
    /// </summary>
    readonly record struct Direction(bool IsPressed, bool WasPressed)
    {
        public bool IsJustPressed => IsPressed && !WasPressed;
        public bool IsJustReleased => !IsPressed && WasPressed;

        /// <summary>
        /// The present state becomes the past one: false, true, true, false gives just pressed at
        /// the second reading and just released at the fourth.
        /// </summary>
        public Direction Next(bool isPressed) => new(isPressed, IsPressed);

        public void Announce(Action? onPressed, Action? onReleased)
        {
            if (IsJustPressed) onPressed?.Invoke();
            else if (IsJustReleased) onReleased?.Invoke();
        }
    }
}
