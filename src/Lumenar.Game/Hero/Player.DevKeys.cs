namespace Lumenar.Game.Hero;

// The development keys. The engine reports them only when it was started with them switched on.
public sealed partial class Player
{
    private const float TestHitDamage = 50;

    /// <summary>While one of these is held, an idle pad must not stop the hero.</summary>
    public static bool IsSteeredByDevKeys => Keyboard.Held(Key.D) || Keyboard.Held(Key.A);

    private void TakeTestHit()
    {
        if (Keyboard.Pressed(Key.L))
            ReceiveAttack(new AttackParam { damage = TestHitDamage, hurtType = HurtType.NormalHurt }, null);
    }

    private void getKey()
    {
        if (GamePhase != GameState.GameRun)
            return;

        if (Keyboard.Pressed(Key.J))
            SetAttack();
        if (Keyboard.Pressed(Key.Y))
            SetSkill(0);
        if (IsSteeredByDevKeys)
            Steer(Keyboard.Held(Key.D));
        if (Keyboard.Pressed(Key.W))
            SetJump();
        if (Keyboard.Released(Key.D1))
            SetAnimation(PlayerStateType.Win);
        if (Keyboard.Pressed(Key.T))
            SetAttackQTEBoss();
    }

    /// <summary>Returns whether an arrow key set the race direction.</summary>
    private bool ReadRaceKeys()
    {
        if (Keyboard.Held(Key.Left))
            SetRaceModeDir(isNoEnter: false, isDown: false, isRight: false);
        else if (Keyboard.Held(Key.Right))
            SetRaceModeDir(isNoEnter: false, isDown: false, isRight: true);
        else if (Keyboard.Held(Key.Down))
            SetRaceModeDir(isNoEnter: true, isDown: true, isRight: false);
        else
            return false;

        return true;
    }
}
