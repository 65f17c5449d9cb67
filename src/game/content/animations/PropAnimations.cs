/*
 * Moves whole scene objects by writing their transforms directly, with no pose or rig. Each motion
 * sets the local position outright, so an object must be placed through its parent. Marker and
 * Hover are a single looping state, while DisplayedItem rests until its trigger.
 */
using static TuvIsland.Content.Beats;

namespace TuvIsland.Content;

/// <summary>Motions of whole objects that have no parts.</summary>
static class PropAnimations
{
    const string Splash = "Splash";
    const float LeanFromCamera = 24;

    public static AnimatorController DisplayedItem() => new(
        new AnimatorState(Idle, 1) { Loops = true, Transitions = [AnimatorTransition.OnTrigger(Splash, Splash)] },
        new AnimatorState(Splash, 0.8f) { Next = Idle, Motion = Twirl })
    { Name = "Displayed item" };

    public static AnimatorController Marker() => Loop("Marker", 0.75f, (target, t) =>
    {
        // The two arcs are halves of one landing across the loop's seam. Both ends give 0.16, a
        // scale of (1.08, 0.84, 1.08).
        float squash = 0.16f * (Arc(-0.15f, 0.15f, t) + Arc(0.85f, 1.15f, t));
        target.Transform.LocalPosition = Vector3.Up * 1.2f * Arc(0, 1, t);
        target.Transform.LocalScale = new Vector3(1 + squash / 2, 1 - squash, 1 + squash / 2);
    });

    public static AnimatorController Hover() => Loop("Hover", 4.8f, (target, t) =>
    {
        target.Transform.LocalPosition = Vector3.Up * 0.18f * Wave(2 * t);
        target.Transform.LocalRotation = Quaternion.Euler(LeanFromCamera, 14 * Wave(t), 3 * Wave(t + 0.2f));
    });

    static AnimatorController Loop(string name, float seconds, ClipFunction motion) =>
        new(new AnimatorState(Idle, seconds) { Loops = true, Motion = motion }) { Name = name };

    /// <summary>
    /// Height and wobble are back to 0 at t = 1 and the turn is a full circle, so "Idle" needs no
    /// motion to tidy up.
    /// </summary>
    static void Twirl(SceneObject target, float t)
    {
        const float Landing = 0.6f;
        float wobble = 14 * Wave(5 * t) * Arc(Landing - 0.1f, 1, t);
        target.Transform.LocalPosition = Vector3.Up * (Arc(0, Landing, t) + 0.2f * Arc(Landing, 0.82f, t));
        target.Transform.LocalRotation = Quaternion.Euler(0, 360 * Maths.SmoothStep(0, Landing, t), wobble);
    }
}
