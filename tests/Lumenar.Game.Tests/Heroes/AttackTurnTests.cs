using Lumenar.Workbench.Driving;

namespace Lumenar.Game.Tests.Heroes;

/// <summary>A direction held during a blow turns the next blow of the combo, from the keys on either pad.</summary>
public sealed class AttackTurnTests
{
    [Theory]
    [InlineData(ControlKinds.Arrows, Key.A, false)]
    [InlineData(ControlKinds.Stick, Key.A, false)]
    [InlineData(ControlKinds.Arrows, Key.D, true)]
    [InlineData(ControlKinds.Stick, Key.D, true)]
    public void Holding_a_side_during_a_blow_turns_the_next_blow_without_running(int pad, Key side, bool toRight)
    {
        using var game = TestGame.OnOpenFloor(new TestSetup { Save = save => save.controlKind = pad });
        game.WalkTo(20);
        if (toRight)
            game.Stroke(Key.A, seconds: 0.1f);
        Assert.Equal(!toRight, game.Hero.isLookRight);

        game.KeyDown(Key.J);
        game.WaitUntil(() => game.Hero.animator.Current.Name == "Attack0", 0.5f);
        game.KeyDown(side);
        game.WaitUntil(() => game.Hero.animator.Current.Name == "Attack1", 2);
        Assert.Equal((PlayerStateType.Attack, toRight), (game.Hero.stateType, game.Hero.isLookRight));

        // The blow's own lunge is the only way the hero goes: a held direction does not make it run on.
        float from = game.Hero.Position.Z;
        game.WaitUntil(() => game.Hero.animator.Current.Name == "Attack2", 2);
        Assert.Equal(toRight, game.Hero.Position.Z - from >= 0);
        game.KeyUp(Key.J);
        game.KeyUp(side);
        game.Step();
    }
}
