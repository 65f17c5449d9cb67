namespace VelmorEngine;

/// <summary>The profiler that the debug menu switches on. It makes itself on first use, and survives scene loads.</summary>
public class MainProfiler : DebugProfilerBase
{
    static MainProfiler? _instance;

    public static MainProfiler _pInstance
    {
        get
        {
            MainProfiler profiler = EnsureInstance(ref _instance);
            profiler.SceneObject.KeepAcrossLoads();
            return profiler;
        }
    }
}
