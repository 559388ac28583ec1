namespace Lumenar.Game.Behaviours.Bosses;

/// <summary>The counter-attack with which a boss may end a guard or a get-up.</summary>
public static class BossAnswer
{
    public const float EvenChance = 0.5f;

    /// <summary>Starts an attack or a skill, by chance; false when the boss has none of the kind drawn.</summary>
    public static bool Strike(Enemy boss, float attackRate)
    {
        var isAttack = Enemy.RollPercent(attackRate);
        if ((isAttack ? boss.attacks.Length : boss.skills.Length) == 0)
            return false;

        boss.ChangeState(isAttack ? Enemy.StateType.Attack : Enemy.StateType.Skill);
        return true;
    }
}
