namespace TuvIsland.Content;

/// <summary>How far the canvas groups on and over an element have faded it.</summary>
static class Fading
{
    /// <summary>The share of an object's opacity that the groups on the object itself leave.</summary>
    public static float AlphaOn(SceneObject node)
    {
        float alpha = 1;
        IReadOnlyList<Component> components = node.Components;
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is CanvasGroup { Enabled: true } group) alpha *= group.Alpha;
        }

        return alpha;
    }

    /// <summary>The share that is left by the groups on the element and all its parents.</summary>
    public static float AlphaAbove(Transform node)
    {
        float alpha = 1;
        for (Transform? level = node; level is not null && alpha > 0; level = level.Parent) alpha *= AlphaOn(level.SceneObject);
        return alpha;
    }
}
