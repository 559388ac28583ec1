/*
 * Provides the later steps of a catch, each of which does its work once whenever its node is
 * enabled. All of them act on the hero's catchEnemy, so the seizure must have filled it
 * beforehand. When that enemy is not present, the hold and the hit are left out and the lightning
 * is hidden.
 */
namespace Lumenar.Game.Hero.Skills;

/// <summary>Turns the seizure of a catch skill into a hold, which only a hurt ends.</summary>
public sealed class SetEnemyCatch : Component
{
    protected override void OnEnabled()
    {
        var hero = Player.Instance;
        hero.isGravity = true;
        var enemy = hero.catchEnemy;
        if (!enemy.IsPresent())
            return;

        // Ends the pull toward the hero before the enemy enters its Controlled state.
        enemy.SetAdsorption(false, null, true);
        enemy.catchedType = ConstData.EnemyFatalCatchedType;
        enemy.SetControlledCurve(hero.skills[0].MidSkill.SkillAnimSpeed);
        enemy.ChangeStateOut(Enemy.StateType.Controlled);
    }
}

/// <summary>Shows or hides the lightning between the hero and the held enemy.</summary>
public sealed class SetCatchLight : Component
{
    public bool isShow;

    protected override void OnEnabled()
    {
        var anchors = Player.Instance.catchLightingTfs;
        var enemy = Player.Instance.catchEnemy;
        if (isShow && enemy.IsPresent())
        {
            // Lights one anchor per catch point, as far as there are anchors: with 5 anchors and 3
            // points, the first 3. The others are left as they are.
            foreach (var anchor in anchors.Take(enemy.catchPoints.Length))
                anchor.Active = true;
            return;
        }

        foreach (var anchor in anchors)
            anchor.Active = false;
    }
}

/// <summary>Hurts the held enemy.</summary>
public sealed class SetCatchEnemyDamage : Component
{
    public AnimaPoint animaPoint = new();

    /// <summary>The damage of the last hit.</summary>
    public float damage;

    protected override void OnEnabled()
    {
        // Read on each enabling, because the numbers depend on the skill the hero is using at that
        // moment.
        ReadSkillXml();
        var hero = Player.Instance;
        // Rolled once and passed to both the damage and the hit, so that the two agree on whether
        // it is critical.
        var isCrit = hero.GetDamageIsCritical();
        damage = hero.GetDamage(animaPoint.AttackArgument, animaPoint.Value, isCrit) * HitRolls.Spread();
        var enemy = hero.catchEnemy;
        if (!enemy.IsPresent())
            return;

        enemy.isGround = false;
        // FatalCatchedHurt drives the enemy the way the hero faces; other hurt types drive it the
        // opposite way.
        var direction = animaPoint.hurtType == HurtType.FatalCatchedHurt ? hero.Node.Forward : -hero.Node.Forward;
        enemy.ReceiveAttack(HeroHits.Build(animaPoint, animaPoint.ForceAlong(direction), damage, isCrit));
    }

    public void ReadSkillXml() => SkillNumbers.Read(animaPoint, Player.Instance.CurSkill, animaPoint.nodeId);
}
