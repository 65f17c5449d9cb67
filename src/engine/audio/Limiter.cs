namespace Kiln;

/// <summary>
/// Keeps a stream of blocks under a ceiling without distorting it. It holds each block back until it has seen the next, so
/// the volume is already down when a peak arrives.
/// </summary>
sealed class Limiter
{
    const float RecoverySeconds = 0.25f;
    const float RecoveryPerBlock = VoiceMixer.BlockFrames / (RecoverySeconds * VoiceMixer.SampleRate);

    readonly Vector2[] _held = new Vector2[VoiceMixer.BlockFrames];
    float _roomInHeld = 1;
    float _gain = 1;

    /// <summary>Takes a block, and leaves the one before it in its place.</summary>
    public void Exchange(Span<Vector2> block)
    {
        Vector2 peaks = new(VoiceMixer.Ceiling);
        foreach (Vector2 frame in block) peaks = Vector2.Max(peaks, Vector2.Abs(frame));
        float room = VoiceMixer.Ceiling / MathF.Max(peaks.X, peaks.Y);

        float recovered = _gain + (1 - _gain) * RecoveryPerBlock;
        float endGain = MathF.Min(recovered, MathF.Min(room, _roomInHeld));
        float slope = (endGain - _gain) / block.Length;
        for (int i = 0; i < block.Length; i++) (block[i], _held[i]) = (_held[i] * (_gain + slope * i), block[i]);

        (_gain, _roomInHeld) = (endGain, room);
    }
}
