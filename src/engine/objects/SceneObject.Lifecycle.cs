namespace Kiln;

public sealed partial class SceneObject
{
    Scene? _rootScene;
    bool _isBeingDestroyed;

    /// <summary>The scene that the object stands in; null for a template.</summary>
    public Scene? Scene => Transform.Root.SceneObject._rootScene;

    /// <summary>
    /// The object's own switch. Turning it off stops all calls to it and its children, and ends their routines.
    /// </summary>
    public bool IsActive
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            RefreshActivation();
        }
    } = true;

    /// <summary>Whether the object and all above it are active, and stand in a scene.</summary>
    public bool IsActiveInScene { get; private set; }

    /// <summary>Puts the object under a parent, where it keeps its local place, or else into the active scene.</summary>
    public SceneObject Place(Transform? parent = null)
    {
        if (parent is not null) Transform.SetParent(parent, keepWorldPose: false);
        else MoveTo(Scenes.Active);
        return this;
    }

    /// <summary>Lets the object's whole hierarchy, from its root, survive scene loads.</summary>
    public void KeepAcrossLoads() => Transform.Root.SceneObject.MoveTo(Scenes.Kept);

    public override void DestroyNow()
    {
        if (_isBeingDestroyed) return;

        List<Component> components = GetAllInChildren<Component>(includeInactive: true);
        foreach (Component component in components) component.SceneObject._isBeingDestroyed = true;
        foreach (Component component in components) component.Retire();

        RefreshActivation();
        foreach (Component component in components)
        {
            component.MarkDestroyed();
            component.SceneObject.IsDestroyed = true;
        }

        Transform.Detach();
        SetRootScene(null);
    }

    internal void SetRootScene(Scene? scene)
    {
        _rootScene?.RootList.Remove(this);
        _rootScene = scene;
        scene?.RootList.Add(this);
    }

    internal void RefreshActivation()
    {
        if (ShouldBeActive == IsActiveInScene) return;
        List<Component> changed = [];
        SpreadActivation(changed);
        Notify(changed);
    }

    /// <summary>
    /// Brings flags and lookups up to date without a call to any component, so that the first call finds them whole.
    /// </summary>
    internal void SpreadActivation(List<Component> changed)
    {
        if (ShouldBeActive == IsActiveInScene) return;
        IsActiveInScene = !IsActiveInScene;

        ObjectIndex index = Engine.Current.Objects.Index;
        if (IsActiveInScene) index.Add(this);
        else index.Remove(this);
        foreach (Component component in _components)
        {
            if (IsActiveInScene) index.Add(component);
            else if (component.IsFindable) index.Remove(component);
        }

        changed.AddRange(_components);
        for (int i = 0; i < Transform.Children.Count; i++) Transform.Children[i].SceneObject.SpreadActivation(changed);
    }

    internal static void Notify(List<Component> changed)
    {
        foreach (Component component in changed)
        {
            if (component.SceneObject.IsActiveInScene) component.Wake();
            else component.Sleep();
        }
    }

    bool ShouldBeActive =>
        IsActive && !_isBeingDestroyed && (Transform.Parent?.SceneObject.IsActiveInScene ?? _rootScene is not null);

    void MoveTo(Scene scene)
    {
        if (IsDestroyed) return;
        Transform.SetParent(null);
        SetRootScene(scene);
        RefreshActivation();
    }
}
