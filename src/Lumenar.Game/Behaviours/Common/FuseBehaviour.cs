namespace Lumenar.Game.Behaviours.Common;

/// <summary>The last moments of an enemy that blows itself up.</summary>
public abstract class FuseBehaviour<TEnemy> : EnemyBehaviour<TEnemy>
    where TEnemy : Enemy
{
    /// <summary>Warns of the blast.</summary>
    public Template? fuseEffect;
    /// <summary>Offset of the warning, in the enemy's own directions.</summary>
    public Vector3 effectPos;

    /// <summary>The share of the clip after which the blast comes.</summary>
    public const float BlastTime = 0.7f;

    private Node? effect;

    public override Enemy.StateType ServedState => Enemy.StateType.Explosion;

    protected override void Enter(AnimationMachine machine, StateInfo state) => effect = target.SpawnAtOffset(fuseEffect, effectPos);

    protected override void Act(AnimationMachine machine, StateInfo state)
    {
        if (state.NormalizedTime < BlastTime)
            return;

        // The blast switches the enemy off before its model can leave the state.
        PutOutFuse();
        Explode();
    }

    protected override void Leave(AnimationMachine machine, StateInfo state) => PutOutFuse();

    protected abstract void Explode();

    private void PutOutFuse()
    {
        effect.Hide();
        effect = null;
    }
}
