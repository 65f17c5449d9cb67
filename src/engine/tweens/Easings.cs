namespace Kiln;

/// <summary>The standard easing curves. After <see cref="Linear"/>, each family has its three forms in a row.</summary>
public enum Ease
{
    Linear,
    InSine, OutSine, InOutSine,
    InQuad, OutQuad, InOutQuad,
    InCubic, OutCubic, InOutCubic,
    InQuart, OutQuart, InOutQuart,
    InQuint, OutQuint, InOutQuint,
    InExpo, OutExpo, InOutExpo,
    InCirc, OutCirc, InOutCirc,
    InBack, OutBack, InOutBack,
    InElastic, OutElastic, InOutElastic,
    InBounce, OutBounce, InOutBounce,
}

/// <summary>Evaluates the easing curves. The out and in-out forms are the in form mirrored.</summary>
public static class Easings
{
    const int FormsPerFamily = 3;
    const float Overshoot = 1.70158f;
    const float InOutOvershoot = Overshoot * 1.525f;
    const float Period = 0.3f;
    const float InOutPeriod = 0.45f;

    /// <summary>The curve's value, which is exactly 0 up to t = 0 and exactly 1 from t = 1 on.</summary>
    public static float Evaluate(Ease ease, float t) => Extrapolate(ease, Maths.Clamp01(t));

    /// <summary>Like <see cref="Evaluate"/>, but the curve's formula goes on beyond both ends.</summary>
    public static float Extrapolate(Ease ease, float t)
    {
        if (ease == Ease.Linear || t is 0 or 1) return t;

        int form = (ease - Ease.InSine) % FormsPerFamily;
        Ease family = ease - form;
        return form switch
        {
            0 => In(family, t, Overshoot, Period),
            1 => 1 - In(family, 1 - t, Overshoot, Period),
            _ when t < 0.5f => In(family, 2 * t, InOutOvershoot, InOutPeriod) / 2,
            _ => 1 - In(family, 2 - 2 * t, InOutOvershoot, InOutPeriod) / 2,
        };
    }

    /// <summary>The value that lies along a curve between two others.</summary>
    public static float Between(Ease ease, float start, float end, float t) => Maths.LerpUnclamped(start, end, Evaluate(ease, t));

    static float In(Ease family, float t, float overshoot, float period) => family switch
    {
        Ease.InSine => 1 - MathF.Cos(t * MathF.PI / 2),
        Ease.InQuad => t * t,
        Ease.InCubic => t * t * t,
        Ease.InQuart => t * t * t * t,
        Ease.InQuint => t * t * t * t * t,
        Ease.InExpo => float.Exp2(10 * (t - 1)),
        Ease.InCirc => 1 - MathF.Sqrt(1 - t * t),
        Ease.InBack => t * t * ((overshoot + 1) * t - overshoot),
        Ease.InElastic => float.Exp2(10 * (t - 1)) * MathF.Cos((t - 1) * MathF.Tau / period),
        Ease.InBounce => 1 - Bounce(1 - t),
        _ => t,
    };

    static float Bounce(float t) => (t * 2.75f) switch
    {
        < 1 and var x => x * x,
        < 2 and var x => (x - 1.5f) * (x - 1.5f) + 0.75f,
        < 2.5f and var x => (x - 2.25f) * (x - 2.25f) + 0.9375f,
        var x => (x - 2.625f) * (x - 2.625f) + 0.984375f,
    };
}
