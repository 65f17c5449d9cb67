namespace Kiln;

/// <summary>Lookups among the active objects of the loaded scenes. They cost the same however large the scenes are.</summary>
public static class Find
{
    static ObjectIndex Index => Engine.Current.Objects.Index;

    public static SceneObject? ByName(string name) => Index.Names.First(name);

    public static SceneObject? ByTag(string tag) => Index.Tags.First(tag);

    public static T? First<T>() where T : class => Index.All<T>() is [var first, ..] ? first : null;

    /// <summary>
    /// Every component of a class or interface on an active object, enabled or not. The list is the engine's own and follows
    /// the scene: walk it by index, and copy it before a loop that activates or deactivates such objects.
    /// </summary>
    public static IReadOnlyList<T> All<T>() where T : class => Index.All<T>();
}
