namespace Kiln;

public partial class Transform
{
    List<Transform>? _children;

    public Transform? Parent { get; private set; }

    public Transform Root => Parent?.Root ?? this;

    public IReadOnlyList<Transform> Children => (IReadOnlyList<Transform>?)_children ?? [];

    /// <summary>The place among the parent's children, which is also the order in which an interface is drawn.</summary>
    public int SiblingIndex
    {
        get => Parent?._children!.IndexOf(this) ?? 0;
        set
        {
            if (Parent?._children is not { } siblings) return;
            siblings.Remove(this);
            siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
        }
    }

    /// <summary>Moves the transform under another, or with null to the top of its scene.</summary>
    public void SetParent(Transform? parent, bool keepWorldPose = true)
    {
        if (parent == Parent || IsDestroyed) return;
        if (parent is not null && (parent.IsDestroyed || parent.IsWithin(this)))
            throw new InvalidOperationException($"{Name} cannot stand under {parent.Name}.");

        var (position, rotation, scale) = keepWorldPose ? (Position, Rotation, WorldScale) : default;
        SceneObject.SetRootScene(parent is null ? SceneObject.Scene : null);
        Detach();
        Parent = parent;
        if (parent is not null) (parent._children ??= []).Add(this);
        MarkStale();
        OnParentChanged();

        if (keepWorldPose)
        {
            Position = position;
            Rotation = rotation;
            LocalScale = Divide(scale, parent?.WorldScale ?? Vector3.One);
        }

        SceneObject.RefreshActivation();
    }

    /// <summary>Whether this is the given transform or stands anywhere below it.</summary>
    public bool IsWithin(Transform ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    /// <summary>The child of a name, active or not; "Body/Head" goes down two levels.</summary>
    public Transform? FindChild(ReadOnlySpan<char> path)
    {
        int slash = path.IndexOf('/');
        ReadOnlySpan<char> name = slash < 0 ? path : path[..slash];
        for (int i = 0; i < Children.Count; i++)
        {
            if (name.SequenceEqual(Children[i].Name)) return slash < 0 ? Children[i] : Children[i].FindChild(path[(slash + 1)..]);
        }

        return null;
    }

    /// <summary>Takes a destroyed object out of its parent's list. It stays where it was for whoever still looks at it.</summary>
    internal void Detach() => Parent?._children!.Remove(this);

    protected virtual void OnParentChanged() { }
}
