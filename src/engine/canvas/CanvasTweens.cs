/*
 * Gives Tweens.To a getter and a setter over Alpha, so a group's fade passes through its clamp to
 * 0..1 and a graphic's changes only its colour's A.
 */
namespace Kiln;

/// <summary>Fades parts of the interface to an alpha.</summary>
public static class CanvasTweens
{
    public static Tween TweenFade(this CanvasGroup group, float alpha, float seconds) =>
        Tweens.To(group, () => group.Alpha, value => group.Alpha = value, alpha, seconds);

    public static Tween TweenFade(this Graphic graphic, float alpha, float seconds) =>
        Tweens.To(graphic, () => graphic.Alpha, value => graphic.Alpha = value, alpha, seconds);
}
