namespace TuvIsland.Content;

/// <summary>Measures the island at the points of one cell, from the features that reach into it.</summary>
sealed class CellSurvey
{
    const float Far = Land.ChunkSize;
    const float RegionBlend = 3.5f;
    const float RegionWander = 7;
    const float PathRounding = 1.5f;
    const float SandyBayRadius = 6.5f;

    readonly Cell _cell;
    readonly Region?[,] _regions = new Region?[5, 5];
    readonly List<Cell> _landNearby = [];
    readonly OpenWater[] _openWaters;
    readonly Beach[] _beaches;
    readonly Shoal[] _shoals;
    readonly SandyPath[] _paths;

    public CellSurvey(Cell cell, List<LandFeature> features)
    {
        _cell = cell;
        foreach (Coast coast in features.OfType<Coast>())
        {
            Cell land = Cell.At(coast.Place);
            int steps = Math.Max(Math.Abs(land.X - cell.X), Math.Abs(land.Z - cell.Z));
            if (steps <= 2) RegionOf(land) = coast.Region;
            if (steps <= 1) _landNearby.Add(land);
        }

        LandFeature[] near = [.. features.Where(feature => Cell.Under(feature.Reach).Contains(cell))];
        _openWaters = [.. near.OfType<OpenWater>()];
        _beaches = [.. near.OfType<Beach>()];
        _shoals = [.. near.OfType<Shoal>()];
        _paths = [.. near.OfType<SandyPath>()];
    }

    /// <summary>The distance to the foot of the cliff, which is negative on land.</summary>
    public float DistanceToCoast(Vector2 point)
    {
        Corner corner = CornerOf(_cell, point);
        if (IsLand(_cell))
        {
            return (corner.HasLandAlongX, corner.HasLandAlongZ) switch
            {
                (false, false) => RoundedDistance(corner.Beyond, Land.CapeRadius),
                (false, true) => corner.HasLandAcross ? ToBay(new(-corner.Beyond.X, corner.Beyond.Y)) : corner.Beyond.X,
                (true, false) => corner.HasLandAcross ? ToBay(new(corner.Beyond.X, -corner.Beyond.Y)) : corner.Beyond.Y,
                _ => corner.HasLandAcross ? -Far : ToBay(-corner.Beyond),
            };
        }

        float nearest = corner.IsLandlocked ? ToBay(corner.Beyond) : Far;
        foreach (Cell land in _landNearby)
        {
            Corner facing = CornerOf(land, point);
            float radius = facing.HasLandAlongX || facing.HasLandAlongZ ? 0 : Land.CapeRadius;
            nearest = MathF.Min(nearest, RoundedDistance(facing.Beyond, radius));
        }

        return nearest;

        static float ToBay(Vector2 beyondSea) => -RoundedDistance(beyondSea, Land.BayRadius);
    }

    /// <summary>The distance to where the sea begins, beyond any beach.</summary>
    public float DistanceToWaterline(Vector2 point, float toCoast)
    {
        bool isNearCoast = toCoast is > -LandMap.NearRange and < Far;
        float distance = toCoast;
        if (isNearCoast)
        {
            // Sand gathers in a bay, so that its waterline is rounder than its cliff.
            float sand = BeachShareAt(point);
            if (!IsLand(_cell) && CornerOf(_cell, point) is { IsLandlocked: true } bay)
                distance = MathF.Min(distance, -RoundedDistance(bay.Beyond, float.Lerp(Land.BayRadius, SandyBayRadius, sand)));
            distance -= sand * (1.9f + 1.1f * Noise.At(point * 0.25f, seed: 2));
        }

        // The shallows round a rock are narrower than the island's.
        foreach (Shoal shoal in _shoals)
            distance = MathF.Min(distance, 1.5f * MathF.Max(Vector2.Distance(point, shoal.Place) - shoal.Radius, 0));
        return distance;
    }

    public float DistanceToPath(Vector2 point)
    {
        float distance = Far;
        foreach (SandyPath path in _paths)
        {
            float other = path.DistanceTo(point);
            float overlap = MathF.Max(1 - MathF.Abs(distance - other) / PathRounding, 0);
            distance = MathF.Min(distance, other) - overlap * overlap * PathRounding / 4;
        }

        return distance;
    }

    /// <summary>How much of the ground is pine wood and how much dry plain; the rest is meadow.</summary>
    public (float Wood, float Plain) RegionSharesAt(Vector2 point)
    {
        Vector2 wander = new Vector2(Noise.At(point * 0.15f), Noise.At(point * 0.15f, seed: 1)) - new Vector2(0.5f);
        Span<float> weights = stackalloc float[3];
        foreach (Cell land in _landNearby)
        {
            Vector2 beyond = CornerOf(land, point + wander * RegionWander).Beyond;
            weights[(int)RegionOf(land).GetValueOrDefault()] += Inside(beyond.X) * Inside(beyond.Y);
        }

        float total = weights[0] + weights[1] + weights[2];
        return (weights[(int)Region.PineWood] / total, weights[(int)Region.DryPlain] / total);

        // Never quite 0, so that a point that wanders out to sea still has a region.
        static float Inside(float beyond) => Maths.SmoothStep(RegionBlend, -RegionBlend, beyond) + 1e-4f * MathF.Exp(-beyond / 2);
    }

    /// <summary>
    /// The signed distance to a corner that is rounded off, from how far a point lies beyond each of its two sides.
    /// </summary>
    static float RoundedDistance(Vector2 beyond, float radius)
    {
        Vector2 fromPivot = beyond + new Vector2(radius);
        return Vector2.Max(fromPivot, Vector2.Zero).Length() + MathF.Min(MathF.Max(fromPivot.X, fromPivot.Y), 0) - radius;
    }

    float BeachShareAt(Vector2 point)
    {
        float share = Maths.SmoothStep(0.4f, 0.58f, Noise.At(point * 0.032f, seed: 3));
        foreach (Beach beach in _beaches)
            share = MathF.Max(share, Maths.SmoothStep(beach.Radius, beach.Radius / 2, Vector2.Distance(point, beach.Place)));

        foreach (OpenWater water in _openWaters)
        {
            Vector2 beyond = Vector2.Abs(point - water.Place) - new Vector2(Land.HalfChunk);
            share = MathF.Min(share, Maths.SmoothStep(0, 7, RoundedDistance(beyond, 0)));
        }

        return share;
    }

    ref Region? RegionOf(Cell cell) => ref _regions[cell.X - _cell.X + 2, cell.Z - _cell.Z + 2];

    bool IsLand(Cell cell) => RegionOf(cell) is not null;

    Corner CornerOf(Cell cell, Vector2 point)
    {
        Vector2 offset = point - cell.Center;
        (int x, int z) = ((int)Maths.Sign(offset.X), (int)Maths.Sign(offset.Y));
        Vector2 beyond = Vector2.Abs(offset) - new Vector2(Land.HalfChunk);
        return new Corner(beyond, IsLand(cell.Moved(x, 0)), IsLand(cell.Moved(0, z)), IsLand(cell.Moved(x, z)));
    }

    /// <summary>
    /// The corner of a cell that is nearest to a point: how far the point lies beyond its sides, and what adjoins it.
    /// </summary>
    readonly record struct Corner(Vector2 Beyond, bool HasLandAlongX, bool HasLandAlongZ, bool HasLandAcross)
    {
        public bool IsLandlocked => HasLandAlongX && HasLandAlongZ && HasLandAcross;
    }
}
