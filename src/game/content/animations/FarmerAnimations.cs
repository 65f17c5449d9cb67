/*
 * Builds the controllers of the player's leader and of the rival, which share one gait and the
 * "PVPStart" clip. Move layers Stand, Run and Carry by weight, so that speed and load blend
 * without states of their own. The other clips are functions of t alone, from 0 to 1, and return
 * to "Idle" by Next, except the rival's "DeSpawn", which names no next state. Sprawl and Flutter
 * are gestures that several of them reuse.
 */
using static TuvIsland.Content.Beats;

namespace TuvIsland.Content;

/// <summary>How the player's leader and the rivals' move.</summary>
static class FarmerAnimations
{
    const float RivalTopSpeed = 6;
    const string IsHolding = "IsHolding";

    public static AnimatorController Leader() => new(
        Gait(seconds: 0.48f, topSpeed: 1, slowestRate: 0.55f, (pose, t) => Move(pose, t, pose.Stride(fullAtSpeed: 0.6f))),
        new AnimatorState("Pick", 0.5f, Pick) { Next = Idle, FadeSeconds = 0.05f },
        new AnimatorState("PVPStart", 1.1f, Rally) { Next = Idle })
    { Name = "Leader" };

    /// <summary>
    /// The rival's "MoveSpeed" runs to 6 and the leader's only to 1, so each passes its own
    /// full-stride speed: 3 here and 0.6 there. "Spawn" has no fade, because DropIn starts from a
    /// scale of 0 and a blend would show the standing figure first.
    /// </summary>
    public static AnimatorController Rival() => new(
        Gait(seconds: 0.56f, RivalTopSpeed, slowestRate: 0.5f, (pose, t) => Move(pose, t, pose.Stride(fullAtSpeed: 3))),
        new AnimatorState("Spawn", 0.9f, DropIn) { Next = Idle, FadeSeconds = 0 },
        new AnimatorState("PVPStart", 1.1f, Rally) { Next = Idle },
        new AnimatorState("DeSpawn", 1.3f, Topple) { FadeSeconds = 0.08f })
    { Name = "Rival leader" };

    static void Move(Pose pose, float t, float stride)
    {
        // A full load leaves a fifth of the arm swing, so that the run does not shake the arm that
        // Carry holds out.
        float load = pose.Smoothed(IsHolding);
        Stand(pose.Weighted(1 - stride));
        Run(pose.Weighted(stride), t, armSwing: 1 - 0.8f * load);
        Carry(pose.Weighted(load));
        pose.Blink();
    }

    static void Stand(Pose pose)
    {
        float breath = pose.Sway(2.2f), glance = pose.Occasion(everySeconds: 8, lastingSeconds: 2.6f);
        pose[Rig.Body].Squash(0.022f * breath).Roll(1.5f * pose.Sway(4.4f));
        // She looks 24 degrees to one side and then 24 to the other. The second look begins at
        // 0.45, before the first ends at 0.5, so the head sweeps across without resting in the
        // middle.
        pose[Rig.Head].Pitch(2 * breath).Yaw(24 * (Hold(0, 0.12f, 0.35f, 0.5f, glance) - Hold(0.45f, 0.6f, 0.85f, 1, glance)));
        pose[Rig.LeftArm].Roll(6 + 4 * breath);
        pose[Rig.RightArm].Roll(-2 * breath);
        Flutter(pose, 2 * breath);
    }

    static void Run(Pose pose, float t, float armSwing)
    {
        // There are two bounces in a round, one for each foot. The lag trails them by 0.45 of a
        // bounce, which makes head, hat and cape follow the body late.
        float side = Wave(t), air = MathF.Abs(side), lag = Wave(2 * t - 0.45f);
        pose[Rig.Root].Lift(0.26f * air);
        pose[Rig.Body].Squash(0.05f - 0.09f * air).Pitch(7).Roll(3.5f * side).Yaw(-8 * side * armSwing);
        pose[Rig.Head].Pitch(-6 + 2.5f * lag).Yaw(6 * side * armSwing);
        pose[Rig.Hat].Pitch(-3 * lag).Lift(0.04f + 0.04f * lag);
        pose[Rig.LeftArm].Pitch(-55 * side * armSwing);
        pose[Rig.RightArm].Pitch(22 * side);
        pose[Rig.Tool].Pitch(10 - 16 * side);
        Step(pose[Rig.LeftLeg], t);
        Step(pose[Rig.RightLeg], t + 0.5f);
        Flutter(pose, 24 + 9 * lag);
    }

    /// <summary>
    /// The foot is off the ground from t = 0.25 to 0.75, while the leg swings from +52 to -52
    /// degrees and slides from -0.14 to 0.14. It is highest, at 0.2, halfway. Run gives the right
    /// leg half a round more, so the feet take turns.
    /// </summary>
    static void Step(PartMover leg, float t) =>
        leg.Pitch(52 * Wave(t)).Move(0, 0.2f * MathF.Max(0, -Wave(t + 0.25f)), -0.14f * Wave(t));

    // She leans into the load and steadies it with her free hand.
    static void Carry(Pose pose)
    {
        pose[Rig.Body].Pitch(5);
        pose[Rig.Head].Pitch(-4);
        pose[Rig.LeftArm].Pitch(-85).Yaw(32);
    }

