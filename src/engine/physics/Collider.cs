namespace Kiln;

/// <summary>
/// A shape that rays hit and other shapes meet. Its contacts are reported to its own object, and to that of the nearest
/// controller or rigid body above it. Scenery ignores a pulse of its scale, so that a bouncing floor opens no cracks.
/// </summary>
public abstract class Collider : Component
{
    SteadyPose? _pose;
    Transform? _parent;
    bool _isReshaped;

    /// <summary>A trigger stops nothing; it only reports who is inside.</summary>
    [SceneSet]
    public bool IsTrigger
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            NoteChange();
        }
    }

    [SceneSet]
    public Vector3 Center { get; set => Reshape(ref field, value, value.AllFinite); }

    public Bounds Bounds => VolumeAt(Transform.LocalToWorld, Transform.Rotation, Vector3.Abs(Transform.WorldScale)).Bounds;

    /// <summary>The shape as of the last <see cref="Refresh"/>.</summary>
    internal Volume Volume { get; private set; }

    internal Bounds VolumeBounds { get; private set; }

    /// <summary>The nearest controller or rigid body on or above the collider's object.</summary>
    internal Component? Carrier { get; private set; }

    /// <summary>Whether nothing carries or walks the collider about.</summary>
    internal bool IsScenery { get; private set; }

    /// <summary>Whether it has moved since contacts were last looked for.</summary>
    internal bool HasMoved { get; set; }

    /// <summary>
    /// Whether anything that decides whom it touches may have changed since contacts were last looked for: it is new, it has
    /// moved or been reshaped, or its carrier, its layer or whether it is a trigger has changed.
    /// </summary>
    internal bool HasChanged { get; set; }

    /// <summary>The layer of its object when contacts were last looked for.</summary>
    internal int ContactLayer { get; set; } = -1;

    /// <summary>The world that it is in, which takes in its changes; none while it is out.</summary>
    internal PhysicsWorld? World { get; set; }

    /// <summary>Whether the solver is yet to take in a change of it.</summary>
    internal bool IsMirrorDue { get; set; }

    /// <summary>Tells colliders apart, and puts them in the same order in every run.</summary>
    internal int Serial { get; set; }

    /// <summary>The solver's copy of it while it is solid scenery, kept here so that a step needs no lookup.</summary>
    internal SimulatedShape? Simulated { get; set; }

    internal void Refresh()
    {
        bool isNew = _pose is null;
        if (isNew) NoteChange();
        if (isNew || _parent != Transform.Parent) FindCarrier();
        _pose ??= new SteadyPose(Transform);

        bool hasMoved = _pose.Refresh(followsPulses: !IsScenery);
        if (!hasMoved && !_isReshaped) return;

        HasMoved |= hasMoved && !isNew;
        _isReshaped = false;
        Volume = VolumeAt(_pose.LocalToWorld, _pose.Rotation, _pose.Scale);
        VolumeBounds = Volume.Bounds;
        NoteChange();
    }

    internal bool IsHitBy(Ray ray, float length, out RayHit hit)
    {
        hit = default;
        Vector3 closest = ray.PointAt(MathF.Min(MathF.Max(0, Vector3.Dot(Volume.Center - ray.Origin, ray.Direction)), length));
        if (Vector3.DistanceSquared(closest, Volume.Center) > VolumeBounds.Extents.LengthSquared()) return false;
        if (!Volume.IsEnteredBy(ray, out float distance, out Vector3 normal) || !(distance <= length)) return false;

        hit = new RayHit(this, ray.PointAt(distance), normal, distance);
        return true;
    }

    /// <summary>Has the pose and the carrier looked up afresh.</summary>
    internal void Invalidate() => _pose = null;

    protected override void OnEnabled()
    {
        Invalidate();
        Engine.Service<PhysicsWorld>().Add(this);
    }

    protected override void OnDisabled() => Engine.Service<PhysicsWorld>().Remove(this);

    private protected abstract Volume Shape(Vector3 center, Quaternion rotation, Vector3 scale);

    private protected void Reshape<T>(ref T measure, T value, bool isNumber)
    {
        if (isNumber) (measure, _isReshaped) = (value, true);
    }

    Volume VolumeAt(in Matrix4x4 localToWorld, Quaternion rotation, Vector3 scale) =>
        Shape(Vector3.Transform(Center, localToWorld), rotation, scale);

    void FindCarrier()
    {
        (Component? carrier, bool wasScenery) = (Carrier, IsScenery);
        _parent = Transform.Parent;
        Carrier = null;
        for (Transform? level = Transform; level is not null && Carrier is null; level = level.Parent)
            Carrier = (Component?)level.Get<CharacterController>() ?? level.Get<RigidBody>();
        IsScenery = Carrier is null && GetInParents<NavigationAgent>() is null;
        if (Carrier != carrier || IsScenery != wasScenery) NoteChange();
    }

    /// <summary>Has contacts looked for afresh, and the solver take in the change where it keeps a copy.</summary>
    void NoteChange()
    {
        HasChanged = true;
        if (IsScenery || Simulated is not null) World?.Dynamics.NoteChange(this);
    }
}
