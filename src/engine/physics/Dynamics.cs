using Jitter2;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;

namespace Kiln;

/// <summary>Simulates the loose rigid bodies against each other and the solid scenery.</summary>
sealed class Dynamics : IBroadPhaseFilter, IDisposable
{
    const float Friction = 0.6f;

    /// <summary>The scenery that the solver keeps a copy of, which each collider holds as its own.</summary>
    readonly HashSet<Collider> _scenery = [];
    readonly List<Collider> _changed = [];
    readonly LayerMatrix _layers;
    readonly World _world;
    bool _hasSupportChanged;

    /// <summary>Whether every collider is still to be taken in, as on the first step.</summary>
    bool _isAllDue = true;

    public Dynamics(LayerMatrix layers)
    {
        _layers = layers;
        _world = new World { SolveMode = SolveMode.Deterministic };
        WarmUp();
        _world.BroadPhaseFilter = this;
    }

    public List<RigidBody> Bodies { get; } = [];

    public void Step(List<Collider> colliders)
    {
        // The scenery is taken in while nothing is loose as well, or the first body to come would wait on all of it at once.
        TakeInChanges(_isAllDue ? colliders : _changed);
        _isAllDue = false;
        if (Bodies.Count == 0) return;

        bool isAnyInPlay = false;
        foreach (RigidBody body in Bodies)
        {
            if (_hasSupportChanged) body.WakeUp();
            body.BeginStep(this);
            isAnyInPlay |= body.IsInPlay;
        }

        // Bodies that all sleep would not move, and the solver's step costs nearly as much without them as with them.
        _hasSupportChanged = false;
        if (isAnyInPlay) _world.Step(Time.PhysicsStep, multiThread: false);
        foreach (RigidBody body in Bodies) body.EndStep(this);
    }

    public SimulatedShape CreateShape(bool isStatic)
    {
        var body = _world.CreateRigidBody();
        body.MotionType = isStatic ? MotionType.Static : MotionType.Dynamic;
        body.EnableCcd = !isStatic;
        body.AffectedByGravity = false;
        body.Damping = (0, 0);
        body.Friction = Friction;
        return new SimulatedShape(body);
    }

    /// <summary>
    /// Puts a body back that the last step has carried into or through the scenery, which a very fast one can slip.
    /// </summary>
    public void StopAtScenery(SimulatedShape shape, Vector3 from)
    {
        Vector3 motion = (Vector3)shape.Body.Position - from;
        if (shape.Collider is not { } moved || motion.Length() < moved.Volume.Thickness / 4) return;

        var ray = new Ray(from, motion);
        foreach (Collider scenery in _scenery)
        {
            if (!_layers.Meet(moved, scenery) || !scenery.IsHitBy(ray, motion.Length(), out RayHit hit)) continue;
            Vector3 velocity = shape.Body.Velocity;
            shape.Body.Position = from;
            shape.Body.Velocity = velocity - hit.Normal * MathF.Min(0, Vector3.Dot(velocity, hit.Normal));
        }
    }

    /// <summary>Notes a collider that the solver keeps a copy of, or may have to, as changed.</summary>
    public void NoteChange(Collider collider)
    {
        if (collider.IsMirrorDue) return;
        collider.IsMirrorDue = true;
        _changed.Add(collider);
    }

    public void Forget(Collider collider)
    {
        if (collider.Simulated is not { } shape) return;
        _scenery.Remove(collider);
        collider.Simulated = null;
        Remove(shape);
    }

    public void Remove(SimulatedShape shape)
    {
        _world.Remove(shape.Body);
        _hasSupportChanged = true;
    }

    public bool Filter(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB) =>
        _layers.Meet(ColliderOf(proxyA), ColliderOf(proxyB));

    public void Dispose() => _world.Dispose();

    static Collider ColliderOf(IDynamicTreeProxy proxy) =>
        ((SimulatedShape)((RigidBodyShape)proxy).RigidBody!.Tag!).Collider!;

    /// <summary>Has the solver compiled while the scene loads; left to the first body in play, that is a visible stall.</summary>
    void WarmUp()
    {
        SimulatedShape floor = CreateShape(isStatic: true), crate = CreateShape(isStatic: false);
        floor.Body.AddShape(new BoxShape(1), MassInertiaUpdateMode.Preserve);
        crate.Body.AddShape(new BoxShape(1), MassInertiaUpdateMode.Preserve);
        crate.Body.Position = Vector3.Up * 1.2f;
        crate.Body.Velocity = Vector3.Down * 30;
        for (int i = 0; i < 3; i++) _world.Step(Time.PhysicsStep, multiThread: false);
        Remove(crate);
        Remove(floor);
    }

    /// <summary>Brings the solver's copies of the scenery up to date from some colliders, those in a world.</summary>
    void TakeInChanges(List<Collider> colliders)
    {
        foreach (Collider collider in colliders)
        {
            if (collider.World is not null) Mirror(collider);
        }

        foreach (Collider collider in _changed) collider.IsMirrorDue = false;
        _changed.Clear();
    }

    void Mirror(Collider collider)
    {
        if (collider.IsTrigger || !collider.IsScenery)
        {
            Forget(collider);
            return;
        }

        if (collider.Simulated is not { } shape)
        {
            _scenery.Add(collider);
            collider.Simulated = shape = CreateShape(isStatic: true);
        }

        if (shape.Placed == collider.Volume) return;
        _hasSupportChanged = true;
        shape.Place(collider.Volume);
        shape.Fit(collider, collider.Volume);
    }
}
