namespace Kiln;

public sealed partial class NavigationAgent
{
    /// <summary>How often a walker makes sure that it has not been pushed out of sight of its next corner.</summary>
    const float SightCheckInterval = 0.3f;

    readonly Route _route = new();
    Vector3? _destination;
    bool _needsRoute;
    float _sinceSightCheck;

    /// <summary>The walkable point that the agent is sent to; without one, its own position.</summary>
    public Vector3 Destination => _destination ?? NextPosition;

    /// <summary>Whether the last destination has yet to be planned for, which is done later in the frame as a rule.</summary>
    public bool IsPathPending { get; private set; }

    /// <summary>The length of the path ahead. It is 0 for an agent that stands as near as the crowd lets it.</summary>
    public float RemainingDistance
    {
        get
        {
            if (IsPathPending || _route.IsEmpty) return Vector2.Distance(_place, Destination.XZ);
            float length = _route.LengthFrom(_place);
            return _isResting && length > StoppingDistance + ArrivalReach && length < NearEnough * Radius ? 0 : length;
        }
    }

    /// <summary>Whether the agent is on a link. It walks across by itself unless it is stopped and carried over.</summary>
    public bool IsOnLink { get; private set; }

    public LinkCrossing CurrentLink { get; private set; }

    /// <summary>
    /// Sends the agent to the nearest walkable point. This is cheap; of many calls in a frame only the last is planned for.
    /// </summary>
    /// <returns>False, with nothing changed, for a point that is not a number or is far from land.</returns>
    public bool SetDestination(Vector3 point)
    {
        if (!IsRunning || !_world.Area.TrySample(point, Navigation.SnapRange, out Vector3 nearest)) return false;

        _destination = nearest;
        IsPathPending = _needsRoute = true;
        if (!_isOnLand) (_written, _snapRange) = (null, Navigation.SnapRange);
        return true;
    }

    /// <summary>Puts the agent at the end of the link that it is on, from where it walks on.</summary>
    public void CompleteLink()
    {
        if (!IsOnLink) return;
        IsOnLink = false;
        (_place, _groundHeight) = (CurrentLink.End.XZ, CurrentLink.End.Y);
        _route.PassLink();
        if (UpdatesPosition) WritePosition();
    }

    /// <summary>Finds the route, if one is wanted. Without a finder, one that takes a search has to wait.</summary>
    internal void Plan(WalkableArea area, PathFinder? finder)
    {
        if (!_needsRoute || !_isOnLand || IsOnLink) return;

        Vector2 goal = Destination.XZ;
        float keeps = Keeps(area);
        if (!_route.TryLeadTo(area, _place, goal, keeps))
        {
            if (finder is null) return;
            _route.Search(finder, _place, goal, keeps);
        }

        if (IsPathPending && !_route.IsEmpty) TakeOrder(_route.End);
        IsPathPending = _needsRoute = false;
    }

    void PlanAfresh()
    {
        if (_destination is not { } destination) return;
        _route.Clear();
        if (!SetDestination(destination)) ForgetDestination();
    }

    void ForgetDestination()
    {
        _destination = null;
        IsPathPending = _needsRoute = IsOnLink = false;
        _route.Clear();
        _orders = default;
        Halt();
        Rest();
    }

    void FollowRoute(WalkableArea area, float deltaTime)
    {
        float keeps = Keeps(area);
        _route.CutCorners(area, _place, keeps);
        if (_route.LinkEnd is { } end && Vector2.Distance(_place, _route.Next) < MathF.Max(Radius, WalkableArea.Spacing))
        {
            IsOnLink = true;
            CurrentLink = new LinkCrossing(_route.Next.AtHeight(area.HeightAt(_route.Next)), end.AtHeight(area.HeightAt(end)));
            return;
        }

        _sinceSightCheck += deltaTime;
        if (_sinceSightCheck < SightCheckInterval) return;
        _sinceSightCheck = 0;
        if (area.IsClear(_place, _route.Next, keeps)) return;
        _route.Clear();
        _needsRoute = true;
    }

    /// <summary>The room that the way ahead must leave the body, less a little for the blending between nodes.</summary>
    float Keeps(WalkableArea area) => RoomHere(area, WalkableArea.Spacing / 4);

    void CrossLink(float deltaTime)
    {
        Vector2 rest = CurrentLink.End.XZ - _place;
        _shownVelocity = _walk = rest.Normalized * Speed;
        if (rest.Length() <= Speed * deltaTime) CompleteLink();
        else _place += _walk * deltaTime;
    }
}
