namespace TuvIsland.Content;

/// <summary>A sandy road from chunk to chunk, which winds wherever there is room.</summary>
public sealed class Road
{
    const float Sway = 1.7f;
    const int SamplesPerPoint = 6;

    /// <summary>Passers-by keep off a counter's mat.</summary>
    static readonly Vector2 PastCounter = new(0.5f, -1.9f);

    public Road(ChunkPlan[] chunks)
    {
        List<Vector2> points = [Hub(chunks[0])];
        foreach ((ChunkPlan from, ChunkPlan to) in chunks.Zip(chunks.Skip(1)))
        {
            if (!from.Neighbours.Contains(to)) throw new InvalidDataException($"No road can lead from \"{from}\" to \"{to}\".");

            Vector2 along = (to.Center - from.Center).Normalized;
            float swerve = IsCrowded(from) || IsCrowded(to) ? 0 : Swerve(from.Seed + to.Seed, 0);
            points.Add((from.Center + to.Center) / 2 + new Vector2(along.Y, along.X) * swerve);
            points.Add(Hub(to));
        }

        Points = [.. points];
        Vector3[] through = Array.ConvertAll(Points, point => point.AtHeight(0));
        Course = Array.ConvertAll(MeshBuilder.Spline(Points.Length * SamplesPerPoint, through), point => point.XZ);
    }

    /// <summary>What it curves through.</summary>
    public Vector2[] Points { get; }

    /// <summary>Points all along its middle, close together.</summary>
    public Vector2[] Course { get; }

    /// <summary>Where the roads of a chunk meet.</summary>
    static Vector2 Hub(ChunkPlan chunk) =>
        chunk.Has<Counter>() ? chunk.Center + PastCounter
        : IsCrowded(chunk) ? chunk.Center
        : chunk.Center + new Vector2(Swerve(chunk.Seed, 1), Swerve(chunk.Seed, 2));

    static bool IsCrowded(ChunkPlan chunk) => chunk.Has<Crops>() || chunk.Has<Giver>() || chunk.Has<Ornament>();

    static float Swerve(int seed, int axis) => Sway * (2 * Noise.Hash(seed, axis) - 1);
}
