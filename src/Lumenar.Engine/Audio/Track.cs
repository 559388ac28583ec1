using System.Runtime.InteropServices;

namespace Lumenar.Engine.Audio;

/// <summary>
/// A source as it was last handed over to the mixing: its settings and its voices, with how far each has been played. Only the
/// mixer touches it, under its lock.
/// </summary>
internal sealed class Track
{
    public float Volume;
    public bool Mute;
    public float Pitch;
    public bool Loops;
    public bool IsPaused;

    /// <summary>The volume as the mixing last applied it, which follows the source's over a short ramp.</summary>
    public float HeardVolume = float.NaN;

    private List<Voice> spare = [];

    /// <summary>In the order that the source started them, which is the order of their ids.</summary>
    public List<Voice> Voices { get; private set; } = [];

    /// <summary>Takes the source's settings and voices, keeping for each voice how far it has been played.</summary>
    public void Give(SoundSource source)
    {
        (Volume, Mute, Pitch, Loops, IsPaused) = (source.Volume, source.Mute, source.Pitch, source.Loops, source.IsPaused);
        spare.Clear();
        int played = 0;
        foreach (var wanted in source.Voices)
        {
            while (played < Voices.Count && Voices[played].Id < wanted.Id)
                played++;
            spare.Add(played < Voices.Count && Voices[played].Id == wanted.Id ? Merged(wanted, Voices[played]) : wanted);
        }

        (Voices, spare) = (spare, Voices);
    }

    /// <summary>Tells the source's voices how far they have been played.</summary>
    public void Take(SoundSource source)
    {
        source.HeardVolume = HeardVolume;
        var voices = CollectionsMarshal.AsSpan(source.Voices);
        var own = CollectionsMarshal.AsSpan(Voices);
        int played = 0;
        for (int i = 0; i < voices.Length; i++)
        {
            while (played < own.Length && own[played].Id < voices[i].Id)
                played++;
            if (played == own.Length || own[played].Id != voices[i].Id)
                continue;

            // A voice that waits for its sound to be made has not begun by the world's clock either.
            var voice = Merged(voices[i], own[played]);
            voices[i] = voice with { Elapsed = voice.IsWaiting ? 0 : voice.Elapsed, IsWaiting = false };
            own[played] = own[played] with { IsWaiting = false };
        }
    }

    /// <summary>What the world asks of a voice, at the place that the mixing has reached in it.</summary>
    private static Voice Merged(in Voice wanted, in Voice played)
    {
        var voice = wanted with { Cursor = played.Cursor, Mixed = played.Mixed, IsWaiting = played.IsWaiting };
        if (played.IsReleased || !wanted.IsReleased)
            return voice with { FadeLeft = played.FadeLeft, IsDone = played.IsDone };

        // Released since the last hand-over, by what the world knew then: a voice that has begun since fades out rather than stops dead.
        return wanted.Mixed == 0 && played.Mixed > 0
            ? voice with { FadeLeft = wanted.FadeOut, IsDone = played.IsDone }
            : voice with { IsDone = wanted.IsDone || played.IsDone };
    }
}
