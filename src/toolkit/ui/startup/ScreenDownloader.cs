namespace VelmorEngine;

/// <summary>Names the loader that downloaded screens would go through.</summary>
public sealed class ScreenDownloader : Component
{
    public const string LOG_TAG = "[ScreenDownloader] ";

    [SceneSet] public ScreenLoader? _loader;
}
