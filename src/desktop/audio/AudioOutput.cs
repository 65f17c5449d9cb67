using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace TuvIsland.Desktop;

/// <summary>
/// The one stream to the audio device. The device's own thread draws it from the engine's mixer, so a slow frame leaves no gap.
/// </summary>
sealed unsafe class AudioOutput : IDisposable
{
    const int BitsPerSample = 32;
    const int Channels = 2;

    // The library's pan law turns a centred stream down to this; ours is panned already.
    const float CentredLevel = 0.6875f;

    // The device's callback takes no argument of ours, and a process has one device.
    static VoiceMixer? _mixer;

    readonly AudioStream? _stream;

    public AudioOutput(Engine engine)
    {
        AlsaMessages.Silence();
        Raylib.InitAudioDevice();
        if (!Raylib.IsAudioDeviceReady())
        {
            Log.Warning("There is no audio device, so the game is silent.");
            return;
        }

        engine.Provide(_mixer = new VoiceMixer());
        AudioStream stream = Raylib.LoadAudioStream(VoiceMixer.SampleRate, BitsPerSample, Channels);
        Raylib.SetAudioStreamVolume(stream, 1 / CentredLevel);
        Raylib.SetAudioStreamCallback(stream, &Fill);
        Raylib.PlayAudioStream(stream);
        _stream = stream;
    }

    public void Dispose()
    {
        if (_stream is not { } stream) return;
        Raylib.UnloadAudioStream(stream);
        Raylib.CloseAudioDevice();
        _mixer = null;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Fill(void* buffer, uint frames) => _mixer?.Read(new Span<Vector2>(buffer, (int)frames));
}
