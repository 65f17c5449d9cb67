namespace VelmorEngine;

public static partial class Extensions
{
    /// <summary>Copies the template of a resource path, and answers the copy's component.</summary>
    public static T? Instantiate<T>(this EngineObject? caller, string path) where T : Component
    {
        if (Resources.LoadOptional<SceneObject>(path) is { } template) return caller.Instantiate<T>(template);
        Log.Error($"Couldn't load prefab \"{path}\" from resources");
        return null;
    }

    /// <summary>Copies a template, and answers the copy's component. A copy without one stays in the scene.</summary>
    public static T? Instantiate<T>(this EngineObject? caller, SceneObject template) where T : Component
    {
        SceneObject copy = template.Copy();
        T? component = copy.Get<T>();
        if (component is null) Log.Error($"Object \"{copy}\" does not have component \"{typeof(T).FullName}\" attached");
        return component;
    }

    /// <summary>Destroys an object and clears the reference. One that stands in no scene goes at once.</summary>
    public static void hardDestroyGameObject(ref SceneObject? objectToDestroy)
    {
        if (objectToDestroy?.Scene is null) objectToDestroy?.DestroyNow();
        else objectToDestroy.Destroy();
        objectToDestroy = null;
    }

    /// <summary>The object's path from its root, such as "/Game/UI/Button".</summary>
    public static string GetFullName(this SceneObject gob, char separator = '/') =>
        gob.Transform.Parent?.GetFullName(separator) + separator + gob.Name;

    /// <inheritdoc cref="GetFullName(SceneObject, char)"/>
    public static string GetFullName(this Component bhv, char separator = '/') => bhv.SceneObject.GetFullName(separator);

    public static void SetLayerRecursively(this SceneObject targ, int layer)
    {
        if (layer is < 0 or >= SceneObject.LayerCount) Log.Info($"Layer: {layer}");
        foreach (Transform each in targ.GetAllInChildren<Transform>(includeInactive: true)) each.SceneObject.Layer = layer;
    }

    public static void SetTagRecursively(this SceneObject targ, string tag)
    {
        foreach (Transform each in targ.GetAllInChildren<Transform>(includeInactive: true)) each.SceneObject.Tag = tag;
    }

    /// <summary>A descendant by name. The direct children are tried first, and then each child's whole subtree in turn.</summary>
    public static Transform? FindChildDeep(this Transform targ, string name)
    {
        Transform? found = targ.FindChild(name);
        for (int i = 0; found is null && i < targ.Children.Count; i++) found = targ.Children[i].FindChildDeep(name);
        return found;
    }

    /// <summary>The object's component of a type, which is added, and handed to the callback, when there is none.</summary>
    public static T EnsureComponent<T>(this SceneObject obj, Action<T>? onNewComponent = null) where T : Component, new()
    {
        if (obj.Get<T>() is { } existing) return existing;
        T added = obj.Add<T>();
        onNewComponent?.Invoke(added);
        return added;
    }

    /// <inheritdoc cref="EnsureComponent{T}(SceneObject, Action{T})"/>
    public static T EnsureComponent<T>(this Component bhv, Action<T>? onNewComponent = null) where T : Component, new() =>
        bhv.SceneObject.EnsureComponent(onNewComponent);
}
