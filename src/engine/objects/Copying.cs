namespace Kiln;

/// <summary>
/// Makes live objects from templates or from other live objects. A copy takes over the <see cref="SceneSetAttribute"/>
/// members only, and its references into the copied hierarchy point at the copies.
/// </summary>
public static class Copying
{
    public const string NameSuffix = "(Clone)";

    /// <summary>A copy under a parent, or else in the active scene, at the original's local place.</summary>
    public static SceneObject Copy(this SceneObject original, Transform? parent = null) => original.CopyUnplaced().Place(parent);

    /// <summary>A copy that stands at a place in the world before it is created.</summary>
    public static SceneObject Copy(this SceneObject original, Vector3 position, Quaternion rotation, Transform? parent = null)
    {
        SceneObject copy = original.CopyUnplaced();
        copy.Transform.LocalPosition = parent?.InverseTransformPoint(position) ?? position;
        copy.Transform.LocalRotation = parent is null ? rotation : Quaternion.Inverse(parent.Rotation) * rotation;
        return copy.Place(parent);
    }

    /// <summary>A copy that is still a template, to be prepared and then placed.</summary>
    public static SceneObject CopyUnplaced(this SceneObject original)
    {
        SceneObject copy = HierarchyCopier.Copy(original);
        if (!copy.Name.EndsWith(NameSuffix, StringComparison.Ordinal)) copy.Name += NameSuffix;
        return copy;
    }

    /// <summary>Copies a component's whole object, and returns the copy's counterpart of the component.</summary>
    public static T Copy<T>(this T original, Transform? parent = null) where T : Component
    {
        T copy = original.CopyUnplaced();
        copy.SceneObject.Place(parent);
        return copy;
    }

    /// <inheritdoc cref="Copy{T}(T, Transform?)"/>
    public static T Copy<T>(this T original, Vector3 position, Quaternion rotation, Transform? parent = null)
        where T : Component =>
        original.CounterpartIn(original.SceneObject.Copy(position, rotation, parent));

    /// <inheritdoc cref="CopyUnplaced(SceneObject)"/>
    public static T CopyUnplaced<T>(this T original) where T : Component =>
        original.CounterpartIn(original.SceneObject.CopyUnplaced());

    static T CounterpartIn<T>(this T original, SceneObject copy) where T : Component
    {
        int index = 0;
        while (original.SceneObject.Components[index] != original) index++;
        return (T)copy.Components[index];
    }
}
