namespace TuvIsland;

/// <summary>Timers that are plain floats: running while above 0.</summary>
public static class Countdown
{
    /// <summary>Takes the frame's time off a running timer, and says whether that ended it. An ended timer rests at 0.</summary>
    public static bool RunsOut(ref float timer, float rate = 1)
    {
        if (timer <= 0) return false;
        timer = MathF.Max(0, timer - rate * Time.Delta);
        return timer == 0;
    }
}
