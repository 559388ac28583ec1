namespace Lumenar.Game.Hero.Skills;

/// <summary>Turns the hero toward the direction pressed during the skill.</summary>
public sealed class SkillChangeRotate : Component
{
    protected override void OnEnabled()
    {
        var hero = Player.Instance;
        if (hero.isSkillEnter)
            hero.ChangeRotation(hero.BeChangeAttackDir ? hero.ChangeAttackRight : hero.isLookRight);
    }

    protected override void OnDisabled()
    {
        if (!Player.Instance.Exists())
            return;

        Player.Instance.isSkillEnter = false;
        Player.Instance.BeChangeAttackDir = false;
    }
}

/// <summary>Turns the hero around, unless a direction was pressed during the skill.</summary>
public sealed class SetPlayerSkillAutoChangeRotate : Component
{
    protected override void OnEnabled()
    {
        var hero = Player.Instance;
        if (!hero.isSkillEnter)
            hero.ChangeRotation(!hero.isLookRight);
    }

    protected override void OnDisabled()
    {
        if (Player.Instance.Exists())
            Player.Instance.isSkillEnter = false;
    }
}
