namespace Kiln;

/// <summary>Cuts the host's clock into frames and physics steps.</summary>
sealed class FrameClock(IClock clock)
{
    /// <summary>
    /// Frame times are summed as floats, so a moment counts as reached a little early rather than a frame late.
    /// </summary>
    public const double Tolerance = 1e-5;

    double _lastReading = clock.Seconds;

    public double Now { get; private set; }

    public double UnscaledNow { get; private set; }

    public double PhysicsNow { get; private set; }

    public float Delta { get; private set; }

    public float UnscaledDelta { get; private set; }

    public int FrameCount { get; private set; }

    public bool IsInPhysicsStep { get; private set; }

    public float Scale { get; set; } = 1;

    public void BeginFrame()
    {
        double reading = clock.Seconds;
        UnscaledDelta = (float)Math.Clamp(reading - _lastReading, 0, Time.LongestFrame);
        _lastReading = reading;

        Delta = UnscaledDelta * Scale;
        UnscaledNow += UnscaledDelta;
        Now += Delta;
        FrameCount++;
    }

    /// <summary>Whether another physics step fits into this frame; if so, it has begun.</summary>
    public bool BeginPhysicsStep()
    {
        IsInPhysicsStep = PhysicsNow + Time.PhysicsStep <= Now + Tolerance;
        if (IsInPhysicsStep) PhysicsNow += Time.PhysicsStep;
        return IsInPhysicsStep;
    }
}
