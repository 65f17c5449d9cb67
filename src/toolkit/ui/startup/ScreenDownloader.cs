namespace VelmorEngine;

/// <summary>Names the loader that downloaded screens would go through.</summary>
public sealed class ScreenDownloader : Component
{
    [SceneSet] public ScreenLoader? _loader;
}
