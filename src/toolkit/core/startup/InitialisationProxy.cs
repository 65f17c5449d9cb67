namespace VelmorEngine;

/// <summary>Joins a component that has a base class of its own to the start-up graph.</summary>
public sealed class InitialisationProxy : InitialisationObject
{
    const string LOG_TAG = "[InitialisationProxy] ";

    [SceneSet] public Component? _targetScript;

    /// <summary>A component that takes part in start-up through a proxy, and keeps its own state.</summary>
    public interface ITarget
    {
        InitialisationState _pInitialisationState { get; set; }

        void OnStartInitialising();

        InitialisationState OnUpdateInitialising();
    }

    ITarget? _pTarget => _targetScript as ITarget;

    public static bool IsProxied(Component script) =>
        script.SceneObject.Components.OfType<InitialisationProxy>().Any(proxy => proxy._targetScript == script);

    protected override void OnCreate()
    {
        if (_targetScript is not (null or ITarget))
        {
            Log.Error($"{LOG_TAG}Target script '{_targetScript}' does not implement ITarget interface");
            return;
        }

        _pTarget?._pInitialisationState = InitialisationState.WAITING_TO_START;
        base.OnCreate();
    }

    protected override void OnRemove()
    {
        _pTarget?._pInitialisationState = InitialisationState.FINISHED;
        base.OnRemove();
    }

    protected override void startInitialising()
    {
        if (_pTarget is not { } target) return;
        target.OnStartInitialising();
        _currentState = target._pInitialisationState;
    }

    protected override InitialisationState updateInitialisation() => _pTarget?.OnUpdateInitialising() ?? _currentState;
}
