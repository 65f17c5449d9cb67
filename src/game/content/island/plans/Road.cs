namespace TuvIsland.Content;

/// <summary>A sandy road from chunk to chunk, which winds wherever there is room.</summary>
public sealed class Road
{
    const float Sway = 2.4f;
    const float Clearance = 1.3f;
    const int SamplesPerPoint = 6;

    /// <summary>
    /// Passers-by keep well off a counter's mat, which would take whatever they carry, and the counter's yard meets the road.
    /// </summary>
    static readonly Vector2 PastCounter = new(0.5f, -2.6f);

    /// <summary>The shares of a swerve that are tried in turn, until one keeps clear of the fixtures.</summary>
    static readonly float[] Shares = [1, 0.5f];

    Road(ChunkPlan[] chunks, Dictionary<ChunkPlan, Vector2> hubs)
    {
        List<Vector2> points = [hubs[chunks[0]]];
        foreach ((ChunkPlan from, ChunkPlan to) in chunks.Zip(chunks.Skip(1)))
        {
            if (!from.Neighbours.Contains(to)) throw new InvalidDataException($"No road can lead from \"{from}\" to \"{to}\".");

            Vector2 along = (to.Center - from.Center).Normalized, across = new(along.Y, along.X);
            Vector2 border = (from.Center + to.Center) / 2, start = points[^1], end = hubs[to];

            Vector2 swerve = across * Vector2.Dot((start + end) / 2 - border, across) / 2;
            points.Add(Swerved(border, swerve, via => IsClear(start, via, from) && IsClear(via, end, to)));
            points.Add(end);
        }

        PetersOut = chunks[^1].Has<Prey>();
        Points = [.. points];
        Vector3[] through = Array.ConvertAll(Points, point => point.AtHeight(0));
        Course = Array.ConvertAll(MeshBuilder.Spline(Points.Length * SamplesPerPoint, through), point => point.XZ);
    }

    /// <summary>What it curves through.</summary>
    public Vector2[] Points { get; }

    /// <summary>Points all along its middle, close together.</summary>
    public Vector2[] Course { get; }

    /// <summary>A road into the wild is lost in the grass. Any other leads to something.</summary>
    public bool PetersOut { get; }

    public static Road[] Network(ChunkPlan[][] routes)
    {
        Dictionary<ChunkPlan, Vector2> hubs = routes
            .SelectMany(route => route.Zip(route.Skip(1)).Concat(route.Skip(1).Zip(route)))
            .GroupBy(step => step.First, step => (step.Second.Center - step.First.Center).Normalized)
            .ToDictionary(exits => exits.Key, exits => Hub(exits.Key, [.. exits]));
        return Array.ConvertAll(routes, route => new Road(route, hubs));
    }

    /// <summary>Where the roads of a chunk meet. A bend cuts its corner, and straight stretches lean to and fro.</summary>
    static Vector2 Hub(ChunkPlan chunk, Vector2[] exits)
    {
        if (chunk.Has<Counter>()) return chunk.Center + PastCounter;
        if (chunk.Has<Giver>()) return chunk.Center;

        Cell cell = Cell.At(chunk.Center);
        Vector2 pull = exits.Aggregate(Vector2.Add);
        Vector2 swerve = exits.Length > 1 && pull != Vector2.Zero
            ? pull * 0.75f
            : new Vector2(exits[0].Y, exits[0].X) * (int.IsEvenInteger(cell.X + cell.Z) ? 0.7f : -0.7f);
        return Swerved(chunk.Center, swerve * Sway,
            hub => exits.All(exit => IsClear(hub, chunk.Center + exit * Land.HalfChunk, chunk)));
    }

    static Vector2 Swerved(Vector2 place, Vector2 swerve, Func<Vector2, bool> suits) =>
        Shares.Select(share => place + swerve * share).FirstOrDefault(suits, place);

    static bool IsClear(Vector2 from, Vector2 to, ChunkPlan chunk) =>
        Enumerable.Range(0, SamplesPerPoint + 1).Select(step => Vector2.Lerp(from, to, (float)step / SamplesPerPoint))
            .All(point => chunk.Fixtures.Where(fixture => fixture is not Giver && fixture.Ground.Width > 0)
                .All(fixture => Dresser.Distance(fixture.Ground, point - chunk.Center) > Clearance));
}
