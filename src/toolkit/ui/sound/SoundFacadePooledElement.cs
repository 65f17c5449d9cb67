namespace VelmorEngine;

/// <summary>One pooled emitter: it waits out a delay, plays, follows its target and reports back.</summary>
public class SoundFacadePooledElement : Component
{
    const float STOPPED_BEFORE_START = -1;

    Action<SoundFacadePooledElement>? _onCompleted;
    Action<SoundFacadeSoundEffectInfo>? _onCompletedBespoke;
    SoundSpawnBehaviourBase _spawnBehaviour = null!;
    float _startTime;
    bool _startedPlaying;
    int _requestCount;

    public AudioSource _pAudioSource { get; set; } = null!;

    public string? _pTag { get; set; }

    /// <summary>The group that the emitter plays, or played last.</summary>
    public SoundFacadeSoundEffectInfo? _pSoundEffectInfo { get; private set; }

    public Transform? _pTrackableTransform { get; private set; }

    public int _pPriority => _pSoundEffectInfo?.poolPriority ?? 0;

    static float RealTime => SoundFacade._pInstance._pRealTime;

    public AudioSource LoadAudio(
        SoundFacadeSoundEffectInfo src, float delay, Action<SoundFacadePooledElement>? onCompleted,
        Action<SoundFacadeSoundEffectInfo>? onCompletedBespoke, string? tagName, SoundSpawnBehaviourBase soundSpawnBehaviour,
        Vector3 position, Transform? tf, bool isModified, bool isLoop)
    {
        _pAudioSource.Clip = src.GetClip();
        _pAudioSource.Output = src.mixer;
        _pAudioSource.Loops = isLoop;

        _spawnBehaviour = soundSpawnBehaviour;
        _onCompletedBespoke = onCompletedBespoke;
        _onCompleted = onCompleted;
        _pTag = tagName;
        _pSoundEffectInfo = src;
        _pTrackableTransform = tf;
        _requestCount++;
        Transform.Position = tf.Exists() ? tf.Position : position;

        if (isModified && !soundSpawnBehaviour._pRetrigger)
        {
            soundSpawnBehaviour.OnSoundContinue(_pAudioSource);
            return _pAudioSource;
        }

        _startTime = RealTime + MathF.Max(0, delay);
        _startedPlaying = false;
        if (delay == 0)
        {
            _pAudioSource.PlaybackTime = 0;
            StartPlaying();
        }

        return _pAudioSource;
    }

    public void UpdateElement()
    {
        if (RealTime < _startTime) return;

        if (_startTime >= 0 && !_startedPlaying) StartPlaying();
        else if (!_pAudioSource.IsPlaying) Complete();
    }

    public void LateUpdateElement()
    {
        if (_pTrackableTransform.Exists()) Transform.Position = _pTrackableTransform.Position;
    }

    /// <summary>Stops the sound, or keeps it from starting. The request completes at the next update.</summary>
    public void Stop()
    {
        _pAudioSource.Stop();
        if (!_startedPlaying) _startTime = STOPPED_BEFORE_START;
    }

    /// <summary>Makes way for another request. The one that is cut short never hears of its completion.</summary>
    public void OnHijack()
    {
        _pAudioSource.Stop();
        _startedPlaying = false;
        _onCompletedBespoke = null;
    }

    void StartPlaying()
    {
        _startedPlaying = true;
        _pSoundEffectInfo!.ApplyTo(_pAudioSource);
        _pAudioSource.Play();
        _spawnBehaviour.OnSoundPlay(_pAudioSource);
    }

    void Complete()
    {
        int request = _requestCount;
        try
        {
            _onCompletedBespoke?.Invoke(_pSoundEffectInfo!);
        }
        finally
        {
            // The callback may have asked for a sound that landed on this very emitter, which is then not free.
            if (request == _requestCount) _onCompleted?.Invoke(this);
        }
    }
}
