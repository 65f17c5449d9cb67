namespace TuvIsland;

/// <summary>Shows some objects for as long as all of some chunks are unlocked.</summary>
public class ShowOnUnlock : Component
{
    [SceneSet] public SceneObject[] _show = [];
    [SceneSet] public LevelChunk[] _unlockChunks = [];

    protected override void Tick()
    {
        bool areAllOpen = Array.TrueForAll(_unlockChunks, LevelChunk.IsOpen);
        foreach (SceneObject shown in _show) shown.IsActive = areAllOpen;
    }
}
