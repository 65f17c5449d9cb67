namespace VelmorEngine;

/// <summary>A weak reference that reads as null while it has no living target.</summary>
public sealed class NullableWeakRef<T> where T : class
{
    public const string LOG_TAG = "[NullableWeakRef] ";

    WeakReference? _ref;

    public T? _pTarget
    {
        get => _ref?.Target as T;
        set => (_ref ??= new WeakReference(null)).Target = value;
    }
}
