/*
 * Tests the volume levels of the sound facade: clamping, mutes, storage between runs, and fades of
 * music and game effects. SoundRig builds the facade on a mixer, and the tests compare the
 * decibels that reach the mixer with the volume that was set. Silence reads as -80 dB and full
 * volume as 0. The fades are checked halfway and after their end, by running the host for part of
 * their length.
 */
using static VelmorEngine.SoundFacade;
using static VelmorEngine.SoundFacade.eVolumeChannels;

namespace VelmorEngine.Tests;

public class SoundLevelTests
{
    [Fact]
    public void A_channel_is_clamped_and_stays_silent_until_both_the_player_and_every_request_let_go() => Fresh.Run(host =>
    {
        // No facade exists yet, so the volume is not taken and reads as 0.
        SetVolumeLevel(SFX_GUI, 0.5f);
        Assert.Equal(0, GetVolumeLevel(SFX_GUI));

        SoundFacade sound = SoundRig.Start(host);
        // Volumes are held between 0 and 1, so 2 gives 0 dB; 0.5 gives 20 * log10(0.5) = -6.02.
        foreach ((float volume, float decibels) in new[] { (0f, -80f), (2f, 0f), (0.5f, -6.02f) })
        {
            SetVolumeLevel(SFX_GUI, volume);
            Assert.Equal(decibels, sound.Level("SFXGUIVolume"), 0.01f);
        }

        UserMuteChannel(SFX_GUI, true);
        RequestMuteChannel(SFX_GUI, true, host, 0);
        UserMuteChannel(SFX_GUI, false);
        // A mute silences the mixer but leaves the set volume at 0.5, ready for when the last mute
        // goes.
        Assert.Equal((-80, 0.5f), (sound.Level("SFXGUIVolume"), GetVolumeLevel(SFX_GUI)));
        RequestMuteChannel(SFX_GUI, false, host, 0);
        Assert.Equal(-6.02f, sound.Level("SFXGUIVolume"), 0.01f);
    });

    [Fact]
    public void Volumes_and_the_players_mutes_survive_restarts_also_one_that_quits_before_start_up()
    {
        using var folder = new TemporaryFolder();
        Fresh.Run(host =>
        {
            SoundRig.Start(host);
            SetVolumeLevel(MASTER, 0.1f);
            UserMuteChannel(SFX_GAME, true);
            RequestMuteChannel(SFX_GUI, true, host, 0);
        }, folder.Path);
        // This run ends before the facade has started. It must not write defaults over the values
        // that the first run stored in the same folder.
        Fresh.Run(_ => SoundRig.Create(), folder.Path);
        Fresh.Run(host =>
        {
            SoundFacade sound = SoundRig.Start(host);
            Assert.Equal((0.1f, 1), (StoredSettings.GetFloat("sfv_0"), StoredSettings.GetInt("sfm_4")));
            // Volume 0.1 is -20 dB, and the player's mute holds game effects at -80. The requested
            // mute of SFX_GUI belongs to the first run and is not restored, so that channel is at
            // 0.
            Near.Equal(new Vector3(-20, -80, 0),
                new(sound.Level("MasterVolume"), sound.Level("SFXGameVolume"), sound.Level("SFXGUIVolume")));
        }, folder.Path);
    }

    [Fact]
    public void Music_crosses_to_the_other_track_and_fades_out_on_the_unscaled_clock() => Fresh.Run(host =>
    {
        SoundFacade sound = SoundRig.Start(host);
        // With the game's clock stopped, the fades below can advance on unscaled time alone.
        Time.Scale = 0;
        void Expect(float level1, float level2, string playing)
        {
            Near.Equal(new Vector2(level1, level2), new Vector2(sound.Level("Music1Volume"), sound.Level("Music2Volume")), 0.1f);
            Assert.Equal(playing, string.Concat(Find.All<AudioSource>().Where(s => s.IsPlaying).Select(s => s.Clip!.Name)));
        }

        sound.PlayMusic("A");
        // A second request for the track that is playing changes nothing; otherwise the other
        // track would start as well.
        sound.PlayMusic("A");
        Expect(0, -80, "A");
        sound.PlayMusic("B", 2);
        host.Run(1);
        Expect(-10.72f, -10.72f, "AB");
        host.Run(1.1);
        Expect(-80, 0, "B");

        sound.FadeMusicOut(2);
        host.Run(1);
        Expect(-80, -10.72f, "B");
        // A retrigger in the middle of a fade-out starts B on the first track at full level and
        // silences the second, so a single source is left playing.
        sound.PlayMusic("B", allowRetrigger: true);
        host.Step();
        Expect(0, -80, "B");

        sound.FadeMusicOut(0);
        Expect(-80, -80, "");
        sound.PlayMusic("B");
        Expect(0, -80, "B");
    });

    [Fact]
    public void The_fade_of_the_games_effects_is_undone_by_the_next_scene_once() => Fresh.Run(host =>
    {
        Scenes.Register("Next", _ => { });
        SoundFacade sound = SoundRig.Start(host);
        sound.FadeGameSFXOut(2);
        host.Run(1);
        Assert.Equal(-10.72f, sound.Level("SFXGameVolume"), 0.1f);
        // A fade of length 0 takes over from the one that is half done and ends it by the next
        // step.
        sound.FadeGameSFXOut(0);
        host.Step();
        Assert.Equal(-80, sound.Level("SFXGameVolume"));

        Scenes.Load("Next");
        Assert.Equal(0, sound.Level("SFXGameVolume"));
        UserMuteChannel(SFX_GAME, true);
        // The earlier load has used up the undoing of the fade, and the player's mute outlasts
        // this one.
        Scenes.Load("Next");
        Assert.Equal(-80, sound.Level("SFXGameVolume"));
    });
}
