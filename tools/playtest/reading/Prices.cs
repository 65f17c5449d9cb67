namespace Playtest;

/// <summary>Works out what land costs.</summary>
static class Prices
{
    public static double CostOfWayTo(Component thing) => CheapestWayTo(Island.ChunkOf(thing)).Sum(chunk => chunk.GetCost());

    /// <summary>The locked chunks between the open land and a chunk, that one included, in the order of buying.</summary>
    public static List<LevelChunk> CheapestWayTo(LevelChunk goal)
    {
        var ways = new PriorityQueue<List<LevelChunk>, double>([([goal], 0)]);
        HashSet<LevelChunk> seen = [goal];
        while (ways.TryDequeue(out List<LevelChunk>? way, out double cost))
        {
            if (way[0]._pIsUnLocked) return way[1..];
            LevelChunk?[] before = way[0]._masterLevelChunk is { } master ? [master] : LevelController.GetNeighbours(way[0]);
            foreach (LevelChunk next in before.OfType<LevelChunk>().Where(seen.Add))
                ways.Enqueue([next, .. way], cost + (next._pIsUnLocked ? 0 : next.GetCost()));
        }

        throw new PlaytestFailure($"no way leads to chunk {Island.NameOf(goal)}");
    }
}
