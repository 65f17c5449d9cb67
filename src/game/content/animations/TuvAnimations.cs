/*
 * Builds the follower's controller: a gait that blends Stand into Hop by speed, and one-off clips
 * for appearing, striking and being knocked out. "Spawn" and "Attack" return to "Idle", while
 * "DeSpawn" names no next state. Quirk varies the breathing, the timing of small gestures and the
 * way a follower falls, so that a crowd does not move as one.
 */
using static TuvIsland.Content.Beats;

namespace TuvIsland.Content;

/// <summary>How a follower hops, springs from the ground, butts and is knocked out.</summary>
static class TuvAnimations
{
    const float TopSpeed = 11;

    /// <summary>The pitch that throws the arms above the shoulders.</summary>
    const float Cheer = -165;

    public static AnimatorController Build() => new(
        Gait(seconds: 0.56f, TopSpeed, slowestRate: 0.62f, Move),
        new AnimatorState("Spawn", 0.9f, Spawn) { Next = Idle, FadeSeconds = 0 },
        new AnimatorState("Attack", 0.42f, Attack) { Next = Idle, FadeSeconds = 0.04f },
        new AnimatorState("DeSpawn", 0.85f, KnockOut) { FadeSeconds = 0.06f })
    { Name = "Tuv" };

    static void Move(Pose pose, float t)
    {
        float stride = pose.Stride(fullAtSpeed: 3);
        Stand(pose.Weighted(1 - stride));
        // Hops are already full in shape at speed 3, but vigour keeps growing to the top speed:
        // about 0.71 at 3 and 1 at 11.
        Hop(pose.Weighted(stride), t, vigour: Maths.Lerp(0.6f, 1, pose.Smoothed(MoveSpeed) / TopSpeed));
        pose.Blink();
    }

    static void Stand(Pose pose)
    {
        float breath = pose.Sway(1.3f + 0.5f * pose.Quirk);
        // The little jump of joy lasts 0.6 s, with a crouch before and after it. Once joy passes
        // 1, all its curves are 0.
        float joy = pose.Occasion(everySeconds: 9, lastingSeconds: 0.6f), leap = Arc(0.2f, 0.8f, joy);
        float crouch = Arc(0, 0.25f, joy) + Arc(0.75f, 1, joy);
        pose[Rig.Body].Squash(0.04f * breath + 0.18f * crouch - 0.1f * leap).Lift(0.4f * leap)
            .Roll(3 * pose.Sway(3.1f)).Yaw(12 * pose.Sway(7.3f));
        pose[Rig.Arms].Pitch(10 * breath + Cheer * Hold(0.1f, 0.35f, 0.65f, 1, joy));
    }

    // One round is two hops, one off each foot.
    static void Hop(Pose pose, float t, float vigour)
    {
        // Contact starts before 0, so it is already about 0.4 as a hop begins and the landing hits
        // at once. The body leaves the ground only at 0.16. Side is positive in the first hop and
        // negative in the second, which swaps the feet.
        float hop = Maths.Repeat(2 * t, 1), air = Arc(0.16f, 1, hop), contact = Arc(-0.04f, 0.3f, hop), side = Wave(t);
        pose[Rig.Body].Squash(vigour * (0.2f * contact - 0.12f * air)).Lift(0.55f * vigour * air)
            .Pitch(vigour * (7 + 6 * Wave(hop + 0.1f))).Roll(9 * side);
        pose[Rig.Arms].Pitch(-70 * vigour * air).Yaw(-16 * side);
        pose[Rig.LeftLeg].Pitch(45 * side).Move(0, 0, -0.2f * side);
        pose[Rig.RightLeg].Pitch(-45 * side).Move(0, 0, 0.2f * side);
    }

    static void Spawn(Pose pose, float t)
    {
        float stretch = 0.42f * (1 - Maths.SmoothStep(0.16f, 0.5f, t)) + 0.16f * Arc(0.7f, 0.96f, t);
        // The last squash is at its full 0.32 when the clip ends, so the landing is absorbed in
        // "Idle".
        float squash = 0.12f * Arc(0.42f, 0.72f, t) + 0.32f * Maths.SmoothStep(0.92f, 1, t), kick = 40 * Wave(4 * t);
        pose[Rig.Body].Squash(squash - stretch).Pitch(-14 * Arc(0.3f, 1, t)).Yaw(360 * Maths.SmoothStep(0.16f, 0.68f, t));
        pose[Rig.Arms].Pitch(Cheer * Maths.SmoothStep(0.2f, 0.45f, t));
        pose[Rig.LeftLeg].Pitch(kick);
        pose[Rig.RightLeg].Pitch(-kick);
        pose.Squint(1 - Maths.SmoothStep(0.3f, 0.45f, t));
    }

    // The blow counts from the first frame, so there is no wind-up.
    static void Attack(Pose pose, float t)
    {
        // The lunge is complete after 0.18 of the clip, less than 0.08 s, and the impact peaks
        // soon after, at about 0.3.
        float lunge = Hold(0, 0.18f, 0.35f, 0.85f, t), impact = Arc(0.16f, 0.45f, t);
        pose[Rig.Body].Squash(0.3f * impact - 0.2f * lunge + 0.16f * Arc(0.75f, 1, t)).Pitch(52 * lunge)
            .Move(0, 0.5f * Arc(0, 0.8f, t), 0.85f * lunge);
        pose[Rig.Arms].Pitch(75 * lunge);
        pose[Rig.LeftLeg].Pitch(50 * lunge);
        pose[Rig.RightLeg].Pitch(35 * lunge);
        pose.Squint(impact);
    }

    static void KnockOut(Pose pose, float t)
    {
        const float OnItsBack = -62, Landing = 0.55f;
        // The clamp ends the flight at Landing. By then the body has made one whole backward turn
        // and 62 degrees more, which lays it on its back.
        float flight = Easings.Evaluate(Ease.OutQuad, Maths.Clamp01(t / Landing)), kick = 30 * Wave(5 * t) * (1 - t);
        // Halfway through the flight the height is 0.3 + 1.5 = 1.8. A small bounce follows the
        // landing, and 0.4 remains to the end.
        float height = 0.4f * flight + 1.5f * Arc(0, Landing, t) + 0.3f * Arc(Landing, 0.8f, t);
        pose[Rig.Body].Squash(0.18f * Arc(Landing - 0.05f, Landing + 0.12f, t)).Pitch((OnItsBack - 360) * flight)
            .Yaw(60 * (pose.Quirk - 0.5f) * flight).Lift(height);
        pose[Rig.Arms].Pitch(Cheer * flight);
        pose[Rig.LeftLeg].Pitch(-35 + kick);
        pose[Rig.RightLeg].Pitch(-35 - kick);
        pose.CrossEyes();
    }
}
