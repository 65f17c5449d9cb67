namespace VelmorEngine;

/// <summary>Decides what a request does when its group is playing already. This one always starts another sound.</summary>
public class SoundSpawnBehaviourBase
{
    public const string DEFAULT_NAME = nameof(SoundSpawnBehaviourBase);

    public static readonly Dictionary<string, SoundSpawnBehaviourBase> _allBehaviours = [];

    /// <summary>Whether a request takes a free emitter or one that plays the same group.</summary>
    public enum CREATION_BEHAVIOUR { CREATE_NEW, MODIFY_THEN_CREATE_IF_NONE_EXIST, ALWAYS_MODIFY }

    public virtual string _pBehaviourName => DEFAULT_NAME;

    public virtual CREATION_BEHAVIOUR _pCreationBehaviour => CREATION_BEHAVIOUR.CREATE_NEW;

    /// <summary>Whether a sound that is worked on starts again, or goes on.</summary>
    public virtual bool _pRetrigger => true;

    public static void Register() => Register(new SoundSpawnBehaviourBase());

    public virtual void OnSoundPlay(AudioSource source) { }

    public virtual void OnSoundContinue(AudioSource source) { }

    protected static void Register(SoundSpawnBehaviourBase behaviour) => _allBehaviours[behaviour._pBehaviourName] = behaviour;
}
