namespace TuvIsland;

/// <summary>A chunk's four walls, in the order of its neighbours.</summary>
public class ChunkBoundary : Component
{
    [SceneSet] public BoxCollider?[] _boundingColliders = new BoxCollider?[4];

    public void UpdateWalls(LevelChunk?[] neighbours)
    {
        for (int side = 0; side < neighbours.Length; side++)
            _boundingColliders[side]?.SceneObject.IsActive = !LevelChunk.IsOpen(neighbours[side]);
    }
}
