/*
 * Gives three ways to act on a sound whose group is playing, where the base starts another beside
 * it. The registrar enters them and the base in the shared dictionary, each under its class name.
 * When a pooled element is loaded as a modification, it reads _pRetrigger: true sends it through a
 * fresh start, false through OnSoundContinue with playback left running. The objects hold no
 * state, so one instance can serve several emitters.
 */
namespace VelmorEngine;

/// <summary>Starts a group's playing sound again from its beginning.</summary>
public class SoundSpawnBehaviourRetrigger : SoundSpawnBehaviourBase
{
    public override string _pBehaviourName => nameof(SoundSpawnBehaviourRetrigger);

    public override CREATION_BEHAVIOUR _pCreationBehaviour => CREATION_BEHAVIOUR.MODIFY_THEN_CREATE_IF_NONE_EXIST;

    /// <summary>
    /// Hides the parameterless Register of the base; the call with an argument still reaches the
    /// protected one that writes the dictionary.
    /// </summary>
    public static new void Register() => Register(new SoundSpawnBehaviourRetrigger());
}

/// <summary>Makes a group's playing sound louder.</summary>
public class SoundSpawnBehaviourIncreaseExistingVolume : SoundSpawnBehaviourBase
{
    const float VOLUME_STEP = 0.1f;

    public override string _pBehaviourName => nameof(SoundSpawnBehaviourIncreaseExistingVolume);

    public override CREATION_BEHAVIOUR _pCreationBehaviour => CREATION_BEHAVIOUR.MODIFY_THEN_CREATE_IF_NONE_EXIST;

    public override bool _pRetrigger => false;

    public static new void Register() => Register(new SoundSpawnBehaviourIncreaseExistingVolume());

    /// <summary>
    /// Raises the emitter's volume, not the group's, so the next start brings the group's volume
    /// back through ApplyTo.
    /// </summary>
    public override void OnSoundContinue(AudioSource source) => source.Volume += VOLUME_STEP;
}

/// <summary>Makes a group's playing sound higher.</summary>
public class SoundSpawnBehaviourIncreasePitch : SoundSpawnBehaviourBase
{
    const float PITCH_STEP = 0.1f;

    public override string _pBehaviourName => nameof(SoundSpawnBehaviourIncreasePitch);

    public override CREATION_BEHAVIOUR _pCreationBehaviour => CREATION_BEHAVIOUR.MODIFY_THEN_CREATE_IF_NONE_EXIST;

    public override bool _pRetrigger => false;

    public static new void Register() => Register(new SoundSpawnBehaviourIncreasePitch());

    public override void OnSoundContinue(AudioSource source) => source.Pitch += PITCH_STEP;
}

/// <summary>Makes the spawn behaviours known by their names.</summary>
public class SoundSpawnBehaviourRegistrar
{
    public static void Register()
    {
        SoundSpawnBehaviourBase.Register();
        // A second run replaces the entries, since the names stay the same.
        SoundSpawnBehaviourRetrigger.Register();
        SoundSpawnBehaviourIncreaseExistingVolume.Register();
        SoundSpawnBehaviourIncreasePitch.Register();
    }
}
