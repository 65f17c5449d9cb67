using System.Collections;

namespace VelmorEngine;

/// <summary>Holds a list, or a getter that is asked for the list afresh on every access.</summary>
public abstract class ReadOnlyListWrapperBase<T>
{
    readonly IList<T>? _wrappedList;
    readonly Func<IList<T>?>? _getWrappedList;

    protected ReadOnlyListWrapperBase(IList<T>? list) => _wrappedList = list;

    protected ReadOnlyListWrapperBase(Func<IList<T>?>? getter) => _getWrappedList = getter;

    /// <summary>The list that is shown; an empty one while there is none.</summary>
    protected IList<T> _pWrappedList => _wrappedList ?? _getWrappedList?.Invoke() ?? Array.Empty<T>();
}

/// <summary>Shows a list without letting its holder change it.</summary>
public class ReadOnlyListWrapper<T> : ReadOnlyListWrapperBase<T>, IReadOnlyList<T>, IList<T>
{
    public ReadOnlyListWrapper(IList<T>? list) : base(list) { }

    public ReadOnlyListWrapper(Func<IList<T>?>? getter) : base(getter) { }

    public int Count => _pWrappedList.Count;

    public bool IsReadOnly => true;

    public T this[int index]
    {
        get => _pWrappedList[index];
        set => throw Refusal("set item");
    }

    public IEnumerator<T> GetEnumerator() => _pWrappedList.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    public int IndexOf(T item) => _pWrappedList.IndexOf(item);

    public bool Contains(T item) => _pWrappedList.Contains(item);

    public void CopyTo(T[] array, int arrayIndex) => _pWrappedList.CopyTo(array, arrayIndex);

    public void Add(T item) => throw Refusal("add item");

    public void Insert(int index, T item) => throw Refusal("insert item");

    public bool Remove(T item) => throw Refusal("remove item");

    public void RemoveAt(int index) => throw Refusal("remove item");

    public void Clear() => throw Refusal("clear items");

    static NotImplementedException Refusal(string change) => new($"Cannot {change} in readonly list");
}
