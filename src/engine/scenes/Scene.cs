namespace Kiln;

/// <summary>A loaded set of objects, which leave together.</summary>
public sealed class Scene
{
    internal Scene(string name) => Name = name;

    public string Name { get; }

    public IReadOnlyList<SceneObject> Roots => RootList;

    internal List<SceneObject> RootList { get; } = [];
}

/// <summary>Builds a scene piece by piece, and after each piece yields how far it has come, from 0 to 1.</summary>
public delegate IEnumerable<float> SceneRecipe(SceneDraft draft);

/// <summary>Whether a scene replaces the loaded ones or joins them.</summary>
public enum SceneLoadMode { Single, Additive }
