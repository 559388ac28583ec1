namespace Lumenar.Game.Levels.Triggers;

/// <summary>Freezes or releases every enemy when switched on.</summary>
public sealed class SetStopAnimator : Component
{
    public bool isStop;

    protected override void OnEnabled() => LevelManger.Instance.SetStopAnimator(isStop);
}

/// <summary>Hides every enemy but the QTE boss for a while when switched on.</summary>
public sealed class SetEnemysVisible : Component
{
    public float delay;

    protected override void OnEnabled()
    {
        var level = LevelManger.Instance;
        level.SetEnemysVisible(false);

        // On the level manager, since a swap switches the hero off and would cancel it.
        Tool.SetCoroutine(level, () => level.SetEnemysVisible(true), delay, false);
    }
}

/// <summary>Holds its actor still for a moment when switched on.</summary>
public sealed class SetEnemyInterrupt : Component
{
    public float interruptTm;

    private RoleBase? roleBase;

    protected override void OnCreated() => roleBase = InParents<RoleBase>();

    protected override void OnEnabled() => roleBase?.SetInterrupt(interruptTm, true);
}

/// <summary>Lets the QTE boss fall; it belongs in the hero's closing QTE phase.</summary>
public sealed class SetBossDown : Component
{
    protected override void OnEnabled()
    {
        var boss = Player.Instance.CurQTEs.CurQTEBoss;
        if (boss.Exists())
            boss.isCanBossDown = true;
    }
}

/// <summary>A marker with no behaviour.</summary>
public sealed class SetEnemyCreate : Component;
