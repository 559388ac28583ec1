namespace Lumenar.Game.Hero.Skills;

/// <summary>Heals the hero at intervals and raises the pet's shield, by the numbers of the running skill.</summary>
public sealed class PropertyAddSkill : Component
{
    /// <summary>Carries the <see cref="PetShield"/>. It sits outside every phase, since it outlasts the skill.</summary>
    public Node shieldObj = null!;
    public float ContinueTm;
    public float IntervalTm;

    public int hpAdd;
    public float petShieldAdd;
    public float petShieldContinueTm;

    private const float ShieldSeconds = 20;

    private float tempContinueTm;
    private float tempIntervalTm;

    protected override void OnEnabled()
    {
        var hero = Player.Instance;
        tempContinueTm = Time.Now + ContinueTm;
        ReadAmounts(hero);
        Heal();

        var isShielded = hero.petShield.Exists();
        var shield = isShielded ? hero.petShield! : shieldObj.Get<PetShield>()!;
        shield.curLife = petShieldAdd;
        shield.ShieldContinueTm = petShieldContinueTm;
        if (!isShielded)
            shieldObj.Active = true;
    }

    protected override void OnUpdate()
    {
        if (Time.Now >= tempContinueTm)
            Node.Active = false;
        if (Time.Now >= tempIntervalTm)
            Heal();
    }

    private void Heal()
    {
        Player.Instance.SetAddHp(hpAdd);
        tempIntervalTm = Time.Now + IntervalTm;
    }

    // The row holds a pair for the heal and one for the shield; a lone pair changes nothing.
    private void ReadAmounts(Player hero)
    {
        var text = SkillNumbers.Row(hero.CurSkill)?.restorePoint;
        if (string.IsNullOrEmpty(text))
        {
            hpAdd = 0;
            petShieldAdd = 0;
            petShieldContinueTm = 0;
        }
        else if (SkillNumbers.Pairs(text) is [var heal, var shield, ..])
        {
            hpAdd = (int)(hero.AttackBase * heal.Argument + heal.Value);
            petShieldAdd = hero.AttackBase * shield.Argument + shield.Value;
            petShieldContinueTm = ShieldSeconds;
        }
    }
}
