/*
 * Gives a value node its dictionary side. The members forward to _pDictionary, which throws
 * InvalidOperationException unless the node is an object.
 */
using System.Diagnostics.CodeAnalysis;

namespace VelmorEngine;

public partial class AnyValueBase<AnyValueT> : IDictionary<string, AnyValueT>
{
    public virtual ICollection<string> Keys => _pDictionary.Keys;

    public virtual ICollection<AnyValueT> Values => _pDictionary.Values;

    IDictionary<string, AnyValueT> _pDictionary =>
        _objectFields ?? throw new InvalidOperationException($"A {_pType} value is no object.");

    /// <summary>
    /// Reading a missing key throws, while setting adds or replaces; Add throws on a key that is
    /// already there.
    /// </summary>
    public virtual AnyValueT this[string key] { get => _pDictionary[key]; set => _pDictionary[key] = value; }

    public virtual bool ContainsKey(string key) => _pDictionary.ContainsKey(key);

    public virtual void Add(string key, AnyValueT node) => _pDictionary.Add(key, node);

    public virtual bool Remove(string key) => _pDictionary.Remove(key);

    /// <summary>
    /// Throws on a node that is no object, where TryGetObjectField answers false.
    /// </summary>
    public virtual bool TryGetValue(string key, [MaybeNullWhen(false)] out AnyValueT node) =>
        _pDictionary.TryGetValue(key, out node);

    public virtual void Add(KeyValuePair<string, AnyValueT> pair) => _pDictionary.Add(pair);

    public virtual bool Contains(KeyValuePair<string, AnyValueT> pair) => _pDictionary.Contains(pair);

    public virtual void CopyTo(KeyValuePair<string, AnyValueT>[] array, int arrayIndex) => _pDictionary.CopyTo(array, arrayIndex);

    /// <summary>
    /// Removes the entry only if its node matches too, not just the key.
    /// </summary>
    public virtual bool Remove(KeyValuePair<string, AnyValueT> pair) => _pDictionary.Remove(pair);

    /// <summary>
    /// Explicit, since the node is also enumerable as a list: the interface picks the view.
    /// </summary>
    IEnumerator<KeyValuePair<string, AnyValueT>> IEnumerable<KeyValuePair<string, AnyValueT>>.GetEnumerator() =>
        _pDictionary.GetEnumerator();
}
