namespace Lumenar.Desktop;

/// <summary>Turns the real time between pictures into the fixed steps the world owes, so that the world keeps the wall clock.</summary>
/// <remarks>
/// Real time is counted exactly. A picture within <see cref="BeatSeconds"/> of a whole number of steps is taken as the display's
/// beat and gets exactly that many, and what it was off goes to <see cref="drift"/>. Only once the drift passes
/// <see cref="LeewaySeconds"/> is it paid into the steps owed, so a 60 Hz display's wobble never doubles or skips a step, while a
/// display a little faster or slower than the world, or a steady frame near a step, is made good by an extra or a missing step
/// now and then. Pictures off the beat are counted as they came, and take the drift in with them.
/// </remarks>
public sealed class StepClock
{
    /// <summary>A machine too slow even for this plays in slow motion instead of falling ever further behind.</summary>
    public const int MostStepsPerPicture = 5;

    /// <summary>A vsynced picture comes within a millisecond or so of its beat, so the time between two is off by twice that.</summary>
    private const double BeatSeconds = 0.003;

    /// <summary>How far the world may run from the wall clock while it follows the display's beat; more than any beat's wobble.</summary>
    private const double LeewaySeconds = 0.004;

    private const double Step = Time.StepSeconds;

    /// <summary>Real time not yet stepped, in steps: below 1, and below 0 while a step was taken a little early or the world is
    /// ahead.</summary>
    private double owed;

    /// <summary>Real time, in steps, by which the pictures taken as beats were longer than the steps they got.</summary>
    private double drift;

    /// <summary>Seconds until the next step is due, counted from the picture last passed to <see cref="Advance"/>.</summary>
    /// <remarks>Pictures that ran late bring it closer; a world ahead by less than the leeway does not wait, so that a display a
    /// little faster than the world keeps its beat.</remarks>
    public double UntilNextStep => Math.Max(0, (1 - owed - Math.Max(drift, 0)) * Step);

    /// <summary>Returns the steps the world owes for a picture that came <paramref name="elapsedSeconds"/> after the last one.</summary>
    public int Advance(double elapsedSeconds)
    {
        // Any picture longer than the most steps is cut to slow motion below, so its length past that does not matter.
        double elapsed = Math.Clamp(elapsedSeconds / Step, 0, MostStepsPerPicture + 1);
        int beats = (int)Math.Round(elapsed);
        int steps = 0;
        if (beats >= 1 && Math.Abs(elapsed - beats) * Step < BeatSeconds)
        {
            steps = beats;
            drift += elapsed - beats;
        }
        else
        {
            owed += elapsed;
        }

        if (steps == 0 || Math.Abs(drift) * Step > LeewaySeconds)
            (owed, drift) = (owed + drift, 0);

        // Taking whole steps from a count of steps is exact, so a picture on the beat never leaves the count a hair below a step;
        // a step is also taken when the count falls short of it by less than a beat's wobble, so that a late picture and the one
        // that catches up, both off the beat, do not add up to a hair under two. A world ahead of the clock waits for it with what
        // it owes below 0, as no step can be taken back.
        int whole = Math.Max((int)Math.Floor(owed + (BeatSeconds / Step)), -steps);
        owed -= whole;
        steps += whole;
        if (steps <= MostStepsPerPicture)
            return steps;

        (owed, drift) = (0, 0);
        return MostStepsPerPicture;
    }
}
