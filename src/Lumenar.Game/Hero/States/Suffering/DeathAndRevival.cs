namespace Lumenar.Game.Hero.States.Suffering;

/// <summary>The fall at the end of the hero's health.</summary>
public sealed class AnimatorPlayerDead : StateBehaviour
{
    public override void OnEnter(AnimationMachine machine, StateInfo state)
    {
        var hero = Player.Instance;
        if (!LevelManger.Instance.CurIsUsePet)
        {
            hero.SetMove(false);
            GameManager.Instance.gamestate = GameState.Pause;
        }

        hero.stateType = PlayerStateType.Dead;
        hero.isGravity = true;
        hero.jumpCount = 0;
    }

    public override void OnUpdate(AnimationMachine machine, StateInfo state)
    {
        var hero = Player.Instance;
        if (state.NormalizedTime <= 1 || !hero.BeDeadByHp)
            return;

        hero.SetAnimation(PlayerStateType.WillDead);
        hero.BeDeadByHp = false;
    }
}

/// <summary>Lying dead while the enemies gloat and the HUD offers a revival.</summary>
public sealed class AnimatorPlayerWillDead : StateBehaviour
{
    public override void OnEnter(AnimationMachine machine, StateInfo state)
    {
        Player.Instance.stateType = PlayerStateType.WillDead;
        Player.Instance.SetMove(false);
        LevelManger.Instance.NoticeEnemy(true);
        Player.BattleHud?.ChargingBeforeDead();
    }
}

/// <summary>Rising again after a revival.</summary>
public sealed class AnimatorPlayerRelive : StateBehaviour
{
    public override void OnEnter(AnimationMachine machine, StateInfo state)
    {
        var hero = Player.Instance;
        hero.stateType = PlayerStateType.Relive;
        SoundManager.self.SetPlaySpeakAC(hero.ReviveAudioClip);
        if (hero.ReviveEffectObj != null)
            ResourcePool.Instance.Spawn(hero.ReviveEffectObj, hero.Position, Quaternion.Identity);
    }

    public override void OnUpdate(AnimationMachine machine, StateInfo state)
    {
        if (state.NormalizedTime <= 1)
            return;

        // The guard lets a revival end only in Move, from where a rider could neither shoot nor duck.
        Player.Instance.SetAnimation(PlayerStateType.Move);
        if (LevelManger.Instance.curGameMode == GameMode.FlyShoot)
            Player.Instance.SetAnimation(PlayerStateType.Stand);

        LevelManger.Instance.NoticeEnemy(false);
    }
}
