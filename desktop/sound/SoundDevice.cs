using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Hoverfair.Engine.Audio;

namespace Hoverfair.Desktop;

/// <summary>Plays the game's mix. The device asks for sound on a thread of its own, so a slow frame leaves no gap.</summary>
internal sealed unsafe class SoundDevice : IDisposable
{
    private const int BitsPerSample = 32;
    private const int Channels = 2;

    private static AudioMixer? _playing;

    private readonly Raylib_cs.AudioStream _stream;

    private SoundDevice(AudioMixer mixer)
    {
        _playing = mixer;
        mixer.HasDevice = true;
        _stream = Raylib.LoadAudioStream(AudioClip.SampleRate, BitsPerSample, Channels);
        Raylib.SetAudioStreamCallback(_stream, &Fill);
        Raylib.PlayAudioStream(_stream);
    }

    /// <summary>Null on a machine without sound, where the game runs silently.</summary>
    public static SoundDevice? Open(AudioMixer mixer)
    {
        Raylib.InitAudioDevice();
        return Raylib.IsAudioDeviceReady() ? new SoundDevice(mixer) : null;
    }

    public void Dispose()
    {
        Raylib.UnloadAudioStream(_stream);
        Raylib.CloseAudioDevice();
        _playing = null;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Fill(void* frames, uint count) => _playing?.Mix(new Span<Vector2>(frames, (int)count));
}
