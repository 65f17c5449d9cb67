namespace TuvIsland;

/// <summary>A side or corner of a chunk. The leader's and the animals' island locations are numbered as these are.</summary>
public enum ShoreSide { Unknown, Top, Right, Bottom, Left, TopRight, BottomRight, BottomLeft, TopLeft }

/// <summary>Which sides of a chunk border water.</summary>
/// <param name="neighbours">North, east, south and west; none stands for water.</param>
public readonly struct Shore(LevelChunk?[] neighbours)
{
    readonly bool _north = neighbours[LevelController.NORTH] is null;
    readonly bool _east = neighbours[LevelController.EAST] is null;
    readonly bool _south = neighbours[LevelController.SOUTH] is null;
    readonly bool _west = neighbours[LevelController.WEST] is null;

    public int _pWaterCount => (_north ? 1 : 0) + (_east ? 1 : 0) + (_south ? 1 : 0) + (_west ? 1 : 0);

    /// <summary>Whether there is water on two opposite sides.</summary>
    public bool _pIsStrip => (_north && _south) || (_east && _west);

    /// <summary>The water side of a chunk that has one.</summary>
    public ShoreSide _pOnlySide => _north ? ShoreSide.Top : _east ? ShoreSide.Right : _south ? ShoreSide.Bottom : ShoreSide.Left;

    /// <summary>The corner between the water sides of a chunk that has two and is no strip.</summary>
    public ShoreSide _pCorner =>
        _north ? (_east ? ShoreSide.TopRight : ShoreSide.TopLeft) : _east ? ShoreSide.BottomRight : ShoreSide.BottomLeft;

    public static bool IsCorner(ShoreSide side) => side >= ShoreSide.TopRight;

    /// <summary>Of the two sides along the axis that somebody faces, the one that they stand nearer to.</summary>
    public static ShoreSide NearerSide(Transform walker, LevelChunk chunk)
    {
        Vector3 offset = walker.Position - chunk._pPosition;
        if (MathF.Abs(walker.Forward.X) > MathF.Abs(walker.Forward.Z)) return offset.X < 0 ? ShoreSide.Left : ShoreSide.Right;
        return offset.Z < 0 ? ShoreSide.Bottom : ShoreSide.Top;
    }

    /// <summary>Out to sea. A corner's direction is the sum of its two sides'.</summary>
    public static Vector3 Direction(ShoreSide side) => side switch
    {
        ShoreSide.Top => Vector3.Forward,
        ShoreSide.Right => Vector3.Right,
        ShoreSide.Bottom => Vector3.Back,
        ShoreSide.Left => Vector3.Left,
        ShoreSide.TopRight => new Vector3(1, 0, 1),
        ShoreSide.BottomRight => new Vector3(1, 0, -1),
        ShoreSide.BottomLeft => new Vector3(-1, 0, -1),
        ShoreSide.TopLeft => new Vector3(-1, 0, 1),
        _ => Vector3.Zero,
    };

    public ShoreSide OnlyIfWater(ShoreSide side) => side switch
    {
        ShoreSide.Top when _north => side,
        ShoreSide.Right when _east => side,
        ShoreSide.Bottom when _south => side,
        ShoreSide.Left when _west => side,
        _ => ShoreSide.Unknown,
    };
}
