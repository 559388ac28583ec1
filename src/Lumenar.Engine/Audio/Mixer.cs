using System.Runtime.InteropServices;

namespace Lumenar.Engine.Audio;

/// <summary>
/// Sums a world's playing sources into mono samples. The world's thread changes the sources as it steps, and hands the changes over
/// between steps; the mixing works on its own copy of them, so that a device may mix on its own thread while a long step runs.
/// </summary>
public sealed class Mixer
{
    /// <summary>Voices beyond this many, over all sources, take the place of the one-shot that gives way first.</summary>
    public const int MostVoices = 32;

    public float Volume = 1;

    /// <summary>Below this level the sum passes unchanged; above, it bends smoothly towards the ceiling.</summary>
    public const float Knee = 0.7f;

    /// <summary>A change of the mixer's or a source's volume takes this long, since a sound cut or raised at once clicks.</summary>
    public const float RampSeconds = 0.01f;

    /// <summary>Kept clear of full scale, which the bend would otherwise reach in rounding when many loud voices meet.</summary>
    private const float Ceiling = 0.98f;

    /// <summary>The device's samples in one step of the world.</summary>
    private const int StepSamples = Sound.SampleRate / Time.StepsPerSecond;

    private const float RampPerSample = 1f / (RampSeconds * Sound.SampleRate);

    /// <summary>Kept beyond the longest wait that a step's voices have needed, so that the delay seldom has to grow.</summary>
    private const int LeadMargin = 64;

    /// <summary>
    /// The device's clock and the world's drift apart, by a percent or so, and a hitch leaves the delay longer than steady frames need.
    /// When through two windows of this length every step's voices could have started more than <see cref="DriftSamples"/> sooner, the
    /// delay is shortened by half that spare time, and by no less than those samples: in steps small enough that a steady pace stays
    /// steady, and often enough that a device a percent slower than the world does not make sounds later by much more than half a
    /// second's drift.
    /// </summary>
    private const int DriftWindowSamples = Sound.SampleRate / 4;

    private const int DriftSamples = 128;

    /// <summary>
    /// The sum is held to this, below the knee, by a gain that falls over a couple of milliseconds and rises again over a fifth of a
    /// second.
    /// </summary>
    private const float Threshold = 0.6f;

    private const float LimitFallPerSample = 1f / (0.002f * Sound.SampleRate);

    private static readonly float LimitRisePerSample = MathF.Pow(2, 1f / (0.2f * Sound.SampleRate));

    /// <summary>Held only to hand changes over and to mix one chunk, never across a step.</summary>
    private readonly Lock gate = new();

    // What the mixing owns: the sources as last handed over, in their order, and its own state.
    private readonly List<Track> tracks = [];
    private readonly List<float> gains = [];
    private float handedVolume = 1;
    private int handedFrame = -1;
    private bool isPulled;
    private float limit = 1;
    private long position;
    private long lead;
    private bool isTimed;
    private int mixedFrame = -1;
    private long slack = long.MaxValue;
    private long slackBefore = long.MaxValue;
    private long slackSince;
    private float level = float.NaN;

    // What the world's thread last learnt of it, at a hand-over.
    private long seenPosition;
    private long seenLead;
    private bool seenTimed;
    private int seenMixedFrame = -1;
    private long lastVoice;

    internal List<SoundSource> Sources { get; } = [];

    /// <summary>What the limiter did to a chunk: the chunk as it left it, and its gain at each sample.</summary>
    public delegate void ChunkLimited(ReadOnlySpan<float> limited, ReadOnlySpan<float> gains);

    /// <summary>
    /// Told of every chunk, so that how often and how deeply the limiter works can be measured. The sum that it was given is the
    /// limited chunk divided by the gain. It is told on the thread that mixes, the device's own where one is open, under the
    /// mixer's lock: a listener must be quick and must not call back into the mixer.
    /// </summary>
    public event ChunkLimited? Limited;

    /// <summary>Whether a device takes the samples, so that voices end when it has taken them rather than by the clock.</summary>
    public bool IsPulled { get; private set; }

