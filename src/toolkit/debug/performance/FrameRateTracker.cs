namespace VelmorEngine;

/// <summary>Measures frames per second of real time, once every period.</summary>
public class FrameRateTracker(float measurePeriod = FrameRateTracker.MEASURE_PERIOD_DEFAULT)
{
    public const string LOG_TAG = "[FrameRateTracker] ";
    public const float MEASURE_PERIOD_DEFAULT = 0.5f;

    readonly float _measurePeriod = measurePeriod > 0 ? measurePeriod : MEASURE_PERIOD_DEFAULT;
    int _frameCounter;
    double _lastMeasureTime;
    double _nextMeasureTime;

    /// <summary>The last rate that was measured; 0 before the first.</summary>
    public float _pCurrentFps { get; private set; }

    public void Reset()
    {
        _pCurrentFps = 0;
        BeginPeriod(Time.RealNow);
    }

    /// <summary>To be called once a frame.</summary>
    public void CountFrame()
    {
        _frameCounter++;
        double now = Time.RealNow;
        if (now <= _nextMeasureTime) return;

        // A slow frame ends long after the period does.
        _pCurrentFps = (float)(_frameCounter / (now - _lastMeasureTime));
        BeginPeriod(now);
    }

    void BeginPeriod(double now) => (_frameCounter, _lastMeasureTime, _nextMeasureTime) = (0, now, now + _measurePeriod);
}
