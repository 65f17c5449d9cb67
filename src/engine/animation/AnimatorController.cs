namespace Kiln;

/// <summary>The states that an animator can be in. It starts in the first.</summary>
public sealed class AnimatorController : Asset
{
    readonly Dictionary<string, AnimatorState> _byName;

    /// <exception cref="ArgumentException">There is no state, or one leads to a state that is not there.</exception>
    public AnimatorController(params AnimatorState[] states)
    {
        if (states.Length == 0) throw new ArgumentException("A controller needs a state.");
        States = states;
        _byName = states.ToDictionary(state => state.Name);

        foreach (AnimatorState state in states)
        {
            IEnumerable<string> exits = state.Transitions.Select(way => way.To).Append(state.Next).OfType<string>();
            if (exits.FirstOrDefault(name => Find(name) is null) is { } missing)
                throw new ArgumentException($"The state \"{state.Name}\" leads to \"{missing}\", which is not there.");
        }
    }

    public IReadOnlyList<AnimatorState> States { get; }

    public AnimatorState? Find(string stateName) => _byName.GetValueOrDefault(stateName);
}
