namespace Lumenar.Game.Hero.States.Fighting;

/// <summary>The transformation, at whose end the pet form takes over.</summary>
public sealed class AnimatorPlayerWlofMan : StateBehaviour
{
    private NormalSkill? curSkill;

    public override void OnEnter(AnimationMachine machine, StateInfo state)
    {
        Player.Instance.stateType = PlayerStateType.ChangeWolfMan;
        curSkill = Player.Instance.wolfManChangeSkill;
        curSkill.ShowPhase();
    }

    public override void OnUpdate(AnimationMachine machine, StateInfo state)
    {
        if (state.NormalizedTime < 1)
            return;

        curSkill.HidePhase();
        Player.Instance.SetAnimation(PlayerStateType.Move);
        Player.BattleHud?.SetChangePlayer(true);
    }

    public override void OnExit(AnimationMachine machine, StateInfo state) => curSkill.HidePhase();
}

/// <summary>The hero's return from the pet form.</summary>
public sealed class AnimatorPlayerWlofToNormal : StateBehaviour
{
    private NormalSkill? curSkill;

    public override void OnEnter(AnimationMachine machine, StateInfo state)
    {
        Player.Instance.stateType = PlayerStateType.WolfToNormal;
        curSkill = Player.Instance.wolfToNormalSkill;
        curSkill.ShowPhase();
    }

    public override void OnUpdate(AnimationMachine machine, StateInfo state)
    {
        if (state.NormalizedTime < 1)
            return;

        curSkill.HidePhase();
        Player.Instance.SetAnimation(PlayerStateType.Move);
    }

    public override void OnExit(AnimationMachine machine, StateInfo state) => curSkill.HidePhase();
}
