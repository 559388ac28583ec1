namespace Lumenar.Game.Hero.Skills;

/// <summary>A vortex. The hero's draws enemies in and hurts them; an enemy's drags the hero to its centre.</summary>
public sealed class BlackHole : Component
{
    public SelfType selfType;
    public float attractRadius;

    /// <summary>Within this distance a victim is held at the centre.</summary>
    public float holeRadius;

    /// <summary>Gives the hole's life and the time between its hits, and is what an enemy's hole inflicts.</summary>
    public SpecialAttack specialAttack = new();
    public AnimaPoint damagePoint = new();
    public Node MiddleCenterTF = null!;

    public AttackParam attackParam = new();
    public List<Enemy> attractEnemies = [];

    private float attackTm;
    private RoleBase? pulled;

    public enum SelfType
    {
        Player,
        Enemy,
        Pet,
    }

    protected override void OnCreated() => damagePoint.hitAC = DataManager.Instance.GetHitAc(damagePoint.hitACType);

    protected override void OnEnabled()
    {
        attackParam = new AttackParam(Player.Instance, damagePoint);
        attractEnemies.Clear();
        Tool.SetCoroutine(this, () => Node.Active = false, specialAttack.continueTm, false);
        attackTm = 0;
    }

    protected override void OnUpdate()
    {
        if (selfType == SelfType.Enemy)
        {
            BlackAttract(Player.Instance);
            return;
        }

        UpdateAdsorb();
        if (Time.Now >= attackTm)
        {
            attackTm = Time.Now + specialAttack.damageIntervalTm;
            AttackToEnemy();
        }
    }

    protected override void OnDisabled()
    {
        StopPulling();
        foreach (var enemy in attractEnemies)
        {
            if (enemy.IsPresent())
                enemy.SetAttract(this, false, 0, 0);
        }
    }

    /// <summary>Draws in the enemies around the hero.</summary>
    public void UpdateAdsorb()
    {
        var enemies = LevelManger.Instance.LevelEnemys;
        for (var i = 0; i < enemies.Count; i++)
        {
            var enemy = enemies[i];
            if (!Player.Instance.BeAttackEnemy(enemy, attractRadius, true))
                continue;

            enemy.SetAttract(this, true, holeRadius, attractRadius);
            if (!attractEnemies.Contains(enemy))
                attractEnemies.Add(enemy);
        }
    }

    public void AttackToEnemy()
    {
        attackParam = new AttackParam(Player.Instance, damagePoint);
        foreach (var enemy in attractEnemies)
        {
            if (!enemy.IsPresent() || MathF.Abs(enemy.Position.Z - Position.Z) > damagePoint.damageR)
                continue;

            Battlefield.PlayEffect(damagePoint.hitAC);
            enemy.ReceiveAttack(attackParam);
        }
    }

    /// <summary>One frame of an enemy's pull.</summary>
    public void BlackAttract(RoleBase roleBase)
    {
        // Also frees a fighter that was swapped out in mid-pull, which would otherwise drift for ever.
        StopPulling();
        pulled = roleBase;
        var gap = Position.Z - roleBase.Position.Z;
        if (MathF.Abs(gap) >= attractRadius)
            return;

        if (Player.Instance.curSpecialType != SpecialType.Attract)
            Player.Instance.ReceiveAttack(attackParam, specialAttack);

        // The pull grows as the gap closes, but no further than at the hole's rim.
        if (Vector3.Distance(roleBase.Position, Position) <= holeRadius)
            roleBase.Node.Position = MiddleCenterTF.Position;
        else if (gap != 0)
            roleBase.attractSpeedRate = MathF.Sign(gap) * attractRadius / (2 * MathF.Max(MathF.Abs(gap), holeRadius));
    }

    private void StopPulling()
    {
        if (pulled is not null)
            pulled.attractSpeedRate = 0;
        pulled = null;
    }
}
