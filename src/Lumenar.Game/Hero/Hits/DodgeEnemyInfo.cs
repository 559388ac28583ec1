namespace Lumenar.Game.Hero.Hits;

/// <summary>One enemy attack that the hero may dodge.</summary>
public sealed class DodgeEnemyInfo
{
    /// <summary>The hero began a dodging move while in reach.</summary>
    public bool beDodgeActionStart;

    /// <summary>That move ended out of reach.</summary>
    public bool beDodgeActionSuccess;

    /// <summary>The attack is still winding up.</summary>
    public bool beStartDodgeTime;
    public Enemy dodgeTargetEnemy = null!;
    public float needDodgeR;
}
