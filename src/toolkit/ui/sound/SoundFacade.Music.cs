/*
 * Plays music on two looping tracks, so that one can fade in while the other fades out. PlayMusic
 * picks the idle track and FadeMusicOut picks none; both call ChangeTrack, which records the
 * levels to fade from. Tick then runs UpdateMusicFade until SettleMusic sets the final levels and
 * stops what is not current. InitialiseMusic must come first, as it creates the tracks and the
 * lookup.
 */
namespace VelmorEngine;

public partial class SoundFacade
{
    readonly Dictionary<string, SoundFacadeMusicInfo> _musicLookup = [];

    MusicTrack[] _tracks = [];
    eMusicState _currentMusicState;
    SoundFacadeMusicInfo? _currentMusicGroup;
    bool _isMusicFading;
    Fade _musicFade;

    /// <summary>Which of the two tracks carries the current music.</summary>
    public enum eMusicState { NONE, TRACK1, TRACK2 }

    /// <summary>Starts a music group on the track that does not carry the current one.</summary>
    public void PlayMusic(string soundGroupID, float crossFadeTime = 0, bool allowRetrigger = false)
    {
        if (!_musicLookup.TryGetValue(soundGroupID, out SoundFacadeMusicInfo? group))
        {
            Log.Error("No Music with Group ID Key: " + soundGroupID);
            return;
        }

        if (group == _currentMusicGroup && !allowRetrigger) return;
        _currentMusicGroup = group;
        // From NONE or TRACK2 the music goes to TRACK1, and from TRACK1 to TRACK2. This must
        // precede the search for the source, because IsCurrent compares with the new state.
        ChangeTrack(_currentMusicState == eMusicState.TRACK1 ? eMusicState.TRACK2 : eMusicState.TRACK1, crossFadeTime);

        AudioSource source = _tracks.First(IsCurrent).Source;
        source.Clip = group.GetClip();
        source.Volume = group.volume;
        source.Pan = group.pan;
        source.Play();
    }

    public void FadeMusicOut(float fadeTime) => ChangeTrack(eMusicState.NONE, fadeTime);

    void InitialiseMusic()
    {
        _tracks =
        [
            AddTrack(eMusicState.TRACK1, _mixerGroupMusicTrack1, MIXER_PARAM_VOL_MUSIC1),
            AddTrack(eMusicState.TRACK2, _mixerGroupMusicTrack2, MIXER_PARAM_VOL_MUSIC2),
        ];
        foreach (SoundFacadeMusicInfo group in _music) _musicLookup[group.musicGroupName] = group;
    }

    MusicTrack AddTrack(eMusicState id, MixerGroup? output, string parameter)
    {
        if (output is null) Log.Error($"mixerMusicTrack{(int)id} has not been set on SoundFacade");
        // Both tracks start silent, so the first crossfade has a level to rise from.
        SetDecibels(parameter, VOLUME_DB_MIN);
        AudioSource source = SceneObject.AddChild($"Music{(int)id}").Add(new AudioSource { Loops = true, Output = output });
        return new MusicTrack(id, source, parameter);
    }

    bool IsCurrent(MusicTrack track) => track.Id == _currentMusicState;

    void ChangeTrack(eMusicState next, float fadeTime)
    {
        _currentMusicState = next;
        _musicFade = new Fade(_pRealTime, fadeTime);
        _isMusicFading = true;
        foreach (MusicTrack track in _tracks)
        {
            // Read from the mixer rather than assumed, so a change during a crossfade carries on
            // from the levels reached so far.
            track.FadeStartDB = GetDecibels(track.Parameter);
            if (fadeTime == 0 && !IsCurrent(track)) track.Source.Volume = 0;
        }

        // Without a fade the levels are final now, instead of at the next tick.
        if (fadeTime == 0) SettleMusic();
    }

    void UpdateMusicFade()
    {
        if (_musicFade.IsOverAt(_pRealTime))
        {
            // Settling here sets the exact end levels, whatever the last step before the end gave.
            SettleMusic();
            return;
        }

        foreach (MusicTrack track in _tracks)
        {
            float from = track.FadeStartDB;
            SetDecibels(track.Parameter, IsCurrent(track) ? _musicFade.Up(from, _pRealTime) : _musicFade.Down(from, _pRealTime));
        }
    }

    void SettleMusic()
    {
        _isMusicFading = false;
        // Forgetting the group lets PlayMusic start the same one again after a fade-out.
        if (_currentMusicState == eMusicState.NONE) _currentMusicGroup = null;
        foreach (MusicTrack track in _tracks)
        {
            SetDecibels(track.Parameter, IsCurrent(track) ? VOLUME_DB_MAX : VOLUME_DB_MIN);
            // A faded track would otherwise go on playing unheard, as its source loops.
            if (!IsCurrent(track)) track.Source.Stop();
        }
    }

    sealed record MusicTrack(eMusicState Id, AudioSource Source, string Parameter)
    {
        public float FadeStartDB { get; set; }
    }
}
