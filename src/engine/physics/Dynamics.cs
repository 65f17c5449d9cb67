using Jitter2;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;

namespace Kiln;

/// <summary>Simulates the loose rigid bodies against each other and the solid scenery. It costs nothing while there are none.</summary>
sealed class Dynamics(LayerMatrix layers) : IBroadPhaseFilter, IDisposable
{
    const float Friction = 0.6f;

    static readonly TimeSpan TimeToFallAsleep = TimeSpan.FromSeconds(0.25);

    readonly Dictionary<Collider, SimulatedShape> _scenery = [];
    World? _world;

    public List<RigidBody> Bodies { get; } = [];

    public void Step(List<Collider> colliders)
    {
        if (Bodies.Count == 0) return;
        _world ??= CreateWorld();

        foreach (Collider collider in colliders) Mirror(collider);
        foreach (RigidBody body in Bodies) body.BeginStep(this);
        _world.Step(Time.PhysicsStep, multiThread: false);
        foreach (RigidBody body in Bodies) body.EndStep();
    }

    public SimulatedShape CreateShape(bool isStatic)
    {
        var body = _world!.CreateRigidBody();
        body.MotionType = isStatic ? MotionType.Static : MotionType.Dynamic;
        body.EnableCcd = !isStatic;
        body.AffectedByGravity = false;
        body.Damping = (0, 0);
        body.Friction = Friction;
        body.DeactivationTime = TimeToFallAsleep;
        return new SimulatedShape(body);
    }

    public void Forget(Collider collider)
    {
        if (_scenery.Remove(collider, out SimulatedShape? shape)) shape.Remove();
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
        shape.Place(collider.Volume);
        shape.Fit(collider, collider.Volume);
    }
}
