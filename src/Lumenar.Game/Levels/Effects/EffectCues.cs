namespace Lumenar.Game.Levels.Effects;

/// <summary>Switches a list of objects on together with its own.</summary>
public sealed class ShowEffects : Component
{
    public List<Node> effects = [];

    protected override void OnEnabled()
    {
        foreach (var effect in effects)
            effect.Active = true;
    }
}

/// <summary>Hides its actor's body while it is on.</summary>
public sealed class DisplayRoleBase : Component
{
    private RoleBase? role;

    protected override void OnCreated() => role = InParents<RoleBase>();

    protected override void OnEnabled() => ShowBody(false);

    protected override void OnDisabled() => ShowBody(true);

    private void ShowBody(bool isShow)
    {
        if (role is null)
            DebugUtil.Debug("role is null");
        else
            role.SetBody(isShow);
    }
}

/// <summary>Frees one of the few places for hurt effects when its effect ends.</summary>
public sealed class HurtEffectCount : Component
{
    protected override void OnDisabled() => DataManager.Instance.HurtEffectCount--;
}
