/*
 * Searches the pool's used elements by group, clip, tag or followed transform. Each public method
 * pairs a small static test with a key and hands both to First, Collect or StopAll, which walk
 * _usedElements and return, gather or stop what matches. Free elements are never looked at.
 */
namespace VelmorEngine;

public partial class SoundFacadePool
{
    /// <summary>
    /// Passing the key beside the test lets the tests stay static, so a search need not capture its
    /// key in a closure.
    /// </summary>
    delegate bool Match<in TKey>(SoundFacadePooledElement element, TKey key);

    /// <summary>
    /// Play uses this to find an emitter to modify. With several of the same group, the first in
    /// _usedElements is taken.
    /// </summary>
    public SoundFacadePooledElement? GetExistingElementByGroupName(string soundGroupName) => First(PlaysGroup, soundGroupName);

    /// <summary>
    /// Null is answered here, or it would be compared with elements that follow nothing.
    /// </summary>
    public SoundFacadePooledElement? FindActiveAudioElementByTransform(Transform? tf) => tf is null ? null : First(Follows, tf);

    public AudioSource? FindActiveAudioSourceByTag(string? tagName) => First(HasTag, tagName)?._pAudioSource;

    public AudioSource? FindActiveAudioSource(string clipName) => First(PlaysClip, clipName)?._pAudioSource;

    public void FindActiveAudioSourcesByTag(string? tagName, List<AudioSource> targetArray, bool shouldFlush)
    {
        if (shouldFlush) targetArray.Clear();
        Collect(HasTag, tagName, targetArray);
    }

    /// <summary>
    /// Adds to the list without clearing it, so the caller decides whether earlier results stay.
    /// </summary>
    public void FindActiveAudioSources(string clipName, List<AudioSource> targetArray) =>
        Collect(PlaysClip, clipName, targetArray);

    public void StopAll()
    {
        foreach (SoundFacadePooledElement element in _usedElements) element.Stop();
    }

    public void StopAllByGroupName(string groupName) => StopAll(PlaysGroup, groupName);

    public void StopAllByTag(string? tagName) => StopAll(HasTag, tagName);

    public void StopAllByClipName(string clipName) => StopAll(PlaysClip, clipName);

    public void StopAllByTransform(Transform? trackedTransform) => StopAll(Follows, trackedTransform);

    static bool PlaysGroup(SoundFacadePooledElement element, string name) => element._pSoundEffectInfo?.soundGroupName == name;

    /// <summary>
    /// An element without a clip matches no name.
    /// </summary>
    static bool PlaysClip(SoundFacadePooledElement element, string name) =>
        element._pAudioSource.Clip is { } clip && clip.Name == name;

    /// <summary>
    /// A null tag is compared like any other, and so finds the elements that carry none.
    /// </summary>
    static bool HasTag(SoundFacadePooledElement element, string? tag) => element._pTag == tag;

    static bool Follows(SoundFacadePooledElement element, Transform? target) => element._pTrackableTransform == target;

    SoundFacadePooledElement? First<TKey>(Match<TKey> matches, TKey key)
    {
        foreach (SoundFacadePooledElement element in _usedElements)
        {
            if (matches(element, key)) return element;
        }

        return null;
    }

    void Collect<TKey>(Match<TKey> matches, TKey key, List<AudioSource> found)
    {
        foreach (SoundFacadePooledElement element in _usedElements)
        {
            if (matches(element, key)) found.Add(element._pAudioSource);
        }
    }

    void StopAll<TKey>(Match<TKey> matches, TKey key)
    {
        foreach (SoundFacadePooledElement element in _usedElements)
        {
            if (matches(element, key)) element.Stop();
        }
    }
}
