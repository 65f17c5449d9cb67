namespace VelmorEngine;

/// <summary>Has the audio listener follow this object.</summary>
public sealed class MakeAudioListenerFollowThisOnAwake : Component
{
    protected override void OnCreate() => SoundFacade.MakeAudioListenerTrackTransform(Transform);
}
