using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Corvanta.Desktop;

/// <summary>Plays the engine's mix through the speakers. Without any, the game runs silently.</summary>
internal sealed unsafe class AudioDevice : IDisposable
{
    private const int BitsPerSample = 32;

    private readonly AudioStream stream;

    private AudioDevice()
    {
        stream = Raylib.LoadAudioStream(SoundClip.SampleRate, BitsPerSample, 1);
        Raylib.SetAudioStreamCallback(stream, &Fill);
        Raylib.PlayAudioStream(stream);
    }

    public static AudioDevice? TryOpen()
    {
        HushSoundSystem();
        Raylib.InitAudioDevice();
        if (Raylib.IsAudioDeviceReady())
        {
            return new AudioDevice();
        }

        Log.Info("No audio device was found, so the game is silent.");
        return null;
    }

    public void Dispose()
    {
        Raylib.UnloadAudioStream(stream);
        Raylib.CloseAudioDevice();
    }

    /// <summary>On a Linux machine without a sound card, the search for one would fill the terminal with complaints.</summary>
    private static void HushSoundSystem()
    {
        if (SystemLibrary.Function("libasound.so.2", "snd_lib_error_set_handler") is not 0 and var setHandler)
        {
            ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<void>, int>)setHandler)(&IgnoreComplaint);
        }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void IgnoreComplaint()
    {
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Fill(void* samples, uint count) => SoundMixer.Fill(new Span<float>(samples, (int)count));
}
