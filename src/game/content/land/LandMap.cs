namespace TuvIsland.Content;

/// <summary>
/// Two pictures of the island from above, from which the shaders of the land and the sea take its shape. Only the cells round a
/// feature that comes or goes are painted again, so opening a chunk causes no hitch.
/// </summary>
sealed class LandMap
{
    /// <summary>A map's nearness of an edge runs from 0 this far outside it to 1 this far inside.</summary>
    public const float NearRange = 2;

    /// <summary>How far out to sea the shore is felt at all.</summary>
    public const float SeaRange = 11;

    const int CellsFromHome = 12;
    const int TexelsPerCell = 30;
    const int Texels = (2 * CellsFromHome + 1) * TexelsPerCell;

    readonly List<LandFeature> _features = [];
    readonly List<LandFeature> _newFeatures = [];
    readonly HashSet<Cell> _staleCells = [];
    readonly HashSet<Cell> _land = [];

    public LandMap() => Engine.Service<RenderWorld>().Gathering += Refresh;

    /// <summary>Raised when cells may have turned into land or sea.</summary>
    public event Action? Changed;

    /// <summary>The width of the square round the origin that the pictures show.</summary>
    public static float Span => (2 * CellsFromHome + 1) * Land.ChunkSize;

    /// <summary>
    /// Red: nearness of the coast. Green: nearness of a path. Blue and alpha: the shares of pine wood and dry plain.
    /// </summary>
    public Texture Ground { get; } = new(Texels, Texels) { Name = "Ground map" };

    /// <summary>
    /// Red: nearness of the waterline. Green: the same, too coarse for foam but over all of <see cref="SeaRange"/>.
    /// </summary>
    public Texture Water { get; } = new(Texels, Texels) { Name = "Water map" };

    public bool IsLand(Cell cell) => _land.Contains(cell);

    public void Add(LandFeature feature) => _newFeatures.Add(feature);

    public void Remove(LandFeature feature)
    {
        _newFeatures.Remove(feature);
        if (_features.Remove(feature)) _staleCells.UnionWith(Cell.Under(feature.Reach));
    }

    void Refresh()
    {
        foreach (LandFeature feature in _newFeatures)
        {
            feature.Settle();
            _features.Add(feature);
            _staleCells.UnionWith(Cell.Under(feature.Reach));
        }

        _newFeatures.Clear();
        if (_staleCells.Count == 0) return;

        _land.Clear();
        _land.UnionWith(_features.OfType<Coast>().Select(coast => Cell.At(coast.Place)));
        Parallel.ForEach(_staleCells, Paint);
        _staleCells.Clear();

        Ground.Apply();
        Water.Apply();
        Changed?.Invoke();
    }

    void Paint(Cell cell)
    {
        if (Math.Max(Math.Abs(cell.X), Math.Abs(cell.Z)) > CellsFromHome) return;

        var survey = new CellSurvey(cell, _features);
        (int left, int top) = ((cell.X + CellsFromHome) * TexelsPerCell, (cell.Z + CellsFromHome) * TexelsPerCell);
        for (int y = top; y < top + TexelsPerCell; y++)
        {
            for (int x = left; x < left + TexelsPerCell; x++)
            {
                Vector2 point = (new Vector2(x + 0.5f, y + 0.5f) / Texels - new Vector2(0.5f)) * Span;
                float toCoast = survey.DistanceToCoast(point);
                float offshore = survey.DistanceToWaterline(point, toCoast);
                Water[x, y] = new Color(Nearness(offshore), Maths.InverseLerp(SeaRange, 0, offshore), 0);
                if (toCoast > NearRange) continue;

                (float wood, float plain) = survey.RegionSharesAt(point);
                Ground[x, y] = new Color(Nearness(-toCoast), Nearness(survey.DistanceToPath(point)), wood, plain);
            }
        }

        static float Nearness(float distance) => Maths.InverseLerp(NearRange, -NearRange, distance);
    }
}
