using TuvIsland.Content;

namespace Playtest;

sealed partial class Playtester
{
    const float CornerReach = 0.9f;
    const float Elbowroom = Actors.LeaderRadius + 0.1f;
    const double ReplanTime = 1;
    const double LongestWalk = 90;

    /// <summary>How long a walk may go without coming a stride nearer to its goal, round whatever stands in the way.</summary>
    const double LongestWithoutHeadway = 20;

    const float Stride = 1;

    readonly List<Vector3> _way = [];
    Vector3 _plannedGoal;
    (Vector3 Place, double Since) _headway;
    double _plannedAt = double.NegativeInfinity;

    public void WalkTo(Vector3 place, float within = 1)
    {
        Expect.That(Navigation.TrySample(place.Flat, Navigation.SnapRange, out Vector3 goal), $"there is land near {place:F1}");
        KeepNearing(() => HeadFor(goal), () => Island.DistanceTo(goal) <= within, () => MathF.Floor(WayLeft(goal) / Stride),
            $"the leader reaches {goal:F1}", LongestWithoutHeadway);
    }

    /// <summary>The length of the way that the player has in mind, which is without end until it has planned one.</summary>
    float WayLeft(Vector3 goal)
    {
        if (Vector3.Distance(goal, _plannedGoal) > 1) return float.PositiveInfinity;
        if (_way.Count == 0) return Island.DistanceTo(goal);
        float length = Island.DistanceTo(_way[0]) + Vector3.Distance(_way[^1], goal);
        for (int i = 1; i < _way.Count; i++) length += Vector3.Distance(_way[i - 1], _way[i]);
        return length;
    }

    /// <summary>Holds the stick one way, whatever is there.</summary>
    public void Push(Vector2 direction, double seconds) => TryTo(() => _finger.Steer(direction), () => false, seconds);

    /// <summary>Sets the stick for the way to a place, round whatever stands between. Where the land ends it pushes on.</summary>
    public void HeadFor(Vector3 goal)
    {
        if (game.Seconds - _plannedAt > ReplanTime || Vector3.Distance(goal, _plannedGoal) > 1)
        {
            PlanWayTo(goal);
            BackOutIfWedged();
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

    /// <summary>A way may begin with a gap that is too narrow. Each try at backing out of it goes another way.</summary>
    void BackOutIfWedged()
    {
        bool isTrying = Input.IsPointerDown && _way.Count > 1 && game.Seconds - _plannedAt < 2 * ReplanTime;
        if (!isTrying || Island.DistanceTo(_headway.Place) > CornerReach) _headway = (Island.Leader, game.Seconds);
        if (game.Seconds - _headway.Since < 2 * ReplanTime) return;

        _way.Insert(0, Island.Leader + Quaternion.Euler(0, (float)game.Seconds * Golden.Angle, 0) * Vector3.Forward * 6);
    }

    /// <summary>Keeps out of gaps that only a follower fits through, and off the mats that it is not bound for.</summary>
    void PlanWayTo(Vector3 goal)
    {
        Rect[] mats =
        [
            .. Find.All<TradeZone>().Select(zone => zone.Require<Collider>().Bounds)
                .Select(bounds => Rect.FromCorners(bounds.Min.XZ, bounds.Max.XZ).Expanded(2 * Elbowroom))
                .Where(mat => !mat.Contains(goal.XZ)),
        ];
        Navigation.FindPath(Island.Leader, goal, _way, place =>
            Navigation.ClearanceAt(place) < Elbowroom || Array.Exists(mats, mat => mat.Contains(place)));
    }
}
