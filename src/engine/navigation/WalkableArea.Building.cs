/*
 * Turns lands, obstacles and links into the grid that the rest of the class reads. Rebuild runs
 * the steps in an order that matters: each land raises its nodes to the highest clearance, then
 * shores and obstacles only ever lower them, and regions are numbered from the clearances that
 * result. Links join regions after that, and pockets are closed last, so that a small region with
 * a link to a large one counts as part of it.
 */
namespace Kiln;

sealed partial class WalkableArea
{
    /// <summary>
    /// Zero also marks a node without a region, so real regions are numbered from 1.
    /// </summary>
    const int AnyRegion = 0;
    const float LinkReach = 2;
    const int MostNodesOfPocket = 32;

    /// <summary>Land beyond this is left out, which bounds the grid's memory.</summary>
    static readonly Rect Limits = new(-500, -500, 1000, 1000);

    readonly List<(Rect Plan, float Height)> _lands = [];
    readonly Stack<int> _flood = new();

    /// <summary>For each node, whether the cell of which it is the lowest corner is land.</summary>
    bool[] _isLand = [];
    /// <summary>
    /// The highest number given out. Links may leave some numbers below it unused.
    /// </summary>
    int _regionCount;

    /// <summary>The nodes that links join, once in each direction.</summary>
    public List<(int From, int To)> Links { get; } = [];

    /// <summary>Goes up with every rebuild.</summary>
    public int Version { get; private set; }

    public void Rebuild(List<NavigationFeature> features)
    {
        Version++;
        _lands.Clear();
        foreach (NavigationLand land in features.OfType<NavigationLand>())
        {
            if (land.Plan.Overlaps(Limits)) _lands.Add((land.Plan.Intersect(Limits), land.Pose.LocalToWorld.Translation.Y));
        }

        // Where lands overlap, the highest is the ground: a raised bed on a field.
        _lands.Sort((one, other) => one.Height.CompareTo(other.Height));
        FitGrid();
        foreach (var (plan, height) in _lands) Raise(plan, height);
        foreach (var (plan, _) in _lands) CarveShore(plan);
        foreach (NavigationObstacle obstacle in features.OfType<NavigationObstacle>())
        {
            // Without land there are no columns, and finding the nodes round a footprint would
            // divide by zero.
            if (obstacle.Carves && NodeCount > 0) Carve(obstacle.Footprint);
        }

        NumberRegions();
        Links.Clear();
        foreach (NavigationLink link in features.OfType<NavigationLink>())
            Join(link.Pose.TransformPoint(link.Start).XZ, link.Pose.TransformPoint(link.End).XZ);
        ClosePockets();
    }

    void FitGrid()
    {
        (Columns, _rows) = (0, 0);
        if (_lands.Count == 0) return;

        // A border of water spares every look at a neighbour its range check.
        const int Border = 2;
        Vector2 min = _lands.Select(land => land.Plan.Min).Aggregate(Vector2.Min);
        Vector2 max = _lands.Select(land => land.Plan.Max).Aggregate(Vector2.Max);
        // Whole multiples of the spacing keep the nodes on the same lattice whatever the lands
        // are. A least X of 3.2 rounds to 6 steps, less 2 of border is 4, so the origin is at 2.
        _origin = (Vector2.Round(min / Spacing) - new Vector2(Border)) * Spacing;
        Columns = Maths.CeilToInt((max.X - _origin.X) / Spacing) + Border + 1;
        _rows = Maths.CeilToInt((max.Y - _origin.Y) / Spacing) + Border + 1;
        // The arrays only grow and may be longer than the grid, so loops over them must stop at
        // NodeCount.
        if (_clearances.Length < NodeCount)
        {
            int room = (int)BitOperations.RoundUpToPowerOf2((uint)NodeCount);
            (_clearances, _heights, _regions, _isLand) = (new float[room], new float[room], new int[room], new bool[room]);
        }

        Array.Fill(_clearances, -Spacing, 0, NodeCount);
        Array.Clear(_heights);
        Array.Clear(_regions);
        Array.Clear(_isLand);
    }

    (int Left, int Near, int Right, int Far) NodesRound(Rect plan)
    {
        int low = NodeAt(plan.Min), high = NodeAt(plan.Max);
        return (low % Columns, low / Columns, high % Columns, high / Columns);
    }

