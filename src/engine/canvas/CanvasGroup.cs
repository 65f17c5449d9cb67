namespace Kiln;

/// <summary>
/// Fades and switches everything on and below its object. One that is invisible and not interactable takes no touch.
/// </summary>
public sealed class CanvasGroup : Component
{
    [SceneSet] public float Alpha { get; set => field = Maths.Clamp01(value); } = 1;

    /// <summary>Whether the buttons and sliders in the group answer.</summary>
    [SceneSet] public bool Interactable { get; set; } = true;

    /// <summary>Whether the group's graphics take the pointer; if not, it goes through to what lies behind.</summary>
    [SceneSet] public bool BlocksPointer { get; set; } = true;

    internal bool TakesPointer => BlocksPointer && (Alpha > 0 || Interactable);
}
