/*
 * Pulls the enemy along Z toward adsorptionTF at a speed worked out once on entry, so that the
 * trip takes MoveTm seconds whatever the distance. Enter sets the speed and restarts the timer,
 * and Act moves the enemy until the timer runs out. While a QTE runs, Enter stops after the turn
 * to the target and Act does nothing, so StateEnter is not called either.
 */
namespace Lumenar.Game.Behaviours.Reactions;

/// <summary>Is pulled to the suction point and stays there. Also the pose of a boss held in its QTE.</summary>
public class AdsorptionNormalEnemy : EnemyBehaviour
{
    /// <summary>Seconds the pull lasts.</summary>
    public float MoveTm = 0.3f;

    private float adsorptionSpeed;
    private bool isReachTarget;
    private float costTm;

    public override Enemy.StateType ServedState => Enemy.StateType.Adsorption;

    protected override void Enter(AnimationMachine machine, StateInfo state)
    {
        target.LookTarget();
        if (target.isQteRun)
            return;

        if (target.adsorptionTF.Exists())
        {
            // A gap of 6 with MoveTm at 0.3 gives a speed of 20. MoveTm is the divisor and must
            // stay above zero.
            adsorptionSpeed = MathF.Abs(target.adsorptionTF.Position.Z - target.Position.Z) / MoveTm;
            isReachTarget = false;
            costTm = 0;
        }

        if (target.isShowAdsorptionEffect)
            target.adsorptionEffect.Show();

        StateEnter(machine, state);
    }

    protected override void Act(AnimationMachine machine, StateInfo state)
    {
        if (target.isQteRun || !target.adsorptionTF.Exists() || isReachTarget)
            return;

        if (costTm < MoveTm)
        {
            costTm += Time.Delta;
            target.moveSpeed = adsorptionSpeed;
            target.DoMove(target.moveSpeed, false);
            return;
        }

        // Arrival is judged by elapsed time, not by position.
        isReachTarget = true;
        if (target.isShowAdsorptionEffect && target.adsorptionEffect.Exists())
        {
            target.isShowAdsorptionEffect = false;
            target.adsorptionEffect.Active = false;
        }
    }

    protected override void Leave(AnimationMachine machine, StateInfo state) => target.isShowAdsorptionEffect = false;

    protected virtual void StateEnter(AnimationMachine machine, StateInfo state)
    {
    }
}
