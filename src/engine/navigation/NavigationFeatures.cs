namespace Kiln;

/// <summary>Something that shapes the walkable area while it runs. It ignores a pulse of its scale.</summary>
public abstract class NavigationFeature : Component
{
    internal SteadyPose Pose { get; private set; } = null!;

    internal virtual bool ShapesArea => true;

    private protected Vector2 Place => Pose.LocalToWorld.Translation.XZ;

    protected override void OnEnabled()
    {
        Pose = new SteadyPose(Transform);
        Engine.Service<NavigationWorld>().Add(this);
    }

    protected override void OnDisabled() => Engine.Service<NavigationWorld>().Remove(this);

    private protected void Change<T>(ref T setting, T value, bool isNumber = true)
    {
        if (!isNumber || EqualityComparer<T>.Default.Equals(setting, value)) return;
        bool shapedArea = ShapesArea;
        setting = value;
        if (IsRunning && (shapedArea || ShapesArea)) Engine.Service<NavigationWorld>().Invalidate();
    }
}

/// <summary>
/// A rectangle of walkable ground round its object and at its height. It neither turns nor scales. Where lands overlap, the
/// highest is the ground.
/// </summary>
public sealed class NavigationLand : NavigationFeature
{
    [SceneSet]
    public Vector2 Size { get; set => Change(ref field, Vector2.Abs(value), value.AllFinite); } = Vector2.One;

    internal Rect Plan => new(Place - Size / 2, Size);
}

/// <summary>
/// Something that agents walk round: a circle, or a box when it has a size. It turns and scales with its object.
/// </summary>
public sealed class NavigationObstacle : NavigationFeature
{
    Vector2? _lastPlace;

    [SceneSet]
    public float Radius { get; set => Change(ref field, MathF.Abs(value), float.IsFinite(value)); } = 0.5f;

    [SceneSet]
    public Vector2 Size { get; set => Change(ref field, Vector2.Abs(value), value.AllFinite); }

    /// <summary>
    /// For one that moves, the room that it keeps from agents that keep a berth too; see <see cref="NavigationAgent.Berth"/>.
    /// </summary>
    [SceneSet]
    public float Berth { get; set => field = float.IsFinite(value) ? MathF.Max(0, value) : field; }

    /// <summary>
    /// For one that moves, whether only agents with a body keep clear of it, those with a girth: what is drawn of a figure
    /// beyond what its crowd may come up to.
    /// </summary>
    [SceneSet]
    public bool IsForBodies { get; set; }

    /// <summary>
    /// Whether it is cut out of the walkable area. One that moves should not be: agents then make way for its circle.
    /// </summary>
    [SceneSet]
    public bool Carves { get; set => Change(ref field, value); } = true;

    internal override bool ShapesArea => Carves;

    internal Footprint Footprint => Size == Vector2.Zero
        ? new Footprint(Place, Vector2.UnitX, Vector2.Zero, Radius * MathF.Max(Pose.Scale.X, Pose.Scale.Z))
        : new Footprint(Place, (Pose.Rotation * Vector3.Right).XZ.Normalized, Size * Pose.Scale.XZ / 2, 0);

    internal Disc Follow(float deltaTime)
    {
        Footprint footprint = Footprint;
        Vector2 velocity = (footprint.Center - (_lastPlace ?? footprint.Center)) / deltaTime;
        _lastPlace = footprint.Center;
        return new Disc(footprint.Center, velocity, footprint.Reach, Disc.Immovable, Berth, IsForBodies: IsForBodies);
    }
}

/// <summary>A way in both directions between two walkable places, which are given in its object's space.</summary>
public sealed class NavigationLink : NavigationFeature
{
    [SceneSet]
    public Vector3 Start { get; set => Change(ref field, value, value.AllFinite); }

    [SceneSet]
    public Vector3 End { get; set => Change(ref field, value, value.AllFinite); }
}

/// <summary>The two ends of a link in the world, in the order in which an agent crosses it.</summary>
public readonly record struct LinkCrossing(Vector3 Start, Vector3 End);
