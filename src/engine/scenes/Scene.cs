namespace Kiln;

/// <summary>A loaded set of objects, which leave together.</summary>
public sealed class Scene
{
    internal Scene(string name) => Name = name;

    public string Name { get; }

    public IReadOnlyList<SceneObject> Roots => RootList;

    internal List<SceneObject> RootList { get; } = [];
}

/// <summary>A scene while it is being built. Nothing in it is called until the whole of it is there.</summary>
public sealed class SceneDraft
{
    internal List<SceneObject> Roots { get; } = [];

    public SceneObject Add(SceneObject root)
    {
        Roots.Add(root);
        return root;
    }

    public SceneObject Add(string name) => Add(new SceneObject(name));
}

/// <summary>Builds a scene piece by piece, and after each piece yields how far it has come, from 0 to 1.</summary>
public delegate IEnumerable<float> SceneRecipe(SceneDraft draft);

/// <summary>Whether a scene replaces the loaded ones or joins them.</summary>
public enum SceneLoadMode { Single, Additive }
