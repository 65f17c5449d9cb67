/*
 * Decides when components begin to be called and when objects go. Enlist puts a component without
 * a first frame among the newcomers; RunFirstFrames leads it through BeginFirstFrame back to
 * Enlist and into the call lists, which Run walks. Destructions wait in a queue until
 * DestroyWhatIsDue reaches their time.
 */
namespace Kiln;

/// <summary>The engine's books on live objects: who is new, who is called every frame and who is to be destroyed.</summary>
sealed class ObjectWorld
{
    readonly CallList[] _callLists = [.. Enumerable.Range(0, CallSlots.Count).Select(call => new CallList((Call)call))];
    readonly List<Component> _newcomers = [];
    readonly PriorityQueue<EngineObject, (double Due, long Order)> _doomed = new();
    long _destructionsAsked;

    public ObjectIndex Index { get; } = new();

    public void Enlist(Component component)
    {
        if (!component.HadFirstFrame) _newcomers.Add(component);
        else foreach (CallList list in _callLists) list.Add(component);
    }

    public void Delist(Component component)
    {
        foreach (CallList list in _callLists) list.Remove(component);
    }

    public void RunFirstFrames()
    {
        // Count is read anew each time, so components that an OnFirstFrame sets running get theirs
        // in the same pass.
        for (int i = 0; i < _newcomers.Count; i++) _newcomers[i].BeginFirstFrame();
        _newcomers.Clear();
    }

    public void Run(Call call) => _callLists[(int)call].Run();

    /// <summary>
    /// At time 10, a delay of 2 is due at 12, and no delay is due at 0, ahead of it. The running
    /// number keeps equal times in the order asked.
    /// </summary>
    public void DestroyLater(EngineObject target, float delay) =>
        _doomed.Enqueue(target, (delay > 0 ? Engine.Current.Time.Now + delay : 0, _destructionsAsked++));

    public void DestroyWhatIsDue(double now)
    {
        while (_doomed.TryPeek(out _, out var when) && when.Due <= now) _doomed.Dequeue().DestroyNow();
    }
}
