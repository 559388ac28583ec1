/*
 * Moves the enemy with its knock-back unless isDefenseState is set, rebounds it from the screen
 * edge at most once per hurt, and lets AfterHurt choose the next state when the clip has ended.
 * Enter keeps the chosen attack object in hurtSkill, so Leave hides the same one even if curHurtI
 * has changed meanwhile. Subclasses alter the course through ChooseHurtSkill, StateEnter and
 * AfterHurt.
 */
namespace Lumenar.Game.Behaviours.Reactions;

/// <summary>Reels from a hit, sliding with its knock-back.</summary>
public class HurtNormalEnemy : EnemyBehaviour
{
    /// <summary>A shorter list cannot cover the hurt clips and is not used.</summary>
    private const int MinHurtSkills = 4;
    private const float ScreenEdgePixels = 4;

    private bool isBoundced;
    private NormalSkill? hurtSkill;

    public override Enemy.StateType ServedState => Enemy.StateType.Hurt;

    protected bool IsKnockedDown =>
        target.CurHurtType is HurtType.FlyHurt or HurtType.RotHurt or HurtType.FatalCatchedHurt or HurtType.SkillCatchedHurt;

    protected override void Enter(AnimationMachine machine, StateInfo state)
    {
        isBoundced = false;
        hurtSkill = ChooseHurtSkill();
        hurtSkill?.Node.Show();
        StateEnter(machine, state);
        LevelManger.Instance.SetAddCombo();
        target.SetHurtAC();
    }

    protected override void Act(AnimationMachine machine, StateInfo state)
    {
        if (!target.isDefenseState)
            target.DoForceMove();

        if (!isBoundced && target.isBoundced && IsAtScreenEdge(target.nextPosition))
        {
            target.BoundRebound();
            isBoundced = true;
        }

        if (HasEnded(state))
            AfterHurt(machine, state);
    }

    protected override void Leave(AnimationMachine machine, StateInfo state) => hurtSkill?.Node.Hide();

    /// <summary>The attack object shown while reeling, if any.</summary>
    protected virtual NormalSkill? ChooseHurtSkill() =>
        target.hurtSkills.Length >= MinHurtSkills && target.curHurtI < target.hurtSkills.Length ? target.hurtSkills[target.curHurtI] : null;

    protected virtual void StateEnter(AnimationMachine machine, StateInfo state) => target.LookTarget();

    /// <summary>
    /// An enemy still in the air when the clip ends stays in this state; Act calls again on later
    /// ticks until it is on the ground.
    /// </summary>
    protected virtual void AfterHurt(AnimationMachine machine, StateInfo state)
    {
        if (!target.isGround)
            return;

        // A knocked-down enemy without life skips the Dead state and goes straight to its death
        // effect, while a living one must get up first.
        if (!IsKnockedDown)
            target.DieOrSetBack();
        else if (target.curHp <= 0)
            target.SetDeadEffect();
        else
            target.ChangeState(Enemy.StateType.WakeUp);
    }

    private static bool IsAtScreenEdge(Vector3 point)
    {
        if (Camera.Main is not { } camera)
            return false;

        var x = camera.WorldToScreen(point).X;
        // On a display 1920 wide, x below 4 or above 1916 counts, and so does a point beyond the
        // screen.
        return x < ScreenEdgePixels || x > Display.Width - ScreenEdgePixels;
    }
}
