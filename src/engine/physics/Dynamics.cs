using Jitter2;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;

namespace Kiln;

/// <summary>Simulates the loose rigid bodies against each other and the solid scenery. It costs nothing while there are none.</summary>
sealed class Dynamics(LayerMatrix layers) : IBroadPhaseFilter, IDisposable
{
    const float Friction = 0.6f;

    readonly Dictionary<Collider, SimulatedShape> _scenery = [];
    World? _world;
    bool _hasSupportChanged;

    public List<RigidBody> Bodies { get; } = [];

    public void Step(List<Collider> colliders)
    {
        if (Bodies.Count == 0) return;
        _world ??= CreateWorld();

        foreach (Collider collider in colliders) Mirror(collider);
        foreach (RigidBody body in Bodies)
        {
            if (_hasSupportChanged) body.WakeUp();
            body.BeginStep(this);
        }

        _hasSupportChanged = false;
        _world.Step(Time.PhysicsStep, multiThread: false);
        foreach (RigidBody body in Bodies) body.EndStep(this);
    }

    public SimulatedShape CreateShape(bool isStatic)
    {
        var body = _world!.CreateRigidBody();
        body.MotionType = isStatic ? MotionType.Static : MotionType.Dynamic;
        body.EnableCcd = !isStatic;
        body.AffectedByGravity = false;
        body.Damping = (0, 0);
        body.Friction = Friction;
        return new SimulatedShape(body);
    }

    /// <summary>Puts a body back that the last step has carried into or through the scenery, which a very fast one can slip.</summary>
    public void StopAtScenery(SimulatedShape shape, Vector3 from)
    {
        Vector3 motion = (Vector3)shape.Body.Position - from;
        if (shape.Collider is not { } moved || motion.Length() < moved.Volume.Thickness / 4) return;

        var ray = new Ray(from, motion);
        foreach (Collider scenery in _scenery.Keys)
        {
            if (!layers.Meet(moved, scenery) || !scenery.IsHitBy(ray, motion.Length(), out RayHit hit)) continue;
            Vector3 velocity = shape.Body.Velocity;
            shape.Body.Position = from;
            shape.Body.Velocity = velocity - hit.Normal * MathF.Min(0, Vector3.Dot(velocity, hit.Normal));
        }
    }

    public void Forget(Collider collider)
    {
        if (_scenery.Remove(collider, out SimulatedShape? shape)) Remove(shape);
    }

    public void Remove(SimulatedShape shape)
    {
        _world!.Remove(shape.Body);
        _hasSupportChanged = true;
    }

    public bool Filter(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB) => layers.Meet(ColliderOf(proxyA), ColliderOf(proxyB));

    public void Dispose() => _world?.Dispose();

    static Collider ColliderOf(IDynamicTreeProxy proxy) => ((SimulatedShape)((RigidBodyShape)proxy).RigidBody!.Tag!).Collider!;

    World CreateWorld() => new() { SolveMode = SolveMode.Deterministic, BroadPhaseFilter = this };

    void Mirror(Collider collider)
    {
        if (collider.IsTrigger || !collider.IsScenery)
        {
            Forget(collider);
            return;
        }

        if (!_scenery.TryGetValue(collider, out SimulatedShape? shape)) _scenery.Add(collider, shape = CreateShape(isStatic: true));
        if (shape.Placed == collider.Volume) return;
        _hasSupportChanged = true;
        shape.Place(collider.Volume);
        shape.Fit(collider, collider.Volume);
    }
}
