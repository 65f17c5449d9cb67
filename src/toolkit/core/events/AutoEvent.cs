/*
 * Raises an event to two subscriber lists, in versions for zero to four arguments that work alike.
 * OnEvent calls the lasting list first, then detaches the one-shot list through OneShot.Take and
 * calls what it took. A one-shot added by a lasting handler is therefore heard in the same raise,
 * while one added by a one-shot handler waits for the next.
 */
namespace VelmorEngine;

/// <summary>An event with lasting subscribers, and with subscribers that hear its next raise only.</summary>
public sealed class AutoEvent
{
    public event Action? _pOnEvent, _pOnNextEvent;

    public void OnEvent()
    {
        _pOnEvent?.Invoke();
        // The field is already null when the taken handlers run, so one that raises the event
        // again does not set off the same one-shots twice.
        OneShot.Take(ref _pOnNextEvent)?.Invoke();
    }
}

/// <inheritdoc cref="AutoEvent"/>
public sealed class AutoEvent<T1>
{
    public event Action<T1>? _pOnEvent, _pOnNextEvent;

    public void OnEvent(T1 arg1)
    {
        _pOnEvent?.Invoke(arg1);
        OneShot.Take(ref _pOnNextEvent)?.Invoke(arg1);
    }
}

/// <inheritdoc cref="AutoEvent"/>
public sealed class AutoEvent<T1, T2>
{
    public event Action<T1, T2>? _pOnEvent, _pOnNextEvent;

    public void OnEvent(T1 arg1, T2 arg2)
    {
        _pOnEvent?.Invoke(arg1, arg2);
        OneShot.Take(ref _pOnNextEvent)?.Invoke(arg1, arg2);
    }
}

/// <inheritdoc cref="AutoEvent"/>
public sealed class AutoEvent<T1, T2, T3>
{
    public event Action<T1, T2, T3>? _pOnEvent, _pOnNextEvent;

    public void OnEvent(T1 arg1, T2 arg2, T3 arg3)
    {
        _pOnEvent?.Invoke(arg1, arg2, arg3);
        OneShot.Take(ref _pOnNextEvent)?.Invoke(arg1, arg2, arg3);
    }
}

/// <inheritdoc cref="AutoEvent"/>
public sealed class AutoEvent<T1, T2, T3, T4>
{
    public event Action<T1, T2, T3, T4>? _pOnEvent, _pOnNextEvent;

    public void OnEvent(T1 arg1, T2 arg2, T3 arg3, T4 arg4)
    {
        _pOnEvent?.Invoke(arg1, arg2, arg3, arg4);
        OneShot.Take(ref _pOnNextEvent)?.Invoke(arg1, arg2, arg3, arg4);
    }
}
