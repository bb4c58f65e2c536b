using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Corvanta.Desktop;

/// <summary>Plays the engine's mix through the speakers. Without any, the game runs silently.</summary>
internal sealed unsafe class AudioDevice : IDisposable
{
    private const int BitsPerSample = 32;

    /// <summary>The libraries through which the window library can reach the speakers on Linux.</summary>
    private static readonly string[] SoundSystems = ["libpulse.so.0", "libasound.so.2"];

    /// <summary>Some devices (a stand-in that plays nowhere) never make the feeding thread wait: the pacer does.</summary>
    private static readonly SoundPacer Pacer = new();

    private readonly AudioStream stream;

    private AudioDevice()
    {
        stream = Raylib.LoadAudioStream(SoundClip.SampleRate, BitsPerSample, 1);
        Raylib.SetAudioStreamCallback(stream, &Fill);
        Raylib.PlayAudioStream(stream);
    }

    public static AudioDevice? TryOpen()
    {
        // Without a sound library, the window library would play into a stand-in device that no one hears.
        if (OperatingSystem.IsLinux() && !SoundSystems.Any(SystemLibrary.Exists))
        {
            return Silent(Silence.NoSoundLibrary, "no sound library was found. On Debian and its kin, install libasound2");
        }

        HushSoundSystem();
        Raylib.InitAudioDevice();
        return Raylib.IsAudioDeviceReady() ? new AudioDevice() : Silent(Silence.NoAudioDevice, "no audio device was found");
    }

    public void Dispose()
    {
        Raylib.UnloadAudioStream(stream);
        Raylib.CloseAudioDevice();
    }

    /// <summary>The player would otherwise wonder where the sound went.</summary>
    private static AudioDevice? Silent(Silence silence, string reason)
    {
        Device.Silence = silence;
        Console.Error.WriteLine($"Corvanta is silent: {reason}.");
        return null;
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
    private static void Fill(void* samples, uint count) => Pacer.Fill(new Span<float>(samples, (int)count));
}
