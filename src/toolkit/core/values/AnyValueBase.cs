/*
 * Holds the state of a value node, with the factories and queries for it. A factory sets the kind
 * together with its store, so at most one of the list and the dictionary exists, and a node made
 * with plain new is NULL. The Try methods answer false for the wrong kind.
 */
using System.Collections;
using System.Diagnostics.CodeAnalysis;

namespace VelmorEngine;

/// <summary>
/// A node that is nothing, a text, an array (seen as a list) or an object (seen as a dictionary) of nodes of its own type.
/// </summary>
public partial class AnyValueBase<AnyValueT> where AnyValueT : AnyValueBase<AnyValueT>, new()
{
    public const string LOG_TAG = "[AnyValue] ";

    List<AnyValueT>? _arrayElements;
    Dictionary<string, AnyValueT>? _objectFields;

    public EAnyValueType _pType { get; private set; }

    /// <summary>Setting it does not change the node's kind.</summary>
    public string? _pSimpleValue { get; set; }

    public virtual int Count => _pCollection.Count;

    public virtual bool IsReadOnly => false;

    /// <summary>
    /// Count therefore throws on a NULL or SIMPLE node, but is 0 for an empty array or object.
    /// </summary>
    ICollection _pCollection =>
        (ICollection?)_objectFields ?? _arrayElements ?? throw new NotImplementedException($"A {_pType} value is no collection.");

    public static AnyValueT NewSimple(string? text) => new() { _pType = EAnyValueType.SIMPLE, _pSimpleValue = text };

    public static AnyValueT NewArray() => new() { _pType = EAnyValueType.ARRAY, _arrayElements = [] };

    public static AnyValueT NewObject() => new() { _pType = EAnyValueType.OBJECT, _objectFields = [] };

    /// <summary>
    /// True with a null text is possible, as after NewSimple(null).
    /// </summary>
    public bool TryGetSimpleValue(out string? text)
    {
        text = _pType.IsSimple() ? _pSimpleValue : null;
        return _pType.IsSimple();
    }

    public bool TryGetObjectField(string key, [MaybeNullWhen(false)] out AnyValueT node)
    {
        node = null;
        return _objectFields is not null && _objectFields.TryGetValue(key, out node);
    }

    public bool TryGetArrayLength(out int length)
    {
        length = _arrayElements?.Count ?? 0;
        return _arrayElements is not null;
    }

    public bool TryGetArrayElement(int index, [MaybeNullWhen(false)] out AnyValueT node)
    {
        // Off an array the count is null and the comparison false, so _pList is not reached. With
        // two elements, -1 and 2 both give false.
        bool isThere = index >= 0 && index < _arrayElements?.Count;
        node = isThere ? _pList[index] : null;
        return isThere;
    }

    /// <summary>
    /// Keeps the kind, and the text of a simple node; does nothing on a node without children.
    /// </summary>
    public virtual void Clear()
    {
        _arrayElements?.Clear();
        _objectFields?.Clear();
    }

    IEnumerator IEnumerable.GetEnumerator() => _pCollection.GetEnumerator();
}
