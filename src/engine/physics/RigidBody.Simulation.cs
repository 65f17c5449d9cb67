/*
 * Carries a body between its transform and the solver around each physics step. BeginStep puts
 * back the true pose, fits and places the solver's shape, decides whether the body wakes and hands
 * over its velocities; EndStep relies on that shape and reads velocity and pose back.
 * RefreshMembership enters the body in the world's lists, or takes it out and drops its shape and
 * motion.
 */
using Jitter2.LinearMath;

namespace Kiln;

public sealed partial class RigidBody
{
    /// <summary>The drag on a body that touches something, without which a ball would roll for ever.</summary>
    const float GroundDrag = 5;

    const float SmallestGirth = 0.1f;
    const float StillSpeed = 0.2f, StillSpin = 0.4f, TimeToFallAsleep = 0.25f;

    readonly List<Collider> _colliders = [];
    SimulatedShape? _simulated;
    SmoothedPose? _smoothed;
    /// <summary>
    /// From the transform's position to the shape's centre, in the body's own axes, so that EndStep
    /// can undo it after a turn.
    /// </summary>
    Vector3 _centerOffset;
    float _stillTime;

    internal void WakeUp() => _stillTime = 0;

    /// <summary>Whether the solver has the body in play: it is awake, or has not yet come to rest in the solver.</summary>
    internal bool IsInPlay => !IsSleeping || _simulated!.Body.IsActive;

    internal void BeginStep(Dynamics dynamics)
    {
        _smoothed!.Restore();
        _simulated ??= dynamics.CreateShape(isStatic: false);
        Collider? collider = FirstSolidCollider();
        Volume volume = collider?.Volume ?? new Volume(Transform.Position, Transform.Rotation, Vector3.Zero, 0);
        // Fit must run first, as it also swaps the shape. A transform moved from outside since the
        // last step fails StandsAt and counts as placed.
        bool wasPlaced = _simulated.Fit(collider, volume) || !_simulated.StandsAt(volume);
        if (wasPlaced) _simulated.Place(volume);
        _centerOffset = Transform.InverseTransformDirection(volume.Center - Transform.Position);

        // EndStep zeroes a sleeper's velocities, so any found here were given to it since.
        bool isPushed = _force != _lastForce || _torqueImpulse != Vector3.Zero
            || Velocity != Vector3.Zero || AngularVelocity != Vector3.Zero;
        if (IsSleeping && (wasPlaced || isPushed)) WakeUp();
        if (!IsSleeping) Accelerate(_simulated.Body, MathF.Max(volume.HalfCore.Length() + volume.Rounding, SmallestGirth));
        (_lastForce, _force, _torqueImpulse) = (_force, Vector3.Zero, Vector3.Zero);
    }

    internal void EndStep(Dynamics dynamics)
    {
        // The transform still holds the pose from before the step, which gives the centre's
        // starting point, so this must precede the writes below.
        dynamics.StopAtScenery(_simulated!, from: Transform.Position + Transform.TransformDirection(_centerOffset));
        var body = _simulated!.Body;
        bool isStill = body.Velocity.Length() < StillSpeed && body.AngularVelocity.Length() < StillSpin;
        _stillTime = isStill ? _stillTime + Time.PhysicsStep : 0;
        if (IsSleeping) body.Velocity = body.AngularVelocity = JVector.Zero;
        (Velocity, AngularVelocity) = (body.Velocity, body.AngularVelocity);
        if (!body.IsActive) return;

        // The solver turns the collider, which may sit on a child. If the child stands at R * L,
        // this is the inverse of L, which takes the solver's orientation back to R.
        Quaternion shapeTurn = _simulated.Collider is { } collider && collider.Transform != Transform
            ? Quaternion.Conjugate(collider.Transform.Rotation) * Transform.Rotation
            : Quaternion.Identity;
        Transform.Rotation = (Quaternion)body.Orientation * shapeTurn;
        // The rotation has to be written first, since it turns the offset.
        Transform.Position = (Vector3)body.Position - Transform.TransformDirection(_centerOffset);
        _smoothed!.NoteMove();

        // Contacts are looked for where the step has left the body.
        foreach (Collider moved in _colliders)
        {
            if (moved.IsRunning) moved.Refresh();
        }
    }

    void Accelerate(Jitter2.Dynamics.RigidBody body, float girth)
    {
        // Small things tumble well enough as solid balls.
        float inertia = 0.4f * Mass * girth * girth;
        if (_simulated!.Inertia != inertia)
        {
            _simulated.Inertia = inertia;
            body.SetMassInertia(new JSymmetricMatrix { M11 = inertia, M22 = inertia, M33 = inertia }, Mass);
        }

        float groundDrag = _simulated.IsTouching ? GroundDrag : 0;
        Velocity *= Kept(Drag) * new Vector3(Kept(groundDrag), 1, Kept(groundDrag));
        AngularVelocity = AngularVelocity * Kept(groundDrag) + _torqueImpulse / inertia;
        body.SetActivationState(true);
        body.Velocity = Velocity + (_force / Mass + (UsesGravity ? Physics.Gravity : Vector3.Zero)) * Time.PhysicsStep;
        body.AngularVelocity = AngularVelocity;

        // Dividing keeps the share above 0 and at most 1, so drag never reverses a motion: a drag
        // of 5 over a step of 0.02 would leave 1 / 1.1, about 0.91.
        static float Kept(float drag) => 1 / (1 + drag * Time.PhysicsStep);
    }

    Collider? FirstSolidCollider()
    {
        // The list outlives the search: EndStep refreshes the colliders in it.
        _colliders.Clear();
        SceneObject.CollectInChildren(_colliders);
        foreach (Collider collider in _colliders)
        {
            if (collider.IsRunning && !collider.IsTrigger && collider.Carrier == this) return collider;
        }

        return null;
    }

    void RefreshMembership()
    {
        if (!WasCreated) return;
        foreach (Collider collider in GetAllInChildren<Collider>()) collider.Invalidate();

        PhysicsWorld world = Engine.Service<PhysicsWorld>();
        // A pose in _smoothed marks membership. Leaving before entering again keeps the body from
        // being listed twice.
        if (_smoothed is not null)
        {
            world.Smoothed.Remove(_smoothed);
            world.Dynamics.Bodies.Remove(this);
            if (_simulated is not null) world.Dynamics.Remove(_simulated);
            (_smoothed, _simulated, _stillTime) = (null, null, 0);
            Velocity = AngularVelocity = _force = _torqueImpulse = Vector3.Zero;
        }

        if (!IsRunning || IsKinematic) return;
        world.Smoothed.Add(_smoothed = new SmoothedPose(Transform));
        world.Dynamics.Bodies.Add(this);
    }
}
