namespace TuvIsland.Content;

/// <summary>One chunk of the <see cref="IslandMap"/>.</summary>
/// <param name="Name">The word that stands for it on the map.</param>
/// <param name="Price">0 for a chunk that is open from the start.</param>
/// <param name="Flora">What grows wherever there is room.</param>
/// <param name="Fixtures">What is placed by hand.</param>
public sealed record ChunkPlan(string Name, int Price, Flora Flora, params Fixture[] Fixtures)
{
    /// <summary>The chunk with which this one opens, if it is not sold by itself.</summary>
    public string? Master { get; init; }

    /// <summary>Its place on the ground plan.</summary>
    public Vector2 Center { get; init; }

    public Region Region => Flora.Region;

    public IEnumerable<ChunkPlan> Neighbours => IslandMap.Sides.Select(Beside).OfType<ChunkPlan>();

    /// <summary>Makes the chunk's chance details its own, and the same in every run.</summary>
    internal int Seed => (int)(Center.X * 73 + Center.Y * 1931);

    public ChunkPlan? Beside(Vector2 side) => IslandMap.At(Center + side * Land.ChunkSize);

    public IEnumerable<T> All<T>() where T : Fixture => Fixtures.OfType<T>();

    public bool Has<T>() where T : Fixture => All<T>().Any();

    public override string ToString() => Name;
}
