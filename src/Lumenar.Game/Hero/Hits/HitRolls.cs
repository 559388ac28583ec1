namespace Lumenar.Game.Hero.Hits;

/// <summary>The dice and the damage formula behind every hit. Rates are fractions from 0 to 1.</summary>
public static class HitRolls
{
    private const float LeastSpread = 0.95f;
    private const float MostSpread = 1.05f;

    /// <summary>The rate in percent, rounded because 0.3f times 100 is a hair above 30 and would win one draw too many.</summary>
    public static float Percent(float rate) => MathF.Round(rate * 100, 3);

    /// <summary>A draw from 0 to 99 against the rate.</summary>
    public static bool Lands(float rate) => Rng.Range(0, 100) < Percent(rate);

    /// <summary>A draw from 1 to 99 against the rate; none is made without a chance.</summary>
    public static bool Critical(float rate) => rate > 0 && Rng.Range(1, 100) < Percent(rate);

    public static AttackBuff Debuff(AttackBuff buff, float rate) => Lands(rate) ? buff : AttackBuff.None;

    /// <summary>The disabling attack if this hit carries it, else null. The shared record is left alone.</summary>
    public static SpecialAttack? Disabling(SpecialAttack? attack) => attack != null && Lands(attack.specialTypeRate) ? attack : null;

    /// <summary>A factor that keeps equal blows from showing equal numbers.</summary>
    public static float Spread() => Rng.Range(LeastSpread, MostSpread);

    public static float Damage(float attack, float argument, float value, bool isCritical, float critDamage)
    {
        var damage = attack * argument + value;
        return isCritical ? damage + damage * critDamage : damage;
    }
}
