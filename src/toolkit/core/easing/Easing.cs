using EngineEase = Kiln.Ease;

namespace VelmorEngine;

/// <summary>Blends two values along a curve, by a time within a duration. A time outside it carries the curve on.</summary>
public static partial class Easing
{
    /// <summary>The curves; the plain three are quadratic. Any other value is linear.</summary>
    public enum EaseType
    {
        Linear,
        EaseIn, EaseOut, EaseInOut,
        EaseInSine, EaseOutSine, EaseInOutSine,
        EaseInExpo, EaseOutExpo, EaseInOutExpo,
        EaseInCircle, EaseOutCircle, EaseInOutCircle,
        EaseInElastic, EaseOutElastic, EaseInOutElastic,
        EaseInBack, EaseOutBack, EaseInOutBack,
        EaseInBounce, EaseOutBounce, EaseInOutBounce,
    }

    /// <summary>The engine's curve for each <see cref="EaseType"/>.</summary>
    static readonly EngineEase[] _curves =
    [
        EngineEase.Linear,
        EngineEase.InQuad, EngineEase.OutQuad, EngineEase.InOutQuad,
        EngineEase.InSine, EngineEase.OutSine, EngineEase.InOutSine,
        EngineEase.InExpo, EngineEase.OutExpo, EngineEase.InOutExpo,
        EngineEase.InCirc, EngineEase.OutCirc, EngineEase.InOutCirc,
        EngineEase.InElastic, EngineEase.OutElastic, EngineEase.InOutElastic,
        EngineEase.InBack, EngineEase.OutBack, EngineEase.InOutBack,
        EngineEase.InBounce, EngineEase.OutBounce, EngineEase.InOutBounce,
    ];

    public static float Ease(EaseType easing, float time, float duration, float start, float end) =>
        Maths.LerpUnclamped(start, end, CalculateTime(easing, time, duration));

    public static Vector2 Ease(EaseType easing, float time, float duration, Vector2 start, Vector2 end) =>
        Vector2.Lerp(start, end, CalculateTime(easing, time, duration));

    public static Vector3 Ease(EaseType easing, float time, float duration, Vector3 start, Vector3 end) =>
        Vector3.Lerp(start, end, CalculateTime(easing, time, duration));

    public static Vector4 Ease(EaseType easing, float time, float duration, Vector4 start, Vector4 end) =>
        Vector4.Lerp(start, end, CalculateTime(easing, time, duration));

    /// <summary>A colour stops at its ends instead of overshooting.</summary>
    public static Color Ease(EaseType easing, float time, float duration, Color start, Color end) =>
        Color.Lerp(start, end, CalculateTime(easing, time, duration));

    /// <summary>A rotation stops at its ends instead of overshooting.</summary>
    public static Quaternion Ease(EaseType easing, float time, float duration, Quaternion start, Quaternion end) =>
        Quaternion.SlerpClamped(start, end, CalculateTime(easing, time, duration));

    static float CalculateTime(EaseType easing, float time, float duration)
    {
        EngineEase curve = (uint)easing < _curves.Length ? _curves[(int)easing] : EngineEase.Linear;
        float share = time / duration;
        return Easings.Extrapolate(curve, Maths.Approximately(share, 1) ? 1 : share);
    }
}
