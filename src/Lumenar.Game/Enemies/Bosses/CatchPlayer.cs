namespace Lumenar.Game.Enemies.Bosses;

/// <summary>The moment of Skarn's grab: switched on, it seizes a hero who stands in front and within reach.</summary>
public sealed class CatchPlayer : Component
{
    public Skarn skarn = null!;
    public float catchR = 5;

    protected override void OnEnabled()
    {
        var hero = Player.Instance;
        if (!hero.Exists() || MathF.Abs(skarn.Position.Z - hero.Position.Z) > catchR || skarn.AngleTo(hero) >= 90)
            return;

        if (!hero.isCanBeInterrupt() || LevelManger.Instance.CurIsUsePet)
            return;

        hero.SetAdsorption(true, skarn.catchPoint);
        skarn.SetCatchPlayer();
    }
}
