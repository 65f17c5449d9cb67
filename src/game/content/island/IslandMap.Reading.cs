namespace TuvIsland.Content;

public static partial class IslandMap
{
    const string Water = ".";

    /// <summary>The steps to a chunk's neighbours, in the order of its walls: north, east, south, west.</summary>
    public static IReadOnlyList<Vector2> Sides { get; } = [Vector2.UnitY, Vector2.UnitX, -Vector2.UnitY, -Vector2.UnitX];

    /// <summary>Every chunk, in the order in which a player is expected to come by them.</summary>
    public static IReadOnlyList<ChunkPlan> Chunks => field ??= Lay(Map, Plans());

    public static IReadOnlyList<Road> Roads =>
        field ??= Road.Network([.. RoadPlans().Select(road => Array.ConvertAll(Words(road), Named))]);

    /// <summary>The trodden sand round whatever people come to.</summary>
    public static IEnumerable<(Vector2 Center, float Radius)> Yards =>
        from chunk in Chunks
        from fixture in chunk.Fixtures
        where fixture.Yard.Radius > 0
        select (chunk.Center + fixture.Place + Vector2.UnitY * fixture.Yard.North, fixture.Yard.Radius);

    public static ChunkPlan Named(string name) =>
        Chunks.FirstOrDefault(chunk => chunk.Name == name)
        ?? throw new InvalidDataException($"The island has no chunk \"{name}\".");

    /// <summary>The chunk that covers a point of the ground plan; none in the sea.</summary>
    public static ChunkPlan? At(Vector2 point)
    {
        Vector2 center = Cell.At(point).Center;
        return Chunks.FirstOrDefault(chunk => chunk.Center == center);
    }

    /// <summary>Gives each plan the place of its name on a map.</summary>
    internal static ChunkPlan[] Lay(string map, ChunkPlan[] plans)
    {
        Dictionary<string, Vector2> places = [];
        foreach ((int row, string line) in map.Split('\n').Index())
        {
            foreach ((int column, string name) in Words(line).Index().Where(word => word.Item != Water))
            {
                if (plans.Count(plan => plan.Name == name) != 1
                    || !places.TryAdd(name, new Vector2(column, -row) * Land.ChunkSize))
                    throw new InvalidDataException($"The chunk \"{name}\" needs one place on the map and one plan.");
            }
        }

        return [.. plans.Select(plan => plan with { Center = PlaceOf(plan.Name) - PlaceOf(Origin) })];

        Vector2 PlaceOf(string name) => places.TryGetValue(name, out Vector2 place)
            ? place
            : throw new InvalidDataException($"The chunk \"{name}\" is not on the map.");
    }

    static string[] Words(string line) => line.Split(' ', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
}
