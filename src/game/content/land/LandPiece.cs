namespace TuvIsland.Content;

/// <summary>
/// Has its object's renderer show the quarter of a chunk that lies ahead and to the right, with cliffs to the sea only.
/// </summary>
public sealed class LandPiece : Component
{
    [SceneSet] public bool IsRounded { get; set; }

    static LandMap Map => Engine.Service<LandMap>();

    protected override void OnEnabled()
    {
        Require<MeshRenderer>().Material = Engine.Service<LandMaterials>().Ground;
        Map.Changed += FitToNeighbours;
        FitToNeighbours();
    }

    protected override void OnDisabled() => Map.Changed -= FitToNeighbours;

    void FitToNeighbours()
    {
        (Vector3 ahead, Vector3 right) = (Transform.Forward, Transform.Right);
        Require<MeshRenderer>().Mesh = IsRounded ? LandMeshes.Cape : (HasLand(ahead), HasLand(right)) switch
        {
            (false, false) => LandMeshes.Cape,
            (false, true) => LandMeshes.ShoreAhead,
            (true, false) => LandMeshes.ShoreToTheRight,
            (true, true) => HasLand(ahead + right) ? LandMeshes.Inland : LandMeshes.Bay,
        };
    }

    bool HasLand(Vector3 direction) => Map.IsLand(Cell.At((Transform.Position + direction * Land.ChunkSize).XZ));
}
