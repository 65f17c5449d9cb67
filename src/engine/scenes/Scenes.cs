namespace Kiln;

/// <summary>The scenes that the build holds, and those that are loaded.</summary>
public static class Scenes
{
    static SceneDirector Director => Engine.Current.SceneDirector;

    /// <summary>Raised with the old and the new active scene, before the new one's objects are created.</summary>
    public static event Action<Scene, Scene> ActiveChanged
    {
        add => Director.ActiveChanged += value;
        remove => Director.ActiveChanged -= value;
    }

    /// <summary>The build's scene list. The first is loaded at start-up.</summary>
    public static IReadOnlyList<string> Names => Director.Names;

    public static IReadOnlyList<Scene> Loaded => Director.Loaded;

    /// <summary>Where new objects go: the scene that was last loaded in place of the others.</summary>
    public static Scene Active => Director.Loaded[0];

    /// <summary>Where the objects stand that survive loads.</summary>
    public static Scene Kept => Director.Kept;

    public static void Register(string name, SceneRecipe recipe) => Director.Register(name, recipe, isListed: true);

    /// <summary>Registers a scene that is built in one piece.</summary>
    public static void Register(string name, Action<SceneDraft> build) => Register(name, draft =>
    {
        build(draft);
        return [];
    });

    public static bool CanLoad(string name) => Director.Knows(name);

    /// <summary>Loads a scene inside this call. False, with an error in the log, when it is unknown or cannot be built.</summary>
    public static bool Load(string name, SceneLoadMode mode = SceneLoadMode.Single) =>
        Director.Begin(name, mode)?.Finish() ?? false;

    /// <inheritdoc cref="Load(string, SceneLoadMode)"/>
    public static bool Load(int index, SceneLoadMode mode = SceneLoadMode.Single) =>
        Load(index >= 0 && index < Names.Count ? Names[index] : $"#{index}", mode);

    /// <summary>Begins a load that takes one piece a frame. Null, with an error in the log, when the scene is unknown.</summary>
    public static SceneLoad? LoadInSteps(string name, SceneLoadMode mode = SceneLoadMode.Single) => Director.Begin(name, mode);

    /// <summary>Every object of the loaded scenes and the kept ones, active or not, parents first.</summary>
    public static IEnumerable<SceneObject> AllObjects() => Loaded.Append(Kept)
        .SelectMany(scene => scene.Roots)
        .SelectMany(root => root.GetAllInChildren<Transform>(includeInactive: true))
        .Select(transform => transform.SceneObject);
}
