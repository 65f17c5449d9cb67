namespace Kiln;

public sealed partial class ParticleEffect
{
    /// <summary>The seconds since the start; none before the first step.</summary>
    float? _played;
    float _travelled;
    Vector3? _lastOrigin;

    static Quaternion View => Camera.Main?.Transform.Rotation ?? Quaternion.Identity;

    /// <summary>The effects' own chance, so that what is shown never changes what happens.</summary>
    Random Dice => field ??= Engine.Service<EffectDice>().Random;

    void Emit(float seconds, float scale)
    {
        Vector3 origin = Transform.Position;
        Vector3 lastOrigin = _lastOrigin ?? origin;
        float before = _played ?? -1, now = _played + seconds ?? 0;
        float travelled = _travelled + Vector3.Distance(lastOrigin, origin);

        foreach (ParticleEmitter emitter in Settings?.Emitters ?? [])
        {
            float from = before - emitter.Delay, to = now - emitter.Delay;
            if (to < 0 || from >= emitter.Duration) continue;

            if (from < 0) EmitBurst(emitter, origin, scale);
            int first = Due(emitter, from, _travelled), count = Due(emitter, to, travelled) - first;
            for (int i = 0; i < count; i++)
                EmitOne(emitter, Vector3.Lerp(lastOrigin, origin, (i + 1f) / count), scale, first + i, Dice.NextSingle());
        }

        (_played, _travelled, _lastOrigin) = (now, travelled, origin);
        if (now >= (Settings?.Duration ?? 0)) Stop();
    }

    static int Due(ParticleEmitter emitter, float seconds, float distance) =>
        (int)(emitter.Rate * Math.Clamp(seconds, 0, emitter.Duration) + emitter.RateOverDistance * distance);

    void EmitBurst(ParticleEmitter emitter, Vector3 origin, float scale)
    {
        const float Unevenness = 0.5f;
        float start = Dice.NextSingle();
        for (int i = 0; i < emitter.Burst; i++)
            EmitOne(emitter, origin, scale, i, (start + (i + Unevenness * Dice.NextSingle()) / emitter.Burst) % 1);
    }

    void EmitOne(ParticleEmitter emitter, Vector3 origin, float scale, int number, float shareOfFan)
    {
        if (_count >= Settings!.MostParticles) return;

        Vector3 direction = emitter.Spread == ParticleSpread.AroundUp
            ? Quaternion.Euler(-Pick(emitter.Angle), shareOfFan * 360, 0) * Vector3.Forward
            : View * Quaternion.Euler(0, 0, emitter.Angle.At(shareOfFan)) * Vector3.Right;
        Vector3 offset = emitter.Offset + emitter.Area * PickInUnitBox() + direction * Pick(emitter.Radius);
        Color color = emitter.Colors[number % emitter.Colors.Length];
        float lifetime = Pick(emitter.Lifetime);

        Add(new Particle
        {
            Emitter = emitter,
            Position = (emitter.StartsOnGround ? origin.Flat : origin) + offset * scale,
            Velocity = direction * (Pick(emitter.Speed) * scale),
            Color = emitter.TakesStartColor ? color * StartColor : color,
            Size = Pick(emitter.Size) * scale,
            StartLifetime = lifetime,
            RemainingLifetime = lifetime,
            Axis = PickInUnitBox().Normalized,
            Turn = Pick(emitter.Turn),
            Spin = Pick(emitter.Spin) * Maths.Sign(Dice.NextSingle() - 0.5f),
        });
    }

    float Pick(Interval interval) => interval.At(Dice.NextSingle());

    Vector3 PickInUnitBox() => new Vector3(Dice.NextSingle(), Dice.NextSingle(), Dice.NextSingle()) - new Vector3(0.5f);

    sealed class EffectDice
    {
        public Random Random { get; } = new(Engine.Current.Options.Seed);
    }
}
