namespace Kiln;

/// <summary>
/// One behaviour of a scene object. The engine makes the calls that a class overrides, while its object is active in a
/// scene; one that throws is logged and the frame goes on.
/// </summary>
public abstract partial class Component : EngineObject
{
    public SceneObject SceneObject { get; internal set; } = null!;

    public Transform Transform => SceneObject.Transform;

    public override string Name
    {
        get => SceneObject.Name;
        set => SceneObject.Name = value;
    }

    /// <summary>A disabled component gets no per-frame calls; its routines and delayed calls go on.</summary>
    [SceneSet]
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (WasCreated) RefreshRunning();
        }
    } = true;

    /// <summary>Whether the component is enabled on an object that is active in a scene.</summary>
    public bool IsRunning { get; private set; }

    /// <inheritdoc cref="SceneObject.Get{T}"/>
    public T? Get<T>() where T : class => SceneObject.Get<T>();

    /// <inheritdoc cref="SceneObject.Require{T}"/>
    public T Require<T>() where T : class => SceneObject.Require<T>();

    /// <inheritdoc cref="SceneObject.GetInChildren{T}"/>
    public T? GetInChildren<T>(bool includeInactive = false) where T : class => SceneObject.GetInChildren<T>(includeInactive);

    /// <inheritdoc cref="SceneObject.GetAllInChildren{T}"/>
    public List<T> GetAllInChildren<T>(bool includeInactive = false) where T : class =>
        SceneObject.GetAllInChildren<T>(includeInactive);

    /// <inheritdoc cref="SceneObject.GetInParents{T}"/>
    public T? GetInParents<T>() where T : class => SceneObject.GetInParents<T>();

    public bool HasTag(string tag) => SceneObject.Tag == tag;

    /// <summary>Called once, when the object first becomes active in a scene. Its whole scene or copy is wired by then.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnabled() { }

    /// <summary>Called once, at the start of the first frame in which the component runs.</summary>
    protected virtual void OnFirstFrame() { }

    protected virtual void PhysicsTick() { }

    protected virtual void OnContactEnter(Collider other) { }

    protected virtual void OnContactStay(Collider other) { }

    protected virtual void OnContactExit(Collider other) { }

    protected virtual void Tick() { }

    protected virtual void LateTick() { }

    protected virtual void OnOverlayGui() { }

    protected virtual void OnAppPause(bool isPaused) { }

    protected virtual void OnAppFocus(bool hasFocus) { }

    protected virtual void OnAppQuit() { }

    protected virtual void OnDisabled() { }

    /// <summary>Called at destruction, if <see cref="OnCreate"/> was.</summary>
    protected virtual void OnRemove() { }
}
