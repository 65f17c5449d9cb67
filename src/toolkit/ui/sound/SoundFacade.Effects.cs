/*
 * Plays sound effects by group id through two pools of emitters, one for one-shots and one for
 * loops. The public overloads differ in place, target and looping, and all end in Play, which
 * finds the group, lets the spawn behaviour decide between a playing emitter and a free one, and
 * has that emitter load the audio. InitialiseEffects builds the pools, the completion callbacks
 * and the lookup. Until it has run the lookup is empty, so Play logs an error and returns null
 * before it reaches a pool.
 */
using static VelmorEngine.SoundSpawnBehaviourBase;

namespace VelmorEngine;

public partial class SoundFacade
{
    readonly Dictionary<string, SoundFacadeSoundEffectInfo> _sfxLookup = [];

    SoundFacadePool _oneShotPool = null!;
    SoundFacadePool _loopingPool = null!;
    /// <summary>
    /// Each callback is bound to one pool, so a finished emitter goes back to the pool it came
    /// from. They are made once and reused, which spares a new delegate for every sound.
    /// </summary>
    Action<SoundFacadePooledElement> _onOneShotSFXCompleted = null!;
    Action<SoundFacadePooledElement> _onLoopingSFXCompleted = null!;

    /// <summary>Plays a group once, and returns its source; none when all emitters play something as important.</summary>
    public AudioSource? PlayOneShotSFX(
        string soundGroupID, float delay = 0,
        Action<SoundFacadeSoundEffectInfo>? onCompletedAction = null, string? tagName = null,
        string spawnBehaviour = DEFAULT_NAME) =>
        Play(soundGroupID, Vector3.Zero, null, delay, onCompletedAction, tagName, spawnBehaviour, isLoop: false);

    /// <summary>Plays a group once, at a place.</summary>
    public AudioSource? PlayOneShotSFX(
        string soundGroupID, Vector3 location, float delay = 0,
        Action<SoundFacadeSoundEffectInfo>? onCompletedAction = null, string? tagName = null,
        string spawnBehaviour = DEFAULT_NAME) =>
        Play(soundGroupID, location, null, delay, onCompletedAction, tagName, spawnBehaviour, isLoop: false);

    /// <summary>Plays a group once, following a target for as long as that exists.</summary>
    public AudioSource? PlayOneShotSFX(
        string soundGroupID, Transform? followTarget, float delay = 0,
        Action<SoundFacadeSoundEffectInfo>? onCompletedAction = null, string? tagName = null,
        string spawnBehaviour = DEFAULT_NAME) =>
        Play(soundGroupID, Vector3.Zero, followTarget, delay, onCompletedAction, tagName, spawnBehaviour, isLoop: false);

    /// <summary>Plays a group again and again until it is stopped.</summary>
    public AudioSource? PlayLoopingSFX(
        string soundGroupID, float delay = 0,
        Action<SoundFacadeSoundEffectInfo>? onCompletedAction = null, string? tagName = null,
        string spawnBehaviour = DEFAULT_NAME) =>
        Play(soundGroupID, Vector3.Zero, null, delay, onCompletedAction, tagName, spawnBehaviour, isLoop: true);

    /// <summary>Plays a group at a place until it is stopped.</summary>
    public AudioSource? PlayLoopingSFX(
        string soundGroupID, Vector3 location, float delay = 0,
        Action<SoundFacadeSoundEffectInfo>? onCompletedAction = null, string? tagName = null,
        string spawnBehaviour = DEFAULT_NAME) =>
        Play(soundGroupID, location, null, delay, onCompletedAction, tagName, spawnBehaviour, isLoop: true);

    /// <summary>Plays a group until it is stopped, following a target for as long as that exists.</summary>
    public AudioSource? PlayLoopingSFX(
        string soundGroupID, Transform? followTarget, float delay = 0,
        Action<SoundFacadeSoundEffectInfo>? onCompletedAction = null, string? tagName = null,
        string spawnBehaviour = DEFAULT_NAME) =>
        Play(soundGroupID, Vector3.Zero, followTarget, delay, onCompletedAction, tagName, spawnBehaviour, isLoop: true);

    void InitialiseEffects()
    {
        SoundSpawnBehaviourRegistrar.Register();
        _oneShotPool = new SoundFacadePool(_oneShotPoolSize, "OneShot");
        _loopingPool = new SoundFacadePool(_loopingPoolSize, "Looping");
        // The pools must exist by now, since a delegate to an instance method cannot be made from
        // null.
        _onOneShotSFXCompleted = _oneShotPool.ReturnToPool;
        _onLoopingSFXCompleted = _loopingPool.ReturnToPool;
        // When two groups share a name the later one replaces the earlier. The names are compared
        // exactly, including case.
        foreach (SoundFacadeSoundEffectInfo group in _soundEffectGroups) _sfxLookup[group.soundGroupName] = group;
    }

    AudioSource? Play(
        string soundGroupID, Vector3 location, Transform? followTarget, float delay,
        Action<SoundFacadeSoundEffectInfo>? onCompletedAction, string? tagName, string spawnBehaviour, bool isLoop)
    {
        if (!_sfxLookup.TryGetValue(soundGroupID, out SoundFacadeSoundEffectInfo? group))
        {
            Log.Error("No SFX with Group ID Key: " + soundGroupID);
            return null;
        }

        SoundSpawnBehaviourBase behaviour = _allBehaviours[spawnBehaviour];
        CREATION_BEHAVIOUR creation = behaviour._pCreationBehaviour;
        // A creation value outside the enum plays nothing, and is turned away before a pool is
        // touched.
        if (!Enum.IsDefined(creation)) return null;

        SoundFacadePool pool = isLoop ? _loopingPool : _oneShotPool;
        // CREATE_NEW skips the search for an emitter that already plays this group. For the other
        // values the first such emitter is reused, and only the pool for this kind of sound is
        // searched, so a loop never takes over a one-shot.
        SoundFacadePooledElement? emitter =
            creation == CREATION_BEHAVIOUR.CREATE_NEW ? null : pool.GetExistingElementByGroupName(soundGroupID);
        // Has to be settled before a free emitter is taken below, or a fresh one would be passed
        // on as modified.
        bool isModified = emitter is not null;
        // ALWAYS_MODIFY never takes a free emitter, so it returns null when the group is not
        // playing. Any other value falls back to a free one: with CREATE_NEW a second call for a
        // playing group asks for a second emitter, otherwise it changes the first.
        if (creation != CREATION_BEHAVIOUR.ALWAYS_MODIFY) emitter ??= pool.GetFreeElement(group.poolPriority);

        // One blow of a fight may go unheard, but a missing loop would be missed for good.
        if (emitter is null && isLoop) Log.Error("No free elements!");
        // With no emitter the result is null and onCompletedAction is not passed on, so a caller
        // should not wait for it.
        return emitter?.LoadAudio(
            group, delay, isLoop ? _onLoopingSFXCompleted : _onOneShotSFXCompleted, onCompletedAction, tagName, behaviour,
            location, followTarget, isModified, isLoop);
    }
}
