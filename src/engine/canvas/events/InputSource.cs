namespace Kiln;

/// <summary>Where a touch stands in its life.</summary>
public enum TouchPhase { Began, Moved, Stationary, Ended, Cancelled }

/// <summary>One finger on the screen in one frame.</summary>
public record struct Touch(Vector2 Position, TouchPhase Phase, int FingerId = 0, int TapCount = 0);

/// <summary>
/// Where the event system reads its touches: it asks once a frame for the first. This one reports the player's finger.
/// </summary>
public class InputSource : Component
{
    public virtual int TouchCount => Input.IsPointerDown || Input.WasPointerReleased ? 1 : 0;

    static TouchPhase Phase =>
        Input.WasPointerPressed ? TouchPhase.Began
        : !Input.IsPointerDown ? TouchPhase.Ended
        : Input.PointerDelta == Vector2.Zero ? TouchPhase.Stationary : TouchPhase.Moved;

    public virtual Touch GetTouch(int index) => new(Input.PointerPosition, Phase, TapCount: 1);
}

/// <summary>On an event system's object, gives it another source of touches than the player's finger.</summary>
public class InputModule : Component
{
    [SceneSet] public InputSource? Source { get; set; }
}
