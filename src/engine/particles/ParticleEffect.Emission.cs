/*
 * Decides in each step which particles an effect gains. Emit compares the time and distance played
 * before the step with those after it, and gives each emitter its burst and its steady flow for
 * that stretch. Both go through EmitOne, which draws the random values and adds the particle. Play
 * resets the shared counters, and Emit stops the effect after its last emitter.
 */
namespace Kiln;

public sealed partial class ParticleEffect
{
    /// <summary>The seconds since the start; none before the first step.</summary>
    float? _played;
    float _travelled;
    Vector3? _lastOrigin;

    /// <summary>The effects' own chance, so that what is shown never changes what happens.</summary>
    Random Dice => field ??= Engine.Service<EffectDice>().Random;

    void Emit(float seconds, in Stage stage)
    {
        Vector3 origin = stage.Origin;
        Vector3 lastOrigin = _lastOrigin ?? origin;
        // The first step lands on time 0 whatever its length, and the -1 before it lets an emitter
        // without delay pass its start and burst once.
        float before = _played ?? -1, now = _played + seconds ?? 0;
        float travelled = _travelled + Vector3.Distance(lastOrigin, origin);

        foreach (ParticleEmitter emitter in Settings?.Emitters ?? [])
        {
            float from = before - emitter.Delay, to = now - emitter.Delay;
            if (to < 0 || from >= emitter.Duration) continue;

            if (from < 0) EmitBurst(emitter, stage);
            // Subtracting running totals carries fractions over: at a rate of 10, going from 0.08
            // to 0.12 seconds takes the total from 0 to 1.
            int first = Due(emitter, from, _travelled), count = Due(emitter, to, travelled) - first;
            for (int i = 0; i < count; i++)
            {
                Vector3 onTheWay = Vector3.Lerp(lastOrigin, origin, (i + 1f) / count);
                EmitOne(emitter, stage with { Origin = onTheWay }, first + i, Dice.NextSingle());
            }
        }

        (_played, _travelled, _lastOrigin) = (now, travelled, origin);
        if (now >= (Settings?.Duration ?? 0)) Stop();
    }

    static int Due(ParticleEmitter emitter, float seconds, float distance) =>
        (int)(emitter.Rate * Math.Clamp(seconds, 0, emitter.Duration) + emitter.RateOverDistance * distance);

    void EmitBurst(ParticleEmitter emitter, in Stage stage)
    {
        const float Unevenness = 0.5f;
        float start = Dice.NextSingle();
        // Each particle strays over at most half of its own slot, so neighbours stay apart; the
        // random start turns the whole fan.
        for (int i = 0; i < emitter.Burst; i++)
            EmitOne(emitter, stage, i, (start + (i + Unevenness * Dice.NextSingle()) / emitter.Burst) % 1);
    }

    void EmitOne(ParticleEmitter emitter, in Stage stage, int number, float shareOfFan)
    {
        // Particles refused here still count in Due, so they are not made up later.
        if (_count >= Settings!.MostParticles) return;

        Vector3 direction = emitter.Spread == ParticleSpread.AroundUp
            ? Quaternion.Euler(-Pick(emitter.Angle), shareOfFan * 360, 0) * Vector3.Forward
            : stage.View * Quaternion.Euler(0, 0, emitter.Angle.At(shareOfFan)) * Vector3.Right;
        Vector3 origin = emitter.StartsOnGround ? stage.Origin.Flat : stage.Origin;
        // On a canvas the unit is the rectangle's size, so an offset of 0.5 is half its width.
        Vector3 offset = (emitter.Offset + emitter.Area * PickInUnitBox()) * stage.OffsetUnit;
        Color color = emitter.Colors[number % emitter.Colors.Length];
        float lifetime = Pick(emitter.Lifetime);

        Add(new Particle
        {
            Emitter = emitter,
            Position = origin + offset + direction * (Pick(emitter.Radius) * stage.Scale),
            Velocity = direction * (Pick(emitter.Speed) * stage.Scale),
            Color = emitter.TakesStartColor ? color * StartColor : color,
            Size = Pick(emitter.Size) * stage.Scale,
            StartLifetime = lifetime,
            RemainingLifetime = lifetime,
            Axis = PickInUnitBox().Normalized,
            Turn = Pick(emitter.Turn),
            Spin = Pick(emitter.Spin) * Maths.Sign(Dice.NextSingle() - 0.5f),
        });
    }

    float Pick(Interval interval) => interval.At(Dice.NextSingle());

    /// <summary>
    /// Centred on zero, so Area is the box's full size.
    /// </summary>
    Vector3 PickInUnitBox() => new Vector3(Dice.NextSingle(), Dice.NextSingle(), Dice.NextSingle()) - new Vector3(0.5f);

    sealed class EffectDice
    {
        public Random Random { get; } = new(Engine.Current.Options.Seed);
    }
}
