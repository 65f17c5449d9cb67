namespace Kiln;

/// <summary>The game's clocks, in seconds. Game time follows <see cref="Scale"/>; unscaled and real time do not.</summary>
public static class Time
{
    public const float PhysicsStep = 0.02f;

    /// <summary>A longer frame counts as this long, so that a stall does not throw the game ahead.</summary>
    public const float LongestFrame = 1 / 3f;

    static FrameClock Clock => Engine.Current.Time;

    /// <summary>Game time at the start of this frame, or during a physics step at that step.</summary>
    public static float Now => (float)(Clock.IsInPhysicsStep ? Clock.PhysicsNow : Clock.Now);

    /// <summary>The game time that this frame covers, or during a physics step the step's.</summary>
    public static float Delta => Clock.IsInPhysicsStep ? PhysicsStep : Clock.Delta;

    public static float UnscaledNow => (float)Clock.UnscaledNow;

    public static float UnscaledDelta => Clock.UnscaledDelta;

    /// <summary>Real time since start-up, read afresh at each call.</summary>
    public static double RealNow => Engine.Current.Options.Clock.Seconds;

    public static DateTime DeviceUtcNow => Engine.Current.Options.Clock.UtcNow;

    public static DateTime DeviceNow => DeviceUtcNow.ToLocalTime();

    public static int FrameCount => Clock.FrameCount;

    /// <summary>How far this frame lies between the last physics step and the next, from 0 to 1.</summary>
    public static float PhysicsBlend => Maths.Clamp01((float)((Clock.Now - Clock.PhysicsNow) / PhysicsStep));

    public static float Scale
    {
        get => Clock.Scale;
        set => Clock.Scale = float.IsFinite(value) ? MathF.Max(0, value) : 1;
    }

    /// <summary>A wait of game time to be awaited. It goes on inside a frame, on the main thread.</summary>
    public static GameDelay Delay(int milliseconds) => new(Clock.Now + milliseconds / 1000.0);
}
