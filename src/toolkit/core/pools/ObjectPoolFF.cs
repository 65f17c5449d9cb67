namespace VelmorEngine;

/// <summary>An item that carries its own pool node, which it makes once and keeps for life.</summary>
public interface IObjectPoolFFItem<T>
{
    LinkedListNode<T> _pObjectPoolListNode { get; }
}

/// <summary>A pool that frees fast: its items carry their own list nodes, so nothing is searched.</summary>
public class ObjectPoolFF<T>(
    int size, ObjectPool.DInternalAlloc<T>? internalAllocFn, ObjectPool.DInternalFree<T>? internalFreeFn = null)
    : ObjectPool<T>(size, internalAllocFn, internalFreeFn) where T : class, IObjectPoolFFItem<T>
{
    protected override LinkedListNode<T> InitListNode(T obj) => obj._pObjectPoolListNode;

    protected override LinkedListNode<T> GetActiveListNode(T obj) => obj._pObjectPoolListNode;
}
