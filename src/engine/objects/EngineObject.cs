using System.Diagnostics.CodeAnalysis;

namespace Kiln;

/// <summary>Anything that the engine knows by name and can destroy: a scene object, a component or an asset.</summary>
public abstract class EngineObject
{
    public abstract string Name { get; set; }

    /// <summary>Whether the object is gone. A reference to it stays valid, but the engine no longer calls or finds it.</summary>
    public bool IsDestroyed { get; private protected set; }

    /// <summary>Destroys the object at the end of this frame, or of the frame in which a delay of game time ends.</summary>
    public void Destroy(float delay = 0) => Engine.Current.Objects.DestroyLater(this, delay);

    public abstract void DestroyNow();

    public override string ToString() => $"{Name} ({GetType().Name})";
}

/// <summary>Tells a live object from a missing or destroyed one.</summary>
public static class Existence
{
    public static bool Exists([NotNullWhen(true)] this EngineObject? target) => target is { IsDestroyed: false };

    /// <summary>The object, or null once it is destroyed, for use with <c>?.</c> and <c>??</c>.</summary>
    public static T? OrNull<T>(this T? target) where T : EngineObject => target.Exists() ? target : null;
}
