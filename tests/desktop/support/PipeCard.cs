using System.Runtime.InteropServices;

namespace TuvIsland.Desktop.Tests;

/// <summary>
/// A sound card that ALSA makes up from a configuration file. It writes what it plays into a pipe, so it plays just as fast as
/// the test listens.
/// </summary>
sealed class PipeCard : IDisposable
{
    readonly TemporaryFolder _folder = new();
    FileStream? _pipe;

    public PipeCard()
    {
        // The native libraries do not see what .NET sets. A sound server would be chosen before ALSA, so none may answer.
        setenv("ALSA_CONFIG_PATH", _folder["alsa.conf"], 1);
        setenv("PULSE_SERVER", "unix:" + _folder["nobody"], 1);
        File.WriteAllText(_folder["alsa.conf"], "");
    }

    /// <summary>Puts the card in place, and starts the output, which plays into it until it is disposed.</summary>
    public async Task<AudioOutput> Start(Engine engine)
    {
        string path = _folder["card"];
        mkfifo(path, (int)(UnixFileMode.UserRead | UnixFileMode.UserWrite));
        File.WriteAllText(
            _folder["alsa.conf"], $"pcm.!default {{ type file slave.pcm {{ type null }} file \"{path}\" format raw }}");
        Task<FileStream> opening = Task.Run(() => new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        var output = new AudioOutput(engine);
        _pipe = await opening.WaitAsync(TimeSpan.FromSeconds(20));
        return output;
    }

    /// <summary>Takes the next frames that the card played, each left and right.</summary>
    public void Read(Span<Vector2> frames) => _pipe!.ReadExactly(MemoryMarshal.AsBytes(frames));

    /// <summary>Stops an output that plays into the card; it would wait for ever for a listener to drain the pipe.</summary>
    public void Stop(AudioOutput output)
    {
        if (_pipe is { } pipe) _ = Task.Run(() => pipe.CopyTo(Stream.Null));
        output.Dispose();
    }

    public void Dispose()
    {
        unsetenv("ALSA_CONFIG_PATH");
        unsetenv("PULSE_SERVER");
        _pipe?.Dispose();
        _folder.Dispose();
    }

    [DllImport("libc")]
    static extern int setenv(string name, string value, int overwrite);

    [DllImport("libc")]
    static extern int unsetenv(string name);

    [DllImport("libc")]
    static extern int mkfifo(string path, int mode);
}
