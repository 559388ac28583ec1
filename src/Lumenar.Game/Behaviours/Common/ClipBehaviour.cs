namespace Lumenar.Game.Behaviours.Common;

/// <summary>A state that plays its clip once and then moves on.</summary>
public abstract class ClipBehaviour<TEnemy> : EnemyBehaviour<TEnemy>
    where TEnemy : Enemy
{
    protected override void Act(AnimationMachine machine, StateInfo state)
    {
        if (HasEnded(state))
            AfterClip();
    }

    protected abstract void AfterClip();
}
