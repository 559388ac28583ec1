/*
 * Turns contacts into damage, against enemies or against the spawner's target depending on the
 * layer that SubInit chose. Trigger callbacks feed SetTriggerOperate in the collider and loop
 * modes, while OnceAttack searches a sphere by itself. In loop mode a cycle stays open until
 * enough targets were hit, then curIsPauseAttack shuts it until OnUpdate reopens it and clears
 * loopEnemyCnt.
 */
namespace Lumenar.Game.Hero.Attacks;

// What the effect does to the things it touches.
public sealed partial class EffectCollider
{
    private bool HitsEnemies => attackTargetLayer == ConstData.EnemyLayer;

    protected override void OnTriggerEnter(Collider other)
    {
        if (attackMode == AttackMode.Collider)
            SetTriggerOperate(other.Node);
    }

    protected override void OnTriggerStay(Collider other)
    {
        // Stay, unlike enter, reports targets already inside, so each new cycle can hit them
        // again.
        if (attackMode == AttackMode.Loop && !curIsPauseAttack)
            SetTriggerOperate(other.Node);
    }

    public void SetTriggerOperate(Node other)
    {
        if (other.Layer == attackTargetLayer)
            TouchTarget(other);
        else if (other.Layer == ConstData.GroundLayer && sceneAffectMode == SceneAffectMode.Stay)
            curSpeed = 0;
        else if (other.Layer == ConstData.GroundLayer && sceneAffectMode == SceneAffectMode.Destroy)
            End();
    }

    /// <summary>Hits every target within the damage point's reach; meant for a clip event.</summary>
    public void OnceAttack()
    {
        // The layer is an index and the query wants a mask: layer 3 becomes 8.
        var found = Collisions.OverlapSphere(Position, damagePoint.damageR, 1 << attackTargetLayer);
        if (found.Count == 0)
            return;

        foreach (var collider in found)
        {
            if (HitsEnemies)
                AttackEnemy(collider.Get<Enemy>());
            else
                AttackToPlayer();

            SpawnAt(hitBiontEffectObj, collider.Position);
        }

        if (isPenetrateTarget)
            return;

        SpawnAt(destroyEffectObj, Position);
        Pool.SetRecycleOrDestroy(Node);
    }

    public void AttackEnemy(Enemy? enemy)
    {
        // Accepts null, since OnceAttack passes on whatever the collider lookup returned.
        if (!enemy.Exists())
            return;

        var hit = HeroHits.Roll(damagePoint, enemy.Position);
        hit.isPercentDamage = damagePoint.isPercentDamage;
        hit.percentDamage = damagePoint.percentDamage;
        Player.Instance.SetAddDodge();
        enemy.ReceiveAttack(hit, HitRolls.Disabling(specialAttack));
        damagePoint.PlayHitSound();
        damagePoint.ShakeCamera();
    }

    /// <summary>Hits the spawner's target, whatever it was that touched the box.</summary>
    public void AttackToPlayer()
    {
        if (!target.Exists())
            return;

        var hit = new AttackParam(spawnParent, damagePoint);
        if (target is Player hero && spawnParent is Enemy attacker)
            hero.SetDodge(false, attacker, attacker.skillRadius);

        target.ReceiveAttack(hit, HitRolls.Disabling(specialAttack));
    }

    /// <summary>The number of the level's enemies inside the box, whatever their lane.</summary>
    public int getLoopAttackEnemyCount()
    {
        const float Unturned = 0.999999f;
        if (!myBoxCollider.Exists())
            return 0;

        // A W near 1 means no turn; otherwise the box centre is mirrored, so an offset of 2 along
        // z becomes -2.
        var side = MathF.Abs(Rotation.W) >= Unturned ? 1 : -1;
        var centre = Position + myBoxCollider.Center.WithZ(side * myBoxCollider.Center.Z);
        var half = Vector3.Abs(myBoxCollider.Size * Node.WorldScale) / 2;
        var count = 0;
        foreach (var enemy in LevelManger.Instance.LevelEnemys)
        {
            var gap = Vector3.Abs(enemy.Position - centre);
            // With a half depth of 2 and a radius of 0.5, an enemy counts up to 2.25 away along z.
            if (gap.Z <= half.Z + enemy.characterControllerRadius / 2 && gap.Y <= half.Y + enemy.characterControllerHeight)
                count++;
        }

        return count;
    }

    private void TouchTarget(Node other)
    {
        if (HitsEnemies)
        {
            if (other.Get<Enemy>() is not { } enemy)
                return;

            AttackEnemy(enemy);
            // Only survivors count, because the dead leave the level's list. Of three enemies
            // inside, if one dies, the cycle closes after the two others are hit; counting the
            // dead one could close it with a survivor untouched.
            if (enemy.curStateType != Enemy.StateType.Dead)
                loopEnemyCnt++;
        }
        else
        {
            AttackToPlayer();
        }

        SpawnAt(hitBiontEffectObj, other.Position);
        if (!isPenetrateTarget)
            End();
        // Against the spawner's target a single contact closes the cycle.
        if (attackMode == AttackMode.Loop && (!HitsEnemies || loopEnemyCnt >= getLoopAttackEnemyCount()))
            curIsPauseAttack = true;
    }
}
