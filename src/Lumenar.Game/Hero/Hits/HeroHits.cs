namespace Lumenar.Game.Hero.Hits;

/// <summary>Builds the hits of the hero's side. The pet's hits, too, are measured from the hero.</summary>
public static class HeroHits
{
    private const float QuarterTurn = 90;

    public static Vector3 Facing => Player.Instance.curTransform.Forward.Normalized();

    /// <summary>The knock-back of a point on a target at the given position.</summary>
    public static Vector3 KnockBack(AnimaPoint point, Vector3 target)
    {
        var facing = Facing;
        var isBehind = point.isForceAround && Maths.Angle(facing, target - Player.Instance.Position) >= QuarterTurn;
        return point.ForceAlong(isBehind ? -facing : facing);
    }

    /// <summary>A hit without a debuff whose force and damage the caller has worked out.</summary>
    public static AttackParam Build(AnimaPoint point, Vector3 force, float damage, bool isCrit) =>
        new() { isbounded = point.isBound, force = force, hurtType = point.hurtType, damage = damage, isCrit = isCrit };

    /// <summary>A hit with the hero's own critical roll and damage, the damage spread and the point's debuff roll.</summary>
    public static AttackParam Roll(AnimaPoint point, Vector3 target)
    {
        var hero = Player.Instance;
        var isCrit = hero.GetDamageIsCritical();
        var damage = hero.GetDamage(point.AttackArgument, point.Value, isCrit) * HitRolls.Spread();
        var hit = Build(point, KnockBack(point, target), damage, isCrit);
        hit.attackbuff = HitRolls.Debuff(point.attackbuff, point.attackBuffRate);
        return hit;
    }

    /// <summary>The table row of a pet kind at the current pet's saved level.</summary>
    public static Pet_Data PetStats(PetType petType)
    {
        var data = DataManager.Instance;
        return ConfigData.Instance.petConfigData[(int)petType][data._savePets[data.curPetI].petLevel];
    }
}
