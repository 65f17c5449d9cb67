namespace VelmorEngine;

/// <summary>Runs a profiler while its object is active, and draws each frame's timings over the game.</summary>
public class DebugProfilerBase : Component
{
    [SceneSet] public int _maxSections = 128;

    /// <summary>Where the timings are drawn, in fractions of the screen.</summary>
    [SceneSet] public Rect _outputRectNorm = new(0, 0, 1, 1);

    DebugProfiler? _profiler;

    public bool _pIsEnabled
    {
        get => SceneObject.IsActive;
        set => SceneObject.IsActive = value;
    }

    public bool _pIsShowAccumulated
    {
        get => _profiler?.IsShowAccumulated ?? false;
        set => _profiler?.IsShowAccumulated = value;
    }

    DebugProfiler? _pRunningProfiler => _pIsEnabled ? _profiler : null;

    /// <summary>Fills an empty place with a new profiler, switched off, on an object of its own.</summary>
    public static T EnsureInstance<T>(ref T? instance) where T : DebugProfilerBase, new()
    {
        if (instance.Exists()) return instance;
        instance = SceneObject.Create(typeof(T).FullName!).Add<T>();
        instance._pIsEnabled = false;
        return instance;
    }

    public void BeginSection(string label, string? firstSplitLabel = null) =>
        _pRunningProfiler?.BeginSection(label, firstSplitLabel);

    public void EndSection(bool isDumpToConsole = false) => _pRunningProfiler?.EndSection(isDumpToConsole);

    public void SplitSection(string splitLabel) => _pRunningProfiler?.SplitSection(splitLabel);

    public void SetInt(string data, int value) => _pRunningProfiler?.SetInt(data, value);

    public void Increment(string data) => _pRunningProfiler?.Increment(data);

    public string Dump() => _profiler?.Dump() ?? "";

    protected override void OnCreate() => _profiler = new DebugProfiler(_maxSections);

    protected override void OnFirstFrame() => _profiler?.Reset();

    protected override void OnOverlayGui()
    {
        if (_profiler is null) return;
        _profiler.FinalizeFrame();
        _profiler.RenderGui(new Rect(_outputRectNorm.Min * Display.Size, _outputRectNorm.Size * Display.Size));
        _profiler.Reset();
    }
}
