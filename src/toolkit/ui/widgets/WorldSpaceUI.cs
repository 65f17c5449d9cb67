namespace VelmorEngine;

/// <summary>Lets a canvas that stands in the world take the pointer through the main camera.</summary>
public sealed class WorldSpaceUI : Component
{
    public const string DEBUG_LOG_PREFIX = "[WorldSpaceUI] ";

    [SceneSet] public Canvas _canvas = null!;

    protected override void OnCreate() => _canvas.Camera = Camera.Main;
}
