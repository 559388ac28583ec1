namespace Lumenar.Engine.Tests.Core;

/// <summary>The mixer as a device hears it: chunks pulled after the steps, at the device's own pace.</summary>
public sealed class MixerTests : EngineFixture
{
    private const int Chunk = 2048;

    private readonly List<float> heard = [];
    private double deviceSeconds;

    /// <summary>The device's clock against the world's: a real one runs a little fast or slow.</summary>
    private double deviceRate = 1;
    private long pulled;

    private Mixer Mixer => World.Service<Mixer>();

    [Fact]
    public void Copies_started_in_one_step_sound_as_one_and_no_crowd_of_loud_voices_reaches_full_scale()
    {
        var hit = Constant("Hit", 0.3f, 0.2f);
        var effects = Source();
        for (int i = 0; i < 8; i++)
            effects.PlayOnce(hit);
        Play(0.1f);
        Assert.Equal(0.3f, heard.Max(), 1e-3f);

        heard.Clear();
        Sound[] different = [.. Enumerable.Range(0, 30).Select(i => Constant($"Loud{i}", 0.6f, 0.2f))];
        foreach (var source in new[] { effects, Source(), Source() })
        {
            foreach (var sound in different)
                source.PlayOnce(sound);
        }

        Play(0.1f);
        Assert.InRange(heard.Max(), 0.9f, 0.99f);
    }

    /// <summary>
    /// Copies in consecutive steps, some of them run by a slow frame before the device takes a chunk, are heard as one louder sound:
    /// never more than twice one, however many.
    /// </summary>
    [Fact]
    public void Copies_started_close_together_add_up_to_at_most_twice_one()
    {
        var hit = Constant("Hit", 0.3f, 1);
        var effects = Source();
        Play(0.1f);
        for (int step = 0; step < 30; step++)
        {
            effects.PlayOnce(hit);
            Step();
            deviceSeconds += Time.StepSeconds;
            if (step % 2 == 1)
                Play(0);
        }

        Play(0.1f);
        Assert.InRange(heard.Max(), 0.31f, 0.6f);
    }

    /// <summary>
    /// What a step starts is heard after the same delay wherever the device's chunks fall, so a steady pace stays steady.
    /// </summary>
    [Theory]
    [InlineData(5)]
    [InlineData(6)]
    [InlineData(7)]
    public void Copies_asked_for_at_a_steady_pace_are_heard_at_that_pace(int everySteps)
    {
        var tick = Constant("Tick", 0.3f, 0.01f);
        var effects = Source();
        int steps = 0;
        Play(1);
        AddProbe(new Node("Pacer")).Reactions["update"] = () =>
        {
            if (steps++ % everySteps == 0)
                effects.PlayOnce(tick);
        };
        heard.Clear();
        Play(2);

        int[] starts = [.. heard.Select((sample, i) => (sample, i)).Where(at => at.sample > 0 && (at.i == 0 || heard[at.i - 1] == 0))
            .Select(at => at.i)];
        Assert.True(starts.Length > 10);
        Assert.All(starts.Zip(starts.Skip(1), (first, next) => next - first), gap => Assert.Equal(everySteps * Sound.SampleRate / 60, gap));
    }

    [Theory]
    [InlineData(0.05f)]
    [InlineData(0.2f)]
    public void Every_sample_of_a_one_shot_reaches_the_device_wherever_the_chunks_fall(float seconds)
    {
        var blip = Constant("Blip", 0.1f, seconds);
        var effects = Source();
        for (int start = 0; start < 12; start++)
        {
            heard.Clear();
            Play(start / 60f);
            effects.PlayOnce(blip);
            Play(seconds + 0.2f);
            Assert.Equal(blip.Samples.Length * 0.1, heard.Sum(), 0.5);
        }
    }

