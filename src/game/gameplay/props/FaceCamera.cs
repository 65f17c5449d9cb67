namespace TuvIsland;

/// <summary>Keeps its object turned as the main camera is.</summary>
public class FaceCamera : Component
{
    protected override void Tick()
    {
        if (Camera.Main is { } camera) Transform.Rotation = camera.Transform.Rotation;
    }
}
