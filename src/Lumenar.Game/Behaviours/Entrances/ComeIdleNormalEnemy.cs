/*
 * Waits until LevelManger reports the player's arrival and the target is within searchRadius, then
 * clears isComeIdle and calls AfterIdle, which a subclass overrides to choose another next state.
 */
namespace Lumenar.Game.Behaviours.Entrances;

/// <summary>Holds a waiting pose until the hero comes near.</summary>
public class ComeIdleNormalEnemy : EnemyBehaviour
{
    private bool isAwake;

    public override Enemy.StateType ServedState => Enemy.StateType.ComeIdle;

    protected override void Enter(AnimationMachine machine, StateInfo state)
    {
        isAwake = false;
        target.isBorned = true;
        target.isComeIdle = true;
    }

    protected override void Act(AnimationMachine machine, StateInfo state)
    {
        if (!LevelManger.Instance.isPlayerCome)
            return;

        // Latched until the next Enter; a gap exactly equal to searchRadius already wakes the
        // enemy.
        isAwake |= target.GapToTarget <= target.searchRadius;
        if (!isAwake)
            return;

        target.isComeIdle = false;
        AfterIdle(machine, state);
    }

    protected virtual void AfterIdle(AnimationMachine machine, StateInfo state) => target.ChangeState(Enemy.StateType.MoveToTrack);
}
