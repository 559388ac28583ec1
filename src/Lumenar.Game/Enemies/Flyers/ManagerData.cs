namespace Lumenar.Game.Enemies.Flyers;

/// <summary>Tuning of the flyers' ring; the manager uses the record of the first flyer that registers.</summary>
public sealed class ManagerData
{
    /// <summary>Seconds before a ring that was called off forms again.</summary>
    public float formationCD = 30;
    /// <summary>Seconds of circling before each dive.</summary>
    public float attackCD = 10;
    /// <summary>Radius of the circling ring.</summary>
    public float formationMaxR = 5;
    /// <summary>Height above the hero while circling.</summary>
    public float formationMaxH = 1;
    /// <summary>Height above the hero while attacking.</summary>
    public float formationMinH = 0.5f;
    /// <summary>Degrees per second while circling.</summary>
    public float rSpeedAround = 40;
    /// <summary>Degrees per second while closing in.</summary>
    public float rSpeedMax = 60;
    /// <summary>Degrees per second just before the attack.</summary>
    public float rSpeedMin = 5;
    /// <summary>How quickly the turn slows to <see cref="rSpeedMin"/>.</summary>
    public float speedReduce = 0.5f;
    public float downSpeed = 5;
    /// <summary>Speed of the centre along the level, and the rate of its height changes.</summary>
    public float moveSpeed = 5;
    /// <summary>Seconds that closing in or widening takes.</summary>
    public float formationMoveTm = 1;
    /// <summary>Speed of the members toward or away from the centre.</summary>
    public float formationMoveSpeed = 3;
    /// <summary>The ring starts formed. Taken from the spawn entry.</summary>
    public bool isStartTeam;
}
