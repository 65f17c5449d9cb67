namespace Kiln;

/// <summary>
/// Shows the <see cref="ParticleEffect"/> of its object on a canvas. The particles then move in the object's own space, and
/// their emitters' offsets and areas are shares of its rectangle, counted from the middle.
/// </summary>
public sealed class ParticleGraphic : Graphic
{
    /// <summary>How narrow a tumbling particle gets when it is seen edge-on.</summary>
    const float EdgeOn = 0.15f;

    protected internal override void Draw(CanvasDrawList list)
    {
        if (Get<ParticleEffect>() is not { } effect) return;

        (Matrix4x4 toScreen, Color tint) = (list.Matrix, list.Tint * Color);
        foreach (ref readonly Particle particle in effect.LiveParticles)
        {
            if (particle.Emitter.Box is not { } box) continue;

            float turn = particle.Turn * Maths.DegToRad;
            float openness = particle.Emitter.Facing == ParticleFacing.Tumbling ? Openness(turn, particle.Axis) : 1;
            Vector2 size = 2 * particle.ShownSize * particle.Emitter.Proportions.XY * new Vector2(1, openness);

            list.Matrix =
                Matrix4x4.CreateRotationZ(turn) * Matrix4x4.CreateTranslation(particle.Position with { Z = 0 }) * toScreen;
            list.Tint = tint * particle.ShownColor;
            list.AddBox(new Rect(-size / 2, size), box);
        }
    }

    static float Openness(float turn, Vector3 axis) => float.Lerp(EdgeOn, 1, MathF.Abs(MathF.Cos(turn * (2 + axis.X))));
}
