using Lumenar.Workbench.Driving;
using Lumenar.Workbench.Playing;

namespace Lumenar.Playtests;

public sealed class WolfTallyTests
{
    [Fact]
    public void A_finisher_that_takes_the_pet_form_and_hands_it_back_keeps_one_spell_and_the_next_transformation_starts_another()
    {
        using var game = TestGame.InArena(Wave.Boss(Foes.Drovek));
        var boss = game.MeetBoss();
        var hud = game.Screen<GamePanel>();
        var tally = new WolfTally();
        game.Stepped += tally.Watch;

        game.Transform();
        game.WaitUntil(() => game.Level.CurIsUsePet);
        game.Wait(1);
        boss.curHp = boss.HP * boss.qteHpLevels[0] - 1;
        float firstBlow = 1 - boss.curHp / boss.HP;

        // The finisher is let go by, as the missed one hands the pet form back along the same path as the played one.
        game.WaitUntil(() => hud.btnQte.Active, seconds: 1);
        game.WaitUntil(() => game.Level.CurIsUsePet, seconds: 8);
        Assert.InRange(tally.Most, firstBlow - 0.01f, firstBlow + 0.01f);

        boss.curHp -= 0.25f * boss.HP;
        game.Step(2);
        Assert.InRange(tally.Most, firstBlow + 0.24f, firstBlow + 0.26f);

        float spell = tally.Most;
        hud.SetChangePlayer(false);
        game.WaitUntil(() => !game.Level.CurIsUsePet && game.Hero.stateType == PlayerStateType.Move);

        // What the hero takes himself belongs to no spell.
        boss.curHp -= 0.1f * boss.HP;
        game.Step(2);
        game.Transform();
        game.WaitUntil(() => game.Level.CurIsUsePet);
        boss.curHp -= 0.1f * boss.HP;
        game.Step(2);
        Assert.Equal(spell, tally.Most);
    }
}