    static void Pick(Pose pose, float t)
    {
        // The heave starts at 0.38, before the stoop has ended at 0.56, so one flows into the
        // other. Both are 0 at t = 1, which leaves no jump on the way back to "Idle".
        float stoop = Hold(0, 0.24f, 0.34f, 0.56f, t), heave = Hold(0.38f, 0.62f, 0.72f, 1, t);
        pose[Rig.Root].Squash(0.16f * stoop - 0.09f * heave).Lift(0.45f * Arc(0.48f, 0.95f, t));
        pose[Rig.Body].Pitch(27 * stoop - 9 * heave).Yaw(20 * stoop);
        pose[Rig.Head].Pitch(-14 * stoop);
        pose[Rig.Hat].Lift(0.22f * Arc(0.6f, 1, t));
        pose[Rig.LeftArm].Roll(25 * stoop - 95 * heave).Pitch(-65 * stoop);
        pose[Rig.RightArm].Pitch(25 * stoop).Roll(14 * heave);
        pose[Rig.Tool].Pitch(-40 * stoop);
        pose[Rig.LeftLeg].Pitch(-30 * heave);
        pose.Squint(Arc(0.28f, 0.56f, t));
    }

    // A leap with the tool held high, which then comes down to point at the enemy.
    static void Rally(Pose pose, float t)
    {
        float crouch = Arc(0, 0.2f, t) + Arc(0.48f, 0.64f, t), leap = Arc(0.14f, 0.52f, t);
        // Between 0.48 and 0.6 one falls exactly as the other rises, so the tool swings straight
        // from overhead to the enemy.
        float raised = Hold(0.08f, 0.25f, 0.48f, 0.6f, t), pointing = Hold(0.48f, 0.6f, 0.86f, 1, t);
        pose[Rig.Root].Squash(0.15f * crouch - 0.08f * leap).Lift(1.1f * leap);
        pose[Rig.Body].Pitch(-8 * raised + 10 * pointing).Yaw(-22 * pointing);
        pose[Rig.Head].Pitch(-8 * pointing).Yaw(18 * pointing);
        pose[Rig.Hat].Lift(0.3f * Arc(0.28f, 0.62f, t));
        pose[Rig.RightArm].Roll(62 * raised).Yaw(-25 * pointing).Pitch(-30 * pointing);
        pose[Rig.Tool].Roll(-62 * raised).Pitch(88 * pointing).Move(0, 0.55f * raised, 0.4f * pointing);
        pose[Rig.LeftArm].Roll(-90 * raised - (70 + 20 * Wave(6 * t)) * pointing);
        pose[Rig.LeftLeg].Roll(-24 * leap).Pitch(22 * pointing);
        pose[Rig.RightLeg].Roll(24 * leap).Pitch(-22 * pointing);
        Flutter(pose, 40 * leap + 14 * pointing);
    }

    /// <summary>
    /// The turn is a full 360 degrees and ends facing as it began. The squash and the raised hat
    /// are at their fullest at t = 1, and it is left to "Idle" to settle them.
    /// </summary>
    static void DropIn(Pose pose, float t)
    {
        float grown = Easings.Evaluate(Ease.OutBack, Maths.InverseLerp(0.1f, 0.45f, t)), spread = Hold(0.2f, 0.5f, 0.85f, 1, t);
        pose[Rig.Root].Scale(grown).Squash(0.22f * Maths.SmoothStep(0.9f, 1, t)).Yaw(360 * Maths.SmoothStep(0.16f, 0.7f, t));
        pose[Rig.Hat].Lift(0.55f * Maths.SmoothStep(0.62f, 0.95f, t));
        Sprawl(pose.Weighted(spread));
        Flutter(pose, 50 * spread);
    }

    // He is first seen a quarter of the way in, already reeling.
    static void Topple(Pose pose, float t)
    {
        float fall = Easings.Evaluate(Ease.OutBounce, Maths.InverseLerp(0.25f, 0.85f, t));
        float loss = Maths.InverseLerp(0.25f, 0.9f, t);
        pose[Rig.Root].Pitch(-62 * fall).Move(0, 0.35f * fall + 0.7f * Arc(0.22f, 0.5f, t), fall);
        pose[Rig.Head].Pitch(16 * fall).Roll(14 * Wave(3 * t) * (1.2f - t));
        // The hat goes in a line to its resting place with a throw on top: halfway it is at (0.45,
        // 1.75, 2.6), and it ends at (0.9, 1.1, 0.4).
        pose[Rig.Hat].Move(new Vector3(0.9f, 1.1f, 0.4f) * loss + new Vector3(0, 1.2f, 2.4f) * Arc(0, 1, loss)).Yaw(400 * loss);
        Sprawl(pose.Weighted(fall));
        pose[Rig.LeftLeg].Pitch(-45 * fall);
        pose[Rig.RightLeg].Pitch(-30 * fall);
        pose.CrossEyes();
    }

    static void Sprawl(Pose pose)
    {
        pose[Rig.LeftArm].Roll(-75);
        pose[Rig.RightArm].Roll(45);
        pose[Rig.Tool].Roll(-65);
        pose[Rig.LeftLeg].Roll(-18);
        pose[Rig.RightLeg].Roll(18);
    }

    static void Flutter(Pose pose, float degrees)
    {
        // The cape is optional, so figures without one can share these moves.
        if (pose.Has(Rig.Cape)) pose[Rig.Cape].Pitch(degrees);
    }
}
