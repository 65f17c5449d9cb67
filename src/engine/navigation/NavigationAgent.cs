namespace Kiln;

/// <summary>Walks its object over the walkable area to a destination, round obstacles and other agents.</summary>
public sealed partial class NavigationAgent : Component
{
    /// <summary>
    /// How far an agent that has never stood on land is drawn to it. One further off waits for its land to come.
    /// </summary>
    const float FirstSnapRange = 3;

    /// <summary>
    /// The broadest body there is room for: the walkable area measures clearance no farther, so a broader one would walk where
    /// only this much room was known.
    /// </summary>
    public const float LargestGirth = Navigation.HighestClearance;

    NavigationWorld _world = null!;
    Vector2 _place;
    float _groundHeight;
    bool _isOnLand;
    float _snapRange;
    int _areaVersion;

    /// <summary>The local position as the agent last left it; any other was written from outside.</summary>
    Vector3? _written;

    [SceneSet]
    public float Speed { get; set => field = Measure(value, field); } = 3.5f;

    [SceneSet]
    public float Acceleration { get; set => field = Measure(value, field); } = 8;

    /// <summary>In degrees a second.</summary>
    [SceneSet]
    public float TurnSpeed { get; set => field = Measure(value, field); } = 360;

    /// <summary>The room that it keeps from other agents.</summary>
    [SceneSet]
    public float Radius { get; set => field = Measure(value, field); } = 0.5f;

    /// <summary>
    /// The room that it keeps from moving obstacles and other agents that keep a berth too, in place of the radii of both: two
    /// of a kind that stand apart while everybody else may come closer. None when it is zero.
    /// </summary>
    [SceneSet]
    public float Berth { get; set => field = Measure(value, field); }

    /// <summary>
    /// The room that its body keeps from shores and obstacles, up to <see cref="LargestGirth"/>, to which a larger one is cut;
    /// never less than <see cref="Navigation.Margin"/>. One that has been put closer only walks where it gets no closer. One
    /// with a girth is a body, and keeps clear of obstacles for bodies too; see <see cref="NavigationObstacle.IsForBodies"/>.
    /// </summary>
    [SceneSet]
    public float Girth { get; set => field = MathF.Min(Measure(value, field), LargestGirth); }

    /// <summary>
    /// How far a long body reaches ahead of its place, the way that it faces. Ahead and behind, the body keeps its girth
    /// from shores, obstacles and other agents, who see it as a row of discs of that radius.
    /// </summary>
    [SceneSet]
    public float Nose { get; set => field = Measure(value, field); }

    /// <summary>How far a long body trails behind its place; see <see cref="Nose"/>.</summary>
    [SceneSet]
    public float Tail { get; set => field = Measure(value, field); }

    /// <summary>The object's height above the ground.</summary>
    [SceneSet]
    public float BaseOffset { get; set => field = float.IsFinite(value) ? value : field; }

    [SceneSet]
    public float StoppingDistance { get; set => field = Measure(value, field); }

    /// <summary>When two agents press on each other, the lighter one gives more way.</summary>
    [SceneSet]
    public float Weight { get; set => field = MathF.Max(Measure(value, field), 0.01f); } = 1;

    /// <summary>
    /// A stopped agent leaves its transform alone and is not shoved. It resumes from wherever that is, on the ground.
    /// </summary>
    public bool IsStopped
    {
        get;
        set
        {
            if (field == value) return;
            (field, _written, _snapRange) = (value, null, Navigation.SnapRange);
            Halt();
        }
    }

    [SceneSet]
    public bool UpdatesPosition { get; set; } = true;

    [SceneSet]
    public bool UpdatesRotation { get; set; } = true;

    /// <summary>Where the agent takes itself to be, which differs from its transform while it does not update that.</summary>
    public Vector3 NextPosition
    {
        get => _place.AtHeight(_groundHeight + BaseOffset);
        set
        {
            if (value.AllFinite && IsRunning) Adopt(_world.Area, value);
        }
    }

    /// <summary>How the agent really moves, shoves included. It is zero at rest.</summary>
    public Vector3 Velocity
    {
        get => _shownVelocity.AtHeight(0);
        set
        {
            if (value.AllFinite) _shownVelocity = _walk = value.ClampLength(Speed).XZ;
        }
    }

    /// <summary>
    /// Puts the agent on the walkable point nearest to another, without a destination. Far from land it is refused.
    /// </summary>
    public bool Warp(Vector3 point)
    {
        if (!IsRunning || !_world.Area.TrySample(point, Navigation.SnapRange, out Vector3 nearest)) return false;

        ForgetDestination();
        (_place, _groundHeight, _isOnLand) = (nearest.XZ, nearest.Y, true);
        WritePosition();
        return true;
    }

    internal void BeginFrame(WalkableArea area)
    {
        bool isAreaNew = _areaVersion != area.Version;
        _areaVersion = area.Version;
        if (UpdatesPosition && _written != Transform.LocalPosition) Adopt(area, Transform.Position);
        else if (isAreaNew) Adopt(area, NextPosition);
        if (isAreaNew) PlanAfresh();
    }

    internal void EndFrame(WalkableArea area, DiscGrid discs, float deltaTime)
    {
        if (IsStopped || !_isOnLand) return;
        if (!IsOnLink) _groundHeight = area.HeightAt(_place);
        if (UpdatesPosition) WritePosition();
        if (UpdatesRotation) Turn(area, discs, deltaTime);
    }

    protected override void OnEnabled()
    {
        _world = Engine.Service<NavigationWorld>();
        _world.Agents.Add(this);
        (_place, _groundHeight) = (Transform.Position.XZ, Transform.Position.Y - BaseOffset);
        (_written, _isOnLand, _snapRange, _areaVersion) = (null, false, FirstSnapRange, -1);
    }

    protected override void OnDisabled()
    {
        _world.Agents.Remove(this);
        ForgetDestination();
    }

    static float Measure(float value, float fallback) => float.IsFinite(value) ? MathF.Max(0, value) : fallback;

    void Adopt(WalkableArea area, Vector3 position)
    {
        _written = Transform.LocalPosition;
        _place = position.XZ;
        if (IsOnLink) return;

        _isOnLand = area.TrySnap(_place, _snapRange, out Vector2 nearest);
        if (!_isOnLand) return;
        (_place, _snapRange) = (nearest, Navigation.SnapRange);
    }

    void WritePosition()
    {
        Transform.Position = NextPosition;
        _written = Transform.LocalPosition;
    }
}
