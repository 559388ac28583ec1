namespace Lumenar.Game.Hero.Pets;

// Picking an enemy and going for it.
public sealed partial class Pet
{
    /// <summary>The attack object, on only while the pet attacks.</summary>
    public Node attack = null!;

    /// <summary>How far in front of the HERO an enemy may be.</summary>
    public float SearchForEnemyDistance;

    /// <summary>How near the pet runs before it attacks.</summary>
    public float AttackEnemyDistance;

    /// <summary>The pet has a target and is going for it.</summary>
    public bool IsSearchForEnemy;
    public Enemy? CurAttackEnemy;

    private const float LeashLength = 2.5f;

    public void AttackEnemy() => Enter(PetStateType.Attack);

    private void Hunt()
    {
        var isNearHero = MathF.Abs(Player.Instance.Position.Z - Position.Z) <= LeashLength;
        if (isNearHero && IsSearchForEnemy && CurAttackEnemy.IsPresent() && CurAttackEnemy.curHp > 0 && IsInHeroReach(CurAttackEnemy))
        {
            Chase(CurAttackEnemy);
            return;
        }

        CurAttackEnemy = FirstInHeroReach();
        IsSearchForEnemy = isNearHero && CurAttackEnemy is { curHp: > 0 };
    }

    private void Chase(Enemy enemy)
    {
        if (MathF.Abs(enemy.Position.Z - Position.Z) <= AttackEnemyDistance)
        {
            AttackEnemy();
            return;
        }

        Enter(PetStateType.Run);
        Node.Position += Node.Forward * (moveSpeed * Time.Delta);
    }

    private Enemy? FirstInHeroReach()
    {
        foreach (var enemy in LevelManger.Instance.LevelEnemys)
        {
            if (IsInHeroReach(enemy))
                return enemy;
        }

        return null;
    }

    private bool IsInHeroReach(Enemy enemy) => Player.Instance.BeAttackEnemy(enemy, SearchForEnemyDistance, false);
}
