namespace VelmorEngine;

/// <summary>One group of the music table: alternative clips, held or loaded on demand.</summary>
[SceneSet]
public class SoundFacadeMusicInfo
{
    public string musicGroupName = null!;
    public AudioClip[]? audioClips;
    public string[]? resourceLoadedAudioClips;
    public float volume = 1;
    public float pan;

    public AudioClip? GetClip() =>
        audioClips is { Length: > 0 } clips ? clips[Chance.Range(0, clips.Length)]
        : resourceLoadedAudioClips is { Length: > 0 } paths ? Resources.Load<AudioClip>(paths[Chance.Range(0, paths.Length)])
        : null;
}
