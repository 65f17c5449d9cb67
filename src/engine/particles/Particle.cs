/*
 * Moves one particle by a frame's time and works out how it is drawn. The effect calls Advance,
 * drops the particle once RemainingLifetime is no longer above 0, then reads Placement and
 * ShownColor. These all read Emitter, so it must be set first.
 */
namespace Kiln;

/// <summary>
/// One live particle. Its emitter's changes over life apply on top of <see cref="Size"/> and <see cref="Color"/>.
/// </summary>
public struct Particle
{
    static readonly Quaternion StandUp = Quaternion.Euler(-90, 0, 0);

    public Vector3 Position;
    public Vector3 Velocity;
    public Color Color;
    public float Size;
    public float StartLifetime;
    public float RemainingLifetime;

    internal ParticleEmitter Emitter;
    internal Vector3 Axis;
    internal float Turn;
    internal float Spin;

    internal readonly float ShownSize => Size * (Emitter.SizeOverLife?.Evaluate(Age) ?? 1);

    internal readonly Color ShownColor =>
        Color * Color.Lerp(Color.White, Emitter.EndTint, Age) * new Color(1, 1, 1, Emitter.AlphaOverLife?.Evaluate(Age) ?? 1);

    /// <summary>
    /// Rises from 0 to 1: with 0.5 of 2 seconds left, it is 0.75.
    /// </summary>
    readonly float Age => Maths.InverseLerp(StartLifetime, 0, RemainingLifetime);

    /// <summary>Follows the exact path under gravity and drag, so that an effect has one shape at every frame rate.</summary>
    internal void Advance(float seconds, float scale)
    {
        RemainingLifetime -= seconds;
        Turn += Spin * seconds;

        Vector3 pull = Vector3.Down * (Emitter.Gravity * scale);
        if (Emitter.Drag > 0)
        {
            // The velocity at which drag cancels the pull. The gap to it shrinks exponentially, so
            // two half steps end where one whole step does.
            Vector3 terminal = pull / Emitter.Drag;
            float kept = MathF.Exp(-Emitter.Drag * seconds);
            Position += terminal * seconds + (Velocity - terminal) * ((1 - kept) / Emitter.Drag);
            Velocity = terminal + (Velocity - terminal) * kept;
        }
        else
        {
            // Needs the velocity from before the step: from rest, a pull of 10 over 1 second moves
            // it 5.
            Position += (Velocity + pull * (seconds / 2)) * seconds;
            Velocity += pull * seconds;
        }

        if (Emitter.Bounce is { } bounce) MeetGround(bounce);
    }

    /// <summary>Takes the mesh to where the particle is shown to a camera that is turned as given.</summary>
    internal readonly Matrix4x4 Placement(Quaternion view)
    {
        Quaternion rotation = Emitter.Facing switch
        {
            ParticleFacing.Billboard => view * Upright(Turn),
            ParticleFacing.Streak => view * Upright(Heading(Quaternion.Conjugate(view) * Velocity)),
            ParticleFacing.Flat => Quaternion.Euler(0, Turn, 0),
            _ => Quaternion.CreateFromAxisAngle(Axis, Turn * Maths.DegToRad),
        };
        Matrix4x4 matrix = Matrix4x4.CreateScale(Emitter.Proportions * ShownSize) * Matrix4x4.CreateFromQuaternion(rotation);
        matrix.Translation = Position + view * Vector3.Back * Emitter.Nearer;
        return matrix;
    }

    /// <summary>
    /// StandUp acts first and raises the level mesh's tip from +z to up; the roll then turns it
    /// within the picture.
    /// </summary>
    static Quaternion Upright(float roll) => Quaternion.CreateFromAxisAngle(Vector3.Forward, roll * Maths.DegToRad) * StandUp;

    static float Heading(Vector3 seen) => MathF.Atan2(-seen.X, seen.Y) * Maths.RadToDeg;

    void MeetGround(float bounce)
    {
        const float RestingShare = 0.3f;
        const float Grip = 0.5f;
        // A rising particle is left alone, or it would be turned down again. At size 1 and bounce
        // 0.5, a falling velocity of (4, -6, 0) becomes (2, 3, 0).
        if (Position.Y >= Size * RestingShare || Velocity.Y >= 0) return;

        Position.Y = Size * RestingShare;
        Velocity *= new Vector3(Grip, -bounce, Grip);
        Spin *= Grip;
    }
}
