namespace Kiln;

/// <summary>A clock that moves only when it is told to.</summary>
public sealed class ManualClock : IClock
{
    public double Seconds { get; private set; }

    public DateTime UtcNow { get; set; } = new(2025, 6, 1, 12, 0, 0, DateTimeKind.Utc);

    public void Advance(double seconds)
    {
        Seconds += seconds;
        UtcNow += TimeSpan.FromSeconds(seconds);
    }
}