    /// <summary>Mixes on the world's thread, between steps: hands over what the world changed, then hands back what was played.</summary>
    public void Mix(Span<float> output)
    {
        lock (gate)
        {
            Give();
            MixHanded(output);
            Take();
        }
    }

    /// <summary>
    /// On the world's thread, after a step: learns what the device has played, and hands over what the step started, stopped and
    /// changed, stamped with the step, for <see cref="MixOnDevice"/>.
    /// </summary>
    public void HandOver()
    {
        lock (gate)
        {
            Take();
            Give();
        }
    }

    /// <summary>Mixes what was last handed over; on any thread, such as the device's own, while the world's thread steps.</summary>
    public void MixOnDevice(Span<float> output)
    {
        lock (gate)
            MixHanded(output);
    }

    internal long NextVoice() => ++lastVoice;

    /// <summary>Copies the world's sources and voices for the mixing, keeping how far it has played each voice.</summary>
    private void Give()
    {
        handedVolume = Volume;
        handedFrame = World.CurrentOrNone?.Timeline.Frame ?? -1;
        tracks.Clear();
        foreach (var source in Sources)
        {
            source.Track.Give(source);
            tracks.Add(source.Track);
        }
    }

    /// <summary>Tells the world how far the mixing has played each voice and where the device stands.</summary>
    private void Take()
    {
        IsPulled = isPulled;
        (seenPosition, seenLead, seenTimed, seenMixedFrame) = (position, lead, isTimed, mixedFrame);
        foreach (var source in Sources)
            source.Track.Take(source);
    }

    private void MixHanded(Span<float> output)
    {
        isPulled = true;
        output.Clear();
        while (gains.Count < output.Length)
            gains.Add(0);
        var ramp = CollectionsMarshal.AsSpan(gains)[..output.Length];
        foreach (var track in tracks)
        {
            if (track.IsPaused)
                continue;

            track.HeardVolume = Ramp(track.HeardVolume, track.Mute ? 0 : track.Volume, ramp);
            var voices = CollectionsMarshal.AsSpan(track.Voices);
            for (int i = 0; i < voices.Length; i++)
                voices[i] = Add(track, voices[i], output, ramp);
        }

        level = Ramp(level, handedVolume, ramp);
        for (int i = 0; i < output.Length; i++)
            output[i] *= ramp[i];

        Limit(output, ramp);
        Limited?.Invoke(output, ramp);
        foreach (ref float sample in output)
        {
            float excess = MathF.Abs(sample) - Knee;
            if (excess > 0)
                sample = MathF.CopySign(Knee + (Ceiling - Knee) * MathF.Tanh(excess / (Ceiling - Knee)), sample);
        }

        position += output.Length;
        KeepTime();
    }

    /// <summary>
    /// The sample at which a voice that a step starts begins. Each step's voices wait the same time from that step, so that a steady
    /// pace is heard steady; a voice started after its step's samples were taken begins at once.
    /// </summary>
    internal long DueFor(int frame) =>
        IsPulled && seenTimed && frame > seenMixedFrame ? Math.Max(seenPosition, (long)frame * StepSamples + seenLead) : seenPosition;

    /// <summary>Fades out the one-shot that gives way first while every voice is taken; false when the new one gives way instead.</summary>
    internal bool MakeRoom(Sound sound)
    {
        while (Sources.Sum(static source => source.Voices.Count(static voice => !voice.IsReleased)) >= MostVoices)
        {
            SoundSource? weakest = null;
            int index = -1;
            foreach (var source in Sources)
            {
                int own = source.Weakest();
                if (own >= 0 && (weakest is null || Voice.GivesWayBefore(source.Voices[own], weakest.Voices[index])))
                    (weakest, index) = (source, own);
            }

            if (weakest is null)
                return true;
            if (weakest.Voices[index].Sound.Priority > sound.Priority)
                return false;
            weakest.Steal(index);
        }

        return true;
    }

