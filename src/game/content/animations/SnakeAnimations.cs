/*
 * Bends a chain of coils into a travelling wave, which both the gait and the faint draw through
 * Wind. The gait winds even at rest, but at a tenth of the speed: 5.5 seconds a round instead of
 * 0.55.
 */
using static TuvIsland.Content.Beats;

namespace TuvIsland.Content;

/// <summary>How a snake slithers and faints.</summary>
static class SnakeAnimations
{
    const float TopSpeed = 6, CoilsPerWave = 6.5f, BendDegrees = 56;

    public static AnimatorController Build() => new(
        Gait(seconds: 0.55f, TopSpeed, slowestRate: 0.1f, Move),
        new AnimatorState("Death", 0.9f, Faint))
    { Name = "Snake" };

    static void Move(Pose pose, float t)
    {
        float stride = pose.Stride(fullAtSpeed: 2.5f), taste = pose.Occasion(everySeconds: 2.2f, lastingSeconds: 0.6f);
        Wind(pose, t);
        pose[Rig.Neck].Pitch(12 * stride + 3 * pose.Sway(1.9f));
        pose[Rig.Head].Pitch(-12 * stride).Yaw(16 * (1 - stride) * pose.Sway(4.3f));
        pose[Rig.Tongue].Scale(0.2f + 0.8f * Hold(0, 0.2f, 0.8f, 1, taste)).Pitch(12 * Wave(3 * taste));
        pose[Rig.Coils[^1]].Pitch(28 + 8 * pose.Sway(0.4f));
        pose.Blink();
    }

    // A wave runs from the neck to the tail. The body slides sideways to keep it centred, and the neck leans back to the middle.
    static void Wind(Pose pose, float t)
    {
        // The sideways reach of a sine-shaped heading: wavelength / 2π, times the bend in radians,
        // which shortens to bend / 360. Here it is about 1.01 coil lengths.
        const float HalfWidth = SnakeModel.CoilLength * CoilsPerWave * BendDegrees / 360;
        float swing = Wave(t + 0.25f), neckHeading = 0.45f * BendDegrees * Wave(t), heading = 0;
        pose[Rig.Body].Move(-HalfWidth * swing, 0, 0);
        pose[Rig.Neck].Roll(-9 * swing).Yaw(neckHeading);
        pose[Rig.Head].Yaw(-0.8f * neckHeading).Roll(6 * swing);
        for (int i = 0; i < Rig.Coils.Count; i++)
        {
            // Headings are measured from the body, but each coil turns relative to the one before,
            // hence the difference. At t = 0 the first two headings are -26 and -55.6 degrees, so
            // the second coil yaws by -29.6.
            float next = BendDegrees * Wave(t - (i + 0.5f) / CoilsPerWave);
            pose[Rig.Coils[i]].Yaw(next - heading);
            heading = next;
        }
    }

    static void Faint(Pose pose, float t)
    {
        float start = Arc(0, 0.35f, t), fall = Easings.Evaluate(Ease.OutBounce, Maths.InverseLerp(0.15f, 0.75f, t));
        // Quirk picks the starting phase, so snakes come to rest in different curves. The winding
        // slows to a stop after 1.5 rounds.
        Wind(pose.Weighted(1 - 0.3f * fall), pose.Quirk + 1.5f * Easings.Evaluate(Ease.OutCubic, t));
        pose[Rig.Body].Lift(0.7f * start);
        pose[Rig.Neck].Pitch(-26 * start + 28 * fall).Roll(62 * fall);
        pose[Rig.Head].Pitch(-20 * start - 40 * fall).Roll(-40 * fall);
        pose[Rig.Tongue].Pitch(22 * fall).Yaw(25 * fall);
        pose.CrossEyes();
    }
}
