/*
 * Builds a controller for the wolf and one for the rhino, each with a gait named "Idle" and a
 * "Death" clip. The gait calls MoveWolf or MoveRhino, which split the pose by Stride into a
 * standing and a moving share that add up to 1. Stand, Walk and Flop serve both animals. "Death"
 * names no next state, so nothing here leads back to "Idle".
 */
using static TuvIsland.Content.Beats;

namespace TuvIsland.Content;

/// <summary>How the wolf trots and the rhino stomps, and how both land on their bellies.</summary>
static class BeastAnimations
{
    const float TopSpeed = 6, FullStrideSpeed = 2.5f;

    public static AnimatorController Wolf() => new(
        Gait(seconds: 0.42f, TopSpeed, slowestRate: 0.45f, MoveWolf),
        new AnimatorState("Death", 0.9f, (pose, t) => Flop(pose, t, drop: 0.72f)))
    { Name = "Wolf" };

    public static AnimatorController Rhino() => new(
        Gait(seconds: 0.6f, TopSpeed, slowestRate: 0.45f, MoveRhino),
        new AnimatorState("Death", 0.9f, (pose, t) => Flop(pose, t, drop: 0.65f)))
    { Name = "Rhino" };

    static void MoveWolf(Pose pose, float t)
    {
        // Stride starts at 8% of FullStrideSpeed: up to speed 0.2 the wolf only stands, and from
        // 2.5 on it only trots.
        float stride = pose.Stride(FullStrideSpeed);
        // The howl swells for 0.36 s, holds until 1.44 s and is over at 1.8 s. Until the next one
        // Occasion stays above 1, where the two steps in Hold cancel out.
        float howl = Hold(0, 0.2f, 0.8f, 1, pose.Occasion(everySeconds: 11, lastingSeconds: 1.8f));
        Pose standing = pose.Weighted(1 - stride), trotting = pose.Weighted(stride);
        Stand(standing, breathSeconds: 0.9f);
        standing[Rig.Head].Pitch(-38 * howl);
        standing[Rig.Jaw].Pitch(8 + 5 * pose.Sway(0.45f) + 18 * howl);
        standing[Rig.Tail].Roll(16 * pose.Sway(0.8f));

        Walk(trotting, t, swing: 44, knee: 0.22f);
        trotting[Rig.Body].Lift(0.24f * MathF.Abs(Wave(t))).Pitch(3.5f * Wave(2 * t)).Yaw(3 * Wave(t));
        trotting[Rig.Head].Pitch(3 - 5 * Wave(2 * t - 0.1f));
        trotting[Rig.Jaw].Pitch(14 + 5 * Wave(2 * t - 0.2f));
        trotting[Rig.Tail].Pitch(-18 + 12 * Wave(2 * t - 0.3f)).Yaw(18 * Wave(t - 0.2f));
        pose.Blink();
    }

    static void MoveRhino(Pose pose, float t)
    {
        float stride = pose.Stride(FullStrideSpeed), temper = pose.Occasion(everySeconds: 7, lastingSeconds: 1.5f);
        Pose standing = pose.Weighted(1 - stride), stomping = pose.Weighted(stride);
        Pose pawing = standing.Weighted(Hold(0, 0.15f, 0.85f, 1, temper));
        Stand(standing, breathSeconds: 2.4f);
        standing[Rig.Tail].Roll(30 * pose.Sway(1.3f));
        pawing[Rig.RightLeg].Pitch(8 + 28 * Wave(3 * temper)).Lift(0.12f);
        pawing[Rig.Head].Pitch(9);

        float air = MathF.Abs(Wave(t));
        Walk(stomping, t, swing: 28, knee: 0.32f);
        // The squared term keeps the flattening close to the footfall: 0.07 when air is 0, but
        // under 0.02 when air is 0.5.
        stomping[Rig.Body].Lift(0.18f * air).Squash(0.07f * (1 - air) * (1 - air)).Roll(5 * Wave(t + 0.1f));
        stomping[Rig.Head].Pitch(5 * Wave(2 * t - 0.1f)).Yaw(7 * Wave(t));
        stomping[Rig.Tail].Pitch(40).Yaw(35 * Wave(t - 0.2f));
        pose.Blink();
    }

    static void Stand(Pose pose, float breathSeconds)
    {
        float breath = pose.Sway(breathSeconds);
        pose[Rig.Body].Squash(0.018f * breath).Lift(-0.024f * breath);
        pose[Rig.Head].Pitch(2 * breath).Yaw(15 * pose.Sway(5.9f));
    }

    // Diagonal legs move together, and each is drawn up on its way forward.
    static void Walk(Pose pose, float t, float swing, float knee)
    {
        // The rise runs a quarter round ahead of the swing. From t = 0.25 to 0.75 it is negative,
        // so the first pair is lifted while its pitch goes from +swing to -swing. The other pair
        // has the rest of the round.
        float angle = swing * Wave(t), rise = knee * Wave(t + 0.25f);
        pose[Rig.LeftLeg].Pitch(angle).Lift(MathF.Max(0, -rise));
        pose[Rig.RightHindLeg].Pitch(angle).Lift(MathF.Max(0, -rise));
        pose[Rig.RightLeg].Pitch(-angle).Lift(MathF.Max(0, rise));
        pose[Rig.LeftHindLeg].Pitch(-angle).Lift(MathF.Max(0, rise));
    }

    static void Flop(Pose pose, float t, float drop)
    {
        const float Landing = 0.45f;
        // The leap peaks at t = 0.225 and is spent at Landing, just when down reaches 1 and the
        // body rests at -drop. The twitch fades to nothing at t = 1, so the clip ends still.
        float leap = Arc(0, Landing, t), down = Maths.SmoothStep(0.2f, Landing, t), twitch = Wave(5 * t) * (1 - t);
        pose[Rig.Body].Lift(1.1f * leap - drop * down).Pitch(-24 * leap).Squash(0.2f * Arc(Landing - 0.05f, 0.7f, t));
        pose[Rig.Head].Pitch(-14 * leap - 6 * down).Roll(18 * down + 10 * twitch);
        pose[Rig.Tail].Pitch(-30 * down).Yaw(30 * twitch);
        pose[Rig.LeftLeg].Pitch(-45 * leap - 72 * down).Yaw(-42 * down + 12 * twitch);
        pose[Rig.RightLeg].Pitch(-45 * leap - 72 * down).Yaw(42 * down + 12 * twitch);
        pose[Rig.LeftHindLeg].Pitch(20 * leap + 68 * down).Yaw(42 * down - 12 * twitch);
        pose[Rig.RightHindLeg].Pitch(20 * leap + 68 * down).Yaw(-42 * down - 12 * twitch);
        // The rhino comes through here too, and its gait uses no jaw, so the part is looked up
        // only where the rig has one.
        if (pose.Has(Rig.Jaw)) pose[Rig.Jaw].Pitch(28);
        pose.CrossEyes();
    }
}
