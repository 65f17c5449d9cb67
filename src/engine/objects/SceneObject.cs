using System.Buffers;

namespace Kiln;

/// <summary>
/// A named thing with a transform and components. A new object stands in no scene and gets no calls, which makes it a
/// template; it comes to life when it is placed in a scene, or under an object that is in one.
/// </summary>
public sealed partial class SceneObject : EngineObject
{
    public const string Untagged = "Untagged";
    public const int LayerCount = 32;

    readonly List<Component> _components = [];
    string _name;

    /// <param name="name">The name by which the object is found.</param>
    /// <param name="transform">A special kind of transform, such as an interface rectangle.</param>
    public SceneObject(string name, Transform? transform = null)
    {
        _name = name;
        Transform = transform ?? new Transform();
        Transform.SceneObject = this;
        _components.Add(Transform);
        Census.Enrol(this);
    }

    public Transform Transform { get; }

    /// <summary>The components in the order in which they were added, the transform first.</summary>
    public IReadOnlyList<Component> Components => _components;

    public override string Name
    {
        get => _name;
        set
        {
            Refile(static index => index.Names, _name, value);
            _name = value;
        }
    }

    public string Tag
    {
        get;
        set
        {
            Refile(static index => index.Tags, field, value);
            field = value;
        }
    } = Untagged;

    /// <summary>One of 32 layers, which decide who meets whom and what a ray hits.</summary>
    public int Layer
    {
        get;
        set
        {
            if (value is >= 0 and < LayerCount) field = value;
            else Log.Error($"{Name} cannot be put on layer {value}.");
        }
    }

    /// <summary>Marks a helper that listings of the scene leave out.</summary>
    public bool IsHiddenFromListings { get; set; }

    /// <summary>Makes an empty object in the active scene, or under a parent.</summary>
    public static SceneObject Create(string name, Transform? parent = null) => new SceneObject(name).Place(parent);

    /// <summary>Adds a component. On an active object it is created at once, so set its fields in its initialiser.</summary>
    public T Add<T>(T component) where T : Component
    {
        if (component.SceneObject is not null || component is Transform)
            throw new InvalidOperationException($"This {component.GetType().Name} cannot be added to {Name}.");

        component.SceneObject = this;
        _components.Add(component);
        if (IsActiveInScene)
        {
            Engine.Current.Objects.Index.Add(component);
            component.Wake();
        }

        return component;
    }

    public T Add<T>() where T : Component, new() => Add(new T());

    /// <summary>Puts an object under this one, where it keeps its local place, and returns it.</summary>
    public SceneObject AddChild(SceneObject child) => child.Place(Transform);

    /// <summary>Makes an empty object under this one, and returns it.</summary>
    public SceneObject AddChild(string name, Vector3 localPosition = default) =>
        AddChild(new SceneObject(name) { Transform = { LocalPosition = localPosition } });

    /// <summary>The object's first component of a class or interface.</summary>
    public T? Get<T>() where T : class
    {
        foreach (Component component in _components)
        {
            if (component is T match) return match;
        }

        return null;
    }

    /// <summary>A component that has to be there; its absence is an error that names the object.</summary>
    public T Require<T>() where T : class => Get<T>() ?? throw new InvalidOperationException($"{Name} has no {typeof(T).Name}.");

    /// <summary>The first such component on this object or below it, depth first. Inactive children are passed over.</summary>
    public T? GetInChildren<T>(bool includeInactive = false) where T : class
    {
        T? found = Get<T>();
        for (int i = 0; found is null && i < Transform.Children.Count; i++)
        {
            SceneObject child = Transform.Children[i].SceneObject;
            if (includeInactive || child.IsActive) found = child.GetInChildren<T>(includeInactive);
        }

        return found;
    }

    /// <summary>Every such component on this object and below it, depth first. Inactive children are passed over.</summary>
    public List<T> GetAllInChildren<T>(bool includeInactive = false) where T : class
    {
        List<T> found = [];
        CollectInChildren(found, includeInactive);
        return found;
    }

    /// <summary>Like <see cref="GetAllInChildren{T}"/>, into a list of the caller's.</summary>
    public void CollectInChildren<T>(List<T> found, bool includeInactive = false) where T : class
    {
        foreach (Component component in _components)
        {
            if (component is T match) found.Add(match);
        }

        for (int i = 0; i < Transform.Children.Count; i++)
        {
            SceneObject child = Transform.Children[i].SceneObject;
            if (includeInactive || child.IsActive) child.CollectInChildren(found, includeInactive);
        }
    }

    /// <summary>The nearest such component on this object or above it.</summary>
    public T? GetInParents<T>() where T : class => Get<T>() ?? Transform.Parent?.GetInParents<T>();

    /// <summary>Calls every method of a name on the components of this object and of those above it. None need exist.</summary>
    public void SendUpward(string methodName, object argument)
    {
        Type argumentClass = argument.GetType();
        for (Transform? level = Transform; level is { SceneObject.IsActiveInScene: true }; level = level.Parent)
        {
            // The components as they stand when the message comes, whatever its methods add or remove.
            List<Component> components = level.SceneObject._components;
            int count = components.Count;
            Component[] receivers = ArrayPool<Component>.Shared.Rent(count);
            components.CopyTo(receivers);
            for (int i = 0; i < count; i++)
                receivers[i].Type.FindMessage(methodName, argumentClass).Deliver(receivers[i], argument);
            Array.Clear(receivers, 0, count);
            ArrayPool<Component>.Shared.Return(receivers);
        }
    }

    internal void Forget(Component component) => _components.Remove(component);

    /// <summary>Tells the running components that a collider of this object meets another.</summary>
    internal void ReportContact(Call call, Collider other)
    {
        for (int i = 0; i < _components.Count; i++)
        {
            if (_components[i].IsRunning) _components[i].Receive(call, other);
        }
    }

    void Refile(Func<ObjectIndex, ObjectIndex.TextIndex> choose, string oldText, string newText)
    {
        if (!IsActiveInScene) return;
        ObjectIndex.TextIndex index = choose(Engine.Current.Objects.Index);
        index.Remove(oldText, this);
        index.Add(newText, this);
    }
}
