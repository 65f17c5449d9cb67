/*
 * Finds and stops sounds that are playing by handing each request to the effect pools. Lookups ask
 * both pools, one-shots first, while the stop methods deal with loops. The pools are null until
 * InitialiseEffects has run, so none of the pool calls may come earlier.
 */
namespace VelmorEngine;

public partial class SoundFacade
{
    /// <summary>
    /// A loop is returned only when no one-shot matches.
    /// </summary>
    public AudioSource? GetPlayingAudioSourceByTag(string? tagName) =>
        _oneShotPool.FindActiveAudioSourceByTag(tagName) ?? _loopingPool.FindActiveAudioSourceByTag(tagName);

    public AudioSource? GetPlayingAudioSourceByClipName(string clipName) =>
        _oneShotPool.FindActiveAudioSource(clipName) ?? _loopingPool.FindActiveAudioSource(clipName);

    public void GetAllPlayingAudioSourcesByTag(string? tagName, List<AudioSource> targetArray)
    {
        // Only the first call may clear the list; clearing in the second would drop the one-shots
        // just found.
        _oneShotPool.FindActiveAudioSourcesByTag(tagName, targetArray, shouldFlush: true);
        _loopingPool.FindActiveAudioSourcesByTag(tagName, targetArray, shouldFlush: false);
    }

    public void GetAllPlayingAudioSourcesByClipName(string clipName, List<AudioSource> targetArray)
    {
        targetArray.Clear();
        _oneShotPool.FindActiveAudioSources(clipName, targetArray);
        _loopingPool.FindActiveAudioSources(clipName, targetArray);
    }

    public void StopAllLoopingAudio() => _loopingPool.StopAll();

    public void StopAllLoopingAudioByGroupName(string soundGroupID) => _loopingPool.StopAllByGroupName(soundGroupID);

    public void StopAllLoopingAudioByClipName(string clipName) => _loopingPool.StopAllByClipName(clipName);

    public void StopAllLoopingAudioByTag(string? tagName) => _loopingPool.StopAllByTag(tagName);

    public void StopAllLoopingAudioByTrackedTransform(Transform? followTarget) => _loopingPool.StopAllByTransform(followTarget);

    /// <summary>
    /// Stops the given source directly, without a search through the pool; null is ignored.
    /// </summary>
    public void StopLoopingAudioByAudioSource(AudioSource? source) => source.OrNull()?.Stop();
}