    /// <summary>
    /// Turns the sum down ahead of its loud moments, as far as this chunk lets it look ahead, and back up slowly after them, so that the
    /// bend is left for what starts too suddenly. The gain that it applied is left in <paramref name="gain"/>.
    /// </summary>
    private void Limit(Span<float> output, Span<float> gain)
    {
        float allowed = 1;
        for (int i = output.Length - 1; i >= 0; i--)
        {
            float magnitude = MathF.Abs(output[i]);
            allowed = MathF.Min(magnitude > Threshold ? Threshold / magnitude : 1, allowed + LimitFallPerSample);
            gain[i] = allowed;
        }

        for (int i = 0; i < output.Length; i++)
        {
            limit = Math.Clamp(gain[i], limit - LimitFallPerSample, MathF.Min(1, limit * LimitRisePerSample));
            output[i] *= limit;
            gain[i] = limit;
        }
    }

    /// <summary>
    /// Fills the ramp with the gain at each sample, from where it was heard towards the target, and returns where it ends.
    /// </summary>
    private static float Ramp(float from, float to, Span<float> ramp)
    {
        float now = float.IsNaN(from) ? to : from;
        for (int i = 0; i < ramp.Length; i++)
        {
            now = now < to ? MathF.Min(to, now + RampPerSample) : MathF.Max(to, now - RampPerSample);
            ramp[i] = now;
        }

        return now;
    }

    /// <summary>
    /// Learns, from how far the device has taken samples by each step, the shortest delay after which every voice that the next step
    /// starts is still in time for its own sample.
    /// </summary>
    private void KeepTime()
    {
        if (handedFrame < 0)
            return;

        int frame = handedFrame;
        long need = position - (long)(frame + 1) * StepSamples;
        if (!isTimed || need > lead)
        {
            (lead, isTimed) = (need + LeadMargin, true);
            (slack, slackBefore, slackSince) = (long.MaxValue, long.MaxValue, position);
        }
        else
        {
            slack = Math.Min(slack, lead - need);
            if (position - slackSince >= DriftWindowSamples)
            {
                long spare = Math.Min(slack, slackBefore) - LeadMargin;
                long shorter = Math.Max(DriftSamples, spare / 2);
                if (spare > DriftSamples)
                    (lead, slack) = (lead - shorter, slack - shorter);
                (slack, slackBefore, slackSince) = (long.MaxValue, slack, position);
            }
        }

        mixedFrame = frame;
    }

    private Voice Add(Track track, Voice voice, Span<float> output, ReadOnlySpan<float> ramp)
    {
        if (voice.IsDone)
            return voice;

        if (!voice.Sound.IsReady)
        {
            voice.Sound.Prepare();
            return voice with { IsWaiting = true };
        }

        int from = voice.Mixed == 0 ? (int)Math.Clamp(voice.Due - position, 0, output.Length) : 0;
        if (from == output.Length)
            return voice;

        Half[] samples = voice.Sound.Samples;
        float pitch = MathF.Max(0, track.Pitch);
        bool repeats = SoundSource.Repeats(voice, track.Loops) && samples.Length > 0;
        double cursor = voice.Cursor;
        int mixed = voice.Mixed, fadeLeft = voice.FadeLeft;
        bool isDone = false;
        for (int i = from; i < output.Length; i++)
        {
            if (cursor >= samples.Length && !repeats)
            {
                isDone = true;
                break;
            }

            if (voice.IsReleased && fadeLeft-- <= 0)
            {
                isDone = true;
                break;
            }

            if (cursor >= samples.Length)
                cursor %= samples.Length;
            int at = (int)cursor;
            var next = samples[repeats ? (at + 1) % samples.Length : Math.Min(at + 1, samples.Length - 1)];
            float envelope = mixed < voice.FadeIn ? (float)mixed / voice.FadeIn : 1;
            if (voice.IsReleased)
                envelope *= (float)fadeLeft / voice.FadeOut;
            output[i] += ramp[i] * voice.Volume * envelope * float.Lerp((float)samples[at], (float)next, (float)(cursor - at));
            cursor += pitch;
            mixed++;
        }

        return voice with { Cursor = cursor, Mixed = mixed, FadeLeft = Math.Max(0, fadeLeft), IsDone = isDone };
    }
}
