namespace Playtest;

sealed partial class Playtester
{
    const float CornerReach = 0.9f;
    const double ReplanTime = 0.5;
    const double LongestWalk = 90;

    readonly List<Vector3> _way = [];
    Vector3 _plannedGoal;
    double _plannedAt = double.NegativeInfinity;

    public void WalkTo(Vector3 place, float within = 1)
    {
        Expect.That(Navigation.TrySample(place.Flat, Navigation.SnapRange, out Vector3 goal), $"there is land near {place:F1}");
        Keep(() => HeadFor(goal), () => Island.DistanceTo(goal) <= within, $"the leader reaches {goal:F1}", LongestWalk);
    }

    /// <summary>Holds the stick one way, whatever is there.</summary>
    public void Push(Vector2 direction, double seconds) => TryTo(() => _finger.Steer(direction), () => false, seconds);

    /// <summary>Sets the stick for the way to a place, round whatever stands between. Where the land ends it pushes on.</summary>
    public void HeadFor(Vector3 goal)
    {
        if (game.Seconds - _plannedAt > ReplanTime || Vector3.Distance(goal, _plannedGoal) > 1)
        {
            Navigation.FindPath(Island.Leader, goal, _way);
            (_plannedGoal, _plannedAt) = (goal, game.Seconds);
        }

        while (_way.Count > 0 && Island.DistanceTo(_way[0]) < CornerReach) _way.RemoveAt(0);
        _finger.Steer((_way.Count > 0 ? _way[0] : goal).XZ - Island.Leader.XZ);
    }

    /// <summary>Goes after something that moves, and stands while it is near.</summary>
    public void StayNear(Vector3 place, float distance)
    {
        bool isWalking = Input.IsPointerDown;
        if (Island.DistanceTo(place) > (isWalking ? distance : 1.6f * distance)) HeadFor(place);
        else _finger.Lift();
    }
}
