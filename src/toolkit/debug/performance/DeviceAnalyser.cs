namespace VelmorEngine;

/// <summary>Rates the device's processors and memories against a table of tiers, of which the highest scores 1000.</summary>
public class DeviceAnalyser
{
    static readonly Benchmark[] ANDROID_BENCHMARKS = [new(250, 2, 500, 128), new(500, 4, 2000, 512), new(1000, 8, 3000, 1024)];
    static readonly Benchmark[] IOS_BENCHMARKS = [new(250, 1, 500, 128), new(1000, 2, 1000, 250)];

    public float _pOverallScore => (_pProcessorScore + _pRAMScore + _pGraphicsRAMScore) / 3;

    public float _pProcessorScore { get; private set; }

    public float _pRAMScore { get; private set; }

    public float _pGraphicsRAMScore { get; private set; }

    public void CalculateScores() =>
        CalculateScores(Device.ProcessorCount, Device.MemoryInMegabytes, GraphicsDevice.Current.MemoryInMegabytes);

    /// <summary>Rates any device, whose memories are given in megabytes.</summary>
    public void CalculateScores(int numProcessors, int systemMemory, int graphicsMemory)
    {
        _pProcessorScore = Score(numProcessors, tier => tier._numProcessors);
        _pRAMScore = Score(systemMemory, tier => tier._systemMemory);
        _pGraphicsRAMScore = Score(graphicsMemory, tier => tier._graphicsMemory);
    }

    // Between two tiers the score is interpolated; below the first and above the last it is in proportion.
    static float Score(float value, Func<Benchmark, int> column)
    {
        (float lowValue, float lowScore) = (0, 0);
        foreach (Benchmark tier in OperatingSystem.IsIOS() ? IOS_BENCHMARKS : ANDROID_BENCHMARKS)
        {
            if (value <= column(tier))
                return Maths.LerpUnclamped(lowScore, tier._benchmarkScore, (value - lowValue) / (column(tier) - lowValue));
            (lowValue, lowScore) = (column(tier), tier._benchmarkScore);
        }

        return value / lowValue * lowScore;
    }

    sealed record Benchmark(int _benchmarkScore, int _numProcessors, int _systemMemory, int _graphicsMemory);
}
