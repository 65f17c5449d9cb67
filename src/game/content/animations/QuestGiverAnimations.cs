/*
 * Alternates between 3.4 seconds of waiting and a two-second wave, each state naming the other as
 * its next.
 */
using static TuvIsland.Content.Beats;

namespace TuvIsland.Content;

/// <summary>How the quest giver waits, and waves to whoever passes.</summary>
static class QuestGiverAnimations
{
    const string Waving = "Wave";

    public static AnimatorController Build() => new(
        new AnimatorState(Idle, 3.4f, (pose, _) => Wait(pose)) { Next = Waving },
        new AnimatorState(Waving, 2, Greet) { Next = Idle })
    { Name = "Quest giver" };

    static void Wait(Pose pose)
    {
        float breath = pose.Sway(2.6f);
        pose[Rig.Body].Squash(0.025f * breath).Roll(1.5f * pose.Sway(5.2f));
        pose[Rig.Head].Pitch(2.5f * breath).Yaw(14 * pose.Sway(6.7f));
        pose[Rig.LeftArm].Roll(8 + 4 * breath);
        pose.Blink();
    }

    static void Greet(Pose pose, float t)
    {
        // The wait goes on beneath the greeting, whose weight is 0 at both ends, so neither change
        // of state shows a jolt.
        Wait(pose);
        Pose greeting = pose.Weighted(Hold(0, 0.16f, 0.82f, 1, t));
        // Four flaps in two seconds; the hat follows each a fifth of a flap late.
        float flap = Wave(4 * t);
        greeting[Rig.LeftArm].Roll(-88 + 22 * flap).Yaw(18);
        greeting[Rig.Body].Squash(-0.03f - 0.025f * flap).Roll(-4);
        greeting[Rig.Head].Roll(-7 + 2 * flap).Pitch(-4);
        greeting[Rig.Hat].Roll(4 * Wave(4 * t - 0.2f));
    }
}
