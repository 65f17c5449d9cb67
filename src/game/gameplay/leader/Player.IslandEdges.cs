/*
 * Works out where water and animals lie around the leader's chunk. UpdateIslandLocation, called on
 * movement, and OnEnterChunk both lead to FindIslandLocation. It has ScanNeighbours strike the
 * locked chunks from the neighbour list, then lets Shore judge the sides from what is left. The
 * results, _playerIslandLocation, _snapIslandDir and _animalIslandDir, steer the camera placement.
 * WalkingOffIslandsEdge is separate and probes the ground ahead with a ray.
 */
namespace TuvIsland;

public partial class Player
{
    public const float ISLAND_EDGE_DISTANCE = 5;

    const float RECLASSIFY_DISTANCE = GlobalDefines.CHUNK_SIZE / 8f;

    public static bool DebugFacingChunkEdge = true;

    PlayerIslandLocation _playerIslandLocation;
    Vector3 _snapIslandDir;
    Vector3 _animalIslandDir;
    Vector3 _lastIslandLocationPos;
    Renderer? _debugSphereRend;

    /// <summary>Which side of the leader's chunk borders water. Top is +z and Right is +x.</summary>
    public enum PlayerIslandLocation { Unknown, Top, Right, Bottom, Left, TopRight, BottomRight, BottomLeft, TopLeft }

    public PlayerIslandLocation _pIslandLocation => _playerIslandLocation;

    /// <summary>Works out the water side and the animal side of the leader's chunk, which the camera leans towards.</summary>
    public void FindIslandLocation(bool ignoreDiagonals)
    {
        // Without a current chunk the last results stay in force.
        if (!_levelChunk.Exists()) return;

        LevelChunk?[] neighbours = LevelController.GetNeighbours(_levelChunk);
        // Changes the array in place, so it must run before Shore reads it; otherwise locked
        // chunks would count as land.
        ScanNeighbours(neighbours);

        var shore = new Shore(neighbours);
        bool isCorner = !ignoreDiagonals && shore._pWaterCount >= 2 && !shore._pIsStrip;
        // Starts from the previous side, which stays when no case below applies, as with two water
        // sides that form no strip while diagonals are ignored. The casts need both enums to keep
        // the same order.
        ShoreSide side = (ShoreSide)_playerIslandLocation;
        if (shore._pWaterCount == 1) side = shore._pOnlySide;
        else if (isCorner) side = shore._pCorner;
        else if (shore._pIsStrip) side = shore.OnlyIfWater(Shore.NearerSide(Transform, _levelChunk));

        _playerIslandLocation = (PlayerIslandLocation)side;
        // A corner kept from before does not match a plain classification, so the lean becomes
        // zero: TopRight with isCorner false gives no direction.
        _snapIslandDir = Shore.IsCorner(side) == isCorner ? Shore.Direction(side) : Vector3.Zero;
    }

    /// <summary>Whether there is no chunk in the grid cell ahead.</summary>
    public bool WalkingOffIslandsEdge()
    {
        if (!_levelChunk.Exists()) return false;

        Vector3 ahead = Transform.Position + Transform.Forward * ISLAND_EDGE_DISTANCE;
        // Snaps to the middle of the grid cell. If a chunk were 10 wide, x = 23 would give 2.3,
        // rounded to 2, and so 20. The ray starts one unit above and points down at that cell.
        Vector3 aboveCell = Vector3.Round(ahead / GlobalDefines.CHUNK_SIZE) * GlobalDefines.CHUNK_SIZE + Vector3.Up;
        _debugSphereRend?.Transform.Position = aboveCell;
        _debugSphereRend?.Enabled = false;
        return LevelChunk.Probe(new Ray(aboveCell, Vector3.Down), GlobalDefines.CHUNK_SIZE) is null;
    }

    void CreateEdgeMarker() =>
        _debugSphereRend = SceneObject.Create("Sphere").Add(new MeshRenderer { Mesh = Primitives.Sphere, Enabled = false });

    void UpdateIslandLocation()
    {
        // Small steps are skipped; the neighbours are examined again only after an eighth of a
        // chunk.
        if (Vector3.Distance(GetTransform().Position, _lastIslandLocationPos) <= RECLASSIFY_DISTANCE) return;
        _lastIslandLocationPos = Transform.Position;
        FindIslandLocation(ignoreDiagonals: true);
    }

    /// <summary>Strikes the locked neighbours from the list one by one, and looks for animals from each open one.</summary>
    void ScanNeighbours(LevelChunk?[] neighbours)
    {
        _animalIslandDir = Vector3.Zero;
        int waterCount = 0;
        for (int side = 0; side < neighbours.Length; side++)
        {
            // A missing chunk and a locked one both count as water.
            if (neighbours[side] is not { _pIsUnLocked: true })
            {
                neighbours[side] = null;
                waterCount++;
            }
            else if (waterCount + LeanTowardsAnimals(neighbours) >= neighbours.Length)
            {
                // Reached when the water sides met so far and the neighbours without animals fill
                // the list: with four sides, one water and three empty chunks make 4.
                CameraManager.ResetZoomToDefault();
            }
        }
    }

    /// <returns>How many of the neighbours hold no animal.</returns>
    int LeanTowardsAnimals(LevelChunk?[] neighbours)
    {
        int emptyLand = 0;
        for (int side = 0; side < neighbours.Length; side++)
        {
            // A struck or missing neighbour counts neither as empty land nor as a home of animals;
            // the caller has its own count for water.
            if (neighbours[side] is not { } neighbour) continue;
            if (neighbour.FindSingleComponentInChunk<AnimalAI>() is null)
            {
                emptyLand++;
                continue;
            }

            CameraManager.SetCameraAnimalAttackMode();
            // Animals to the north or south change the camera mode but add no lean. With animals
            // on both east and west, the side with the higher index decides.
            if (side is LevelController.EAST or LevelController.WEST) _animalIslandDir.X = side == LevelController.EAST ? 1 : -1;
        }

        // Until the tutorial is complete, the view does not lean away while its crop patch exists.
        // The camera mode set above remains.
        if (!Tutorial.COMPLETE && Find.ByName("TutorialCropPatch") is not null) _animalIslandDir = Vector3.Zero;
        return emptyLand;
    }
}
