namespace Kiln;

/// <summary>The ears of the scene. Positional sounds are heard from the listener that was enabled last.</summary>
public sealed class AudioListener : Component
{
    protected override void OnEnabled() => Engine.Service<Soundscape>().Listeners.Add(this);

    protected override void OnDisabled() => Engine.Service<Soundscape>().Listeners.Remove(this);
}
