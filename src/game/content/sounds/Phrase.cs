namespace TuvIsland.Content;

/// <summary>A short sound, written as notes and puffs of air. Each swells from silence and returns to it.</summary>
sealed class Phrase
{
    const int SampleRate = 24000;
    const float Peak = 0.5f;
    const float PuffAttack = 0.006f;
    const float PuffDamping = 3;

    // The air is the same in every run, and takes nothing from the game's own chance.
    readonly Random _air = new(1);
    float[] _samples = [];

    /// <summary>Adds a note, which may slide to another pitch.</summary>
    public Phrase Note(Instrument instrument, float pitch, float seconds, float at = 0, float level = 1, float? slideTo = null)
    {
        Span<float> span = Reserve(at, seconds);
        float slide = StepFactor((slideTo ?? pitch) / pitch, span.Length);
        foreach (Overtone overtone in instrument.Overtones)
        {
            var envelope = new Envelope(level * overtone.Level, instrument.Attack, overtone.Damping, span.Length);
            double phase = 0, step = Math.Tau * pitch * overtone.Ratio / SampleRate;
            for (int i = 0; i < span.Length; i++, phase += step, step *= slide)
                span[i] += (float)Math.Sin(phase) * envelope.Next();
        }

        return this;
    }

    /// <summary>Adds notes one after another, each ringing on under the next.</summary>
    public Phrase Run(Instrument instrument, float[] pitches, float every, float seconds, float at = 0, float level = 1)
    {
        for (int i = 0; i < pitches.Length; i++) Note(instrument, pitches[i], seconds, at + i * every, level);
        return this;
    }

    /// <summary>Adds a puff of noise, through a band that sweeps from one pitch to another.</summary>
    public Phrase Puff(float from, float to, float seconds, float at = 0, float level = 1)
    {
        Span<float> span = Reserve(at, seconds);
        var envelope = new Envelope(level, PuffAttack, PuffDamping, span.Length);
        float tuning = MathF.Tau * from / SampleRate, sweep = StepFactor(to / from, span.Length);
        float low = 0, band = 0, softened = 0;
        for (int i = 0; i < span.Length; i++, tuning *= sweep)
        {
            low += tuning * band;
            band += tuning * (_air.NextSingle() * 2 - 1 - low - band / 2);
            softened += (band - softened) * tuning / (1 + tuning);

            // A higher band is wider and lets more through; this evens that out.
            span[i] += softened / MathF.Sqrt(tuning) * envelope.Next();
        }

        return this;
    }

    /// <summary>The finished clip. All have the same peak, which leaves their balance to the sound groups.</summary>
    public AudioClip ToClip(string name)
    {
        float loudest = MathF.Max(_samples.Max(), -_samples.Min());
        for (int i = 0; i < _samples.Length; i++) _samples[i] *= Peak / loudest;
        return new AudioClip(_samples, SampleRate) { Name = name };
    }

    static float StepFactor(float wholeFactor, int steps) => MathF.Pow(wholeFactor, 1f / steps);

    Span<float> Reserve(float at, float seconds)
    {
        int start = (int)(at * SampleRate), length = (int)(seconds * SampleRate);
        if (start + length > _samples.Length) Array.Resize(ref _samples, start + length);
        return _samples.AsSpan(start, length);
    }

    /// <summary>Swells, dies away, and is eased to nothing over the last third.</summary>
    struct Envelope(float level, float attackSeconds, float damping, int length)
    {
        readonly float _decay = MathF.Exp(-damping / length);
        readonly float _attack = attackSeconds * SampleRate;
        readonly float _release = length / 3f;
        int _index;

        public float Next()
        {
            float edge = _index < _attack ? _index / _attack : (length - 1 - _index) / _release;
            _index++;
            level *= _decay;
            return edge < 1 ? level * edge * edge * (3 - 2 * edge) : level;
        }
    }
}
