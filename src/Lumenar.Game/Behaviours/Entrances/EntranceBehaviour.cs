namespace Lumenar.Game.Behaviours.Entrances;

/// <summary>An entrance clip that can stop for a boss's name card.</summary>
public abstract class EntranceBehaviour<TEnemy> : EnemyBehaviour<TEnemy>
    where TEnemy : Enemy
{
    /// <summary>Show the name card during the clip.</summary>
    public bool isHaveInterput;

    /// <summary>Normalized time at which the card appears.</summary>
    public float animatorInterputTm;

    /// <summary>Seconds for which the clip stands still behind the card.</summary>
    public float interputTm;

    /// <summary>Seconds until the card hides.</summary>
    public float hideTm;

    /// <summary>The card was shown in this visit.</summary>
    protected bool isInterput;

    public override Enemy.StateType ServedState => Enemy.StateType.Come;

    protected void ShowNameCardWhenDue(StateInfo state)
    {
        if (!isHaveInterput || isInterput || state.NormalizedTime < animatorInterputTm)
            return;

        isInterput = true;
        OpenScreens.Hud?.BossName(target.enemyType, interputTm, hideTm);
        target.SetInterrupt(interputTm, true);
        if (target.comeCameraAnimator.Exists())
            target.comeCameraAnimator.Enabled = false;
    }
}
