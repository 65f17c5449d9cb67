namespace Kiln;

/// <summary>How a voice sounds for now; the gain is that of the left and of the right ear.</summary>
readonly record struct VoiceSound(Vector2 Gain, float Pitch, bool Loops);

/// <summary>Names one sound of a voice, and goes stale when the voice moves on to another.</summary>
readonly record struct VoiceHandle(Voice? Voice, int Serial)
{
    public Voice? Current => Voice?.Serial == Serial ? Voice : null;
}

/// <summary>One clip on its way through the <see cref="VoiceMixer"/>. Its gain glides, since a jump would click.</summary>
sealed class Voice
{
    const float GlideSeconds = 0.012f;
    const float LongestGainStep = VoiceMixer.BlockFrames / (GlideSeconds * VoiceMixer.SampleRate);

    double _sample;
    Vector2 _gain;
    float _share;
    bool _isStopping;

    /// <summary>What the voice plays; null while it is free.</summary>
    public AudioClip? Clip { get; private set; }

    public int Serial { get; private set; }

    public VoiceSound Sound { get; set; }

    public VoiceHandle Start(AudioClip clip, float seconds, VoiceSound sound, float share)
    {
        (Clip, Sound, _share, _isStopping) = (clip, sound, share, false);
        _sample = (double)seconds * clip.SampleRate;
        _gain = seconds > 0 ? Vector2.Zero : sound.Gain * share;
        return new VoiceHandle(this, ++Serial);
    }

    public void Stop() => _isStopping = true;

    public bool HasJustBegun(AudioClip clip, float seconds) =>
        Clip == clip && !_isStopping && !Sound.Loops && _sample < seconds * clip.SampleRate;

    public void AddTo(Span<Vector2> block)
    {
        if (Clip is null) return;

        ReadOnlySpan<float> samples = Clip.Samples;
        bool loops = Sound.Loops;
        double stride = (double)Sound.Pitch * Clip.SampleRate / VoiceMixer.SampleRate;
        Vector2 wanted = _isStopping ? Vector2.Zero : Sound.Gain * _share;
        Vector2 change = Vector2.Clamp(wanted - _gain, new Vector2(-LongestGainStep), new Vector2(LongestGainStep));
        Vector2 gain = _gain, slope = change / block.Length;

        for (int i = 0; i < block.Length; i++, _sample += stride, gain += slope)
        {
            if (_sample >= samples.Length)
            {
                if (!loops) break;
                _sample %= samples.Length;
            }

            int index = (int)_sample;
            float next = index + 1 < samples.Length ? samples[index + 1] : loops ? samples[0] : 0;
            block[i] += gain * (samples[index] + (next - samples[index]) * (float)(_sample - index));
        }

        _gain += change;
        if ((_isStopping && _gain == Vector2.Zero) || (!loops && _sample >= samples.Length)) Clip = null;
    }
}
