namespace Kiln;

/// <summary>A corner of a path; the way to it is over a link or else a straight walk.</summary>
readonly record struct Corner(Vector2 Place, bool IsOverLink = false);

/// <summary>Searches the walkable area's nodes with A*, and pulls what it finds taut.</summary>
sealed class PathFinder(WalkableArea area)
{
    const float Diagonal = 1.41421356f;

    // Overrating the rest of the way a little keeps the search from fanning out over equally good paths.
    const float Greed = 1.1f;

    /// <summary>How many steps of detour it is worth to keep off one shunned node.</summary>
    const float Reluctance = 12;

    readonly PriorityQueue<int, float> _frontier = new(4096);
    readonly List<Corner> _steps = new(1024);
    Visit[] _visits = [];
    Predicate<Vector2>? _shuns;
    float _room;
    int _goalColumn, _goalRow, _nearest;
    float _nearestRest;

    public int Searches { get; private set; }

    /// <summary>The nodes that all searches so far have looked at.</summary>
    public long Effort { get; private set; }

    /// <summary>
    /// Fills a path with its corners, the last one first. It ends as near to the destination as there is a way for a body
    /// that keeps some room from shores and obstacles.
    /// </summary>
    public void Find(Vector2 from, Vector2 to, List<Corner> path, Predicate<Vector2>? shuns = null,
        float keeps = Navigation.Margin)
    {
        _shuns = shuns;
        path.Clear();
        int start = area.NearestNode(from), goal = area.NearestNode(to);
        if (start < 0) return;
        if (area.RegionOf(goal) != area.RegionOf(start)) to = area.PlaceOf(goal = area.NearestNode(to, area.RegionOf(start)));

        // A goal without room for the body would be searched for over the whole region, in vain.
        if (!area.IsOpen(goal, keeps) && area.NearestNode(to, area.RegionOf(start), keeps) is >= 0 and var roomy)
            to = area.PlaceOf(goal = roomy);

        _room = keeps;
        Search(start, goal);
        if (_visits[goal].Search != Searches) to = area.PlaceOf(goal = _nearest);
        _steps.Clear();
        _steps.Add(new Corner(to));
        for (int node = goal; node >= 0; node = _visits[node].From)
            _steps.Add(new Corner(area.PlaceOf(node), _visits[node].IsOverLink));

        for (int i = _steps.Count - 1; i >= 0; i--)
        {
            if (i > 0 && !_steps[i].IsOverLink && !_steps[i - 1].IsOverLink && IsPlain(from, _steps[i - 1].Place)) continue;
            path.Add(_steps[i]);
            from = _steps[i].Place;
        }

        path.Reverse();
    }

    bool IsPlain(Vector2 from, Vector2 to)
    {
        int probes = _shuns is null ? 0 : Maths.CeilToInt(Vector2.Distance(from, to) / WalkableArea.Spacing);
        for (int i = 1; i < probes; i++)
        {
            if (_shuns!(Vector2.Lerp(from, to, (float)i / probes))) return false;
        }

        return area.IsClear(from, to, _room);
    }

    void Search(int start, int goal)
    {
        if (_visits.Length < area.NodeCount) _visits = new Visit[BitOperations.RoundUpToPowerOf2((uint)area.NodeCount)];
        Searches++;
        (_goalRow, _goalColumn) = Math.DivRem(goal, area.Columns);
        _frontier.Clear();
        (_nearest, _nearestRest) = (start, float.MaxValue);
        Offer(start, -1, 0);

        while (_frontier.TryDequeue(out int node, out _) && node != goal)
        {
            if (_visits[node].IsDone) continue;
            _visits[node].IsDone = true;
            Effort++;
            Expand(node, _visits[node].Cost + (_shuns?.Invoke(area.PlaceOf(node)) == true ? Reluctance : 0));
        }
    }

    void Expand(int node, float cost)
    {
        for (int side = -1; side <= 1; side += 2)
        {
            Offer(node + side * area.Columns, node, cost + 1);
            if (!area.IsOpen(node + side, _room)) continue;

            Offer(node + side, node, cost + 1);
            if (area.IsOpen(node + area.Columns, _room)) Offer(node + side + area.Columns, node, cost + Diagonal);
            if (area.IsOpen(node - area.Columns, _room)) Offer(node + side - area.Columns, node, cost + Diagonal);
        }

        foreach (var (from, to) in area.Links)
        {
            if (from != node) continue;
            float length = Vector2.Distance(area.PlaceOf(from), area.PlaceOf(to));
            Offer(to, node, cost + length / WalkableArea.Spacing, isOverLink: true);
        }
    }

    void Offer(int node, int from, float cost, bool isOverLink = false)
    {
        ref Visit visit = ref _visits[node];
        bool isOpen = from < 0 || area.IsOpen(node, _room);
        if (!isOpen || (visit.Search == Searches && (visit.IsDone || visit.Cost <= cost))) return;

        visit = new Visit { Search = Searches, From = from, Cost = cost, IsOverLink = isOverLink };
        var (row, column) = Math.DivRem(node, area.Columns);
        int across = Math.Abs(column - _goalColumn), along = Math.Abs(row - _goalRow);
        float rest = Math.Max(across, along) + (Diagonal - 1) * Math.Min(across, along);
        if (rest < _nearestRest) (_nearest, _nearestRest) = (node, rest);
        _frontier.Enqueue(node, cost + Greed * rest);
    }

    struct Visit
    {
        public int Search, From;
        public float Cost;
        public bool IsDone, IsOverLink;
    }
}
