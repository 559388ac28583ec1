namespace Lumenar.Game.Enemies.Attacks;

/// <summary>The stealth dog's tongue: switched on, it pulls a hero who stands in front and within reach into the bite.</summary>
public sealed class TongueAttack : RoleSpawn
{
    public BlueDog blueDog = null!;
    public float catchR = 5;

    protected override void OnEnabled()
    {
        var hero = Player.Instance;
        if (!hero.Exists() || blueDog.GapToTarget > catchR || blueDog.AngleTo(hero) >= 90 || !hero.isCanBeInterrupt())
            return;

        // The pull ends with the hero standing up, which would leave a biter holding nobody, or raise the dead.
        if (hero.curSpecialType == SpecialType.BeBitten || hero.curHp <= 0)
            return;

        hero.SetAdsorption(true, blueDog.Node);
        blueDog.SetBite();
    }
}
