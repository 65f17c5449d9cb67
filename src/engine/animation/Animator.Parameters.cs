using System.Runtime.InteropServices;

namespace Kiln;

public sealed partial class Animator
{
    const float SmoothingSeconds = 0.09f;

    readonly List<Parameter> _parameters = [];

    /// <summary>The number that stands for a parameter's name, the same in every run.</summary>
    public static int ParameterId(string name)
    {
        uint hash = 2166136261;
        foreach (char letter in name) hash = (hash ^ letter) * 16777619;
        return (int)hash;
    }

    public void SetFloat(int id, float value) => Slot(id).Value = float.IsFinite(value) ? value : 0;

    public void SetFloat(string name, float value) => SetFloat(ParameterId(name), value);

    public float GetFloat(int id) => Slot(id).Value;

    public float GetFloat(string name) => GetFloat(ParameterId(name));

    public void SetBool(int id, bool value) => SetFloat(id, value ? 1 : 0);

    public void SetBool(string name, bool value) => SetBool(ParameterId(name), value);

    public bool GetBool(int id) => GetFloat(id) != 0;

    public bool GetBool(string name) => GetBool(ParameterId(name));

    /// <summary>Sets a parameter that stays set until a transition uses it up.</summary>
    public void SetTrigger(int id) => SetBool(id, true);

    /// <inheritdoc cref="SetTrigger(int)"/>
    public void SetTrigger(string name) => SetBool(name, true);

    /// <summary>A parameter with its jumps smoothed out. A bool glides between 0 and 1.</summary>
    public float GetSmoothed(string name) => Slot(ParameterId(name)).Smoothed;

    ref Parameter Slot(int id)
    {
        foreach (ref Parameter parameter in CollectionsMarshal.AsSpan(_parameters))
        {
            if (parameter.Id == id) return ref parameter;
        }

        _parameters.Add(new Parameter { Id = id });
        return ref CollectionsMarshal.AsSpan(_parameters)[^1];
    }

    void SmoothParameters(float delta)
    {
        const float CloseEnough = 1e-4f;
        float kept = MathF.Exp(-delta / SmoothingSeconds);
        foreach (ref Parameter parameter in CollectionsMarshal.AsSpan(_parameters))
        {
            float gap = (parameter.Smoothed - parameter.Value) * kept;
            parameter.Smoothed = parameter.Value + (MathF.Abs(gap) < CloseEnough ? 0 : gap);
        }
    }

    AnimatorTransition? OpenTransition()
    {
        foreach (AnimatorTransition transition in _state?.Transitions ?? [])
        {
            if (GetBool(transition.ParameterId) == transition.Value) return transition;
        }

        return null;
    }

    void Take(AnimatorTransition transition)
    {
        if (transition.UsesUpParameter) SetBool(transition.ParameterId, false);

        // The state that is left counts as played, so that its exit is reported even in the animator's first frame.
        if (_isEntering) Advance(_state!, 0);
        Play(transition.To);
    }

    struct Parameter
    {
        public int Id;
        public float Value;
        public float Smoothed;
    }
}
