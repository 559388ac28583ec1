using System.Runtime.InteropServices;
using Raylib_cs;
using Sound = Lumenar.Engine.Audio.Sound;

namespace Lumenar.Desktop;

/// <summary>Feeds a mixer's samples to the sound device. Without a device it does nothing, and the game plays on in silence.</summary>
internal sealed unsafe class SoundOutput : IDisposable
{
    /// <summary>One chunk plays while the next waits. At 46 ms it outlasts a slow frame without a lag that can be heard.</summary>
    private const int ChunkSamples = 2048;
    private const int QueuedChunks = 2;

    private readonly float[] chunk = new float[ChunkSamples];
    private readonly AudioStream? stream;

    public SoundOutput()
    {
        QuietenAlsa();
        Raylib.InitAudioDevice();
        if (!Raylib.IsAudioDeviceReady())
            return;

        Raylib.SetAudioStreamBufferSizeDefault(ChunkSamples);
        stream = Raylib.LoadAudioStream(Sound.SampleRate, sampleSize: 32, channels: 1);
        Raylib.PlayAudioStream(stream.Value);
    }

    public void Pull(Mixer mixer)
    {
        // Bounded, because a dummy device swallows samples as fast as they come.
        for (var i = 0; i < QueuedChunks && stream is { } open && Raylib.IsAudioStreamProcessed(open); i++)
        {
            mixer.Mix(chunk);
            fixed (float* samples = chunk)
                Raylib.UpdateAudioStream(open, samples, ChunkSamples);
        }
    }

    public void Dispose()
    {
        if (stream is not { } open)
            return;

        Raylib.UnloadAudioStream(open);
        Raylib.CloseAudioDevice();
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
