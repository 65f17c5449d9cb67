using PVP;

namespace TuvIsland.Content;

/// <summary>Something that the map places in a chunk, measured from the chunk's centre.</summary>
public abstract record Fixture(float X, float Z)
{
    public Vector2 Place => new(X, Z);

    /// <summary>The ground that scattered props leave to it.</summary>
    public virtual Rect Ground => default;

    /// <summary>The round of sand that it stands on, if any.</summary>
    public virtual (float North, float Radius) Yard => default;

    protected Rect Around(float width, float depth, float north = 0) => new(X - width / 2, Z + north - depth / 2, width, depth);
}

/// <summary>A patch of crop tiles, given by its middle.</summary>
public sealed record Crops(TuvCrop.CropType Kind, float X, float Z, int Columns, int Rows) : Fixture(X, Z)
{
    public const float TileSize = 2.5f;

    const float Quarter = 3.85f;

    public override Rect Ground => Around(Columns * TileSize, Rows * TileSize);

    public IEnumerable<Vector2> Tiles =>
        Enumerable.Range(0, Columns * Rows)
            .Select(tile => Ground.Min + new Vector2(tile % Columns + 0.5f, tile / Columns + 0.5f) * TileSize);

    /// <summary>A point where four tiles meet, so that the leader picks them all without moving.</summary>
    public Vector2 PickingSpot => Ground.Min + new Vector2(Columns / 2, Rows / 2) * TileSize;

    /// <summary>
    /// Four small patches that fill a chunk but for a cross of lanes, where the leader can pass without picking.
    /// </summary>
    public static Crops[] InQuarters(
        TuvCrop.CropType northWest, TuvCrop.CropType northEast, TuvCrop.CropType southWest, TuvCrop.CropType southEast) =>
    [
        new(northWest, -Quarter, Quarter, 2, 2), new(northEast, Quarter, Quarter, 2, 2),
        new(southWest, -Quarter, -Quarter, 2, 2), new(southEast, Quarter, -Quarter, 2, 2),
    ];
}

/// <summary>Animals that roam the chunk.</summary>
public sealed record Prey(AnimalAI.AnimalType Kind, int Count) : Fixture(0, 0);

/// <summary>Where a rival team enters. A big one is lined up into the chunk to the east.</summary>
public sealed record Rivals(FakePlayerData Team) : Fixture(0, 0);

/// <summary>
/// A building with its back to the northern shore and a mat before it. It stands off the middle because its slots are stored
/// under their truncated places, which must not be whole numbers.
/// </summary>
public abstract record Counter() : Fixture(0.5f, North)
{
    /// <summary>How far north of the chunk's middle the building stands.</summary>
    public const float North = 5.2f;

    /// <summary>The middle of the mat, from the building's.</summary>
    public static readonly Vector2 Mat = new(0, -3.5f);

    public static readonly Vector2 MatSize = new(5.8f, 2.4f);

    /// <summary>A little smaller than the mat, so that the leader has to step on it and not only brush it.</summary>
    public static readonly Vector2 ZoneSize = MatSize - Vector2.One;

    /// <summary>Where the leader trades, measured from the chunk's centre.</summary>
    public Rect Zone => new(Place + Mat - ZoneSize / 2, ZoneSize);

    public override Rect Ground => Around(7.4f, 7.4f, north: -1.4f);

    public override (float North, float Radius) Yard => (-2.4f, 4.1f);
}

/// <summary>A shop.</summary>
public sealed record Stall : Counter;

/// <summary>Where a few of each item can be left on show.</summary>
public sealed record TrophyStand : Counter;

/// <summary>A quest giver.</summary>
public sealed record Giver(QuestLinePlan Line, float X, float Z) : Fixture(X, Z)
{
    public override Rect Ground => Around(4.6f, 5, north: -0.8f);

    public override (float North, float Radius) Yard => (-1.2f, 3);
}

/// <summary>A footing, on which the chunk's quest giver has the windmill raised.</summary>
public sealed record Windmill(float X, float Z) : Fixture(X, Z)
{
    public override Rect Ground => Around(5.4f, 5.4f);
}

/// <summary>The chunk's item, which is outlined while the leader is there.</summary>
public sealed record Crystal(float X, float Z) : Fixture(X, Z)
{
    public override Rect Ground => Around(4.4f, 4.4f);
}

/// <summary>A prop that is not left to chance.</summary>
public sealed record Ornament(Prop Prop, float X, float Z) : Fixture(X, Z)
{
    public override Rect Ground => Around(2 * Prop.Girth, 2 * Prop.Girth);

    public override (float North, float Radius) Yard => Prop.Yard;
}

/// <summary>A fence that runs north or east.</summary>
public sealed record Fence(float X, float Z, float EndX, float EndZ) : Fixture(X, Z)
{
    public override Rect Ground => Rect.FromCorners(Place, new Vector2(EndX, EndZ)).Expanded(0.2f);
}
