namespace Kiln;

/// <summary>
/// Turns the playing sources into one stereo stream. A host that has an audio device provides one to the engine and reads it
/// from the device's own thread, so the sound does not depend on the frame rate.
/// </summary>
public sealed class VoiceMixer
{
    public const int SampleRate = 48000;

    /// <summary>No sample of the stream is louder than this, however much is playing.</summary>
    public const float Ceiling = 0.7f;

    internal const int BlockFrames = 128;

    const int VoiceCount = 128;

    /// <summary>Starts of one clip that lie closer together than this are heard as one sound.</summary>
    const float UnisonSeconds = 0.03f;

    readonly Voice[] _voices = [.. Enumerable.Range(0, VoiceCount).Select(_ => new Voice())];
    readonly Vector2[] _block = new Vector2[BlockFrames];
    readonly Limiter _limiter = new();
    readonly Lock _gate = new();
    int _framesRead = BlockFrames;

    /// <summary>Fills a buffer with the stream's next frames, each left and right. One thread at a time may read.</summary>
    public void Read(Span<Vector2> frames)
    {
        for (int i = 0; i < frames.Length; i++)
        {
            if (_framesRead == BlockFrames) MixBlock();
            frames[i] = _block[_framesRead++];
        }
    }

    /// <summary>Starts a clip some seconds in. When every voice is busy, it goes unheard.</summary>
    internal VoiceHandle Start(AudioClip clip, float seconds, VoiceSound sound)
    {
        lock (_gate)
        {
            Voice? free = null;
            int inUnison = 1;
            foreach (Voice voice in _voices)
            {
                if (voice.Clip is null) free ??= voice;
                else if (!sound.Loops && voice.HasJustBegun(clip, UnisonSeconds)) inUnison++;
            }

            // Copies in step add up wave on wave: each counts for less, so that a crowd is fuller than one but no blast.
            return free?.Start(clip, seconds, sound, share: 1f / (inUnison * inUnison)) ?? default;
        }
    }

    internal void Steer(VoiceHandle handle, VoiceSound sound)
    {
        lock (_gate) handle.Current?.Sound = sound;
    }

    internal void Stop(VoiceHandle handle)
    {
        lock (_gate) handle.Current?.Stop();
    }

    void MixBlock()
    {
        Array.Clear(_block);
        lock (_gate)
        {
            foreach (Voice voice in _voices) voice.AddTo(_block);
        }

        _limiter.Exchange(_block);
        _framesRead = 0;
    }
}
