/*
 * Plays a test tone through audio sources and measures the samples that come out: timing, panning,
 * pitch, mixing and limiting. Play puts a source with a clip into the scene, Listen provides the
 * mixer to the engine and returns the frames the host collects from it, and Settled listens again
 * after dropping the start. xUnit makes a new instance per test case, so the host and the mixer
 * start fresh each time. The engine gets the mixer in Listen, so a test that doesn't call it runs
 * with no audio device.
 */
namespace Kiln.Tests;

public sealed class AudioTests : IDisposable
{
    // A sine of 440 Hz at the ceiling, in both ears, moves this far in one frame.
    const float SmoothStep = 0.06f;

    readonly HeadlessHost _host = new();
    readonly VoiceMixer _mixer = new();

    public void Dispose() => _host.Dispose();

    [Theory]
    [InlineData(1, 1)]
    [InlineData(2, 0.5)]
    [InlineData(0.5f, 2)]
    public void Without_a_device_a_source_plays_for_its_length_over_its_pitch_even_in_a_pause(float pitch, double seconds)
    {
        // Game time stands still here, so the source has to end by a clock that ignores the scale.
        // The checks fall 0.05 s on either side of the expected end: at pitch 2 the sound must
        // still play at 0.45 s and be over at 0.55 s.
        Time.Scale = 0;
        AudioSource source = Play(new AudioSource { Pitch = pitch });
        _host.Run(seconds - 0.05);
        Assert.True(source.IsPlaying);
        _host.Run(0.1);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void A_loop_plays_without_a_seam_until_its_object_is_destroyed()
    {
        AudioSource source = Play(new AudioSource { Loops = true, Volume = 0.5f });
        // A jump where the loop wraps would break the upper bound, and silence would fail the
        // lower one. The clip lasts one second, so after 2.5 s the playback time must be back at
        // 0.5.
        Assert.InRange(Listen(2.5).LargestStep(), 0.01f, SmoothStep);
        Assert.Equal(0.5f, source.PlaybackTime, 0.02f);

        source.SceneObject.DestroyNow();
        Assert.False(source.IsPlaying);
        Assert.Equal(Vector2.Zero, Settled().Peak());
    }

    [Theory]
    [InlineData(AudioRolloff.Linear, 0, 5, 0.354f, 0.354f)]
    [InlineData(AudioRolloff.Linear, 5, 0, 0, 0.5f)]
    [InlineData(AudioRolloff.Linear, -20, 0, 0.25f, 0)]
    [InlineData(AudioRolloff.Linear, 0, 40, 0, 0)]
    [InlineData(AudioRolloff.Logarithmic, 0, 20, 0.177f, 0.177f)]
    [InlineData(AudioRolloff.Logarithmic, 0, 900, 0.118f, 0.118f)]
    public void A_positional_sound_is_heard_from_the_listeners_place(
        AudioRolloff rolloff, float side, float ahead, float left, float right)
    {
        Transform ears = SceneObject.Create("Ears").Add<AudioListener>().Transform;
        ears.Position = new Vector3(100, 0, 0);
        ears.LookAt(Vector3.Zero);
        var source = new AudioSource { Volume = 0.5f, SpatialBlend = 1, Rolloff = rolloff, MinDistance = 10, MaxDistance = 30 };
        // The offset is in the listener's own axes, since the ears stand at x = 100 and face the
        // origin. Linear gain is full up to 10 and zero from 30, so 20 to the left gives 0.5 * 0.5
        // = 0.25 in the left ear. Straight ahead, each ear gets 0.707 of the sound. Logarithmic
        // gain is 10 / distance and stops falling at 30, so 900 ahead gives 0.5 * 10 / 30 * 0.707
        // = 0.118.
        Play(source).Transform.Position = ears.TransformPoint(new Vector3(side, 0, ahead));
        Near.Equal(new Vector2(left, right), Settled().Peak(), 0.01f);
    }

    [Fact]
    public void A_sound_that_leaves_at_a_tenth_of_the_speed_of_sound_is_a_tenth_lower()
    {
        SceneObject.Create("Ears").Add<AudioListener>();
        AudioSource source = Play(new AudioSource { SpatialBlend = 1, DopplerLevel = 1, MinDistance = 100 });
        // Moving away at 34.3 units a second, a tenth of 343, stretches the wave by 1.1, and 440 /
        // 1.1 = 400 Hz. The minimum distance of 100 keeps the fall in volume out of the
        // measurement.
        _host.Engine.Schedule(FramePhase.Agents, () => source.Transform.Position += Vector3.Right * 34.3f * Time.Delta);
        Assert.Equal(400, Settled().Hertz(), 6f);
    }

    [Fact]
    public void Groups_multiply_and_neither_a_mute_nor_a_restart_nor_a_stop_clicks()
    {
        var mixer = new AudioMixer();
        MixerGroup effects = mixer.AddGroup("Effects", "Inner", mixer.AddGroup("Master", "Outer"));
        AudioSource source = Play(new AudioSource { Output = effects, Loops = true });
        mixer.SetDecibels("Inner", -6.02f);
        mixer.SetDecibels("Outer", -6.02f);
        List<Vector2> sound = [.. Listen(0.11)];
        // Each -6.02 dB halves the sound, so the two nested groups leave 0.25, and the centred
        // share of 0.707 per ear makes 0.177.
        Near.Equal(new Vector2(0.177f), sound.Peak(), 0.01f);

        Action[] changes = [() => mixer.SetDecibels("Inner", -80), () => effects.Decibels = 0, source.Play, source.Stop];
        foreach (Action change in changes)
        {
            change();
            // Appending to one list makes the step across each change part of the measurement, so
            // a click at the join is caught too.
            sound.AddRange(Listen(0.11));
        }

        Assert.InRange(sound.ToArray().LargestStep(), 0.01f, SmoothStep);
        Assert.Equal(Vector2.Zero, Listen(0.1).Peak());
    }

    [Fact]
    public void A_sound_that_is_shorter_than_a_slow_frame_is_heard_whole()
    {
        _host.FrameTime = 0.3;
        Play(new AudioSource { Pitch = 4, Volume = 0.5f });
        // At pitch 4 the one-second clip lasts 0.25 s, less than one 0.3 s frame, and fills 12000
        // frames at 48000 a second. The margin of 500 leaves room for samples where the sine
        // itself is zero.
        Assert.InRange(Listen(0.6).Count(frame => frame != Vector2.Zero), 11500, 12000);
    }

    [Fact]
    public void More_sounds_than_voices_stay_under_the_ceiling_undistorted_and_make_no_garbage()
    {
        for (int i = 0; i < 150; i++) Play(new AudioSource { Loops = true });
        Assert.InRange(Listen(0.1).Peak().X, 0.6f, VoiceMixer.Ceiling + 1e-4f);
        // Clipping at the ceiling would bend the wave and make steps steeper than a clean sine of
        // that height has.
        Assert.InRange(Listen(0.1).LargestStep(), 0.01f, SmoothStep);

        // The buffer is made outside the measured action, and the two listens above have already
        // run the mixer, so start-up allocations aren't counted.
        var buffer = new Vector2[800];
        Assert.Equal(0, Allocations.During(() =>
        {
            _host.Step();
            _mixer.Read(buffer);
        }));
    }

    static AudioSource Play(AudioSource source)
    {
        source.Clip = Hearing.Tone();
        SceneObject.Create("Source").Add(source).Play();
        return source;
    }

    Vector2[] Listen(double seconds)
    {
        _host.Engine.Provide(_mixer);
        return _host.Listen(_mixer, seconds);
    }

    Vector2[] Settled()
    {
        // Lets the fade of the latest start, stop or move run out before the part that is
        // measured.
        Listen(0.1);
        return Listen(0.25);
    }
}
