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
    public void Run(int? quality = null)
    {
        if (quality is { } level) Quality.Level = level;

        long bytesBefore = GC.GetAllocatedBytesForCurrentThread(), start = Stopwatch.GetTimestamp();
        game.Step(game.FrameTime, draws: quality is not null);
        TimeSpan time = Stopwatch.GetElapsedTime(start);
        _bytes += GC.GetAllocatedBytesForCurrentThread() - bytesBefore;

        _milliseconds.Add(time.TotalMilliseconds);
        if (quality is not null) MostDrawCalls = Math.Max(MostDrawCalls, Engine.Service<RenderWorld>().DrawCalls);
    }
}
