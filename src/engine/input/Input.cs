namespace Kiln;

/// <summary>The keys that the game and its debug tools listen to.</summary>
public enum Key { Escape, Enter, Space, Tab, Backspace, Delete, Home, End, Left, Right, Up, Down, F12 }

/// <summary>
/// What the player is doing in this frame. The left mouse button is the finger, and places are pixels from the window's
/// lower left corner.
/// </summary>
public static class Input
{
    public const Key BackKey = Key.Escape;
    public const Key ThreeFingerKey = Key.F12;
    public const string HorizontalAxis = "Horizontal";
    public const string VerticalAxis = "Vertical";

    static InputQueue State => Engine.Current.Input;

    public static Vector2 PointerPosition => State.Position;

    /// <summary>How far the pointer has moved since the last frame.</summary>
    public static Vector2 PointerDelta => State.Delta;

    public static bool IsPointerDown => State.IsDown;

    public static bool WasPointerPressed => State.IsDown && State.HasButtonChanged;

    public static bool WasPointerReleased => !State.IsDown && State.HasButtonChanged;

    public static int FingerCount => IsKeyDown(ThreeFingerKey) ? 3 : IsPointerDown ? 1 : 0;

    /// <summary>The wheel's notches in this frame; away from the player is positive.</summary>
    public static float Scroll => State.Scrolled;

    public static string TypedText => State.Typed;

    public static bool IsKeyDown(Key key) => (State.KeysDown & InputQueue.Bit(key)) != 0;

    public static bool WasKeyPressed(Key key) => (State.KeysDown & State.KeysChanged & InputQueue.Bit(key)) != 0;

    /// <summary>The arrow keys as an axis from -1 to 1. An axis of any other name rests at 0.</summary>
    public static float Axis(string name) => name switch
    {
        HorizontalAxis => Held(Key.Right) - Held(Key.Left),
        VerticalAxis => Held(Key.Up) - Held(Key.Down),
        _ => 0,
    };

    static float Held(Key key) => IsKeyDown(key) ? 1 : 0;
}
