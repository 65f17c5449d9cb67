using System.Runtime.InteropServices;

namespace TuvIsland.Desktop.Tests;

/// <summary>Plays through the real audio library into a sound card that ALSA makes up from a configuration file.</summary>
public sealed class AudioOutputTests : IDisposable
{
    readonly TemporaryFolder _folder = new();
    readonly HeadlessHost _host = new();

    public AudioOutputTests()
    {
        // The native libraries do not see what .NET sets. A sound server would be chosen before ALSA, so none may answer.
        setenv("ALSA_CONFIG_PATH", _folder["alsa.conf"], 1);
        setenv("PULSE_SERVER", "unix:" + _folder["nobody"], 1);
    }

    public void Dispose()
    {
        unsetenv("ALSA_CONFIG_PATH");
        unsetenv("PULSE_SERVER");
        _host.Dispose();
        _folder.Dispose();
    }

    [Fact]
    public void Without_a_device_the_game_goes_on_after_one_warning()
    {
        File.WriteAllText(_folder["alsa.conf"], "");
        using var output = new AudioOutput(_host.Engine);
        AudioSource source = PlayTone();
        _host.Step(5);

        Assert.True(source.IsPlaying);
        Assert.Single(_host.Warnings);
    }

    [Fact]
    public async Task The_device_hears_volume_pitch_pan_and_a_mute_and_no_gap_however_long_a_frame_takes()
    {
        // The card writes into a pipe, so it plays just as fast as the test listens.
        string path = _folder["card"];
        mkfifo(path, (int)(UnixFileMode.UserRead | UnixFileMode.UserWrite));
        File.WriteAllText(
            _folder["alsa.conf"], $"pcm.!default {{ type file slave.pcm {{ type null }} file \"{path}\" format raw }}");
        Task<FileStream> opening = Task.Run(() => new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        var output = new AudioOutput(_host.Engine);
        using FileStream card = await opening.WaitAsync(TimeSpan.FromSeconds(20));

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
            _ = Task.Run(() => card.CopyTo(Stream.Null));
            output.Dispose();
        }

        void Expect(float left, float right, float hertz)
        {
            _host.Step();
            var second = new Vector2[VoiceMixer.SampleRate];
            card.ReadExactly(MemoryMarshal.AsBytes(second.AsSpan()));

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

    [DllImport("libc")]
    static extern int setenv(string name, string value, int overwrite);

    [DllImport("libc")]
    static extern int unsetenv(string name);

    [DllImport("libc")]
    static extern int mkfifo(string path, int mode);
}
