/*
 * Builds the sound facade that the sound tests share. Create sets up the mixer, music and effects
 * without running a frame, which suits a test that quits before start-up, while Start also runs
 * the host until the facade exists. Level reads the decibels back from the mixer, so it shows what
 * is heard and not just the volume that was asked for.
 */
using static VelmorEngine.SoundFacade;

namespace VelmorEngine.Tests;

/// <summary>A started facade with pools of four, effects "P1" to "P5" of those priorities, and music "A" and "B".</summary>
static class SoundRig
{
    public static SoundFacade Start(HeadlessHost host)
    {
        SoundFacade facade = Create();
        Assert.True(host.RunUntil(() => _pExists));
        return facade;
    }

    public static SoundFacade Create()
    {
        var mixer = new AudioMixer();
        // Every channel needs a group with the parameter name that the facade looks up for it; the
        // two music tracks get groups of their own below.
        for (eVolumeChannels channel = 0; channel < eVolumeChannels.NUM_CHANNELS; channel++)
            mixer.AddGroup($"{channel}", GetMizerGroupNameFromChannelType(channel));

        return SceneObject.Create("Sound").Add(new SoundFacade
        {
            _saveLevels = true, _oneShotPoolSize = 4, _loopingPoolSize = 4, _mixerProject = mixer,
            _mixerGroupMusicTrack1 = mixer.AddGroup("1", "Music1Volume"),
            _mixerGroupMusicTrack2 = mixer.AddGroup("2", "Music2Volume"),
            _music = [Music("A"), Music("B")],
            _soundEffectGroups = [.. Enumerable.Range(1, 5).Select(Effect), new() { soundGroupName = "Empty" }],
        });
    }

    public static float Level(this SoundFacade facade, string parameter) => facade._mixerProject!.GetDecibels(parameter);

    /// <summary>
    /// The clip carries the name of its music, so a test can tell from the playing clips which
    /// music is heard.
    /// </summary>
    static SoundFacadeMusicInfo Music(string name) => new() { musicGroupName = name, audioClips = [Hearing.Tone(name: name)] };

    /// <summary>
    /// The number gives the group name, the priority and the clip name, so "P2" plays "Clip2" at
    /// priority 2.
    /// </summary>
    static SoundFacadeSoundEffectInfo Effect(int priority) => new()
    {
        soundGroupName = $"P{priority}", poolPriority = priority, volume = 0.5f,
        audioClips = [Hearing.Tone(name: $"Clip{priority}")],
    };
}
