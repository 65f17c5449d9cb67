namespace VelmorEngine;

/// <summary>On an event system's object, sends all its touches through an <see cref="OverridableInput"/>.</summary>
public class OverridableInputModule : InputModule
{
    public const string LOG_TAG = "[OverridableInputModule] ";

    protected override void OnCreate() => Source = SceneObject.Add<OverridableInput>();
}