    [Fact]
    public void A_source_keeps_twelve_one_shots_the_mixer_thirty_two_and_a_stolen_voice_fades_out()
    {
        const float Quiet = 0.001f;
        Sound[] quiet = [.. Enumerable.Range(0, 40).Select(i => Constant($"Quiet{i}", Quiet, 2))];
        var effects = Source();
        effects.PlayOnce(Constant("Loud", 0.5f, 2));
        Play(0.1f);
        foreach (var sound in quiet[..12])
            effects.PlayOnce(sound);

        heard.Clear();
        Play(0.1f);
        Assert.InRange(LargestStep(), 0, 0.02f);
        Assert.Equal(12 * Quiet, heard[^1], 1e-4f);

        foreach (var source in new[] { Source(), Source(), Source() })
        {
            foreach (var sound in quiet[^12..])
                source.PlayOnce(sound);
        }

        Play(0.1f);
        Assert.Equal(Mixer.MostVoices * Quiet, heard[^1], 1e-4f);
    }

    [Fact]
    public void A_new_clip_takes_over_from_the_old_by_a_fade_and_a_seamless_one_shot_started_again_has_no_gap()
    {
        var music = Source();
        music.Loops = true;
        music.FadeSeconds = 0.3f;
        music.Clip = Constant("First", 0.5f, 1);
        music.Play();
        Play(0.5f);
        music.Stop();
        music.Clip = Constant("Second", -0.5f, 1);
        music.Play();
        Play(0.5f);
        Assert.InRange(LargestStep(), 0, 0.001f);
        Assert.Equal(-0.5f, heard[^1], 1e-3f);

        music.Enabled = false;
        heard.Clear();
        var hum = Hum();
        var effects = Source();
        for (int restart = 0; restart < 4; restart++)
        {
            effects.PlayOnce(hum);
            Play(0.1f + 1 / 60f);
        }

        Assert.InRange(LargestStep(), 0, 0.01f);
        Assert.All(HumCycles(), cycle => Assert.InRange(cycle.Max(), 0.29f, 0.31f));
    }

    [Fact]
    public void A_loop_stopped_near_its_end_fades_out_across_the_wrap()
    {
        var music = Source();
        music.Loops = true;
        music.FadeSeconds = 0.3f;
        music.Clip = Constant("Piece", 0.5f, 1);
        music.Play();
        Play(0.9f);
        music.Stop();
        Play(0.5f);

        Assert.InRange(LargestStep(), 0, 0.001f);
    }

    /// <summary>Whatever restarts a hum counts game time, so a pause must not run the hum out under it.</summary>
    [Fact]
    public void A_seamless_one_shot_holds_through_a_pause_in_game_time()
    {
        var hum = Hum();
        var effects = Source();
        effects.PlayOnce(hum);
        Play(0.05f);
        Time.Scale = 0;
        Play(1);
        Time.Scale = 1;
        Play(0.05f);

        Assert.True(effects.IsPlaying);
        Assert.All(HumCycles(), cycle => Assert.InRange(cycle.Max(), 0.29f, 0.31f));
    }

    /// <summary>
    /// A hum is held by what makes it: a crowd of one-shots does not take its voice, it rises from silence and it ends when stopped.
    /// </summary>
    [Fact]
    public void A_held_hum_outlasts_a_crowd_of_one_shots_and_starts_and_ends_without_a_click()
    {
        var hum = Hum(cosine: true);
        var effects = Source();
        effects.PlayOnce(hum);
        Play(0.1f);
        for (int step = 0; step < 40; step++)
        {
            // Started again within its length, as its trap does.
            if (step % 6 == 0)
                effects.PlayOnce(hum);
            effects.PlayOnce(Constant($"Hit{step}", 0.001f, 1));
            Play(1 / 60f);
        }

        effects.PlayOnce(hum);
        Play(0.05f);
        Assert.All(HumCycles(), cycle => Assert.InRange(cycle.Max(), 0.29f, 0.35f));

        effects.StopOnce(hum);
        Play(0.1f);
        Assert.InRange(LargestStep(), 0, 0.01f);
        Assert.InRange(MathF.Abs(heard[^1]), 0, 0.05f);
    }

    [Fact]
    public void A_louder_one_shot_outlasts_softer_ones_that_come_after_it()
    {
        var roar = Ready(new Sound("Roar", () => [.. Enumerable.Repeat((Half)0.3f, Sound.SampleRate)]) { Priority = 3 });
        Sound[] small = [.. Enumerable.Range(0, 40).Select(i => Constant($"Small{i}", 0.001f, 1))];
        var effects = Source();
        effects.PlayOnce(roar);
        Play(0.05f);
        foreach (var sound in small)
        {
            effects.PlayOnce(sound);
            Play(1 / 60f);
        }

        Assert.InRange(heard[^1], 0.3f, 0.32f);
    }

