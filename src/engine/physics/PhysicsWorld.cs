/*
 * Schedules the work of physics around each step and shares one layer matrix between the solver
 * and the contact search. Enabled colliders enter the list and leave it when disabled. Each step
 * refreshes their volumes, moves the bodies, then reports contacts; smoothed poses are prepared
 * before it and blended afterwards.
 */
namespace Kiln;

/// <summary>Keeps the running colliders, and takes them through each physics step.</summary>
sealed class PhysicsWorld : IDisposable
{
    readonly ContactTracker _contacts;
    int _serials;

    public PhysicsWorld()
    {
        Dynamics = new Dynamics(Layers);
        _contacts = new ContactTracker(Layers);
        Engine.Current.Schedule(FramePhase.BeforePhysicsStep, BeginStep);
        Engine.Current.Schedule(FramePhase.PhysicsStep, Step);
        Engine.Current.Schedule(FramePhase.AfterPhysics, ShowBetweenSteps);

        // New scenery is measured before the tweens of its first frame can stretch it.
        Engine.Current.Schedule(FramePhase.Agents, RefreshColliders);
    }

    public LayerMatrix Layers { get; } = new();

    public Dynamics Dynamics { get; }

    public List<Collider> Colliders { get; } = [];

    public List<SmoothedPose> Smoothed { get; } = [];

    public void Add(Collider collider)
    {
        // Zero means not yet numbered, so a collider that is disabled and enabled again keeps its
        // place in the contact order.
        if (collider.Serial == 0) collider.Serial = ++_serials;
        Colliders.Add(collider);
        collider.World = this;
    }

    public void Remove(Collider collider)
    {
        Colliders.Remove(collider);
        // A change still queued for the solver is skipped once this is null.
        collider.World = null;
        Dynamics.Forget(collider);
    }

    public void Dispose() => Dynamics.Dispose();

    void BeginStep()
    {
        foreach (SmoothedPose pose in Smoothed) pose.BeginStep();
    }

    void Step()
    {
        // Comes first, as the solver and the contact search both read the volumes and changes
        // noted here.
        RefreshColliders();
        Dynamics.Step(Colliders);
        _contacts.Step(Colliders);
    }

    void ShowBetweenSteps()
    {
        foreach (SmoothedPose pose in Smoothed) pose.Show(Time.PhysicsBlend);
    }

    void RefreshColliders()
    {
        foreach (Collider collider in Colliders) collider.Refresh();
    }
}
