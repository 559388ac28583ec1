namespace Lumenar.Content.Chapters;

public enum FeatureKind
{
    Arena,

    /// <summary>The floor changes height at one z. A way up has to be jumped.</summary>
    Step,

    /// <summary>A gap that has to be jumped.</summary>
    Pit,

    /// <summary>From the pad to the landing. Walking onto the pad is enough.</summary>
    Spring,

    /// <summary>Standing here offers the trap button.</summary>
    Switch,

    /// <summary>A gate, a laser fence or a sunken bridge: no way on until the switch before it has acted.</summary>
    Gate,

    /// <summary>A laser that blinks by itself.</summary>
    Laser,

    Ice,

    /// <summary>The deck and the whole of its trip.</summary>
    Ferry,

    /// <summary>From the crate to the ledge. Walking on pushes it, and then climbs it.</summary>
    Crate,

    Heal,
    Ship,
    RoadEnd,
}

/// <summary>Something in a chapter that a player can see and has to deal with.</summary>
/// <param name="Y">Height of the floor at its start.</param>
/// <param name="Rise">How much higher the floor is at its end.</param>
public readonly record struct ChapterFeature(FeatureKind Kind, float FromZ, float ToZ, float Y, float Rise = 0);