    /// <summary>
    /// A device whose clock runs slower than the world's takes samples ever later; the delay of a new sound must not grow with it.
    /// </summary>
    [Fact]
    public void A_device_slower_than_the_world_does_not_make_sounds_ever_later()
    {
        deviceRate = 0.99;
        var tick = Constant("Tick", 0.3f, 0.01f);
        var effects = Source();
        Play(60);
        bool asked = false;
        AddProbe(new Node("Asker")).Reactions["update"] = () =>
        {
            if (!asked)
                effects.PlayOnce(tick);
            asked = true;
        };
        Play(1 / 60f);
        double askedAt = deviceSeconds;
        Play(0.5f);

        int first = heard.FindIndex(static sample => sample != 0);
        Assert.True(first >= 0, "The tick was not heard within half a second.");
        Assert.InRange((double)first / Sound.SampleRate - askedAt, 0, 0.1);
    }

    /// <summary>
    /// Over a minute with a device's clock a percent off the world's, a sound is heard after about the delay that a device keeping
    /// time gives: later by a second's drift and a little at most, as the delay is shortened while the device falls behind rather than
    /// once it has fallen far, which made it up to 35 ms later.
    /// </summary>
    [Theory]
    [InlineData(0.99)]
    [InlineData(1.01)]
    public void A_device_a_percent_off_the_world_keeps_the_delay_of_one_that_keeps_time(double rate)
    {
        double[] steady = TickDelays(1), drifting = TickDelays(rate);
        Assert.InRange(drifting.Max(), steady.Max(), steady.Max() + 20);
        Assert.InRange(drifting.Min(), steady.Min() - 10, steady.Min() + 20);
    }

    /// <summary>
    /// What the world's thread starts and the device's own thread mixes, in step with it, is heard at the samples that mixing between
    /// the steps gives it.
    /// </summary>
    [Fact]
    public void A_start_handed_over_from_its_step_is_heard_at_the_sample_it_is_given_between_steps()
    {
        var tick = Constant("Tick", 0.3f, 0.01f);
        var effects = Source();
        int steps = 0;
        AddProbe(new Node("Pacer")).Reactions["update"] = () =>
        {
            if (steps++ % 5 == 0)
                effects.PlayOnce(tick);
        };
        Play(1);
        var between = heard.ToArray();

        using var world = new World(new WorldSetup());
        var mixer = world.Service<Mixer>();
        var own = new Node("n").Add(new SoundSource());
        int ownSteps = 0;
        new Node("Pacer").Add(new Pacer(() =>
        {
            if (ownSteps++ % 5 == 0)
                own.PlayOnce(tick);
        }));
        var onDevice = new List<float>();
        using var turn = new SemaphoreSlim(0);
        using var done = new SemaphoreSlim(0);
        int stepsAsked = 0;
        var device = new Thread(() =>
        {
            float[] chunk = new float[Chunk];
            long taken = 0;
            for (int step = 1; step <= 60; step++)
            {
                turn.Wait();
                while (taken - (long)(step * Time.StepSeconds * Sound.SampleRate) <= Chunk)
                {
                    mixer.MixOnDevice(chunk);
                    onDevice.AddRange(chunk);
                    taken += Chunk;
                }

                done.Release();
            }
        });
        device.Start();
        for (; stepsAsked < 60; stepsAsked++)
        {
            world.Step();
            mixer.HandOver();
            turn.Release();
            done.Wait();
        }

        device.Join();
        Assert.Equal(between, onDevice);
    }

