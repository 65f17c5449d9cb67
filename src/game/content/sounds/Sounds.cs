using static TuvIsland.Content.Notes;
using static VelmorEngine.SoundFacade;

namespace TuvIsland.Content;

/// <summary>Every sound of the game, synthesised at start-up, and the facade that plays them.</summary>
public static partial class Sounds
{
    // The listener rides on the camera, some 63 units from the leader: what is on the screen lies within the first distance.
    const float FullVolumeDistance = 100;
    const float SilentDistance = 180;
    const float SpreadDegrees = 70;

    static readonly Group[] Groups =
    [
        new("Footsteps", Role.Patter, 0.28f, () => [Pat(G3), Pat(A3), Pat(E3)]),
        new("HitGenericHigh", Role.Patter, 0.5f, () => [Knock(E5), Knock(G5), Knock(A5)]),
        new("HitGenericLow", Role.Patter, 0.55f, () => [Bonk(D4), Bonk(E4), Bonk(G4)]),
        new("HitSnake", Role.Patter, 0.35f, () => [Rattle(E6), Rattle(G6)]),
        new("HitWolf", Role.Patter, 0.35f, () => [Yip(A4), Yip(C5), Yip(D5)]),
        new("HitRhino", Role.Patter, 0.42f, () => [Grunt(D3), Grunt(E3)]),
        new("TuvKnockOut", Role.Patter, 0.4f, () => [Plop(A3), Plop(C4), Plop(D4)]),
        new("Pickup", Role.Event, 0.55f, () => [Pluck(G5, C6), Pluck(A5, D6), Pluck(E5, A5)]),
        new("TuvCropSpawn", Role.Event, 0.55f, () => [Pop(C5), Pop(E5), Pop(G5)]),
        new("AnimalDeath", Role.Event, 0.8f, () => [Poof(G5, E5, C5), Poof(A5, E5, D5)]),
        new("XPFill", Role.Counting, 0.16f, () => [Plink(C6), Plink(D6), Plink(G6)]),
        new("XPRecieved", Role.Reward, 0.45f, () => [Shimmer(E5, G5, C6, E6), Shimmer(G5, A5, D6, G6)]),
        new("CashRecieved", Role.Reward, 0.5f, () => [Coins(D6, G6), Coins(E6, A6)]),
        new("Press", Role.Reward, 0.55f, () => [Tap()]),
        new("QuestHandIn", Role.Reward, 0.7f, () => [ThankYou()]),
        new("NewItem", Role.Reward, 0.6f, () => [Unveiling()]),
        new("QuestComplete", Role.Reward, 0.85f, () => [Fanfare()]),
    ];

    /// <summary>What a sound is to the player, in the order of their claims on an emitter when all are busy.</summary>
    enum Role { Counting, Patter, Event, Reward }

    public static IReadOnlyList<string> GroupIds { get; } = [.. Groups.Select(group => group.Id)];

    /// <summary>The sound facade with its mixer and every group, not yet placed in a scene.</summary>
    public static SceneObject Facade()
    {
        var mixer = new AudioMixer { Name = "Mixer" };
        MixerGroup master = mixer.AddGroup("Master", MIXER_PARAM_VOL_MASTER);
        MixerGroup music = mixer.AddGroup("Music", MIXER_PARAM_VOL_MUSIC_MASTER, master);
        MixerGroup effects = mixer.AddGroup("Effects", MIXER_PARAM_VOL_SFX_MASTER, master);
        MixerGroup world = mixer.AddGroup("Game", MIXER_PARAM_VOL_SFX_GAME, effects);
        MixerGroup gui = mixer.AddGroup("Interface", MIXER_PARAM_VOL_SFX_GUI, effects);

        var facade = new SceneObject("SoundFacade");
        facade.Add(new SoundFacade
        {
            _saveLevels = true,
            _mixerProject = mixer,
            _mixerGroupMusicTrack1 = mixer.AddGroup("Music1", MIXER_PARAM_VOL_MUSIC1, music),
            _mixerGroupMusicTrack2 = mixer.AddGroup("Music2", MIXER_PARAM_VOL_MUSIC2, music),
            _soundEffectGroups = [.. Groups.Select(group => group.Synthesise(group.IsInWorld ? world : gui))],
        });
        return facade;
    }

    sealed record Group(string Id, Role Role, float Volume, Func<Phrase[]> Variants)
    {
        /// <summary>Whether the sound comes from its place. Rewards and their counting belong to the screen instead.</summary>
        public bool IsInWorld => Role is Role.Patter or Role.Event;

        public SoundFacadeSoundEffectInfo Synthesise(MixerGroup output) => new()
        {
            soundGroupName = Id,
            audioClips = [.. Variants().Select((phrase, index) => phrase.ToClip($"{Id}{index + 1}"))],
            mixer = output,
            poolPriority = (int)Role,
            volume = Volume,
            space = IsInWorld ? 1 : 0,
            rolloffMode = AudioRolloff.Linear,
            minDistance = FullVolumeDistance,
            maxDistance = SilentDistance,
            spread = SpreadDegrees,
        };
    }
}
