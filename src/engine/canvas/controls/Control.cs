namespace Kiln;

/// <summary>A part of the interface that the player works with the pointer.</summary>
public abstract class Control : Component
{
    [SceneSet] public bool Interactable { get; set; } = true;

    /// <summary>Whether the control answers: it runs, and it and every group above it are interactable.</summary>
    public bool IsInteractable
    {
        get
        {
            for (Transform? level = Transform; level is not null; level = level.Parent)
            {
                if (level.Get<CanvasGroup>() is { Enabled: true, Interactable: false }) return false;
            }

            return Interactable && IsRunning;
        }
    }

    /// <summary>A screen point in the space of one of the control's parts.</summary>
    protected bool TryLocate(Vector2 screenPoint, Transform part, out Vector2 local) =>
        CanvasSpace.TryScreenToLocal(part, screenPoint, GetInParents<Canvas>()?.Camera, out local);
}
