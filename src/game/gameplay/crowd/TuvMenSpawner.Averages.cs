/*
 * Keeps an average position for the crowd and one for the rivals, so that callers need not sum a
 * whole side each time. A request recomputes only when that side's cooldown has run out, and
 * otherwise returns the stored position. RefreshAverages counts the cooldowns down and renews each
 * average as it expires.
 */
namespace TuvIsland;

public partial class TuvMenSpawner
{
    const float AVERAGE_LIFETIME = 0.5f;
    const float AVERAGE_REFRESH = 1;
    const float STRAGGLER_DISTANCE = 37.5f;

    /// <summary>
    /// Of changes the struct in place, so these fields cannot be readonly: the new position would
    /// be written to a copy and lost.
    /// </summary>
    CachedAverage _crowdAverage;
    CachedAverage _rivalAverage;

    public static Vector3 ApproximateGroupPos() => _instance._crowdAverage.Of(_instance._tuckMenSpawned);

    /// <summary>
    /// The middle of the rival group. In a fight, working it out anew also fells whoever has strayed from the rival leader.
    /// </summary>
    public static Vector3 ApproximatePVPGroupPos()
    {
        // Must come before Of, which restarts the cooldown tested here.
        if (_instance._rivalAverage._cooldown <= 0 && PVP_ATTACK) Tell(_instance._aiGroupSpawned, FellIfStraggling);
        return _instance._rivalAverage.Of(_instance._aiGroupSpawned);
    }

    static void FellIfStraggling(TuvMinAI rival)
    {
        // Without a rival leader the distance is null, the comparison is false and nobody falls.
        if (FakePVPLeaderAI.GetTransform()?.DistanceTo(rival.Transform) > STRAGGLER_DISTANCE) rival.DeathAnimStart(1);
    }

    void RefreshAverages()
    {
        if (Countdown.RunsOut(ref _crowdAverage._cooldown))
        {
            ApproximateGroupPos();
            // Set after the call, since a positive cooldown would make it return the old position.
            // It replaces the 0.5 that Of has just set.
            _crowdAverage._cooldown = AVERAGE_REFRESH;
        }

        if (Countdown.RunsOut(ref _rivalAverage._cooldown))
        {
            if (_aiGroupSpawned.Count == 0) CameraManager.ResetZoomToDefault();
            ApproximatePVPGroupPos();
            _rivalAverage._cooldown = AVERAGE_REFRESH;
        }
    }

    /// <summary>A side's average position. An empty side keeps its last one.</summary>
    struct CachedAverage
    {
        public float _cooldown;

        Vector3 _position;

        public Vector3 Of(List<TuvMinAI> side)
        {
            if (_cooldown > 0) return _position;

            Vector3 sum = Vector3.Zero;
            foreach (TuvMinAI follower in side) sum += follower.Transform.Position;
            if (side.Count > 0) _position = sum / side.Count;
            _cooldown = AVERAGE_LIFETIME;
            return _position;
        }
    }
}
