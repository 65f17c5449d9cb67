namespace Kiln;

/// <summary>One named animation of a controller. Unless it loops or names a next state, it holds its last pose.</summary>
/// <param name="name">The name by which it is played.</param>
/// <param name="seconds">How long one run through it takes at speed 1.</param>
/// <param name="pose">What it does to the model, if anything.</param>
public sealed class AnimatorState(string name, float seconds, PoseFunction? pose = null)
{
    const float Shortest = 1e-4f;

    public string Name { get; } = name;

    public float Seconds { get; } = MathF.Max(Shortest, seconds);

    public PoseFunction? Pose { get; } = pose;

    /// <summary>What the state does to the animator's object itself, for things that are not models.</summary>
    public ClipFunction? Motion { get; init; }

    public bool Loops { get; init; }

    /// <summary>The state that follows when this one has run through.</summary>
    public string? Next { get; init; }

    /// <summary>How long the cross-fade into this state takes.</summary>
    public float FadeSeconds { get; init; } = 0.12f;

    /// <summary>
    /// A factor on the state's speed, asked every frame: <c>animator => animator.GetSmoothed("MoveSpeed") / 4</c>.
    /// </summary>
    public Func<Animator, float>? Rate { get; init; }

    /// <summary>The ways out of the state; the first that is open is taken.</summary>
    public AnimatorTransition[] Transitions { get; init; } = [];

    public AnimationEvent[] Events { get; init; } = [];

    public AnimatorStateBehaviour[] Behaviours { get; init; } = [];
}

/// <summary>A way into a state that a trigger or a bool parameter opens.</summary>
public sealed class AnimatorTransition
{
    AnimatorTransition(string parameter, bool value, string to) =>
        (ParameterId, Value, To) = (Animator.ParameterId(parameter), value, to);

    public string To { get; }

    internal int ParameterId { get; }

    internal bool Value { get; }

    internal bool UsesUpParameter { get; private init; }

    public static AnimatorTransition OnTrigger(string trigger, string to) => new(trigger, true, to) { UsesUpParameter = true };

    public static AnimatorTransition When(string parameter, bool value, string to) => new(parameter, value, to);
}

/// <summary>A state and how far it has run; in a loop, the whole part of the time counts the rounds.</summary>
public readonly record struct AnimatorStateInfo(string Name, float Seconds, float NormalizedTime);

/// <summary>A hook on a state, shared by all animators of its controller. An animator has one layer, numbered 0.</summary>
public abstract class AnimatorStateBehaviour
{
    public virtual void OnAnimatorStateEnter(Animator animator, AnimatorStateInfo stateInfo, int layerIndex) { }

    public virtual void OnAnimatorStateUpdate(Animator animator, AnimatorStateInfo stateInfo, int layerIndex) { }

    /// <summary>Called when the cross-fade out of the state has ended or is cut short.</summary>
    public virtual void OnAnimatorStateExit(Animator animator, AnimatorStateInfo stateInfo, int layerIndex) { }
}
