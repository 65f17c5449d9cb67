namespace TuvIsland;

public partial class Player
{
    public const float CHUNK_RAY_DIST = 1.5f;

    const float BUY_SPEED_GROWTH = 1.01f;

    // The largest float that still counts in whole coins.
    const float MAX_BUY_SPEED = 1 << 24;

    static LevelChunk? _levelChunk;
    static SimpleShop? _lastShop;

    float _buySpeed = 1;

    public static void OnEnterChunk(LevelChunk? chunk)
    {
        _levelChunk = chunk;
        if (chunk is null) return;

        ShowShopSign(chunk);
        _instance.FindIslandLocation(ignoreDiagonals: true);
    }

    public static void OnExitChunk(LevelChunk chunk)
    {
        _lastShop.OrNull()?.HideSignAlert();
        _lastShop = null;

        // The leader is wider than the gap between two triggers, so it enters a chunk before it has left the last.
        if (_levelChunk.Exists() && _levelChunk != chunk) ShowShopSign(_levelChunk);
    }

    public void OnInteractAnimEvent() => _levelChunk.OrNull()?.OnPlayerInteract();

    static void ShowShopSign(LevelChunk chunk)
    {
        if (_lastShop.Exists()) return;
        _lastShop = chunk.FindSingleComponentInChunk<SimpleShop>();
        _lastShop?.ShowSignAlert();
    }

    /// <summary>Pays into the locked chunk that the leader faces, a little faster with every step of pushing.</summary>
    void LevelChunkUpdate()
    {
        if (LevelChunk.Probe(new Ray(Transform.Position, Transform.Forward), CHUNK_RAY_DIST) is not { } chunk) return;
        if (chunk._pIsUnLocked || ScreenLayerCurrency.LEVEL_UP_POPUP_VISIBLE)
        {
            _buySpeed = 1;
            return;
        }

        SetGroupCamTarget(chunk.Transform, filterLargePans: true);
        chunk.Buy(_buySpeed);
        _buySpeed = MathF.Min(_buySpeed * BUY_SPEED_GROWTH, MAX_BUY_SPEED);
    }
}
