namespace Kiln;

/// <summary>Keeps the walkable area up to date, and plans for and moves every agent once a frame.</summary>
sealed class NavigationWorld
{
    /// <summary>A longer frame is walked in several steps, so that a crowd behaves alike at any frame rate.</summary>
    const float LongestStep = 1 / 29f;

    /// <summary>After looking at this many nodes in one frame, searches wait for the next.</summary>
    const int EffortPerFrame = 4000;

    readonly WalkableArea _area = new();
    readonly List<NavigationFeature> _features = [];
    readonly List<Disc> _movingObstacles = [];
    readonly DiscGrid _discs = new();
    bool _isAreaStale;
    int _firstToPlan;

    public NavigationWorld()
    {
        Finder = new PathFinder(_area);
        Engine.Current.Schedule(FramePhase.Agents, RunFrame);
    }

    public List<NavigationAgent> Agents { get; } = [];

    public PathFinder Finder { get; }

    public WalkableArea Area
    {
        get
        {
            if (!_isAreaStale) return _area;
            RefreshPoses();
            _isAreaStale = false;
            _area.Rebuild(_features);
            return _area;
        }
    }

    public void Add(NavigationFeature feature)
    {
        _features.Add(feature);
        _isAreaStale |= feature.ShapesArea;
    }

    public void Remove(NavigationFeature feature)
    {
        _features.Remove(feature);
        _isAreaStale |= feature.ShapesArea;
    }

    public void Invalidate() => _isAreaStale = true;

    void RefreshPoses()
    {
        foreach (NavigationFeature feature in _features)
            _isAreaStale |= feature.Pose.Refresh(followsPulses: !feature.ShapesArea) && feature.ShapesArea;
    }

    void RunFrame()
    {
        RefreshPoses();
        WalkableArea area = Area;
        foreach (NavigationAgent agent in Agents) agent.BeginFrame(area);
        Plan(area);

        float deltaTime = Time.Delta;
        if (deltaTime <= 0) return;

        _movingObstacles.Clear();
        foreach (NavigationFeature feature in _features)
        {
            if (feature is NavigationObstacle { Carves: false } obstacle) _movingObstacles.Add(obstacle.Follow(deltaTime));
        }

        int steps = Maths.CeilToInt(deltaTime / LongestStep);
        for (int i = 0; i < steps; i++) Step(area, deltaTime / steps);
        foreach (NavigationAgent agent in Agents) agent.EndFrame(area, _discs, deltaTime);
    }

    void Plan(WalkableArea area)
    {
        long limit = Finder.Effort + EffortPerFrame;
        for (int i = 0, first = _firstToPlan; i < Agents.Count; i++)
        {
            // Whoever had to wait is first in the next frame.
            bool maySearch = Finder.Effort < limit;
            if (maySearch) _firstToPlan = (first + i + 1) % Agents.Count;
            Agents[(first + i) % Agents.Count].Plan(area, maySearch ? Finder : null);
        }
    }

    void Step(WalkableArea area, float deltaTime)
    {
        _discs.Clear();
        foreach (Disc disc in _movingObstacles) _discs.Add(disc);
        foreach (NavigationAgent agent in Agents) agent.Enter(_discs);
        foreach (NavigationAgent agent in Agents) agent.Step(area, _discs, deltaTime);
    }
}
