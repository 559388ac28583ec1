namespace Lumenar.Game.Behaviours.Bosses;

/// <summary>Rises where it stands, on its lane or not.</summary>
public class ComeTentacle : ComeNormalEnemy
{
    protected override void AfterCome(AnimationMachine machine, StateInfo state) => target.ChangeState(Enemy.StateType.Move);
}

/// <summary>Stays rooted, turns to the hero and strikes when it can.</summary>
public class MoveTentacle : EnemyBehaviour
{
    public override Enemy.StateType ServedState => Enemy.StateType.Move;

    protected override void Enter(AnimationMachine machine, StateInfo state) => target.isBorned = true;

    protected override void Act(AnimationMachine machine, StateInfo state)
    {
        if (target.IsHeroOutOfAction)
            return;

        target.SetRotationToTarget();
        target.SetAttack();
    }
}

/// <summary>The flinch of a placed tentacle.</summary>
public class HurtTentacle : BriefHurt;

/// <summary>A strike; a summoned tentacle fades in for it and fades away after it.</summary>
public class AttackTentacle : EnemyBehaviour<Tentacle>
{
    /// <summary>Normalized time at which the fade-in ends.</summary>
    public float endShowTm;
    /// <summary>Normalized time at which the fade-out starts.</summary>
    public float startHideTm;
    /// <summary>Normalized time at which the fade-out ends.</summary>
    public float endHideTm;

    private const float ShowRate = 3.3f;
    private const float HideRate = 3;

    private NormalSkill attack = null!;
    private Rgba color;

    public override Enemy.StateType ServedState => Enemy.StateType.Attack;

    protected override void Enter(AnimationMachine machine, StateInfo state)
    {
        attack = target.attacks[target.CurAttack];
        attack.Node.Active = true;
        target.LookTarget();
        color = target.hideColor;
    }

    protected override void Act(AnimationMachine machine, StateInfo state)
    {
        var time = state.NormalizedTime;
        machine.Speed = attack.SkillAnimSpeed.At(time);
        if (target.isAttackCall && time <= endShowTm)
            FadeToward(target.normalColor, ShowRate);
        else if (target.isAttackCall && time >= startHideTm && time <= endHideTm)
            FadeToward(target.hideColor, HideRate);
        else if (HasEnded(state))
            Finish(machine);
    }

    protected override void Leave(AnimationMachine machine, StateInfo state)
    {
        attack.Node.Hide();
        target.RestoreAnimationSpeed();
    }

    private void FadeToward(Rgba tint, float rate)
    {
        color = Rgba.Lerp(color, tint, rate * Time.Delta);
        target.SetColor(color);
    }

    private void Finish(AnimationMachine machine)
    {
        machine.Speed = 1;
        target.curSkillCD += Enemy.PauseBetweenMoves;
        if (!target.isAttackCall)
        {
            target.ChangeState(Enemy.StateType.Hurt);
            return;
        }

        // Left on, the attack object would strike as soon as the pool hands this tentacle out again.
        attack.Node.Hide();
        target.Node.Active = false;
    }
}

/// <summary>Throws the seized hero into the mouth of its boss.</summary>
public class CatchTentacle : ClipBehaviour<Tentacle>
{
    /// <summary>Normalized time of the throw.</summary>
    public float catchTm;
    /// <summary>The hold that the hero ends up in.</summary>
    public SpecialAttack attack = new();

    private bool isCatch;

    public override Enemy.StateType ServedState => Enemy.StateType.Catch;

    protected override void Enter(AnimationMachine machine, StateInfo state)
    {
        isCatch = false;
        attack.specialObj = target.thornbloom?.Node;
    }

    protected override void Act(AnimationMachine machine, StateInfo state)
    {
        // Turning into the pet form slips the grip, and the boss must not be left chewing on nobody.
        if (Player.Instance.curSpecialType != SpecialType.BindStart)
        {
            if (isCatch && target.thornbloom.Exists())
                target.thornbloom.EndSwallow();
            target.Node.Active = false;
            return;
        }

        if (!isCatch && state.NormalizedTime >= catchTm && target.thornbloom.Exists())
        {
            isCatch = true;
            Player.Instance.SetPlayerMoveToMonsterMouth(true, target.thornbloom.Node);
            target.thornbloom.StartSwallow();
        }

        base.Act(machine, state);
    }

    protected override void AfterClip()
    {
        Player.Instance.ReceiveAttack(new AttackParam(), attack);
        Player.Instance.SetPlayerMoveToMonsterMouth(false, null);
        target.Node.Active = false;
    }
}
