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

    /// <summary>The share of a trail's lack of room that is made up in a second.</summary>
    const float TrailFirmness = 12;

    /// <summary>How much closer a body's place may come for its trail's sake.</summary>
    const float TrailLeeway = 0.1f;

    Vector2 _walk, _shownVelocity, _back;
    int _disc, _tailCount, _trailCount;

    float BodyRoom => MathF.Max(Girth, Navigation.Margin);

    /// <summary>
    /// The room that the body keeps where it stands: its girth, or what it has where it was put closer, less some slack.
    /// </summary>
    float RoomHere(WalkableArea area, float slack = 0) =>
        MathF.Max(Navigation.Margin, MathF.Min(Girth, area.ClearanceAt(_place) - slack));

    internal void Enter(DiscGrid discs)
    {
        if (!_isOnLand) return;
        float weight = IsStopped || IsOnLink ? Disc.Immovable : _isEager ? Weight * Eagerness : Weight;
        var disc = new Disc(_place, _shownVelocity, Radius, weight);
        _disc = discs.Add(disc);

        // The trail follows the body, which the transform turns.
        _tailCount = Maths.CeilToInt(Tail / BodyRoom);
        _trailCount = _tailCount + Maths.CeilToInt(Nose / BodyRoom);
        _back = -Transform.Forward.XZ.Normalized;
        for (int i = 1; i <= _trailCount; i++) discs.Add(disc with { Place = TrailAt(i), Radius = BodyRoom }, _disc);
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
        bool hasRoute = !_route.IsEmpty;
        if (_isResting && hasRoute) ConsiderSettingOut(neighbours, deltaTime);
        if (_isResting) Accelerate(Vector2.Zero, deltaTime);
        else if (hasRoute) Accelerate(WantedVelocity(neighbours), deltaTime);

        Vector2 shove = TrailShove(discs, neighbours.Shove(deltaTime), deltaTime);
        if (_isResting && shove.Length() < SlowestShove * deltaTime) shove = Vector2.Zero;
        Move(area, _walk * deltaTime + shove + TrailWayOut(area, deltaTime), deltaTime);
        if (!_isResting && hasRoute) ConsiderResting(neighbours, deltaTime);
    }

    Vector2 WantedVelocity(in Neighbours neighbours)
    {
        Vector2 ahead = (_route.IsStraight ? _orders.Aim : _route.Next) - _place;
        float toGo = _route.IsStraight ? ahead.Length() : _route.LengthFrom(_place);
        float reach = _orders.IsStream && _route.IsStraight ? ScatterReach * Radius : 0;
        toGo = MathF.Max(0, toGo - MathF.Max(StoppingDistance, reach));
        float speed = MathF.Min(Speed, MathF.Min(MathF.Sqrt(2 * Acceleration * toGo), toGo / EasingTime));
        return neighbours.Steer(ahead.Normalized * speed, toGo);
    }

    void Accelerate(Vector2 wanted, float deltaTime)
    {
        Vector2 change = wanted - _walk;
        float limit = Acceleration * deltaTime * (Vector2.Dot(change, _walk) < 0 ? Braking : 1);
        _walk = change.Length() <= limit ? wanted : _walk + change.Normalized * limit;
    }

    /// <summary>The middle of one disc of the trail: first those behind, from the place back, then those ahead.</summary>
    Vector2 TrailAt(int disc) => TrailAt(disc, _back);

    Vector2 TrailAt(int disc, Vector2 back) => disc <= _tailCount
        ? _place + back * (Tail * disc / _tailCount)
        : _place - back * (Nose * (disc - _tailCount) / (_trailCount - _tailCount));

    /// <summary>Whether a long body could face another way without swinging deeper into whatever is beside it.</summary>
    bool HasRoomToFace(WalkableArea area, DiscGrid discs, Quaternion rotation)
    {
        Vector2 back = -(rotation * Vector3.Forward).XZ.Normalized;
        Span<int> buffer = stackalloc int[Neighbours.Most];
        for (int i = 1; i <= _trailCount; i++)
        {
            Vector2 now = TrailAt(i), then = TrailAt(i, back);
            float room = MathF.Min(BodyRoom, area.ClearanceAt(now));
            if (area.ClearanceAt(then) < room - 1e-3f) return false;
            if (Overlap(discs, then, buffer) > MathF.Max(0, Overlap(discs, now, buffer)) + 1e-3f) return false;
        }

        return true;
    }

    /// <summary>How deep a disc of the body at a place would reach into the deepest of the others.</summary>
    float Overlap(DiscGrid discs, Vector2 place, Span<int> buffer)
    {
        float deepest = float.MinValue;
        foreach (int i in discs.Near(place, BodyRoom, _disc, buffer))
            deepest = MathF.Max(deepest, BodyRoom + discs[i].Radius - Vector2.Distance(place, discs[i].Place));
        return deepest;
    }

    /// <summary>The body is shoved as much as the hardest pressed of its discs, so that a long one is not shoved twice.</summary>
    Vector2 TrailShove(DiscGrid discs, Vector2 shove, float deltaTime)
    {
        Span<int> buffer = stackalloc int[Neighbours.Most];
        for (int i = 1; i <= _trailCount; i++)
        {
            Vector2 shoved = new Neighbours(discs, _disc + i, buffer).Shove(deltaTime);
            if (shoved.LengthSquared() > shove.LengthSquared()) shove = shoved;
        }

        return shove;
    }

    /// <summary>Draws the body out of whatever its trail has swung into, by the worst of it.</summary>
    Vector2 TrailWayOut(WalkableArea area, float deltaTime)
    {
        Vector2 worst = Vector2.Zero;
        for (int i = 1; i <= _trailCount; i++)
        {
            Vector2 wayOut = area.WayOut(TrailAt(i), BodyRoom);
            if (wayOut.LengthSquared() > worst.LengthSquared()) worst = wayOut;
        }

        return worst * MathF.Min(TrailFirmness * deltaTime, 1);
    }

    /// <summary>Takes out of a move of a long body what would carry its trail deeper into whatever is beside it.</summary>
    Vector2 KeepTrailClear(WalkableArea area, Vector2 moved, float room)
    {
        if (_trailCount == 0 || moved == Vector2.Zero) return moved;
        for (int i = 1; i <= _trailCount; i++)
        {
            Vector2 disc = TrailAt(i);
            if (area.ClearanceAt(disc + moved) >= MathF.Min(BodyRoom, area.ClearanceAt(disc))) continue;
            Vector2 uphill = area.Uphill(disc);
            moved -= uphill * MathF.Min(0, Vector2.Dot(moved, uphill));
        }

        return area.ClearanceAt(_place + moved) < room - TrailLeeway ? Vector2.Zero : moved;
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
        for (int tries = 0; _trailCount > 0 && tries < 2 && !HasRoomToFace(area, discs, turned); tries++)
            turned = Quaternion.Slerp(rotation, turned, 0.5f);
        if (_trailCount == 0 || HasRoomToFace(area, discs, turned)) Transform.Rotation = turned;
    }

    void Halt() => _walk = _shownVelocity = Vector2.Zero;
}
