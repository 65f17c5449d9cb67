namespace VelmorEngine;

/// <summary>Gives a plain object a call every frame, across scene loads.</summary>
public sealed class UpdateForwarder : Component
{
    public Action? OnUpdateFunction;

    protected override void OnCreate() => SceneObject.KeepAcrossLoads();

    protected override void Tick() => OnUpdateFunction?.Invoke();
}
