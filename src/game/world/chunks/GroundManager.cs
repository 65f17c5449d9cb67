/*
 * Picks a rounded or a full piece for each corner of a chunk, by whether the two sides meeting
 * there are open. LevelChunk.UpdateBounds passes the neighbours in LevelController's order, and
 * all four entries must be present, null where there is no chunk.
 */
namespace TuvIsland;

/// <summary>Rounds off those corners of a chunk's ground that stand out into the sea.</summary>
public class GroundManager : Component
{
    [SceneSet] public SceneObject? _northEastCorner, _southEastCorner, _southWestCorner, _northWestCorner;
    [SceneSet] public SceneObject? _northEastFull, _southEastFull, _southWestFull, _northWestFull;

    public void UpdatePerimeter(LevelChunk?[] neighbours)
    {
        Choose(_northEastCorner, _northEastFull, LevelController.NORTH, LevelController.EAST);
        Choose(_southEastCorner, _southEastFull, LevelController.EAST, LevelController.SOUTH);
        Choose(_southWestCorner, _southWestFull, LevelController.SOUTH, LevelController.WEST);
        Choose(_northWestCorner, _northWestFull, LevelController.WEST, LevelController.NORTH);

        void Choose(SceneObject? corner, SceneObject? full, int oneSide, int otherSide)
        {
            if (corner is null) return;
            // A locked neighbour counts like a missing one: north locked and east null gives a
            // rounded corner, one open side a full one.
            corner.IsActive = !LevelChunk.IsOpen(neighbours[oneSide]) && !LevelChunk.IsOpen(neighbours[otherSide]);
            full?.IsActive = !corner.IsActive;
        }
    }
}
