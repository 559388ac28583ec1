namespace Lumenar.Game.Hero.States.Scripted;

/// <summary>The victory pose, held until the level is left.</summary>
public sealed class AnimatorPlayerWin : StateBehaviour
{
    public override void OnEnter(AnimationMachine machine, StateInfo state)
    {
        var hero = Player.Instance;
        hero.stateType = PlayerStateType.Win;
        SoundManager.self.SetEffectAC(hero.WinAudioClip);
        if (hero.WinCameraTF.Exists())
            hero.WinCameraTF.Active = true;

        hero.SetMove(false);
    }
}

/// <summary>A cutscene pose that plays once and hands back to Move.</summary>
public abstract class PlayerPose(PlayerStateType pose) : StateBehaviour
{
    public override void OnEnter(AnimationMachine machine, StateInfo state) => Player.Instance.stateType = pose;

    public override void OnUpdate(AnimationMachine machine, StateInfo state)
    {
        if (state.NormalizedTime > 1)
            Player.Instance.SetAnimation(PlayerStateType.Move);
    }
}

/// <summary>The first cutscene pose.</summary>
public sealed class AnimatorPlayerCG1() : PlayerPose(PlayerStateType.CG1);

/// <summary>The second cutscene pose.</summary>
public sealed class AnimatorPlayerCG2() : PlayerPose(PlayerStateType.CG2);

/// <summary>A flourish during which the hero can still run.</summary>
public sealed class AnimatorPlayerShowTime() : PlayerPose(PlayerStateType.ShowTime);
