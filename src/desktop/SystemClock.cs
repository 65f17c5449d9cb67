/*
 * Measures Seconds from this object's creation with Stopwatch, so changing the computer's date
 * moves only UtcNow.
 */
using System.Diagnostics;

namespace TuvIsland.Desktop;

/// <summary>The computer's own clocks.</summary>
sealed class SystemClock : IClock
{
    readonly long _start = Stopwatch.GetTimestamp();

    public double Seconds => Stopwatch.GetElapsedTime(_start).TotalSeconds;

    public DateTime UtcNow => DateTime.UtcNow;
}
