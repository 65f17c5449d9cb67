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

    Vector2 _walk, _shownVelocity;
    int _disc;

    internal void Enter(DiscGrid discs)
    {
        float weight = IsStopped || IsOnLink ? Disc.Immovable : _isEager ? Weight * Eagerness : Weight;
        if (_isOnLand) _disc = discs.Add(new Disc(_place, _shownVelocity, Radius, weight));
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

        Vector2 shove = neighbours.Shove(deltaTime);
        if (_isResting && shove.Length() < SlowestShove * deltaTime) shove = Vector2.Zero;
        Move(area, _walk * deltaTime + shove, deltaTime);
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

    void Move(WalkableArea area, Vector2 motion, float deltaTime)
    {
        Vector2 moved = area.Slide(_place, motion) - _place;
        if (_isResting && moved.Length() < SlowestShove * deltaTime / 2) moved = Vector2.Zero;
        _place += moved;

        _shownVelocity = Vector2.Lerp(moved / deltaTime, _shownVelocity, MathF.Exp(-deltaTime / VelocitySmoothingTime));
        if (moved == Vector2.Zero && _shownVelocity.Length() < SlowestShove) _shownVelocity = Vector2.Zero;
    }

    /// <summary>Faces the way that the agent walks, and not the way that it is jostled.</summary>
    void Turn(float deltaTime)
    {
        if (_isResting || Vector2.Dot(_shownVelocity, _walk.Normalized) < SlowestTurningWalk) return;
        Quaternion rotation = Transform.Rotation, facing = rotation.Facing(_walk.AtHeight(0));
        Quaternion eased = Quaternion.Slerp(facing, rotation, MathF.Exp(-deltaTime / TurnSmoothingTime));
        Transform.Rotation = Quaternion.RotateTowards(rotation, eased, TurnSpeed * deltaTime);
    }

    void Halt() => _walk = _shownVelocity = Vector2.Zero;
}
