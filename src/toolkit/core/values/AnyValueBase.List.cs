/*
 * Gives a value node its list side by forwarding to _pList, which throws InvalidOperationException
 * unless the node is an array. Where both sides share a name, such as Add or Remove, the argument
 * types choose.
 */
namespace VelmorEngine;

public partial class AnyValueBase<AnyValueT> : IList<AnyValueT>
{
    List<AnyValueT> _pList => _arrayElements ?? throw new InvalidOperationException($"A {_pType} value is no array.");

    /// <summary>
    /// An index equal to Count throws even when setting; Add or Insert makes room.
    /// </summary>
    public virtual AnyValueT this[int index] { get => _pList[index]; set => _pList[index] = value; }

    public virtual int IndexOf(AnyValueT node) => _pList.IndexOf(node);

    public virtual void Insert(int index, AnyValueT node) => _pList.Insert(index, node);

    public virtual void RemoveAt(int index) => _pList.RemoveAt(index);

    public virtual void Add(AnyValueT node) => _pList.Add(node);

    public virtual bool Contains(AnyValueT node) => _pList.Contains(node);

    public virtual void CopyTo(AnyValueT[] array, int arrayIndex) => _pList.CopyTo(array, arrayIndex);

    public virtual bool Remove(AnyValueT node) => _pList.Remove(node);

    IEnumerator<AnyValueT> IEnumerable<AnyValueT>.GetEnumerator() => _pList.GetEnumerator();
}
