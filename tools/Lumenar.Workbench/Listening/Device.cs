using Lumenar.Desktop;
using Lumenar.Workbench.Driving;

namespace Lumenar.Workbench.Listening;

/// <summary>
/// The sound device as the game's output feeds it: after every step, each of its chunks that has emptied is filled from the mixer,
/// while the device plays on at its own steady pace. What it is given is kept.
/// </summary>
internal sealed class Device(Mixer mixer)
{
    private readonly float[] chunk = new float[SoundOutput.ChunkSamples];
    private long pulled;
    private double played;

    public List<float> Heard { get; } = [];

    /// <summary>A device fed after every step of the game.</summary>
    public static Device On(GameDriver game)
    {
        var device = new Device(game.World.Service<Mixer>());
        game.Stepped += device.AfterStep;
        return device;
    }

    /// <summary>Where in <see cref="Heard"/> the device is playing: the moment of the last step, as the device hears it.</summary>
    public double Played => played - (pulled - Heard.Count);

    public void AfterStep()
    {
        played += Time.StepSeconds * Sound.SampleRate;
        while (pulled - played <= (SoundOutput.QueuedChunks - 1) * SoundOutput.ChunkSamples)
        {
            mixer.Mix(chunk);
            Heard.AddRange(chunk);
            pulled += chunk.Length;
        }
    }
}