    /// <summary>
    /// While the device's thread mixes as fast as it can, the world's thread starts a one-shot in every step, and then a held hum in
    /// every other step and stops it in the next: every sample of every one-shot is heard, and once the hum is stopped nothing is.
    /// </summary>
    [Fact]
    public void Starts_and_stops_from_the_world_while_the_device_mixes_are_neither_lost_nor_torn()
    {
        const int Steps = 300;
        Sound[] blips = [.. Enumerable.Range(0, 16).Select(i => Constant($"Blip{i}", 0.01f, 100f / Sound.SampleRate))];
        var hum = Hum();
        var effects = Source();
        var humming = Source();
        var mixer = Mixer;
        var onDevice = new List<float>();
        long mixed = 0;
        bool stop = false;
        Exception? fault = null;
        var device = new Thread(() =>
        {
            float[] chunk = new float[441];
            try
            {
                while (!Volatile.Read(ref stop))
                {
                    mixer.MixOnDevice(chunk);
                    lock (onDevice)
                        onDevice.AddRange(chunk);
                    Interlocked.Add(ref mixed, chunk.Length);
                }
            }
            catch (Exception thrown)
            {
                fault = thrown;
            }
        });

        device.Start();
        WaitForDevice(441);
        Step();
        mixer.HandOver();
        for (int step = 0; step < Steps; step++)
        {
            effects.PlayOnce(blips[step % blips.Length]);
            StepWhileMixing();
        }

        WaitForDevice(Sound.SampleRate / 10);
        int humFrom = Heard();
        for (int step = 0; step < Steps; step++)
        {
            if (step % 2 == 0)
                humming.PlayOnce(hum);
            else
                humming.StopOnce(hum);
            StepWhileMixing();
        }

        humming.StopOnce(hum);
        StepWhileMixing();
        WaitForDevice(Sound.SampleRate / 10);
        int quietFrom = Heard();
        WaitForDevice(Sound.SampleRate / 10);
        Volatile.Write(ref stop, true);
        device.Join();

        Assert.Null(fault);
        double started = Enumerable.Range(0, Steps).Sum(step => Loudness(blips[step % blips.Length]));
        Assert.Equal(started, onDevice[..humFrom].Sum(), 1e-2);
        Assert.All(onDevice[quietFrom..], sample => Assert.Equal(0, sample));

        // The device takes at least a couple of its chunks a step, so that only a few one-shots are ever live at once.
        void StepWhileMixing()
        {
            Step();
            mixer.HandOver();
            WaitForDevice(2 * 441);
        }

        void WaitForDevice(int samples)
        {
            long since = Interlocked.Read(ref mixed);
            while (Interlocked.Read(ref mixed) - since < samples && Volatile.Read(ref fault) is null)
                Thread.Yield();
        }

        int Heard()
        {
            lock (onDevice)
                return onDevice.Count;
        }

        static double Loudness(Sound sound) => sound.Samples.Sum(sample => (double)sample);
    }

    /// <summary>
    /// A loud moment that a step starts is turned down ahead of it, so that it is heard whole rather than bent; the gain and the sum
    /// that it was given are told to whoever measures them.
    /// </summary>
    [Fact]
    public void A_loud_moment_is_turned_down_ahead_of_it_rather_than_bent()
    {
        var effects = Source();
        float deepest = 1, loudestSum = 0;
        Mixer.Limited += (limited, gains) =>
        {
            for (int i = 0; i < gains.Length; i++)
                (deepest, loudestSum) = (MathF.Min(deepest, gains[i]), MathF.Max(loudestSum, MathF.Abs(limited[i]) / gains[i]));
        };
        Play(0.5f);
        bool asked = false;
        AddProbe(new Node("Asker")).Reactions["update"] = () =>
        {
            if (!asked)
                effects.PlayOnce(Constant("Slam", 0.9f, 0.3f));
            asked = true;
        };
        Play(0.5f);

        Assert.InRange(heard.Max(), 0.55f, 0.61f);
        Assert.Equal(0.9f, loudestSum, 1e-3f);
        Assert.Equal(0.6f / 0.9f, deepest, 1e-3f);
    }

    /// <summary>The sound switch and every other change of volume move over a short ramp.</summary>
    [Fact]
    public void A_change_of_volume_does_not_click()
    {
        var music = Source();
        music.Loops = true;
        music.Clip = Constant("Piece", 0.5f, 1);
        music.Play();
        Play(0.1f);
        music.Volume = 0;
        Play(0.1f);
        music.Volume = 1;
        Play(0.1f);
        music.Mute = true;
        Play(0.1f);
        music.Mute = false;
        Mixer.Volume = 0.2f;
        Play(0.1f);

        Assert.InRange(LargestStep(), 0, 0.01f);
        Assert.Equal(0.1f, heard[^1], 1e-3f);
    }

