namespace VelmorEngine;

/// <summary>The last value that was read from or written to a key.</summary>
struct ValueCache<T>
{
    public bool HasValue { get; private set; }

    public T Value { get; private set; }

    /// <summary>Keeps a value, and says whether it is news.</summary>
    public bool Take(T value)
    {
        if (HasValue && EqualityComparer<T>.Default.Equals(Value, value)) return false;
        (Value, HasValue) = (value, true);
        return true;
    }
}
