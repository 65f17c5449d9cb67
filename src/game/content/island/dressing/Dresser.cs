namespace TuvIsland.Content;

/// <summary>Finds places for a chunk's props. What blocks the way keeps to the edges, and what is tall hides no play.</summary>
public sealed partial class Dresser
{
    /// <summary>Half the width of the way from a chunk's middle to each neighbour.</summary>
    const float Lane = 2.6f;

    /// <summary>The radius of a chunk's middle, which is the crowd's.</summary>
    const float Green = 4.6f;

    /// <summary>
    /// The least gap between two things that block the way, or between one of them and the shore: wide enough for the leader, so
    /// that together they shut nothing in and catch nobody in the narrowing between them.
    /// </summary>
    const float Passage = 1.8f;

    const float RoadHalfWidth = 1.2f;

    /// <summary>The most ground that is left between a prop and the shore that it stands by, past the way along it.</summary>
    const float Verge = 1.5f;
    const int Tries = 120;

    /// <summary>How much ground the camera cannot see behind a prop, for each unit of its height.</summary>
    const float HiddenPerHeight = 0.7f;

    /// <summary>Anything taller would hide an animal whole.</summary>
    const float Tall = 4.5f;

    readonly ChunkPlan _chunk;
    readonly Random _chance;
    readonly Vector2[] _road;
    readonly Vector2[] _waysOut;
    readonly (Vector2 Center, float Radius)[] _yards;
    readonly Rect[] _taken;
    readonly Rect[] _mustBeSeen;
    readonly List<PlacedProp> _props = [];
    int _seed;

    Dresser(ChunkPlan chunk)
    {
        _chunk = chunk;
        _chance = new Random(chunk.Seed);
        _seed = chunk.Seed;
        _road = [.. IslandMap.Roads.SelectMany(road => road.Course).Select(point => point - chunk.Center).Where(IsNear)];
        _waysOut = [.. IslandMap.Sides.Where(side => chunk.Beside(side) is not null)];
        _yards = [.. IslandMap.Yards.Select(yard => yard with { Center = yard.Center - chunk.Center })];
        _taken = [.. chunk.Fixtures.Select(fixture => fixture.Ground).Where(ground => ground.Width > 0)];

        IEnumerable<Rect> northern = chunk.Beside(Vector2.UnitY)?.Fixtures.Select(fixture => fixture.Ground) ?? [];
        _mustBeSeen = [.. _taken, .. northern.Select(ground => ground with { Y = ground.Y + Land.ChunkSize })];

        static bool IsNear(Vector2 point) => point.Length() < Land.ChunkSize;
    }

    public static IReadOnlyList<PlacedProp> Dress(ChunkPlan chunk)
    {
        var dresser = new Dresser(chunk);
        dresser.PlaceByHand();
        foreach ((Prop prop, int count) in chunk.Flora.Props)
        {
            Vector2? last = null;
            for (int i = 0; i < count; i++) last = dresser.Scatter(prop, beside: i % prop.Drift == 0 ? null : last);
        }

        dresser.GritRoad();
        dresser.DressShore();
        return dresser._props;
    }

    /// <summary>How far a place is from the sea at the worst, when all the chunk's corners are rounded off.</summary>
    static float Inland(Vector2 place)
    {
        Vector2 fromPivot = Vector2.Abs(place) - new Vector2(Land.HalfChunk - Land.CapeRadius);
        float shortOfPivot = MathF.Max(-MathF.Max(fromPivot.X, fromPivot.Y), 0);
        return Land.CapeRadius + shortOfPivot - Vector2.Max(fromPivot, Vector2.Zero).Length();
    }

    internal static float Distance(Rect ground, Vector2 place) =>
        Vector2.Distance(place, Vector2.Clamp(place, ground.Min, ground.Max));

    void PlaceByHand()
    {
        foreach (Ornament ornament in _chunk.All<Ornament>()) Add(new PlacedProp(ornament.Prop, ornament.Place));
        foreach (Stall stall in _chunk.All<Stall>())
        {
            // They lean on the stall's sides, for in a gap narrower than the leader it would be caught.
            float side = _chance.Next(2) * 2 - 1;
            Add(new PlacedProp(Prop.Barrel, stall.Place + new Vector2(-3.65f * side, -1.3f)));
            Add(new PlacedProp(Prop.Crate, stall.Place + new Vector2(3.75f * side, -1.1f)));
        }
    }

