namespace Lumenar.Game.Enemies.Spiders;

/// <summary>The spider mother's walking bomb.</summary>
public class BlewSpider : Enemy
{
    /// <summary>Distance to the hero at which the fuse is lit.</summary>
    public float explosionRadius = 3;
    /// <summary>The blast; carries an <see cref="explosion"/>.</summary>
    public Template? explosionEffect;
    /// <summary>Offset of the blast, in the spider's own directions.</summary>
    public Vector3 pos;

    public SpiderMother? host;

    public void SetHost(SpiderMother mother) => host = mother;

    public void ExplosionHurt()
    {
        SpawnAtOffset(explosionEffect, pos)?.Get<explosion>()?.SetParent(this);
        Node.Active = false;
    }

    public override void SubOnDisable() => host?.RemoveFromBlew(this);

    public override void GetDefense(AttackParam attackParam) => isDefense = false;

    public override void SetRealHurt(AttackParam attackParam)
    {
        base.SetRealHurt(attackParam);
        if (curHp <= 0 && GapToTarget < attackRadius)
            ExplosionHurt();
    }

    public override bool GetIsCanShowHurt(AttackParam attackParam) => curStateType != StateType.Explosion;

    public override void setDebuff(AttackParam attackParam)
    {
        // Immune to every debuff.
    }

    public override bool GetIsCanFlash(int hurtNum) => false;

    public override void GetHurtAnimation(AttackParam attackParam) =>
        CurHurtType = attackParam.hurtType == HurtType.None ? HurtType.None : HurtType.NormalHurt;

    public override bool GetIsCanBeAdsorption() => false;

    public override bool GetIsCanBeGrab() => false;

    public override bool GetIsCanBeCorrect() => false;

    public override void SetEnemyFear()
    {
        // A bomb knows no fear.
    }
}
