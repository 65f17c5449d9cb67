namespace TuvIsland.Content;

/// <summary>Shows the stick: a ring where the finger came down, and a knob that leans the way it has moved.</summary>
public sealed class StickRing : Component
{
    const float KnobReach = 40;
    const float FadeTime = 0.12f;
    const float SmallestScale = 0.75f;

    [SceneSet] public ScreenLayerPlayerControl Control { get; set; } = null!;

    [SceneSet] public RectTransform Knob { get; set; } = null!;

    [SceneSet] public CanvasGroup Group { get; set; } = null!;

    protected override void LateTick()
    {
        bool isSteering = Control is { _fingerDragOnScreen: true, _penableMovement: true };
        Group.Alpha = Maths.MoveTowards(Group.Alpha, isSteering ? 1 : 0, Time.UnscaledDelta / FadeTime);
        Transform.LocalScale = new Vector3(Maths.Lerp(SmallestScale, 1, Group.Alpha));
        Transform.Position = new Vector3(Control._pointerStart, 0);

        Vector3 lean = new Vector3(Control._pointerVector, 0) / Control.Transform.WorldScale.X;
        Knob.AnchoredPosition = lean.ClampLength(KnobReach).XY;
    }
}
