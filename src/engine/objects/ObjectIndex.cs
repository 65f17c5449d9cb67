/*
 * Files objects by name and tag, and components in one list for each type that has been asked for.
 * The first All of a type walks the scenes to build its list; afterwards Add and Remove update it
 * through ListsFor, which caches the lists that concern each concrete class.
 */
namespace Kiln;

/// <summary>The active objects by name and tag, and their components by type, so that no lookup walks the scene.</summary>
sealed class ObjectIndex
{
    readonly Dictionary<Type, ITypeList> _listByAskedType = [];
    readonly Dictionary<Type, List<ITypeList>> _listsByClass = [];

    interface ITypeList
    {
        void Add(Component component);

        void Remove(Component component);
    }

    public TextIndex Names { get; } = new();

    public TextIndex Tags { get; } = new();

    public void Add(SceneObject target)
    {
        Names.Add(target.Name, target);
        Tags.Add(target.Tag, target);
    }

    /// <summary>
    /// Needs the name and tag that the object was filed under, as these pick the entry to drop once
    /// it is empty.
    /// </summary>
    public void Remove(SceneObject target)
    {
        Names.Remove(target.Name, target);
        Tags.Remove(target.Tag, target);
    }

    public void Add(Component component)
    {
        component.IsFindable = true;
        foreach (ITypeList list in ListsFor(component.GetType())) list.Add(component);
    }

    public void Remove(Component component)
    {
        component.IsFindable = false;
        foreach (ITypeList list in ListsFor(component.GetType())) list.Remove(component);
    }

    /// <summary>The first question about a type gathers its list; from then on the list is kept up to date.</summary>
    public List<T> All<T>() where T : class
    {
        if (_listByAskedType.TryGetValue(typeof(T), out ITypeList? known)) return (TypeList<T>)known;

        var list = new TypeList<T>();
        list.AddRange(Scenes.AllObjects().SelectMany(target => target.Components).Where(c => c.IsFindable).OfType<T>());
        _listByAskedType.Add(typeof(T), list);
        // The cached answers of ListsFor lack the new list; without this, components added later
        // could miss it.
        _listsByClass.Clear();
        return list;
    }

    List<ITypeList> ListsFor(Type componentClass) =>
        _listsByClass.TryGetValue(componentClass, out List<ITypeList>? lists) ? lists : GatherListsFor(componentClass);

    /// <summary>
    /// Once Component and Transform have been asked for, a transform is filed in both lists and
    /// other components only in the first.
    /// </summary>
    List<ITypeList> GatherListsFor(Type componentClass) => _listsByClass[componentClass] =
        [.. _listByAskedType.Where(asked => asked.Key.IsAssignableFrom(componentClass)).Select(asked => asked.Value)];

    /// <summary>Objects filed under a text, oldest first.</summary>
    public sealed class TextIndex
    {
        readonly Dictionary<string, LinkedList<SceneObject>> _filed = [];
        readonly Dictionary<SceneObject, LinkedListNode<SceneObject>> _nodes = [];

        public SceneObject? First(string text) => _filed.GetValueOrDefault(text)?.First?.Value;

        public void Add(string text, SceneObject target)
        {
            // Objects under this text are not filed, so First returns null for it and Remove finds
            // no node.
            if (text == SceneObject.Untagged) return;
            if (!_filed.TryGetValue(text, out LinkedList<SceneObject>? objects)) _filed.Add(text, objects = []);
            _nodes[target] = objects.AddLast(target);
        }

        public void Remove(string text, SceneObject target)
        {
            if (!_nodes.Remove(target, out LinkedListNode<SceneObject>? node)) return;
            // Read before the removal, which clears the node's List.
            LinkedList<SceneObject> objects = node.List!;
            objects.Remove(node);
            if (objects.Count == 0) _filed.Remove(text);
        }
    }

    sealed class TypeList<T> : List<T>, ITypeList where T : class
    {
        void ITypeList.Add(Component component) => Add((T)(object)component);

        /// <summary>
        /// The component must be in the list, since an index of -1 throws. The search starts at the
        /// end, where the newest stand.
        /// </summary>
        void ITypeList.Remove(Component component) => RemoveAt(LastIndexOf((T)(object)component));
    }
}
