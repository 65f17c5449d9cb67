namespace Kiln;

public abstract partial class Component
{
    /// <summary>Raised to end all of the component's routines at once: each remembers the value that it started under.</summary>
    internal int RoutineEpoch { get; private set; }

    /// <summary>Starts a step routine, whose first step runs inside this call. It ends when its object is deactivated.</summary>
    public Routine StartRoutine(IEnumerator<Wait> steps)
    {
        Routine routine = default;
        RestartRoutine(ref routine, steps);
        return routine;
    }

    /// <summary>Ends the routine in a slot and starts another there, so that at most one of a kind runs.</summary>
    public void RestartRoutine(ref Routine slot, IEnumerator<Wait> steps)
    {
        slot.Stop();
        if (IsDestroyed || !SceneObject.IsActiveInScene)
        {
            Log.Warning($"A routine was not started, because {this} is not active.");
            return;
        }

        Engine.Current.Routines.Start(this, steps, out slot);
    }

    public void StopAllRoutines() => RoutineEpoch++;

    /// <summary>Calls one of the component's own parameterless methods after some seconds of game time.</summary>
    public void CallLater(string methodName, float delay) => Engine.Current.DelayedCalls.Add(this, methodName, delay, 0);

    /// <summary>
    /// Like <see cref="CallLater"/>, and then at every interval until it is cancelled or the component destroyed.
    /// </summary>
    public void CallRepeating(string methodName, float delay, float interval) =>
        Engine.Current.DelayedCalls.Add(this, methodName, delay, interval);

    /// <summary>Cancels the pending calls of one method, or without a name those of every method.</summary>
    public void CancelCalls(string? methodName = null) => Engine.Current.DelayedCalls.Cancel(this, methodName);
}
