namespace TuvIsland;

/// <summary>Gathers and initialises the level's chunks when it starts, and knows who is whose neighbour.</summary>
public class LevelController : Component
{
    // The order of a chunk's neighbours, of its walls and of its corners.
    public const int NORTH = 0;
    public const int EAST = 1;
    public const int SOUTH = 2;
    public const int WEST = 3;

    /// <summary>Enough for chains of master chunks to settle, whatever their order.</summary>
    const int INITIALISE_PASSES = 3;

    public static LevelChunk[] _levelChunks = [];

    [SceneSet] public Transform? _playerStart;

    /// <summary>The walkable area follows the land by itself, so nothing raises this.</summary>
    public static Action? _OnBuildPathFinding { get; set; }

    public static LevelController? _pInstance { get; private set; }

    public Transform? _pPlayerStart => _playerStart;

    /// <summary>The centre of the grid cell that a position is in.</summary>
    public static Vector3 SnapToGrid(Vector3 position) =>
        Vector3.Round(position.Flat / GlobalDefines.CHUNK_SIZE) * GlobalDefines.CHUNK_SIZE;

    public static LevelChunk? GetChunkAt(Vector3 position)
    {
        Vector3 cell = SnapToGrid(position);
        for (int i = _levelChunks.Length - 1; i >= 0; i--)
        {
            if (_levelChunks[i]._pXPos == cell.X && _levelChunks[i]._pZPos == cell.Z) return _levelChunks[i];
        }

        return null;
    }

    /// <summary>The chunks to the north, east, south and west, locked or not.</summary>
    public static LevelChunk?[] GetNeighbours(LevelChunk chunk) =>
        [Beside(chunk, Vector3.Forward), Beside(chunk, Vector3.Right), Beside(chunk, Vector3.Back), Beside(chunk, Vector3.Left)];

    public static void UpdateAllChunkBounds()
    {
        foreach (LevelChunk chunk in _levelChunks) chunk.UpdateBounds();
    }

    public static void AddLevelChunk(LevelChunk chunk) => _levelChunks = [.. _levelChunks, chunk];

    public static LevelChunk? GetRandomChunk() => _levelChunks.ElementAtOrDefault(Chance.Range(0, _levelChunks.Length));

    protected override void OnFirstFrame()
    {
        _pInstance ??= this;
        _levelChunks = [.. Find.All<LevelChunk>()];
        for (int pass = 0; pass < INITIALISE_PASSES; pass++)
        {
            foreach (LevelChunk chunk in _levelChunks) chunk.Initialise();
        }

        UpdateAllChunkBounds();
        Log.Info("Level Controller Start TeamSpawner");
        TuvMenSpawner.SelectSpawner();
        Engine.Provided<IAnalytics>()?.Start();
    }

    protected override void OnRemove()
    {
        if (_pInstance == this) _pInstance = null;
    }

    static LevelChunk? Beside(LevelChunk chunk, Vector3 direction) =>
        GetChunkAt(new Vector3(chunk._pXPos, 0, chunk._pZPos) + direction * GlobalDefines.CHUNK_SIZE);
}
