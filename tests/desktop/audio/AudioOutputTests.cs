namespace TuvIsland.Desktop.Tests;

/// <summary>Plays through the real audio library into a sound card that ALSA makes up from a configuration file.</summary>
public sealed class AudioOutputTests : IDisposable
{
    readonly PipeCard _card = new();
    readonly HeadlessHost _host = new();

    public void Dispose()
    {
        _host.Dispose();
        _card.Dispose();
    }

    [Fact]
    public void Without_a_device_the_game_goes_on_after_one_warning()
    {
        using var output = new AudioOutput(_host.Engine);
        AudioSource source = PlayTone();
        _host.Step(5);

        Assert.True(source.IsPlaying);
        Assert.Single(_host.Warnings);
    }

    [Fact]
    public async Task The_device_hears_volume_pitch_pan_and_a_mute_and_no_gap_however_long_a_frame_takes()
    {
        AudioOutput output = await _card.Start(_host.Engine);
        try
        {
            var mixer = new AudioMixer();
            AudioSource source = PlayTone();
            source.Output = mixer.AddGroup("Master", "Volume");
            Expect(0.354f, 0.354f, 440);
            source.Volume = 0.25f;
            Expect(0.177f, 0.177f, 440);
            source.Pitch = 1.5f;
            Expect(0.177f, 0.177f, 660);
            source.Pan = 1;
            Expect(0, 0.25f, 660);
            mixer.SetDecibels("Volume", -80);
            Expect(0, 0, 0);
        }
        finally
        {
            _card.Stop(output);
        }

        void Expect(float left, float right, float hertz)
        {
            _host.Step();
            var second = new Vector2[VoiceMixer.SampleRate];
            _card.Read(second);

            // The first half holds what was already in the pipe.
            Vector2[] sound = second[(second.Length / 2)..];
            Near.Equal(new Vector2(left, right), sound.Peak(), 0.005f);
            Assert.Equal(hertz, sound.Hertz(), 3f);
            Assert.InRange(sound.LargestStep(), 0, 0.04f);
        }
    }

    static AudioSource PlayTone()
    {
        var source = new AudioSource { Clip = Hearing.Tone(), Loops = true, Volume = 0.5f };
        SceneObject.Create("Tone").Add(source).Play();
        return source;
    }
}
