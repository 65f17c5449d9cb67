using System.Diagnostics;

namespace Playtest;

/// <summary>What a series of frames has cost.</summary>
sealed class Frames(Game game)
{
    readonly List<double> _milliseconds = [];
    long _bytes;

    public double MeanTime => _milliseconds.Average();

    public double MeanBytes => (double)_bytes / _milliseconds.Count;

    public int MostDrawCalls { get; private set; }

    /// <summary>The time within which a share of the frames was done.</summary>
    public double TimeOf(double share) => _milliseconds.Order().ElementAt((int)(share * (_milliseconds.Count - 1)));

    /// <summary>Runs one more frame.</summary>
    /// <param name="quality">The level at which it is drawn; without one it is only simulated.</param>
    /// <param name="alsoInto">Another series that the frame counts in as well.</param>
    public void Run(int? quality = null, Frames? alsoInto = null)
    {
        if (quality is { } level) Quality.Level = level;

        long bytesBefore = GC.GetAllocatedBytesForCurrentThread(), start = Stopwatch.GetTimestamp();
        game.Step(game.FrameTime, draws: quality is not null);
        TimeSpan time = Stopwatch.GetElapsedTime(start);
        long bytes = GC.GetAllocatedBytesForCurrentThread() - bytesBefore;
        int? drawCalls = quality is null ? null : Engine.Service<RenderWorld>().DrawCalls;
        Add(time.TotalMilliseconds, bytes, drawCalls);
        alsoInto?.Add(time.TotalMilliseconds, bytes, drawCalls);
    }

    void Add(double milliseconds, long bytes, int? drawCalls)
    {
        _milliseconds.Add(milliseconds);
        _bytes += bytes;
        if (drawCalls is { } calls) MostDrawCalls = Math.Max(MostDrawCalls, calls);
    }
}
