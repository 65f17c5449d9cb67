namespace TuvIsland.Content;

/// <summary>The names, curves and small gestures that the animations share.</summary>
static class Beats
{
    public const string Idle = "Idle", MoveSpeed = "MoveSpeed";

    /// <summary>Swings from 0 to 1, to -1 and back to 0 in one turn.</summary>
    public static float Wave(float turns) => float.SinPi(2 * turns);

    /// <summary>Rises from 0 to 1 and falls back between two moments, like a thrown ball.</summary>
    public static float Arc(float from, float to, float t)
    {
        float share = Maths.InverseLerp(from, to, t);
        return 4 * share * (1 - share);
    }

    /// <summary>Eases up to 1, stays there, and eases back to 0.</summary>
    public static float Hold(float begin, float reach, float leave, float end, float t) =>
        Maths.SmoothStep(begin, reach, t) - Maths.SmoothStep(leave, end, t);

    /// <summary>The share of something that the figure does now and then by its own clock; above 1 between times.</summary>
    public static float Occasion(this Pose pose, float everySeconds, float lastingSeconds) =>
        Maths.Repeat(pose.Seconds, everySeconds * (0.8f + 0.4f * pose.Quirk)) / lastingSeconds;

    public static void Blink(this Pose pose) => pose.Squint(Arc(0, 1, pose.Occasion(everySeconds: 3.7f, lastingSeconds: 0.18f)));

    public static void Squint(this Pose pose, float share) => pose[Rig.Eyes].Scale(new Vector3(1, 1 - 0.85f * share, 1));

    public static void CrossEyes(this Pose pose) => pose[Rig.Eyes].Pitch(Faces.KnockedOutTurn.X);

    /// <summary>A looping "Idle" that runs faster with "MoveSpeed": one round takes the given time at the top speed.</summary>
    public static AnimatorState Gait(float seconds, float topSpeed, float slowestRate, PoseFunction pose) =>
        new(Idle, seconds, pose)
        {
            Loops = true,
            Rate = animator => Maths.Lerp(slowestRate, 1, animator.GetSmoothed(MoveSpeed) / topSpeed),
        };

    /// <summary>How much of a gait shows: none while standing, and all of it from the given speed on.</summary>
    public static float Stride(this Pose pose, float fullAtSpeed) =>
        Maths.SmoothStep(0.08f * fullAtSpeed, fullAtSpeed, pose.Smoothed(MoveSpeed));
}
