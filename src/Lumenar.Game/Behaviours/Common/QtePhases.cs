/*
 * Runs three boss states of a QTE, which work through flags on the enemy and not through calls to
 * one another. QteNormalA suspends the anger and weakness checks and launches the boss, QteNormalB
 * plays a clip at specialStateSpeed and then changes to Adsorption, and QteNormalC brings gravity
 * back and restores the checks after the landing.
 */
namespace Lumenar.Game.Behaviours.Common;

/// <summary>The first phase of a boss's QTE: the launch into the air.</summary>
public class QteNormalA : EnemyBehaviour<Boss>
{
    private const float LaunchSpeed = 30;

    public override Enemy.StateType ServedState => Enemy.StateType.QteNormalA;

    protected override void Enter(AnimationMachine machine, StateInfo state)
    {
        target.isCanCheckAngerHp = false;
        target.isCanCheckWeakTm = false;
    }

    protected override void Act(AnimationMachine machine, StateInfo state)
    {
        if (!target.isCanQteAUp)
            return;

        // Cleared so that one raised flag gives one push; Act runs every frame and would add the
        // launch force again each time.
        target.isCanQteAUp = false;
        target.AddForce(new Vector3(0, LaunchSpeed, 0));
    }
}

/// <summary>The second phase: a flinch in mid-air, as fast as the player taps.</summary>
public class QteNormalB : EnemyBehaviour
{
    public override Enemy.StateType ServedState => Enemy.StateType.QteNormalB;

    protected override void Act(AnimationMachine machine, StateInfo state)
    {
        machine.Speed = target.specialStateSpeed;
        if (HasEnded(state))
            StateUpdate(machine, state);
    }

    /// <summary>
    /// Act overwrites the machine's speed, which would otherwise carry over into the next clip.
    /// </summary>
    protected override void Leave(AnimationMachine machine, StateInfo state) => machine.Speed = 1;

    /// <summary>Runs at the end of the clip.</summary>
    protected virtual void StateUpdate(AnimationMachine machine, StateInfo state)
    {
        target.adsorptionTF = null;
        target.ChangeState(Enemy.StateType.Adsorption);
    }
}

/// <summary>The last phase: the fall back to the ground.</summary>
public class QteNormalC : EnemyBehaviour<Boss>
{
    public override Enemy.StateType ServedState => Enemy.StateType.QteNormalC;

    protected override void Act(AnimationMachine machine, StateInfo state)
    {
        if (target.isCanBossDown)
        {
            target.isCanBossDown = false;
            target.isGravity = true;
            target.SetCamera();
        }

        // Both conditions must hold. A boss still in the air at normalized time 1 stays in this
        // state, and one that lands at 1.4 passes on that frame.
        if (!HasEnded(state) || !target.isGround)
            return;

        target.SetQteOver();
        target.isQteRun = false;
        target.qteDownEffect.Show();
        target.isQteOver = false;
        target.isCanCheckAngerHp = true;
        target.isCanCheckWeakTm = true;
        AfterQteC(machine, state);
    }

    protected virtual void AfterQteC(AnimationMachine machine, StateInfo state) => target.ChangeState(Enemy.StateType.WakeUp);
}