    /// <summary>Adds a prop, varied by the next seed and measured as it is drawn.</summary>
    void Add(PlacedProp prop) => _props.Add(Varied(prop));

    PlacedProp Varied(PlacedProp prop)
    {
        int seed = _seed++;
        (float reach, Rect plan) = prop.Prop.Girth > 0 ? prop.Prop.Drawn(seed) : default;
        return prop with { Seed = seed, Reach = reach, Plan = plan };
    }

    Vector2? Scatter(Prop prop, Vector2? beside)
    {
        PlacedProp varied = Varied(new PlacedProp(prop, default));
        for (int attempt = 0; attempt < Tries; attempt++)
        {
            float spread = beside is null ? Land.HalfChunk : 2.6f * prop.Room;
            Vector2 place = beside.GetValueOrDefault() + new Vector2(_chance.Around(0, spread), _chance.Around(0, spread));
            PlacedProp placed = varied with { Place = place, Scale = prop.Girth > 0 ? _chance.Around(0.92f, 0.14f) : 1 };
            if (!HasRoom(placed) || (prop.Girth > 0 && IsInTheWay(placed)) || (prop.Height > 0 && HidesPlay(placed))) continue;

            _props.Add(placed);
            return place;
        }

        return null;
    }

    bool HasRoom(PlacedProp prop) =>
        Inland(prop.Place) > (prop.Girth > 0 ? prop.Girth + Passage : MathF.Min(prop.Room, 0.5f))
        && _taken.All(ground => Distance(ground, prop.Place) > prop.Room)
        && _props.All(other => Vector2.Distance(other.Place, prop.Place) > other.Room + prop.Room)
        && _road.All(point => Vector2.Distance(point, prop.Place) > RoadHalfWidth + prop.Room)
        && _yards.All(yard => Vector2.Distance(yard.Center, prop.Place) > yard.Radius + prop.Room);

    bool IsInTheWay(PlacedProp prop) =>
        IsOnTheBeatenTrack(prop)
        || !(IsByTheSea(prop) || IsInNorthernCorner(prop))
        || _props.Any(other => other.Girth > 0 && Vector2.Distance(other.Place, prop.Place) < other.Girth + Passage + prop.Girth)
        || _chunk.Fixtures.Any(fixture =>
            fixture is Fence or Counter or Windmill && Distance(fixture.Ground, prop.Place) < Passage + prop.Girth);

    bool IsOnTheBeatenTrack(PlacedProp prop) =>
        prop.Place.Length() < Green + prop.Girth
        || _waysOut.Any(side =>
            Vector2.Dot(prop.Place, side) > 0 && MathF.Abs(Vector2.Cross(prop.Place, side)) < Lane + prop.Girth);

    // Animals are long and would be lost among props, so their chunks have some in the corners only.
    bool IsByTheSea(PlacedProp prop) =>
        (!_chunk.Has<Prey>() || IsInCorner(prop))
        && IslandMap.Sides.Except(_waysOut)
            .Any(side => Vector2.Dot(prop.Place, side) > Land.HalfChunk - prop.Girth - Passage - Verge);

    // Where four chunks meet only two of them may put anything, so that no thicket grows there. Home stays open.
    bool IsInNorthernCorner(PlacedProp prop) => _chunk.Price > 0 && prop.Place.Y > 0 && IsInCorner(prop);

    static bool IsInCorner(PlacedProp prop) => MathF.Min(MathF.Abs(prop.Place.X), MathF.Abs(prop.Place.Y)) > Green - 0.6f;

    bool HidesPlay(PlacedProp prop)
    {
        Vector2 hidden = prop.Place + Vector2.UnitY * prop.Prop.Height * prop.Scale * HiddenPerHeight;
        return IsOnTheBeatenTrack(prop)
            || hidden.Length() < Green + (prop.Prop.Height > Tall ? 1 : 0)
            || (prop.Prop.Height > Tall && IslandMap.At(_chunk.Center + hidden)?.Has<Prey>() == true)
            || _mustBeSeen.Any(ground => Distance(ground, hidden) < prop.Room)
            || _road.Any(point => Vector2.Distance(point, hidden) < RoadHalfWidth + prop.Room);
    }

    void GritRoad()
    {
        foreach (Vector2 point in _road.Where(point => Inland(point) > 1 && _chance.Next(5) == 0))
            Add(new PlacedProp(Prop.Grit, point + new Vector2(_chance.Around(0, 0.6f), _chance.Around(0, 0.6f))));
    }
}
