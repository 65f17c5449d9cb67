namespace VelmorEngine;

public partial class BooleanStateRequests
{
    public delegate void DSetState(bool state);

    public delegate bool DGetState();

    /// <summary>The fields that make two requests one and the same.</summary>
    [Flags]
    public enum ERequestField { NULL = 0, SOURCE = 1, PRIORITY = 2, STATE = 4, DEFAULT_ID_FIELDS = SOURCE }

    /// <summary>A named source for a requester that has no object of its own.</summary>
    public sealed class Context(string name = "Anon")
    {
        public override string ToString() => name;
    }

    readonly struct Request(object? source, int priority, bool state)
    {
        public readonly object? _source = source;
        public readonly int _priority = priority;
        public readonly bool _state = state;

        public bool Matches(Request other, ERequestField fields) =>
            (!fields.HasFlag(ERequestField.SOURCE) || _source == other._source)
            && (!fields.HasFlag(ERequestField.PRIORITY) || _priority == other._priority)
            && (!fields.HasFlag(ERequestField.STATE) || _state == other._state);
    }
}
