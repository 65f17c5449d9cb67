namespace VelmorEngine;

/// <summary>Hands out the ids 0, 1, 2 and so on.</summary>
public sealed class SimpleIntegerIdGenerator
{
    int _next;

    public int _pNew => _next++;

    public void Reset() => _next = 0;
}
