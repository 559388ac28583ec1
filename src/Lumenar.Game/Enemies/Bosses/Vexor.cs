namespace Lumenar.Game.Enemies.Bosses;

/// <summary>Dodges frontal hits with a back jump, chains its attacks, and turns violent below half health.</summary>
public sealed class Vexor : NamedBoss
{
    /// <summary>Chance to dodge a hit from the front.</summary>
    public float backJumpRate;

    /// <summary>The push of the back jump: z backwards, y upwards.</summary>
    public Vector3 backJumpForce;

    /// <summary>A back jump has ended, so the next skill is the counter.</summary>
    public bool isBackJumpSuccess;

    public bool isViolent;

    private const float ViolentHealthShare = 0.5f;

    /// <summary>The later attacks are reached only through combos.</summary>
    private const int OpeningAttacks = 2;

    private const int CounterSkill = 1;
    private const int FirstViolentSkill = 2;

    public override void SubInit()
    {
        isBackJumpSuccess = false;
        isViolent = false;
    }

    public override void UpdateSub() => isViolent |= curHp < ViolentHealthShare * HP;

    public override void ChoseNextAttack()
    {
        if (attacks.Length == 0)
            return;

        ChooseAttack(Rng.Range(0, OpeningAttacks));
        ApplyMoodToAttack();
    }

    public override void ChoseNextSkill()
    {
        if (skills.Length == 0)
            return;

        if (isBackJumpSuccess)
        {
            ChooseSkill(CounterSkill);
            curSkillCD = 0;
        }
        else
        {
            ChooseSkill(isViolent ? Rng.Range(FirstViolentSkill, skills.Length) : Rng.Range(0, FirstViolentSkill));
        }

        isBackJumpSuccess = false;
        ApplyMoodToSkill();
    }

    public override bool GetIsCanReceive(AttackParam attackParam) =>
        curStateType != StateType.BackJump && base.GetIsCanReceive(attackParam);

    public override bool AttackToSet(AttackParam attackParam)
    {
        var isHeroInFront = Node.Forward.Z * (target.Position.Z - Position.Z) > 0;
        var isFree = isGravity && !isAdsorptionState && curStateType is not (StateType.Attack or StateType.Skill or StateType.Controlled);
        if (!isHeroInFront || !isFree || !RollPercent(backJumpRate))
            return true;

        AddForce(-Node.Forward * backJumpForce.Z + Vector3.UnitY * backJumpForce.Y);
        ChangeState(StateType.BackJump);
        return false;
    }
}
