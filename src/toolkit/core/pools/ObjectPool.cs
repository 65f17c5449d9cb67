namespace VelmorEngine;

/// <summary>What every <see cref="ObjectPool{T}"/> asks of its owner.</summary>
public static class ObjectPool
{
    public delegate T DInternalAlloc<out T>();

    public delegate void DInternalFree<in T>(T obj);
}

/// <summary>
/// A fixed stock of reusable items. They are made and released only when the pool is sized, never when they are used.
/// </summary>
public class ObjectPool<T> where T : class
{
    readonly LinkedList<T> _freeList = [];
    readonly ObjectPool.DInternalAlloc<T>? _internalAlloc;
    readonly ObjectPool.DInternalFree<T>? _internalFree;

    public ObjectPool(int size, ObjectPool.DInternalAlloc<T>? internalAllocFn, ObjectPool.DInternalFree<T>? internalFreeFn = null)
    {
        (_internalAlloc, _internalFree) = (internalAllocFn, internalFreeFn);
        Size = size;
    }

    /// <summary>Shrinking drops free items first, and then those most recently handed out, in use though they are.</summary>
    public int Size
    {
        get => FreeCount + ActiveCount;
        set
        {
            ArgumentOutOfRangeException.ThrowIfNegative(value);
            while (Size < value) _freeList.AddLast(InitListNode(_internalAlloc?.Invoke()!));
            while (Size > value)
            {
                LinkedList<T> list = FreeCount > 0 ? _freeList : ActiveList;
                _internalFree?.Invoke(list.Last!.Value);
                list.RemoveLast();
            }
        }
    }

    public int FreeCount => _freeList.Count;

    public int ActiveCount => ActiveList.Count;

    /// <summary>The items that are handed out, oldest first.</summary>
    public LinkedList<T> ActiveList { get; } = [];

    /// <summary>Like <see cref="ActiveList"/>, but the caller may free the item that it was just given.</summary>
    public IEnumerable<T> ActiveObjects
    {
        get
        {
            for (LinkedListNode<T>? node = ActiveList.First, next; node is not null; node = next)
            {
                next = node.Next;
                yield return node.Value;
            }
        }
    }

    /// <summary>The item that has been free the longest, or null when all are in use.</summary>
    public T? Allocate()
    {
        if (_freeList.First is not { } node) return null;
        _freeList.Remove(node);
        ActiveList.AddLast(node);
        return node.Value;
    }

    public void Free(T? obj)
    {
        if (obj is not null && GetActiveListNode(obj) is { } node && node.List == ActiveList) FreeNode(node);
    }

    public void FreeOldest(int count)
    {
        for (; count > 0 && ActiveList.First is { } oldest; count--) FreeNode(oldest);
    }

    public void FreeSome(Predicate<T>? wantFreePred)
    {
        if (wantFreePred is null) return;
        for (LinkedListNode<T>? node = ActiveList.First, next; node is not null; node = next)
        {
            next = node.Next;
            if (wantFreePred(node.Value)) FreeNode(node);
        }
    }

    public void FreeAll() => FreeOldest(ActiveCount);

    protected virtual LinkedListNode<T> InitListNode(T obj) => new(obj);

    protected virtual LinkedListNode<T>? GetActiveListNode(T obj) => ActiveList.Find(obj);

    void FreeNode(LinkedListNode<T> node)
    {
        ActiveList.Remove(node);
        _freeList.AddLast(node);
    }
}
