namespace Lumenar.Game.Enemies.Ranged;

/// <summary>Tuning of a ranged stack; the manager uses the record of the first enemy that registers.</summary>
public sealed class RemoteData
{
    /// <summary>Seconds between a break-up and the next attempt; half of it after an abandoned attempt.</summary>
    public float formationCD;
    /// <summary>The group starts stacked. Taken from the spawn entry.</summary>
    public bool isStartTeam;
}
