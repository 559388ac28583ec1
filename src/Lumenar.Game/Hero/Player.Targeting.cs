namespace Lumenar.Game.Hero;

// Which enemies the hero's attacks reach, and what its attack clips set off.
public sealed partial class Player
{
    /// <summary>An enemy this close is hit whichever way the hero faces.</summary>
    private const float PointBlank = 0.5f;
    private const float FrontAngle = 90;

    /// <summary>The room that a kick needs between its target and the arena door.</summary>
    private const float KickRoom = 4;

    public bool BeAttackEnemy(Enemy enemy, float damageR, bool isAttackRound)
    {
        var toEnemy = enemy.Position - Position;
        var distance = enemy.enemyType == EnemyType.Thornbloom ? MathF.Abs(toEnemy.Z) : toEnemy.Length();
        var isShielded = enemy.enemyType != EnemyType.Velkran
            && Collisions.Ray(Position, Vector3.UnitZ, out Hit1, damageR, ConstData.ShieldLayerMask)
            && distance > MathF.Abs(Hit1.Node.Position.Z - Position.Z);
        if (isShielded || distance >= damageR)
            return false;

        return distance < PointBlank || isAttackRound || Maths.Angle(Node.Forward, toEnemy) < FrontAngle;
    }

    /// <summary>Picks the weakest enemy with room to be kicked, and turns around for the kick.</summary>
    public void GetLeastHpEnemy()
    {
        ReleaseKickTarget();
        leastHpEnemies.Clear();
        leastHpEnemies.AddRange(Battle.LevelEnemys.Where(enemy => enemy.GetIsCanBeKicked()).OrderBy(enemy => enemy.curHp));
        kickTarget = leastHpEnemies.Find(enemy => enemy.JudgeIsCanBeKicked(isLookRight, KickRoom));
        if (kickTarget == null)
            return;

        kickTarget.isKickTarget = true;
        ChangeRotation(!isLookRight);
    }

    /// <summary>A marked enemy can neither move nor fall, so the mark must not outlive the chain.</summary>
    public void ReleaseKickTarget()
    {
        if (kickTarget.Exists())
            kickTarget.isKickTarget = false;
    }

    /// <summary>Only a hurt frees a caught enemy, so a catch that is cut short before its blow has to let go.</summary>
    public void ReleaseCatch()
    {
        SetShown(catchLightingTfs, false);
        if (catchEnemy.IsPresent() && catchEnemy.curStateType is Enemy.StateType.Adsorption or Enemy.StateType.Controlled)
            catchEnemy.SetAdsorption(false, null);
        catchEnemy = null;
    }

    public void CheckEffectPoint(string aniName, EffectPoint effectPoint)
    {
        foreach (var effect in effectPoint.effectIns)
            ResourcePool.Instance.Spawn(effect, Position, Quaternion.Identity);

        foreach (var effect in effectPoint.effectShow)
        {
            effect.Active = true;
            effect.Get<AdsorbSkill>()?.SetAdsorbFunction(aniName);
        }
    }
}
