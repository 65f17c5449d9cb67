namespace Kiln;

/// <summary>
/// An upright capsule that is moved by code and slides along what is in its way; it wades through loose rigid bodies.
/// Writing its transform teleports it.
/// </summary>
public sealed class CharacterController : CapsuleCollider
{
    /// <summary>The gap that it keeps to everything, and so the height at which it rests above the ground.</summary>
    public const float Skin = 0.05f;

    const float Slack = 1e-4f;
    const float SteepestFloor = 0.7f;
    const float LongestMove = 100;
    const float ShortestStride = 0.01f;
    const int MostPushes = 8;

    readonly List<Collider> _nearby = [];
    SmoothedPose _smoothed = null!;

    /// <summary>Whether the last move ended on a floor.</summary>
    public bool IsGrounded { get; private set; }

    /// <summary>How fast the last move really was.</summary>
    public Vector3 Velocity { get; private set; }

    public void Move(Vector3 motion)
    {
        if (!IsRunning || !motion.AllFinite) return;
        motion = motion.ClampLength(LongestMove);
        _smoothed.Restore();
        Refresh();
        FindNearby(motion);

        // Strides shorter than the radius cannot carry the capsule's axis across even the thinnest wall.
        float stride = MathF.Max(Volume.Rounding / 3, ShortestStride);
        int strides = Math.Max(1, Maths.CeilToInt(motion.Length() / stride));
        Volume capsule = Volume;
        for (int i = 0; i < strides; i++) capsule = Stride(capsule, motion / strides, stride);

        Vector3 moved = capsule.Center - Volume.Center;
        if (moved.Length() < Slack) moved = Vector3.Zero;
        else Transform.Position += moved;
        Velocity = Time.Delta > 0 ? moved / Time.Delta : Vector3.Zero;
        _smoothed.NoteMove(isSmoothed: Engine.Current.Time.IsInPhysicsStep);
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        Engine.Service<PhysicsWorld>().Smoothed.Add(_smoothed = new SmoothedPose(Transform));
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        Engine.Service<PhysicsWorld>().Smoothed.Remove(_smoothed);
    }

    private protected override Volume Shape(Vector3 center, Quaternion rotation, Vector3 scale) =>
        base.Shape(center, Quaternion.Identity, scale);

    static Volume Shifted(in Volume capsule, Vector3 shift) => capsule with { Center = capsule.Center + shift };

    void FindNearby(Vector3 motion)
    {
        PhysicsWorld world = Engine.Service<PhysicsWorld>();
        Bounds reach = VolumeBounds.Expanded(motion.Length() + Volume.Rounding + Skin);
        _nearby.Clear();
        foreach (Collider other in world.Colliders)
        {
            if (other.IsTrigger || !world.Layers.Meet(this, other)) continue;
            other.Refresh();
            bool blocks = other.Carrier != this && other.Carrier is not RigidBody { IsKinematic: false };
            if (blocks && other.VolumeBounds.Overlaps(reach)) _nearby.Add(other);
        }
    }

    /// <summary>
    /// Takes one stride. Scenery has the last word, so that nothing that walks can shove the capsule through it.
    /// </summary>
    Volume Stride(in Volume from, Vector3 motion, float longestShove)
    {
        Volume to = Shifted(from, motion);
        float depth = DeepestOverlap(to, amongScenery: false, out Vector3 away);
        to = Shifted(to, away.Flat.Normalized * MathF.Min(depth, longestShove));

        IsGrounded = false;
        for (int i = 0; i < MostPushes; i++)
        {
            depth = DeepestOverlap(to, amongScenery: true, out away);
            if (depth <= Slack) return to;

            IsGrounded |= away.Y >= SteepestFloor;
            to = Shifted(to, PushOut(away, depth, isRising: motion.Y > 0));
        }

        bool isWedgedDeeper = depth > Skin / 2 && depth > DeepestOverlap(from, amongScenery: true, out _);
        return isWedgedDeeper ? from : to;
    }

    /// <summary>
    /// Floors push straight up and walls level, so that the capsule neither creeps down the one nor climbs the other.
    /// </summary>
    static Vector3 PushOut(Vector3 away, float depth, bool isRising) => away.Y switch
    {
        >= SteepestFloor => Vector3.Up * (depth / away.Y),
        > -SteepestFloor => away.Flat * (depth / away.Flat.LengthSquared()),
        _ => isRising ? away * depth : Vector3.Up * depth,
    };

    float DeepestOverlap(in Volume capsule, bool amongScenery, out Vector3 away)
    {
        float deepest = 0;
        away = Vector3.Zero;
        foreach (Collider other in _nearby)
        {
            if (other.IsScenery != amongScenery) continue;
            float depth = Skin - capsule.GapTo(other.Volume, out Vector3 direction);
            if (depth > deepest) (deepest, away) = (depth, direction);
        }

        return deepest;
    }
}