    /// <summary>
    /// Sound switched back on starts the music afresh: the piece that played on unheard while it was off ends, rather than coming back
    /// for its fade.
    /// </summary>
    [Fact]
    public void A_piece_replaced_while_its_source_is_silent_is_not_heard_again()
    {
        var music = Source();
        music.Loops = true;
        music.FadeSeconds = 0.4f;
        music.Clip = Constant("Piece", 0.5f, 1);
        music.Play();
        Play(0.5f);
        music.Volume = 0;
        Play(0.5f);
        heard.Clear();
        music.Volume = 1;
        music.Clip = Constant("Theme", 0.5f, 1);
        music.Play();
        Play(0.1f);

        // In its first 50 ms the theme has risen to an eighth at most; the old piece would stand at nearly its full 0.5.
        Assert.InRange(heard.Take(Sound.SampleRate / 20).Max(), 0, 0.07f);
    }

    private sealed class Pacer(Action each) : Component
    {
        protected override void OnUpdate() => each();
    }

    private static Sound Constant(string name, float level, float seconds) =>
        Ready(new(name, () => [.. Enumerable.Repeat((Half)level, (int)(seconds * Sound.SampleRate))]));

    /// <summary>A seamless sine of 0.3, a cycle every 441 samples; as a cosine, it starts at its peak.</summary>
    private static Sound Hum(bool cosine = false) =>
        Ready(new Sound("HumLoop", () =>
            [.. Enumerable.Range(0, 4410).Select(i => (Half)(0.3f * MathF.Sin(MathF.Tau * i / 441 + (cosine ? MathF.PI / 2 : 0))))])
        {
            IsSeamless = true,
        });

    /// <summary>The hum's cycles from its first sound, past its fade-in, to the last whole one.</summary>
    private IEnumerable<float[]> HumCycles() => heard.SkipWhile(static sample => sample == 0).Skip(441).Chunk(441).SkipLast(1);

    private static Sound Ready(Sound sound)
    {
        _ = sound.Samples;
        return sound;
    }

    private static SoundSource Source() => new Node("n").Add(new SoundSource());

    /// <summary>Steps the world and, after each step, fills the device's two chunks as they empty.</summary>
    private void Play(float seconds)
    {
        float[] chunk = new float[Chunk];
        for (int step = 0; step < MathF.Round(seconds * 60); step++)
        {
            Step();
            deviceSeconds += Time.StepSeconds * deviceRate;
            while (pulled - (deviceSeconds * Sound.SampleRate) <= Chunk)
            {
                Mixer.Mix(chunk);
                heard.AddRange(chunk);
                pulled += Chunk;
            }
        }
    }

    /// <summary>
    /// The delays in milliseconds, from the device's moment of its step, of ticks asked for every thirteen steps for a minute, past
    /// the first ten seconds.
    /// </summary>
    private double[] TickDelays(double rate)
    {
        deviceRate = rate;
        var tick = Constant("Tick", 0.3f, 0.005f);
        var effects = Source();
        var asked = new List<double>();
        int steps = 0;
        var pacer = AddProbe(new Node("Pacer"));
        pacer.Reactions["update"] = () =>
        {
            if (steps++ % 13 == 0)
            {
                effects.PlayOnce(tick);
                asked.Add(deviceSeconds + Time.StepSeconds * deviceRate);
            }
        };
        double start = deviceSeconds;
        Play(60);
        pacer.Node.Destroy();
        var delays = new List<double>();
        int from = 0;
        foreach (double at in asked.Where(at => at > start + 10 && at < start + 59))
        {
            from = heard.FindIndex((int)(at * Sound.SampleRate), sample => sample != 0);
            delays.Add((from / (double)Sound.SampleRate - at) * 1000);
        }

        return [.. delays];
    }

    private float LargestStep() => heard.Zip(heard.Skip(1), (before, after) => MathF.Abs(after - before)).Max();
}
