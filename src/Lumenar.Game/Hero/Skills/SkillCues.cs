namespace Lumenar.Game.Hero.Skills;

/// <summary>Heals its actor once when switched on.</summary>
public sealed class AddHp : Component
{
    /// <summary>Share of full health.</summary>
    public float addHp;

    private RoleBase parent = null!;

    protected override void OnCreated() => parent = InParents<RoleBase>()!;

    protected override void OnEnabled() => parent.AddHp(addHp);
}

/// <summary>Switches its node off after a set time.</summary>
public sealed class SetSkillHide : Component
{
    /// <summary>Seconds left; every use starts from the authored value.</summary>
    public float FireTime;
    public bool isHideWithTime;

    private float OriFireTimel;

    protected override void OnCreated() => OriFireTimel = FireTime;

    protected override void OnEnabled() => FireTime = OriFireTimel;

    protected override void OnUpdate()
    {
        if (!isHideWithTime)
            return;

        FireTime -= Time.Delta;
        if (FireTime <= 0)
            Node.Active = false;
    }
}

/// <summary>Shows or hides the hero's body, at once or after a delay.</summary>
public sealed class SetPlayerVisible : Component
{
    public bool isShow;
    public float delay = -1;

    protected override void OnEnabled()
    {
        var hero = Player.Instance;
        if (delay <= 0)
            hero.SetBody(isShow);
        else
            Tool.SetCoroutine(hero, () => hero.SetBody(isShow), delay, false);
    }
}

/// <summary>Puts the hero into a set state when switched on.</summary>
public sealed class SetPlayerAnim : Component
{
    public PlayerStateType stateType;

    protected override void OnEnabled() => Player.Instance.SetAnimation(stateType);
}
