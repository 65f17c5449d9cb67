/*
 * Continuations wait in two stores: a thread-safe queue for posted callbacks and a heap ordered by
 * game time for delays. Once a frame, delays that are due move into the queue, which then runs
 * through Log.Guard. Enter installs this context until its scope is disposed, so an await in
 * between captures it and resumes here.
 */
using System.Collections.Concurrent;
using System.Runtime.CompilerServices;

namespace Kiln;

/// <summary>Brings whatever was awaited back into the frame, and with it any exception of an <c>async void</c> method.</summary>
sealed class MainThread : SynchronizationContext
{
    readonly ConcurrentQueue<Action> _posted = new();
    readonly PriorityQueue<Action, (double Due, long Order)> _waiting = new();
    long _waitsBegun;

    public override void Post(SendOrPostCallback callback, object? state) => _posted.Enqueue(() => callback(state));

    /// <summary>
    /// The counter keeps delays with equal due times in the order of their requests, which the heap
    /// alone does not.
    /// </summary>
    public void ContinueAt(double gameTime, Action continuation) => _waiting.Enqueue(continuation, (gameTime, _waitsBegun++));

    public void RunWhatIsDue(double now)
    {
        while (_waiting.TryPeek(out _, out var when) && when.Due <= now + FrameClock.Tolerance)
            _posted.Enqueue(_waiting.Dequeue());
        // Counting first leaves work posted by this work to the next frame.
        for (int count = _posted.Count; count > 0 && _posted.TryDequeue(out Action? work); count--) Log.Guard(work);
    }

    public Scope Enter()
    {
        var scope = new Scope(Current);
        SetSynchronizationContext(this);
        return scope;
    }

    public readonly struct Scope(SynchronizationContext? outer) : IDisposable
    {
        public void Dispose() => SetSynchronizationContext(outer);
    }
}

/// <summary>The awaitable of <see cref="Time.Delay"/>.</summary>
public readonly struct GameDelay(double due) : INotifyCompletion
{
    public bool IsCompleted => false;

    public GameDelay GetAwaiter() => this;

    public void OnCompleted(Action continuation) => Engine.Current.MainThread.ContinueAt(due, continuation);

    public void GetResult() { }
}