    void Raise(Rect plan, float height)
    {
        var (left, near, right, far) = NodesRound(plan);
        for (int y = near; y <= far; y++)
        {
            Array.Fill(_clearances, Navigation.HighestClearance, y * Columns + left, right - left + 1);
            Array.Fill(_heights, height, y * Columns + left, right - left + 1);
            // Cells lie between nodes, so there is one fewer each way: columns 2 to 16 are 15
            // nodes but 14 cells.
            if (y < far) Array.Fill(_isLand, true, y * Columns + left, right - left);
        }
    }

    void CarveShore(Rect plan)
    {
        var (left, near, right, far) = NodesRound(plan);
        // A cell goes by its lowest corner, so the row outside the near edge starts one node
        // lower, while the one outside the far edge starts on it.
        CarveWater((near - 1) * Columns + left, 1, right - left);
        CarveWater(far * Columns + left, 1, right - left);
        CarveWater(near * Columns + left - 1, Columns, far - near);
        CarveWater(near * Columns + right, Columns, far - near);
    }

    /// <summary>Carves each unbroken stretch of water in a line of cells.</summary>
    void CarveWater(int firstCell, int stride, int count)
    {
        // Both loops advance the same index. With water, water, land, water, the first stretch is
        // cells 0 to 1, the land at 2 is stepped over, and the next starts at 3.
        for (int i = 0; i < count; i++)
        {
            int start = i;
            while (i < count && !_isLand[firstCell + i * stride]) i++;
            if (i == start) continue;

            Vector2 min = PlaceOf(firstCell + start * stride), max = PlaceOf(firstCell + (i - 1) * stride) + new Vector2(Spacing);
            Carve(new Footprint((min + max) / 2, Vector2.UnitX, (max - min) / 2, 0));
        }
    }

    void Carve(Footprint footprint)
    {
        Vector2 right = Vector2.Abs(footprint.Right);
        // Half the size of the upright box round a turned footprint: a right of (0.6, 0.8) and
        // half sizes 2 and 1 give (2, 2.2).
        Vector2 extents = right * footprint.HalfSize.X + new Vector2(right.Y, right.X) * footprint.HalfSize.Y;
        // Nothing farther off could lower a clearance, as none starts above the highest.
        var reach = new Rect(footprint.Center - extents, 2 * extents).Expanded(footprint.Rounding + Navigation.HighestClearance);
        var nodes = NodesRound(reach);
        for (int y = nodes.Near; y <= nodes.Far; y++)
        {
            for (int x = nodes.Left; x <= nodes.Right; x++)
            {
                ref float clearance = ref _clearances[y * Columns + x];
                clearance = MathF.Min(clearance, footprint.DistanceTo(_origin + new Vector2(x, y) * Spacing));
            }
        }
    }

    void NumberRegions()
    {
        _regionCount = 0;
        for (int start = 0; start < NodeCount; start++)
        {
            if (!IsUnnumbered(start)) continue;
            _regionCount++;
            Reach(start);
            while (_flood.TryPop(out int node))
            {
                Reach(node - 1);
                Reach(node + 1);
                Reach(node - Columns);
                Reach(node + Columns);
            }
        }

        bool IsUnnumbered(int node) => _regions[node] == AnyRegion && IsOpen(node);

        void Reach(int node)
        {
            if (!IsUnnumbered(node)) return;
            // Numbering a node before it is pushed keeps it from being pushed twice.
            _regions[node] = _regionCount;
            _flood.Push(node);
        }
    }

    /// <summary>Whoever was snapped or shoved into the nook between a tree and the shore would never find a way out.</summary>
    void ClosePockets()
    {
        var sizes = new int[_regionCount + 1];
        foreach (int region in _regions.AsSpan(0, NodeCount)) sizes[region]++;
        // If every region is small, all stay open, or a tiny island would have no ground left.
        if (!sizes.Skip(1).Any(size => size > MostNodesOfPocket)) return;

        for (int node = 0; node < NodeCount; node++)
        {
            if (_regions[node] != AnyRegion && sizes[_regions[node]] <= MostNodesOfPocket) _clearances[node] = 0;
        }
    }

    void Join(Vector2 start, Vector2 end)
    {
        if (!TrySnap(start, LinkReach, out start) || !TrySnap(end, LinkReach, out end)) return;
        int from = NearestNode(start), to = NearestNode(end);
        Links.Add((from, to));
        Links.Add((to, from));
        // Searches take equal numbers to mean that there is a way. Joining 2 to 5 turns every 5
        // into a 2.
        _regions.AsSpan(0, NodeCount).Replace(_regions[to], _regions[from]);
    }
}
