using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;
using Sound = Lumenar.Engine.Audio.Sound;

namespace Lumenar.Desktop;

/// <summary>
/// Feeds a mixer's samples to the sound device. The device's own thread mixes as it needs samples, from what the world's thread hands
/// over after each step, so that a long frame of the game costs the device nothing, though a collection of garbage that stops every
/// thread still does. Without a device it says so when it opens and then does nothing, and the game plays on in silence.
/// </summary>
public sealed unsafe class SoundOutput : IDisposable
{
    /// <summary>The model of a device that the mixer is measured with: chunks of this size, two queued, filled after each step.</summary>
    public const int ChunkSamples = 1024;

    public const int QueuedChunks = 2;

    public const string NoDeviceMessage = "Lumenar found no sound device, and plays on in silence.";

    /// <summary>The device's callback has no place for its own state, and there is one device.</summary>
    private static volatile Mixer? serving;

    /// <summary>A mixer that threw on the device's thread would throw again on every chunk, so the rest of the run is silent.</summary>
    private static volatile bool hasFailed;

    private readonly AudioStream? stream;

    public SoundOutput()
    {
        QuietenAlsa();
        Raylib.InitAudioDevice();
        if (!Raylib.IsAudioDeviceReady())
        {
            Console.Error.WriteLine(NoDeviceMessage);
            return;
        }

        stream = Raylib.LoadAudioStream(Sound.SampleRate, sampleSize: 32, channels: 1);
        Raylib.SetAudioStreamCallback(stream.Value, &Fill);
        Raylib.PlayAudioStream(stream.Value);
    }

    public bool IsOpen => stream is not null;

    /// <summary>After each step: hands the mixer what the step started and stopped, and has the device mix from it.</summary>
    public void HandOver(Mixer mixer)
    {
        mixer.HandOver();
        if (stream is not null && !hasFailed)
            serving = mixer;
    }

    public void Dispose()
    {
        if (stream is not { } open)
            return;

        serving = null;
        Raylib.UnloadAudioStream(open);
        Raylib.CloseAudioDevice();
    }

    /// <summary>On the device's thread: mixes as many mono samples as it asks for.</summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Fill(void* buffer, uint frames)
    {
        var output = new Span<float>(buffer, (int)frames);
        try
        {
            if (serving is { } mixer)
                mixer.MixOnDevice(output);
            else
                output.Clear();
        }
        catch (Exception fault)
        {
            // Nothing may be thrown back into the device's thread, and a mixer that has failed once is not asked again.
            output.Clear();
            hasFailed = true;
            serving = null;
            Console.Error.WriteLine(fault);
        }
    }

    /// <summary>Without a sound card, Linux's sound library prints dozens of complaints while the devices are tried.</summary>
    private static void QuietenAlsa()
    {
        if (NativeLibrary.TryLoad("libasound.so.2", out var alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var set))
            ((delegate* unmanaged<delegate* unmanaged<void>, int>)set)(&Ignore);

        [UnmanagedCallersOnly]
        static void Ignore()
        {
        }
    }
}
