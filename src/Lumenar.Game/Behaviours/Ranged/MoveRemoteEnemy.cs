namespace Lumenar.Game.Behaviours.Ranged;

/// <summary>A lone shooter looks for a stack to join; with its back to a wall it stands and shoots, or flees.</summary>
public class MoveRemoteEnemy : MoveNormalEnemy
{
    private const float FleeDistance = 3;
    private const float ClosingRunSeconds = 0.2f;

    /// <summary>In the short run that takes it off the wall after the stand.</summary>
    private bool isIgnoreOver;

    protected override void StateEnter(AnimationMachine machine, StateInfo state)
    {
        base.StateEnter(machine, state);
        isIgnoreOver = false;
        ((RemoteEnemy)target).RegisterToMgr();
    }

    protected override bool IgnoreAction(AnimationMachine machine, StateInfo state)
    {
        if (isIgnoreOver)
        {
            target.SetGait(Gait.Run);
            target.MoveAt(target.runSpeed);
        }
        else if (!HoldGround())
        {
            return false;
        }

        if (SpendIgnoreTime())
        {
            isIgnoreOver = !isIgnoreOver;
            if (isIgnoreOver)
                StartIgnore(ClosingRunSeconds);
        }

        return true;
    }

    /// <summary>False when the enemy flees or shoots instead.</summary>
    private bool HoldGround()
    {
        target.StandStill();
        if (target.GapToTarget >= FleeDistance)
            return !target.SetSkill() && !target.SetAttack();

        ignoreTime = 0;
        target.ChangeState(Enemy.StateType.Escape);
        return false;
    }
}
