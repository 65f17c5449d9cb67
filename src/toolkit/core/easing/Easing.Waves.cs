namespace VelmorEngine;

public static partial class Easing
{
    /// <summary>How a wave's reach changes over its whole duration.</summary>
    public enum FadeType { None, In, Out, InOut }

    /// <summary>
    /// Runs from start to max and back, a whole number of times. Without a duration or a finite time it rests at start.
    /// </summary>
    public static float Wave(
        EaseType easing, float time, float duration, float start, float max, int cycles = 1, FadeType fade = FadeType.None) =>
        Ease(easing, WaveTransformTime(time, duration, cycles, fade), 1, start, max);

    public static Vector2 Wave(
        EaseType easing, float time, float duration, Vector2 start, Vector2 max, int cycles = 1, FadeType fade = FadeType.None) =>
        Ease(easing, WaveTransformTime(time, duration, cycles, fade), 1, start, max);

    public static Vector3 Wave(
        EaseType easing, float time, float duration, Vector3 start, Vector3 max, int cycles = 1, FadeType fade = FadeType.None) =>
        Ease(easing, WaveTransformTime(time, duration, cycles, fade), 1, start, max);

    public static Vector4 Wave(
        EaseType easing, float time, float duration, Vector4 start, Vector4 max, int cycles = 1, FadeType fade = FadeType.None) =>
        Ease(easing, WaveTransformTime(time, duration, cycles, fade), 1, start, max);

    public static Color Wave(
        EaseType easing, float time, float duration, Color start, Color max, int cycles = 1, FadeType fade = FadeType.None) =>
        Ease(easing, WaveTransformTime(time, duration, cycles, fade), 1, start, max);

    public static float FadeMultiplier(FadeType fade, float time, float duration) => fade switch
    {
        FadeType.In => time / duration,
        FadeType.Out => 1 - time / duration,
        FadeType.InOut => ThereAndBack(time / duration),
        _ => 1,
    };

    /// <summary>How far the wave is on its way from start to max, before easing. A negative time is not folded.</summary>
    static float WaveTransformTime(float time, float duration, int cycles, FadeType fade)
    {
        float turns = time / duration * cycles;
        if (duration <= 0 || cycles < 1 || !float.IsFinite(turns)) return 0;
        return ThereAndBack(turns > 0 ? turns % 1 : turns) * FadeMultiplier(fade, time, duration);
    }

    static float ThereAndBack(float share) => 2 * MathF.Min(share, 1 - share);
}
