/*
 * Ties one solver body to the collider it stands for. Fit rebuilds the solver's shape only when
 * the collider or its size has changed, StandsAt compares the body's pose with the collider's, and
 * Place moves the body there. The body's Tag leads back to this object.
 */
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;

namespace Kiln;

/// <summary>A collider's stand-in in the simulation.</summary>
sealed class SimulatedShape
{
    const float SmallestMeasure = 0.01f;

    // What comes back through a transform carries rounding noise.
    const float Tolerance = 1e-3f, AngleTolerance = 0.5f;

    Volume _fitted;

    public SimulatedShape(Jitter2.Dynamics.RigidBody body)
    {
        Body = body;
        body.Tag = this;
    }

    public Jitter2.Dynamics.RigidBody Body { get; }

    public Collider? Collider { get; private set; }

    public Volume Placed { get; private set; }

    public float Inertia { get; set; }

    public bool IsTouching => Body.Contacts.Count > 0;

    /// <summary>Takes on a collider's size, or no shape at all, and says whether that was a change.</summary>
    public bool Fit(Collider? collider, in Volume volume)
    {
        // Measured against the size last built, not last seen, so slow growth adds up until it
        // passes the tolerance.
        float change = Vector3.Distance(volume.HalfCore, _fitted.HalfCore) + MathF.Abs(volume.Rounding - _fitted.Rounding);
        if (collider == Collider && change < Tolerance) return false;

        (Collider, _fitted) = (collider, volume);
        // Preserve leaves the mass and inertia alone; RigidBody.Accelerate sets them, and only
        // when the inertia differs.
        Body.ClearShapes(MassInertiaUpdateMode.Preserve);
        if (collider is not null) Body.AddShape(ShapeOf(volume), MassInertiaUpdateMode.Preserve);
        return true;
    }

    public bool StandsAt(in Volume volume) =>
        Vector3.Distance(Body.Position, volume.Center) < Tolerance
        && Quaternion.Angle(Body.Orientation, volume.Rotation) < AngleTolerance;

    public void Place(in Volume volume)
    {
        Placed = volume;
        Body.Position = volume.Center;
        Body.Orientation = volume.Rotation;
    }

    /// <summary>
    /// Without rounding it is a box, even when flat. A half core of (0, 0.5, 0) with a rounding of
    /// 0.3 gives a capsule of radius 0.3 and length 1.
    /// </summary>
    static RigidBodyShape ShapeOf(in Volume volume) =>
        volume.Rounding == 0 ? new BoxShape(Vector3.Max(2 * volume.HalfCore, new Vector3(SmallestMeasure)))
        : volume.HalfCore.Y == 0 ? new SphereShape(MathF.Max(volume.Rounding, SmallestMeasure))
        : new CapsuleShape(MathF.Max(volume.Rounding, SmallestMeasure), 2 * volume.HalfCore.Y);
}
