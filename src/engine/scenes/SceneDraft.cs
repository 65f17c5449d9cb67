namespace Kiln;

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
