namespace Kiln;

public sealed partial class NavigationAgent
{
    /// <summary>
    /// Stopping is brisker than starting, or an agent would sail past every destination that turns up close by.
    /// </summary>
    const float Braking = 2;

    /// <summary>The last stretch is eased over about this time.</summary>
    const float EasingTime = 0.1f;

    /// <summary>How near, in radii, is near enough to a destination that scatters.</summary>
    const float ScatterReach = 0.5f;

    /// <summary>A slower shove does not move an agent at rest.</summary>
    const float SlowestShove = 0.15f;

    const float SlowestTurningWalk = 0.3f;
    const float VelocitySmoothingTime = 0.06f;
    const float TurnSmoothingTime = 0.07f;

    Vector2 _walk, _shownVelocity, _back;
    int _disc, _tailCount, _trailCount;

    float BodyRoom => MathF.Max(Girth, Navigation.Margin);

    /// <summary>Whether it was given a girth, as a body drawn wider than one of a crowd, and so sees discs for bodies.</summary>
    bool HasBody => Girth > 0;

    /// <summary>
    /// The room that the body keeps where it stands: its girth, or what it has where it was put closer, less some slack.
    /// </summary>
    float RoomHere(WalkableArea area, float slack = 0) => Girth <= Navigation.Margin
        ? Navigation.Margin
        : MathF.Max(Navigation.Margin, MathF.Min(Girth, area.ClearanceAt(_place) - slack));

    internal void Enter(DiscGrid discs)
    {
        if (!_isOnLand) return;
        float weight = IsStopped || IsOnLink ? Disc.Immovable : _isEager ? Weight * Eagerness : Weight;
        var disc = new Disc(_place, _shownVelocity, Radius, weight, Berth, IsBody: HasBody);
        _disc = discs.Add(disc);

        // The trail follows the body, which the transform turns.
        _tailCount = Maths.CeilToInt(Tail / BodyRoom);
        _trailCount = _tailCount + Maths.CeilToInt(Nose / BodyRoom);
        if (_trailCount == 0) return;
        _back = -Transform.Forward.XZ.Normalized;
        for (int i = 1; i <= _trailCount; i++) discs.Add(disc with { Place = TrailAt(i), Radius = BodyRoom, Berth = 0 }, _disc);
    }

    internal void Step(WalkableArea area, DiscGrid discs, float deltaTime)
    {
        _orders.Advance(deltaTime, Radius);
        if (IsStopped || !_isOnLand) return;
        if (!_isResting && !_route.IsEmpty && !IsOnLink) FollowRoute(area, deltaTime);
        if (IsOnLink)
        {
            CrossLink(deltaTime);
            return;
        }

        var neighbours = new Neighbours(discs, _disc, stackalloc int[Neighbours.Most]);
        var round = new RoundBody(
            this, discs, discs[_disc].Place, stackalloc int[_trailCount > 0 ? RoundBody.Most : 0], isSteering: true);
        bool hasRoute = !_route.IsEmpty;
        if (_isResting && hasRoute) ConsiderSettingOut(neighbours, deltaTime);
        if (_isResting) Accelerate(Vector2.Zero, deltaTime);
        else if (hasRoute) Accelerate(WantedVelocity(neighbours, round), deltaTime);

        Vector2 shove = TrailShove(round, neighbours, deltaTime);
        if (_isResting && shove.Length() < SlowestShove * deltaTime) shove = Vector2.Zero;
        Move(area, _walk * deltaTime + shove + TrailWayOut(area, deltaTime), deltaTime);
        if (!_isResting && hasRoute) ConsiderResting(neighbours, deltaTime);
    }

    Vector2 WantedVelocity(in Neighbours neighbours, in RoundBody round)
    {
        Vector2 ahead = (_route.IsStraight ? _orders.Aim : _route.Next) - _place;
        float toGo = _route.IsStraight ? ahead.Length() : _route.LengthFrom(_place);
        float reach = _orders.IsStream && _route.IsStraight ? ScatterReach * Radius : 0;
        toGo = MathF.Max(0, toGo - MathF.Max(StoppingDistance, reach));
        float speed = MathF.Min(Speed, MathF.Min(MathF.Sqrt(2 * Acceleration * toGo), toGo / EasingTime));
        return SteerNose(round, neighbours.Steer(ahead.Normalized * speed, toGo), toGo);
    }

    void Accelerate(Vector2 wanted, float deltaTime)
    {
        Vector2 change = wanted - _walk;
        float limit = Acceleration * deltaTime * (Vector2.Dot(change, _walk) < 0 ? Braking : 1);
        _walk = change.Length() <= limit ? wanted : _walk + change.Normalized * limit;
    }

    void Move(WalkableArea area, Vector2 motion, float deltaTime)
    {
        // One put closer than its girth may get no closer, but is not held where it stands.
        float room = RoomHere(area);
        Vector2 moved = KeepTrailClear(area, area.Slide(_place, motion, room) - _place, room);
        if (_isResting && moved.Length() < SlowestShove * deltaTime / 2) moved = Vector2.Zero;
        _place += moved;

        _shownVelocity = Vector2.Lerp(moved / deltaTime, _shownVelocity, MathF.Exp(-deltaTime / VelocitySmoothingTime));
        if (moved == Vector2.Zero && _shownVelocity.Length() < SlowestShove) _shownVelocity = Vector2.Zero;
    }

    /// <summary>
    /// Faces the way that the agent walks, and not the way that it is jostled. A long body turns as far as it has room to.
    /// </summary>
    void Turn(WalkableArea area, DiscGrid discs, float deltaTime)
    {
        if (_isResting || Vector2.Dot(_shownVelocity, _walk.Normalized) < SlowestTurningWalk) return;
        Quaternion rotation = Transform.Rotation, facing = rotation.Facing(_walk.AtHeight(0));
        Quaternion eased = Quaternion.Slerp(facing, rotation, MathF.Exp(-deltaTime / TurnSmoothingTime));
        Quaternion turned = Quaternion.RotateTowards(rotation, eased, TurnSpeed * deltaTime);
        if (_trailCount == 0)
        {
            Transform.Rotation = turned;
            return;
        }

        var round = new RoundBody(this, discs, _place, stackalloc int[RoundBody.Most], isSteering: false);
        bool hasRoom = HasRoomToFace(area, round, turned);
        for (int tries = 0; tries < 2 && !hasRoom; tries++)
            hasRoom = HasRoomToFace(area, round, turned = Quaternion.Slerp(rotation, turned, 0.5f));
        if (hasRoom) Transform.Rotation = turned;
    }

    void Halt() => _walk = _shownVelocity = Vector2.Zero;
}
