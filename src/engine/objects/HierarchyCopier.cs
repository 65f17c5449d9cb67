/*
 * Copies a scene object and its descendants in two passes. CopyStructure makes blank counterparts
 * and enters each pair in _copies; then the CopyPlan of each component fills in its members,
 * calling Translate for values that may refer into the hierarchy. The table is complete by then,
 * so references to parents and later siblings resolve too, and one that leads outside keeps its
 * target.
 */
using System.Collections;

namespace Kiln;

/// <summary>
/// Copies one hierarchy: first its bare objects and components, then their scene-set members, so that references can follow.
/// </summary>
sealed class HierarchyCopier
{
    // One copier serves every copy: effects are copied many times a second, and its tables would be most of their garbage.
    [ThreadStatic] static HierarchyCopier? _idle;

    readonly Dictionary<object, object> _copies = new(ReferenceEqualityComparer.Instance);
    readonly List<Component> _originals = [];

    public static SceneObject Copy(SceneObject original)
    {
        HierarchyCopier copier = _idle ?? new HierarchyCopier();
        // Taken out while in use, so that a copy made from within a member's setter gets tables of
        // its own.
        _idle = null;

        SceneObject copy = copier.CopyStructure(original, null);
        foreach (Component component in copier._originals)
            CopyPlan.For(component.GetType())(component, copier._copies[component], copier);

        // Emptied before it is kept, or the idle copier would hold both hierarchies in memory.
        copier._copies.Clear();
        copier._originals.Clear();
        _idle = copier;
        return copy;
    }

    /// <summary>What a member of the copy holds where the original's holds <paramref name="value"/>.</summary>
    public object? Translate(object? value) => value switch
    {
        null or string => value,
        EngineObject => _copies.GetValueOrDefault(value, value),
        Array array => TranslateItems(array, (Array)array.Clone()),
        IList list when IsPlainList(list.GetType()) =>
            TranslateItems(list, (IList)Activator.CreateInstance(list.GetType(), list)!),
        Delegate callback => Delegate.Combine(Array.ConvertAll(callback.GetInvocationList(), Rebind)),
        _ when CopyPlan.IsRecord(value.GetType()) => CopyRecord(value),
        _ => value,
    };

    static bool IsPlainList(Type type) => type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>);

    SceneObject CopyStructure(SceneObject original, SceneObject? parent)
    {
        var copy = new SceneObject(original.Name, Blank(original.Transform))
        {
            Tag = original.Tag, Layer = original.Layer, IsActive = original.IsActive,
            IsHiddenFromListings = original.IsHiddenFromListings,
        };
        _copies.Add(original, copy);
        parent?.AddChild(copy);

        // The transform was made above, so the rest start at 1. Keeping the order lets Copying
        // find a counterpart by its index.
        for (int i = 1; i < original.Components.Count; i++) copy.Add(Blank(original.Components[i]));
        for (int i = 0; i < original.Transform.Children.Count; i++)
            CopyStructure(original.Transform.Children[i].SceneObject, copy);
        return copy;
    }

    T Blank<T>(T original) where T : Component
    {
        var blank = (T)Activator.CreateInstance(original.GetType(), nonPublic: true)!;
        _copies.Add(original, blank);
        _originals.Add(original);
        return blank;
    }

    IList TranslateItems(IList originals, IList copies)
    {
        Type listType = originals.GetType();
        // The clone already holds the items, so an array of floats is finished here, while a list
        // of components has each item replaced.
        if (CopyPlan.IsTakenAsItIs(listType.GetElementType() ?? listType.GenericTypeArguments[0])) return copies;

        for (int i = 0; i < originals.Count; i++) copies[i] = Translate(originals[i]);
        return copies;
    }

    /// <summary>
    /// A handler on a copied component moves to the copy, while static ones and those on outside
    /// objects stay. A callback with one of each still has two handlers.
    /// </summary>
    Delegate Rebind(Delegate callback) => callback.Target is { } target && _copies.TryGetValue(target, out object? copy)
        ? Delegate.CreateDelegate(callback.GetType(), copy, callback.Method)
        : callback;

    object CopyRecord(object original)
    {
        // No constructor runs, so the loop has to set each field. The record is not entered in
        // _copies: two members that share one get a copy each.
        object copy = System.Runtime.CompilerServices.RuntimeHelpers.GetUninitializedObject(original.GetType());
        foreach (var field in CopyPlan.RecordFields(original.GetType()))
            field.SetValue(copy, Translate(field.GetValue(original)));
        return copy;
    }
}
