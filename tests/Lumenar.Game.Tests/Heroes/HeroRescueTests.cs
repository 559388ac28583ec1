/*
 * Checks when a hit makes the pet take over from a hero low on health. A FoeRing supplies a grunt
 * that does the hitting, with the ring's healing switched off so that the health set here stays
 * low. Handlers on Stepped remember what happens between the checks.
 */
using Lumenar.Game.Tests.Enemies;
using Lumenar.Game.Tests.Hud;

namespace Lumenar.Game.Tests.Heroes;

public sealed class HeroRescueTests
{
    /// <summary>
    /// The rescued hero is told how long the pet may stay. A chapter played as the pet has no other body to hand to: a rescue there
    /// once built a second pet form.
    /// </summary>
    [Theory]
    [InlineData(0.15f, false, false, true)]
    [InlineData(0.3f, false, false, false)]
    [InlineData(0.15f, true, false, false)]
    [InlineData(0.15f, false, true, false)]
    public void AHitThatLeavesTheHeroLowHandsTheFightToThePetOnce(float health, bool petFoughtBefore, bool playedAsPet, bool isRescued)
    {
        using var ring = new FoeRing(FoeRing.EmptyArena(asPet: playedAsPet)) { HealsHero = false };
        var game = ring.Game;
        game.Level.HaveUsePetAttack = petFoughtBefore;
        var hero = game.Hero;
        // A hero at 15% is rescued, one at 30% is not.
        var hp = hero.curHp = hero.HP * health;
        var toldOfTheTurn = false;
        // The lesson may be gone again by the end, so one sighting is kept.
        game.Stepped += () => toldOfTheTurn |= HudFixture.Lesson == TeachEnum.PetTime;
        ring.Fighting(Foes.Grunt.Template);

        // Either outcome ends the wait, as a handover need not cost this hero health.
        game.WaitUntil(() => hero.curHp < hp || game.Level.CurIsUsePet, seconds: 10);
        game.Wait(1);

        Assert.Equal(isRescued, game.Level.CurIsUsePet);
        Assert.Equal(isRescued, Player.Instance != hero);
        Assert.Equal(isRescued, toldOfTheTurn);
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
            // Counts entries into the attack state, not the steps spent there.
            swings += isSwinging && !wasSwinging ? 1 : 0;
            wasSwinging = isSwinging;
        };

        // A second swing means that the first has run its course.
        game.WaitUntil(() => swings >= 2 || game.Level.CurIsUsePet, seconds: 15);
        game.Wait(1);

        Assert.Equal(hp, hero.curHp);
        Assert.False(game.Level.CurIsUsePet);
    }
}
