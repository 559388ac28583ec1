using Lumenar.Game.Tests.Enemies;

namespace Lumenar.Game.Tests.Heroes;

public sealed class HeroRescueTests
{
    [Theory]
    [InlineData(0.15f, false, true)]
    [InlineData(0.3f, false, false)]
    [InlineData(0.15f, true, false)]
    public void AHitThatLeavesTheHeroLowHandsTheFightToThePetOnce(float health, bool petFoughtBefore, bool isRescued)
    {
        using var ring = new FoeRing { HealsHero = false };
        var game = ring.Game;
        game.Level.HaveUsePetAttack = petFoughtBefore;
        var hero = game.Hero;
        var hp = hero.curHp = hero.HP * health;
        ring.Fighting(Foes.Grunt.Template);

        game.WaitUntil(() => hero.curHp < hp || game.Level.CurIsUsePet, seconds: 10);
        game.Wait(1);

        Assert.Equal(isRescued, game.Level.CurIsUsePet);
        Assert.Equal(isRescued, Player.Instance != hero);
    }

    [Fact]
    public void ADodgedHitHandsNothingOver()
    {
        using var ring = new FoeRing { HealsHero = false };
        var game = ring.Game;
        var hero = game.Hero;
        hero.DodgeRate = 1;
        var hp = hero.curHp = hero.HP * 0.15f;
        var grunt = ring.Fighting(Foes.Grunt.Template);
        var swings = 0;
        var wasSwinging = false;
        game.Stepped += () =>
        {
            var isSwinging = grunt.curStateType == Enemy.StateType.Attack;
            swings += isSwinging && !wasSwinging ? 1 : 0;
            wasSwinging = isSwinging;
        };

        game.WaitUntil(() => swings >= 2 || game.Level.CurIsUsePet, seconds: 15);
        game.Wait(1);

        Assert.Equal(hp, hero.curHp);
        Assert.False(game.Level.CurIsUsePet);
    }
}
