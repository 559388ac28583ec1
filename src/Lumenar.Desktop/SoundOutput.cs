using System.Runtime.InteropServices;
using Raylib_cs;
using Sound = Lumenar.Engine.Audio.Sound;

namespace Lumenar.Desktop;

/// <summary>
/// Feeds a mixer's samples to the sound device. Without a device it says so when it opens and then does nothing, and the game plays on in silence.
/// </summary>
public sealed unsafe class SoundOutput : IDisposable
{
    /// <summary>
    /// One chunk plays while the next waits, so a sound reaches the device one to two chunks after it starts. At 23 ms a chunk still
    /// outlasts a frame, and a frame that takes twice its time is heard only after 46 ms.
    /// </summary>
    public const int ChunkSamples = 1024;

    public const int QueuedChunks = 2;

    public const string NoDeviceMessage = "Lumenar found no sound device, and plays on in silence.";

    private readonly float[] chunk = new float[ChunkSamples];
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

        Raylib.SetAudioStreamBufferSizeDefault(ChunkSamples);
        stream = Raylib.LoadAudioStream(Sound.SampleRate, sampleSize: 32, channels: 1);
        Raylib.PlayAudioStream(stream.Value);
    }

    public bool IsOpen => stream is not null;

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
