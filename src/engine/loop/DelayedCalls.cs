/*
 * Looks a method up by name when the call is requested, then invokes it once its game time has
 * come. The frame loop walks the shared list once a frame, after Tick. Cancelling only marks
 * entries; the end of that walk removes them.
 */
using System.Reflection;

namespace Kiln;

/// <summary>The calls by name that components have asked for, once or again and again.</summary>
sealed class DelayedCalls
{
    readonly List<Pending> _pending = [];

    public void Add(Component target, string methodName, float delay, float interval)
    {
        if (target.Type.FindMethod(methodName) is { } method)
            _pending.Add(new Pending(target, method, interval) { Due = Engine.Current.Time.Now + delay });
        else
            Log.Error($"{target} has no method \"{methodName}\" to call later.");
    }

    public void Cancel(Component target, string? methodName)
    {
        foreach (Pending call in _pending)
        {
            if (call.Matches(target, methodName)) call.IsOver = true;
        }
    }

    public void RunWhatIsDue(double now)
    {
        // The count is fixed first, so a call added by an invoked method waits for the next frame,
        // even with a delay of 0.
        for (int i = 0, count = _pending.Count; i < count; i++)
        {
            Pending call = _pending[i];
            if (call.IsOver || call.Target.IsDestroyed || call.Due > now + FrameClock.Tolerance) continue;

            // Set before invoking, or a repeating method's cancellation of itself would be
            // overwritten.
            call.IsOver = call.Interval <= 0;
            call.Due += call.Interval;
            ComponentType.Invoke(call.Target, call.Method);
        }

        _pending.RemoveAll(static call => call.IsOver || call.Target.IsDestroyed);
    }

    sealed record Pending(Component Target, MethodInfo Method, float Interval)
    {
        public double Due { get; set; }

        public bool IsOver { get; set; }

        public bool Matches(Component target, string? methodName) =>
            !IsOver && Target == target && (methodName is null || Method.Name == methodName);
    }
}
