namespace TuvIsland;

public partial class TuvMinAI
{
    const int SMALLEST_SPIRAL = 9;
    const float RING_GAP = 2.55f;
    const float PREY_RING_RADIUS = 2.25f;
    const float MOST_TURN_TO_REAR = 45;
    const float FIGHT_AGENT_RADIUS = 0.375f;
    const float FIGHT_REACH = 0.5f;

    /// <summary>The steps by which a slot cut off from its opponent is drawn in, the last of them onto the opponent.</summary>
    const int CUT_OFF_PULLS = 3;

    [SceneSet] public float _crowdSpreadFrac = 0.125f;

    Vector3 _lastPosInGroup;
    bool _alignRotationWithPlayer;

    int _pSideSize => _isPartOfAiGroup ? TuvMenSpawner.GetPVPGroupSize() : TuvMenSpawner.GetGroupSize();

    bool _pIsFollowingALeader =>
        _groupTargetTransform is var target && (target == Player.GetTransform() || target == FakePVPLeaderAI.GetTransform());

    /// <summary>The angle between neighbouring ids: a half circle for a few, a sunflower's spiral for many.</summary>
    public float AngleDegFromGroupSize()
    {
        int size = _pSideSize;
        if (!TuvMenSpawner.PVP_FORMATION) return size < SMALLEST_SPIRAL ? 180f / size : Golden.Angle;

        Log.Info("FORMATION ANGLE");
        return 90f / size;
    }

    public float RadiusNearTargetInGroup(float aiControllerRadius, float angleDeg, float gapRadius)
    {
        float innermost = _pIsFollowingALeader ? TuvMenSpawner.GetGroupSpreadOffset() + gapRadius : PREY_RING_RADIUS;
        int placesPerRing = (int)angleDeg is var step and not 0 ? 360 / step : 0;
        int ring = placesPerRing == 0 ? 0 : Math.Clamp(_id, 0, _pSideSize) / placesPerRing;
        return innermost + ring * aiControllerRadius;
    }

    /// <summary>The follower's slot round its group target, with a little jitter.</summary>
    public Vector3 PositionNearTargetInTheGroup()
    {
        if (_groupTargetTransform is not { } target || _pSideSize == 0) return _lastPosInGroup;
        if (TuvMenSpawner.IsStandOff() && !_pIsFollowingALeader) return _lastPosInGroup = target.Position;

        float step = AngleDegFromGroupSize();
        float heading = step * _id;
        if (target == Player.GetTransform())
        {
            float leaderYaw = target.LocalRotation.EulerAngles.Y;
            if (Maths.DeltaAngle(leaderYaw, heading) < 180)
                heading = Maths.MoveTowardsAngle(heading, leaderYaw + 180, MOST_TURN_TO_REAR);
        }

        float ringStep = _crowdSpreadFrac + 0.0125f * MathF.Sqrt(TuvMenSpawner.GetGroupSize());
        (float sin, float cos) = MathF.SinCos(heading * Maths.DegToRad);
        Vector3 offset = RadiusNearTargetInGroup(ringStep, step, RING_GAP) * new Vector3(sin, 0, cos);
        _lastPosInGroup = target.Position + offset;
        for (int pull = 1; pull <= CUT_OFF_PULLS && IsCutOffFromOpponent(_lastPosInGroup); pull++)
            _lastPosInGroup = target.Position + offset * (1 - (float)pull / CUT_OFF_PULLS);
        return _lastPosInGroup + Dice.Scatter * _navMeshAgent.Radius * new Vector3(1, 0, 1);
    }

    /// <summary>
    /// A slot round an opponent lies out of reach, and one beyond a shore or a wall leaves the follower standing at the nearest
    /// ground it can walk on, out of reach still, for as long as blows fall elsewhere in the fight. It is drawn in towards the
    /// opponent until it lies on open ground, so that those cut off keep their own sides of the opponent.
    /// </summary>
    bool IsCutOffFromOpponent(Vector3 slot) =>
        TuvMenSpawner.PVP_ATTACK && !_pIsFollowingALeader && Navigation.ClearanceAt(slot.XZ) < Navigation.Margin;

    /// <summary>Whether the follower counts as arrived. It also gives the agent the elbow room that suits the crowd.</summary>
    public bool IsNearTarget(bool predictTargetPosition)
    {
        bool isFighting = TuvMenSpawner.PVP_ATTACK;
        float reach =
            isFighting ? FIGHT_REACH : (MathF.Sqrt(MathF.Sqrt(TuvMenSpawner.GetGroupSize())) + Golden.Major - 0.18f) / 2;
        _navMeshAgent.Radius = isFighting ? FIGHT_AGENT_RADIUS : Golden.Major * reach;

        if (_humanPlayer is null) return false;
        if (!isFighting && !_pIsFollowingALeader)
            return _nearestAnimal is { } prey && DistFromGroupTarget() - 3 * prey.GetRadius() < reach;

        float leaderSpeed = Player.GetVelocity().Length();
        bool isNear;
        if (isFighting || TuvMenSpawner.PVP_FORMATION)
        {
            // The field of the other side's scan is filled at the start of a fight, so only a latecomer finds it empty.
            bool wasThereAtStart = (_isPartOfAiGroup ? _nearestEnemy : _nearestPlayerPVPEnemy) is not null;
            isNear = wasThereAtStart || TuvMenSpawner.IsStandOff()
                ? DistFromGroupTarget() <= 3 * reach
                : Transform.DistanceTo(Player.GetTransform()) < 4 * _navMeshAgent.Radius;
        }
        else
        {
            float ring = RadiusNearTargetInGroup(reach, AngleDegFromGroupSize(), RING_GAP);
            float lookAhead = predictTargetPosition ? Golden.Ratio * ring : 2;
            isNear = DistFromGroupTarget() + lookAhead * leaderSpeed <= reach + ring;
        }

        return _alignRotationWithPlayer = isNear && (isFighting || leaderSpeed > 1);
    }
}
