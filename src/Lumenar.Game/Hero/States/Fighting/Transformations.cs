namespace Lumenar.Game.Hero.States.Fighting;

/// <summary>A change of form: its phase shows for as long as the clip plays.</summary>
public abstract class TransformationState : StateBehaviour
{
    private NormalSkill? curSkill;

    protected abstract PlayerStateType State { get; }

    protected abstract NormalSkill? Phase { get; }

    public override void OnEnter(AnimationMachine machine, StateInfo state)
    {
        Player.Instance.stateType = State;
        curSkill = Phase;
        curSkill.ShowPhase();
    }

    public override void OnUpdate(AnimationMachine machine, StateInfo state)
    {
        if (state.NormalizedTime < 1)
            return;

        curSkill.HidePhase();
        Finish();
    }

    public override void OnExit(AnimationMachine machine, StateInfo state) => curSkill.HidePhase();

    protected virtual void Finish() => Player.Instance.SetAnimation(PlayerStateType.Move);
}

/// <summary>The transformation, at whose end the pet form takes over.</summary>
public sealed class AnimatorPlayerWlofMan : TransformationState
{
    protected override PlayerStateType State => PlayerStateType.ChangeWolfMan;

    protected override NormalSkill? Phase => Player.Instance.wolfManChangeSkill;

    protected override void Finish()
    {
        base.Finish();
        Player.BattleHud?.SetChangePlayer(true);
    }
}

/// <summary>The hero's return from the pet form.</summary>
public sealed class AnimatorPlayerWlofToNormal : TransformationState
{
    protected override PlayerStateType State => PlayerStateType.WolfToNormal;

    protected override NormalSkill? Phase => Player.Instance.wolfToNormalSkill;
}
