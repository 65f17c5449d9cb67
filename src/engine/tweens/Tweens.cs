namespace Kiln;

/// <summary>Starts tweens. Unless told otherwise, a value eases out; jumps, punches and sequences run evenly.</summary>
public static class Tweens
{
    /// <summary>Tweens any number that belongs to <paramref name="target"/>.</summary>
    public static Tween To(EngineObject target, Func<float> get, Action<float> set, float end, float seconds) =>
        new ValueTween<float>(target, get, set, end, seconds, Maths.LerpUnclamped);

    /// <summary>An empty sequence. It ends with its target, or with that of any tween in it.</summary>
    public static TweenSequence Sequence(EngineObject? target = null) => new(target);

    /// <summary>Takes all the tweens of a target to their ends at once.</summary>
    public static void CompleteTweens(this EngineObject target) =>
        Engine.Service<TweenRunner>().ForEachOf(target, static tween => tween.Complete());

    public static void KillTweens(this EngineObject target) =>
        Engine.Service<TweenRunner>().ForEachOf(target, static tween => tween.Kill());

    public static Tween TweenMove(this Transform target, Vector3 end, float seconds) => Move(target, end, seconds, Vector3.Lerp);

    public static Tween TweenScale(this Transform target, Vector3 end, float seconds) =>
        new ValueTween<Vector3>(target, () => target.LocalScale, value => target.LocalScale = value, end, seconds, Vector3.Lerp);

    public static Tween TweenScale(this Transform target, float end, float seconds) =>
        target.TweenScale(new Vector3(end), seconds);

    public static Tween TweenRotate(this Transform target, Quaternion end, float seconds) =>
        new ValueTween<Quaternion>(
            target, () => target.Rotation, value => target.Rotation = value, end, seconds, Quaternion.Slerp);

    /// <summary>Hops to a place, each hop rising <paramref name="power"/> above the straight line.</summary>
    public static Tween TweenJump(this Transform target, Vector3 end, float power, int jumps, float seconds) =>
        Move(target, end, seconds, Hops(power, jumps)).WithEase(Ease.Linear);

    /// <inheritdoc cref="TweenJump"/>
    public static Tween TweenLocalJump(this Transform target, Vector3 end, float power, int jumps, float seconds) =>
        LocalMove(target, end, seconds, Hops(power, jumps)).WithEase(Ease.Linear);

    /// <summary>Adds a kick to the scale that swings out and ends exactly where it began.</summary>
    /// <param name="target">What is punched.</param>
    /// <param name="punch">What the first swing adds.</param>
    /// <param name="seconds">How long the swinging lasts.</param>
    /// <param name="vibrato">The swings in a second.</param>
    /// <param name="elasticity">How far the swings go the other way, from 0 to 1.</param>
    public static Tween PunchScale(this Transform target, Vector3 punch, float seconds, int vibrato = 10, float elasticity = 1) =>
        new Punch(target, PunchChannel.Scale, punch, seconds, vibrato, elasticity);

    /// <summary>
    /// Like <see cref="PunchScale"/>, for the local position. Whatever moves the object meanwhile goes on doing so.
    /// </summary>
    public static Tween PunchPosition(
        this Transform target, Vector3 punch, float seconds, int vibrato = 10, float elasticity = 1) =>
        new Punch(target, PunchChannel.Position, punch, seconds, vibrato, elasticity);

    static ValueTween<Vector3> Move(Transform target, Vector3 end, float seconds, Func<Vector3, Vector3, float, Vector3> path) =>
        new(target, () => target.Position, value => target.Position = value, end, seconds, path);

    static ValueTween<Vector3> LocalMove(
        Transform target, Vector3 end, float seconds, Func<Vector3, Vector3, float, Vector3> path) =>
        new(target, () => target.LocalPosition, value => target.LocalPosition = value, end, seconds, path);

    static Func<Vector3, Vector3, float, Vector3> Hops(float power, int jumps) => (start, end, progress) =>
    {
        float hop = Maths.Repeat(progress * Math.Max(1, jumps), 1);
        return Vector3.Lerp(start, end, progress) + Vector3.Up * (power * 4 * hop * (1 - hop));
    };
}
