namespace Lumenar.Game.Enemies.Bosses;

/// <summary>Takes off once it has been hurt enough and dives at the hero. It has no moods and offers no QTE.</summary>
public sealed class PyrewingBoss : Enemy
{
    /// <summary>The take-off is due.</summary>
    public bool isCanSetFly;

    /// <summary>Damage taken on the ground since the last landing.</summary>
    public int curGroundDamage;

    private const float TakeOffDamageShare = 0.2f;
    private const int AirAttack = 2;
    private const int GroundSkill = 0;
    private const int AirSkill = 1;

    public override void InitData()
    {
        isCanSetFly = false;
        curGroundDamage = 0;
    }

    public override void HpReduceToSet(AttackParam attackParam)
    {
        if (!isGravity)
            return;

        curGroundDamage += hurtNum;
        isCanSetFly |= curGroundDamage >= TakeOffDamageShare * HP;
    }

    public override void ChoseNextAttack()
    {
        if (attacks.Length > 0)
            ChooseAttack(isGravity ? Rng.Range(0, attacks.Length - 1) : AirAttack);
    }

    public override void ChoseNextSkill() => ChooseSkill(isGravity ? GroundSkill : AirSkill);

    public override bool GetIsCanBeAdsorption() => CanBePulledBetweenMoves;
}
