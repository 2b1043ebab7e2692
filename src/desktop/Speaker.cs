using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Pastime.Desktop;

/// <summary>Feeds the engine's mixer to the sound device. Without a device no mixer is attached, and the game runs silently.</summary>
public sealed unsafe class Speaker : IDisposable
{
    private const int BitsPerSample = 32;
    private const int Channels = 1;

    private static readonly Mixer Output = new();

    private readonly AudioStream? stream;

    public Speaker()
    {
        HushSoundLibrary();
        Raylib.InitAudioDevice();
        if (!Raylib.IsAudioDeviceReady())
        {
            return;
        }
        stream = Raylib.LoadAudioStream(AudioClip.SampleRate, BitsPerSample, Channels);
        Raylib.SetAudioStreamCallback(stream.Value, &Fill);
        Raylib.PlayAudioStream(stream.Value);
        Audio.Mixer = Output;
    }

    public void Dispose()
    {
        if (stream is { } open && Audio.Mixer == Output)
        {
            Audio.Mixer = null;
            Raylib.UnloadAudioStream(open);
            Raylib.CloseAudioDevice();
        }
    }

    /// <summary>On Linux the system's sound library prints dozens of lines for every device that it does not find.</summary>
    private static void HushSoundLibrary()
    {
        if (NativeLibrary.TryLoad("libasound.so.2", out var library)
            && NativeLibrary.TryGetExport(library, "snd_lib_error_set_handler", out var setHandler))
        {
            ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<void>, int>)setHandler)(&Ignore);
        }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Ignore()
    {
    }

    /// <summary>Called on the device's thread, so a slow frame does not break up the sound.</summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Fill(void* buffer, uint frames) => Output.Mix(new Span<float>(buffer, (int)frames));
}
