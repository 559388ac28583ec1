namespace Lumenar.Game.Hero.Hits;

/// <summary>A disabling attack that goes with a hit: a bite, stun, freeze, pull or grab.</summary>
public sealed class SpecialAttack
{
    /// <summary>Chance that a hit carries the effect.</summary>
    public float specialTypeRate;
    public SpecialType type;

    /// <summary>Duration in seconds.</summary>
    [VisibilityWithEnum(nameof(type), false, (int)SpecialType.None)]
    public float continueTm;
    [VisibilityWithEnum(nameof(type), true, (int)SpecialType.Attract)]
    public float damageIntervalTm;
    [VisibilityWithEnum(nameof(type), true, (int)SpecialType.Attract)]
    public float damageNumBase;
    [VisibilityWithEnum(nameof(type), true, (int)SpecialType.Attract)]
    public float damageNumAddWithLevel;

    /// <summary>Taps that break free.</summary>
    public int maxClickNum;

    /// <summary>Ascending by taps per second, starting at 0.</summary>
    public SpecialAttackClick[] specialAttackClicks = [];

    /// <summary>Every so many taps take <see cref="timeAdd"/> seconds off the hold.</summary>
    public int timeClickAddNum;
    public float timeAdd;

    /// <summary>The holder: the biter, the vortex or the swallowing boss.</summary>
    public Node? specialObj;

    /// <summary>Seconds that must pass before taps can break free.</summary>
    public float divorceMinTm;
}

/// <summary>The animation speed that a rate of taps per second earns.</summary>
public sealed class SpecialAttackClick
{
    public int clickNum;
    public float addSpeed;
}
