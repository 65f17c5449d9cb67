/*
 * Tests easing curves and the waves built on them, each from 0 to 1, so that the result is the
 * share of the way covered.
 */
using static VelmorEngine.Easing;

namespace VelmorEngine.Tests;

public class EasingTests
{
    /// <summary>
    /// Types outside the enum fall back to linear. Time past the end is not cut off: EaseOut at 1.5
    /// gives 1 - 0.5 * 0.5 = 0.75.
    /// </summary>
    [Theory]
    [InlineData(EaseType.Linear, 1.5f, 1.5f)]
    [InlineData((EaseType)22, 0.3f, 0.3f)]
    [InlineData((EaseType)(-1), 0.3f, 0.3f)]
    [InlineData(EaseType.EaseOut, 1.5f, 0.75f)]
    [InlineData(EaseType.EaseInOut, 0.75f, 0.875f)]
    [InlineData(EaseType.EaseInSine, 2, 2)]
    [InlineData(EaseType.EaseInExpo, 0, 0)]
    [InlineData(EaseType.EaseOutExpo, 0.2f, 0.75f)]
    [InlineData(EaseType.EaseOutExpo, 1, 1)]
    [InlineData(EaseType.EaseOutExpo, 0.99999994f, 1)]
    [InlineData(EaseType.EaseInCircle, 0.6f, 0.2f)]
    [InlineData(EaseType.EaseOutElastic, 0.15f, 1.35355f)]
    [InlineData(EaseType.EaseInOutElastic, 0.6125f, 1.10511f)]
    [InlineData(EaseType.EaseInBack, 0.42f, -0.1f)]
    [InlineData(EaseType.EaseInOutBack, 0.25f, -0.09968f)]
    [InlineData(EaseType.EaseOutBounce, 0.54545456f, 0.75f)]
    public void A_curve_follows_its_formula_also_beyond_the_duration(EaseType easing, float share, float value) =>
        Assert.Equal(value, Easing.Ease(easing, share * 4, 4, 0f, 1f), 1e-4f);

    /// <summary>
    /// The cycles share the duration: with 2 in 4 seconds, second 3 is the peak of the second.
    /// Fades scale that peak by the share of time: at 3 of 4, Out leaves 0.25 and InOut 0.5. A time
    /// far past the end, no duration or a negative count gives 0.
    /// </summary>
    [Theory]
    [InlineData(2, 4, 1, FadeType.None, 1)]
    [InlineData(4, 4, 1, FadeType.None, 0)]
    [InlineData(3, 4, 2, FadeType.None, 1)]
    [InlineData(2, 4, 1, FadeType.In, 0.5f)]
    [InlineData(3, 4, 2, FadeType.Out, 0.25f)]
    [InlineData(3, 4, 2, FadeType.InOut, 0.5f)]
    [InlineData(-5, 4, 1, FadeType.None, -2.5f)]
    [InlineData(1e30f, 4, 1, FadeType.None, 0)]
    [InlineData(float.PositiveInfinity, 4, 1, FadeType.None, 0)]
    [InlineData(1, 0, 1, FadeType.None, 0)]
    [InlineData(1, 4, -1, FadeType.None, 0)]
    public void A_wave_runs_there_and_back_and_ends_for_every_input(
        float time, float duration, int cycles, FadeType fade, float value) =>
        Assert.Equal(value, Wave(EaseType.Linear, time, duration, 0f, 1f, cycles, fade), 1e-5f);
}
