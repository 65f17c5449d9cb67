namespace Kiln;

/// <summary>The templates and assets that the build holds, by name. A name is only ever a key, never a file's path.</summary>
public static class Resources
{
    static SortedDictionary<string, Entry> Entries => Engine.Service<Catalogue>().Entries;

    /// <summary>The resources that have been made and not unloaded.</summary>
    public static IEnumerable<EngineObject> Loaded => Entries.Values.Select(entry => entry.Peek()).OfType<EngineObject>();

    /// <summary>Files a resource under a name such as "CSV/xpLevels". It is made when it is first asked for.</summary>
    public static void Register(string name, Func<EngineObject> make) => Entries[name] = new Entry(name, make);

    /// <summary>
    /// A resource, or for a component type that component of a template. Null, with a warning, when there is none.
    /// </summary>
    public static T? Load<T>(string name) where T : EngineObject
    {
        T? resource = LoadOptional<T>(name);
        if (resource is null) Log.Warning($"There is no resource \"{name}\" of the type {typeof(T).Name}.");
        return resource;
    }

    /// <summary>Like <see cref="Load{T}"/>, for a resource that need not exist.</summary>
    public static T? LoadOptional<T>(string name) where T : EngineObject => Entries.GetValueOrDefault(name)?.Get() switch
    {
        T match => match,
        SceneObject template => template.Get<T>(),
        _ => null,
    };

    /// <summary>Every resource of a type whose name begins with a folder and a slash, in the order of their names.</summary>
    public static List<T> LoadAll<T>(string folder) where T : EngineObject =>
    [
        .. Entries.Keys.Where(name => folder == "" || name.StartsWith(folder + "/", StringComparison.Ordinal)).ToArray()
            .Select(LoadOptional<T>).OfType<T>(),
    ];

    /// <summary>Lets go of every resource that nothing else refers to. One that is still in use stays the same object.</summary>
    public static void UnloadUnused()
    {
        foreach (Entry entry in Entries.Values) entry.Loosen();

        // An ordinary collection would keep the memory, and a load leaves far more garbage than play ever needs room for.
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
    }

    sealed class Catalogue
    {
        public SortedDictionary<string, Entry> Entries { get; } = new(StringComparer.Ordinal);
    }

    sealed class Entry(string name, Func<EngineObject> make)
    {
        readonly WeakReference<EngineObject?> _made = new(null);
        EngineObject? _held;

        public EngineObject? Peek() => _made.TryGetTarget(out EngineObject? made) ? made.OrNull() : null;

        public EngineObject Get()
        {
            _held = Peek() ?? make();
            if (_held.Name == "") _held.Name = name[(name.LastIndexOf('/') + 1)..];
            _made.SetTarget(_held);
            return _held;
        }

        public void Loosen() => _held = null;
    }
}
