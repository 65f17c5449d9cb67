/*
 * Fades the game's effects down and defines the Fade curve that the music shares. FadeGameSFXOut
 * records the start and takes the first step, Tick repeats UpdateGameSFXFade while the flag is
 * set, and ResetGameSFXFade ends it.
 */
namespace VelmorEngine;

public partial class SoundFacade
{
    bool _isGameSfxFading;
    Fade _gameSfxFade;
    float _gameSfxFadeStartDB;

    /// <summary>Fades the game's effects to silence; those of the interface go on.</summary>
    public void FadeGameSFXOut(float fadeTime, bool resetFadeOnActiveSceneChange = true)
    {
        // Removing the handler first keeps repeated calls from adding it twice, and lets a later
        // call with false cancel an earlier wish.
        Scenes.ActiveChanged -= FadeGameSFXOut_OnActiveSceneChanged;
        if (resetFadeOnActiveSceneChange) Scenes.ActiveChanged += FadeGameSFXOut_OnActiveSceneChanged;

        _gameSfxFade = new Fade(_pRealTime, fadeTime);
        // Starting from the present level avoids a jump when a fade is begun in the middle of
        // another.
        _gameSfxFadeStartDB = GetDecibels(MIXER_PARAM_VOL_SFX_GAME);
        UpdateGameSFXFade();
    }

    public void ResetGameSFXFade()
    {
        Scenes.ActiveChanged -= FadeGameSFXOut_OnActiveSceneChanged;
        _isGameSfxFading = false;
        SetDecibels(MIXER_PARAM_VOL_SFX_GAME, VOLUME_DB_MAX);
    }

    void FadeGameSFXOut_OnActiveSceneChanged(Scene from, Scene to) => ResetGameSFXFade();

    void UpdateGameSFXFade()
    {
        _isGameSfxFading = !_gameSfxFade.IsOverAt(_pRealTime);
        float decibels = _isGameSfxFading ? _gameSfxFade.Down(_gameSfxFadeStartDB, _pRealTime) : VOLUME_DB_MIN;
        SetDecibels(MIXER_PARAM_VOL_SFX_GAME, decibels);
    }

    /// <summary>A change of decibels that rises early and falls late, so that a crossfade has no hole in its middle.</summary>
    readonly record struct Fade(float StartTime, float Duration)
    {
        /// <summary>
        /// A duration of zero is over at once. Callers ask this before Up or Down, which divide by
        /// the duration.
        /// </summary>
        public bool IsOverAt(float now) => now - StartTime >= Duration;

        public float Up(float startDB, float now) =>
            Maths.Lerp(startDB, VOLUME_DB_MAX, Easings.Evaluate(Ease.OutCirc, (now - StartTime) / Duration));

        /// <summary>
        /// Halfway from 0 dB this gives about -10.7 dB, and Up from -80 dB gives the same, so both
        /// tracks are still audible there.
        /// </summary>
        public float Down(float startDB, float now) =>
            Maths.Lerp(startDB, VOLUME_DB_MIN, Easings.Evaluate(Ease.InCirc, (now - StartTime) / Duration));
    }
}
